using System.Numerics;
using Ostrevan.Client.UI.Widgets.Avatars;

namespace Ostrevan.Client.UI.Screens.LevelUp;

/// <summary>The level badge: it grows, flashes from the old level to the new, and makes way for the avatar.</summary>
public sealed class AvatarAnimationController : Component
{
    private const float Size = 148;
    private const float ScaleUpSeconds = 0.4f;
    private const float BlastSeconds = 0.25f;
    private const float ScaleDownSeconds = 0.4f;
    private const float RestingScale = 0.3f;
    private static readonly Vector2 RestingPlace = new(150, 125);

    private readonly Image _circle = Ui.Box(Role.Coins, Size);
    private readonly Image _flash = Ui.Box(Role.OnDark, Size);
    private readonly CanvasGroup _flashFade = new();
    private readonly Label _levelText = Ui.Label(TextStyle.Hero with { Size = 72, Role = Role.OnGold }).Centered();
    private Tween? _sequence;

    public AvatarWithFrame AvatarWithFrame { get; } = AvatarWithFrame.Create(Size);

    public static AvatarAnimationController Create()
    {
        var badge = new AvatarAnimationController();
        return Ui.Area(
                badge.AvatarWithFrame.Pin(Anchor.Center),
                badge
                    ._circle.Size(Size)
                    .Pin(Anchor.Center)
                    .Holding(badge._levelText, badge._flash.With(badge._flashFade))
            )
            .Size(Size)
            .Add(badge);
    }

    public void StartAnimation(long newLevel)
    {
        Reset();
        _levelText.Text = $"{newLevel - 1}";
        _sequence = new Sequence(this)
            .Append(_circle.ScaleTo(1, ScaleUpSeconds))
            .Append(_flashFade.FadeTo(1, BlastSeconds))
            .AppendCallback(() =>
            {
                _levelText.Text = $"{newLevel}";
                AvatarWithFrame.SetActive(true);
            })
            .Append(_flashFade.FadeTo(0, BlastSeconds))
            .Append(_circle.ScaleTo(RestingScale, ScaleDownSeconds))
            .Join(_circle.MoveTo(RestingPlace, ScaleDownSeconds));
    }

    public void StopAnimation() => _sequence?.Kill();

    public void Reset()
    {
        StopAnimation();
        (_levelText.Text, _flashFade.Alpha) = ("", 0);
        (_circle.Rect.Scale, _circle.Rect.AnchoredPosition) = (Vector2.Zero, Vector2.Zero);
        AvatarWithFrame.SetActive(false);
    }

    protected override void OnDisable() => Reset();
}
