/*
 * Plays the level-up badge over an avatar that stays hidden until the flash. Create builds both
 * and hands the avatar to the caller to fill, while the badge keeps the same object to show and
 * hide it. StartAnimation resets everything and runs one sequence of about 1.3 seconds; Reset and
 * StopAnimation end it. Enabling also resets, so StartAnimation must come after the badge is
 * enabled.
 */
using System.Numerics;
using Ostrevan.Client.UI.Widgets.Avatars;

namespace Ostrevan.Client.UI.Screens.LevelUp;

/// <summary>The level badge: it grows, flashes from the old level to the new, and makes way for the avatar.</summary>
public sealed class AvatarAnimationController : Component
{
    private const float Size = 148;
    private readonly float scaleUpDuration = 0.4f;
    private readonly float circleBlastDuration = 0.25f;
    private readonly float scaleDownDuration = 0.4f;
    private const float RestingScale = 0.3f;
    /// <summary>
    /// The badge ends here, off the centre, at 0.3 of its size (148 becomes about 44), which
    /// uncovers the avatar.
    /// </summary>
    private static readonly Vector2 RestingPlace = new(150, 125);

    private readonly Image circleImage = Ui.Box(Role.Coins, Size);
    private readonly Image _flash = Ui.Box(Role.OnDark, Size);
    private readonly CanvasGroup _flashFade = new();
    private readonly Label levelText = Ui.Label(TextStyle.Hero with { Size = 72, Role = Role.OnGold }).Centered();
    private Tween? _sequence;

    private readonly AvatarWithFrame avatarWithFrame = AvatarWithFrame.Create(Size);

    /// <param name="avatarWithFrame">The avatar that the badge makes way for, which the screen fills.</param>
    public static AvatarAnimationController Create(out AvatarWithFrame avatarWithFrame)
    {
        var badge = new AvatarAnimationController();
        avatarWithFrame = badge.avatarWithFrame;
        // The white flash lies between the badge and its number, so that the badge itself seems to turn white.
        return Ui.Area(
                badge.avatarWithFrame.Pin(Anchor.Center),
                badge
                    .circleImage.Size(Size)
                    .Pin(Anchor.Center)
                    .Holding(badge._flash.With(badge._flashFade), badge.levelText)
            )
            .Size(Size)
            .Add(badge);
    }

    public void StartAnimation(long newLevel)
    {
        Reset();
        // The badge starts with the level before: for new level 7 it shows 6 until the flash.
        levelText.Text = $"{newLevel - 1}";
        _sequence = new Sequence(this)
            .Append(circleImage.ScaleTo(1, scaleUpDuration))
            .Append(_flashFade.FadeTo(1, circleBlastDuration))
            .AppendCallback(() =>
            {
                // The number and the avatar change while the flash is at its fullest, and the
                // full-sized badge still covers the avatar.
                levelText.Text = $"{newLevel}";
                avatarWithFrame.SetActive(true);
            })
            .Append(_flashFade.FadeTo(0, circleBlastDuration))
            .Append(circleImage.ScaleTo(RestingScale, scaleDownDuration))
            .Join(circleImage.MoveTo(RestingPlace, scaleDownDuration));
    }

    public void StopAnimation() => _sequence?.Kill();

    public void Reset()
    {
        // The sequence is killed first, or it would go on changing the values set below.
        StopAnimation();
        (levelText.Text, _flashFade.Alpha) = ("", 0);
        (circleImage.Rect.Scale, circleImage.Rect.AnchoredPosition) = (Vector2.Zero, Vector2.Zero);
        avatarWithFrame.SetActive(false);
    }

    protected override void OnEnable() => Reset();

    protected override void OnDisable() => StopAnimation();
}
