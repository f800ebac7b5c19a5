/*
 * Stacks three rows in one bar and lets its methods switch between them: UpdateContent shows the
 * player's place, while SetLockLevel and SetNotAvailableForGuest each show a notice and hide the
 * rest. State records which of them was chosen last. Whether the bar itself is visible is a
 * separate matter, handled by SetActiveFade and HideAtOnce. A caller therefore sets the content
 * and shows the bar in two calls, except that UpdateContent hides the bar itself when there is no
 * position.
 */
using Ostrevan.Client.Models.Leaderboards;
using Ostrevan.Client.UI.Widgets.Avatars;

namespace Ostrevan.Client.UI.Screens.Leaderboards;

/// <summary>What the bar under a ranking shows.</summary>
public enum CurrentPlayerObjectState
{
    PlayerPosition,
    LevelLock,
    GuestLock,
}

/// <summary>
/// The player's own place, pinned under a ranking while the own row is out of view. In its stead it can say from which
/// level the player is ranked, or that guests are not.
/// </summary>
public sealed class LeaderboardCurrentPlayer : Component
{
    public const float BarHeight = 72;

    /// <summary>
    /// Added to PositionWidth, so a big number gets 102 units in place of 52.
    /// </summary>
    private const float whenPositionIsBigNumberMoveAvatarBy = 50;
    private const float FadeSeconds = 0.2f;
    private const float PositionWidth = 52;

    /// <summary>
    /// Create fills these fields, so a bar made with the constructor alone has no widgets to work
    /// on.
    /// </summary>
    private Label nameText = null!;
    private Label scoreText = null!;
    private Label positionText = null!;
    private SceneObject NameAndScoreRT = null!;
    private SceneObject PlayerPositionRT = null!;
    private SceneObject lockLevel = null!;
    private Label lockLevelText = null!;
    private SceneObject notAvailableForGuestText = null!;
    private AvatarWithFrame avatarWithFrame = null!;
    private Image medalImage = null!;
    private CanvasGroup canvasGroup = null!;

    /// <summary>
    /// Kept when a notice replaces the place, and null only before the first update or after an
    /// update without a position.
    /// </summary>
    public PlayerPosition? PlayerPositionData { get; private set; }

    /// <summary>Whether the bar is on show or fading in, rather than hidden or fading out.</summary>
    public bool IsShown { get; private set; }
    public CurrentPlayerObjectState State { get; private set; }

    /// <summary>
    /// The three rows share the same space, so no more than one may be visible; both notices start
    /// hidden. The component joins its node last, when the layout has already filled its fields.
    /// </summary>
    public static LeaderboardCurrentPlayer Create()
    {
        var bar = new LeaderboardCurrentPlayer();
        return Ui.Overlay(
                Ui.Row(
                        Ui.Overlay(
                                Ui.Picture(38).Pin(Anchor.Center).Hidden().As(out bar.medalImage),
                                Ui.Label(TextStyle.Title with { Role = Role.OnDark, Shrinks = true })
                                    .Centered()
                                    .As(out bar.positionText)
                            )
                            .Named("PlayerPosition")
                            .Size(PositionWidth, 38)
                            .As(out bar.PlayerPositionRT),
                        AvatarWithFrame.Create(48).As(out bar.avatarWithFrame),
                        Ui.Lines(
                                Ui.Label(TextStyle.Title with { Role = Role.OnDark }).As(out bar.nameText),
                                Ui.Label(TextStyle.Amount with { Role = Role.OnDark, Size = 14 }).As(out bar.scoreText)
                            )
                            .Named("NameAndScore")
                            .Grow()
                            .As(out bar.NameAndScoreRT)
                    )
                    .Gap(10)
                    .Pad(8, 0, 16, 0)
                    .Fill(),
                Ui.Row(
                        Ui.Icon(Glyph.Lock, Role.Coins, 22),
                        Ui.Label(TextStyle.Strong with { Role = Role.OnDark, Lines = 2 })
                            .Grow()
                            .As(out bar.lockLevelText)
                    )
                    .Named("LockLevel")
                    .Gap(10)
                    .Pad(20, 0)
                    .Fill()
                    .Hidden()
                    .As(out bar.lockLevel),
                Ui.Row(
                        Ui.Icon(Glyph.AccountLockOutline, Role.Coins, 22),
                        Ui.Text(
                                "leaderboard.not.available.for.guest",
                                TextStyle.Strong with
                                {
                                    Role = Role.OnDark,
                                    Lines = 2,
                                }
                            )
                            .Grow()
                    )
                    .Named("NotAvailableForGuest")
                    .Gap(10)
                    .Pad(20, 0)
                    .Fill()
                    .Hidden()
                    .As(out bar.notAvailableForGuestText)
            )
            .Named("LeaderboardCurrentPlayer")
            .Height(BarHeight)
            .On(Role.Toolbar)
            .Touchable()
            .Set(node => node.RequireComponent<Image>().Shadow = -Ui.ShadowDepth)
            .Fadable(out bar.canvasGroup)
            .Object.Add(bar);
    }

    /// <summary>
    /// Also serves to leave a lock notice, as both notices are hidden before the position is looked
    /// at. With null the state is still PlayerPosition, but the bar disappears at once and the
    /// texts of the last player stay in the hidden widgets.
    /// </summary>
    public void UpdateContent(PlayerPosition? position)
    {
        State = CurrentPlayerObjectState.PlayerPosition;
        lockLevel.SetActive(false);
        notAvailableForGuestText.SetActive(false);
        PlayerPositionData = position;
        if (position is null)
        {
            HideAtOnce();
            return;
        }

        // Five digits are the limit: place 9999 keeps the normal width, while 10000, written as
        // "#10000", gets the wider one. The width is set in both cases, so a smaller number after
        // a big one narrows it again.
        MoveContentHorizontal(position.Position >= 10000 ? whenPositionIsBigNumberMoveAvatarBy : 0);
        nameText.Text = Markup.Literal(position.Nickname);
        scoreText.Text = Numbers.Cash(position.Score);
        positionText.Text = $"#{position.Position}";
        LeaderboardMedal.ShowAvatar(avatarWithFrame, position);
        LeaderboardMedal.Show(medalImage, position.Position);
        // Has to follow the assignment of PlayerPositionData, which ShowPlayer reads to decide on
        // the medal.
        ShowPlayer(true);
    }

    public void SetLockLevel(long lockLevelValue)
    {
        // A finished fade-out leaves the opacity at 0, and the notice would be invisible. This
        // does not activate the bar, which is left to SetActiveFade.
        canvasGroup.Alpha = 1;
        State = CurrentPlayerObjectState.LevelLock;
        ShowPlayer(false);
        notAvailableForGuestText.SetActive(false);
        lockLevelText.Text = Texts.Format("leaderboard.ranking.available.from.level", lockLevelValue);
        lockLevel.SetActive(true);
    }

    /// <summary>
    /// Works like SetLockLevel, but the notice has a fixed text from the layout, so there is
    /// nothing to fill in.
    /// </summary>
    public void SetNotAvailableForGuest()
    {
        canvasGroup.Alpha = 1;
        State = CurrentPlayerObjectState.GuestLock;
        ShowPlayer(false);
        lockLevel.SetActive(false);
        notAvailableForGuestText.SetActive(true);
    }

    public void SetActiveFade(bool active)
    {
        // Stops a fade still running the other way. If the bar is shown again 0.1 seconds into a
        // fade-out, the old fade must not go on to deactivate it when it completes.
        canvasGroup.KillTweens();
        IsShown = active;
        if (active)
        {
            // Activated before the fade starts, because an inactive bar would not be seen fading
            // in.
            SetActive(true);
            canvasGroup.FadeTo(1, FadeSeconds);
        }
        else
        {
            // The bar stays active until the fade is over, while IsShown is already false.
            canvasGroup.FadeTo(0, FadeSeconds).OnComplete(() => SetActive(false));
        }
    }

    /// <summary>Hides the bar without a fade.</summary>
    public void HideAtOnce()
    {
        // A running fade is stopped first, so it can't go on changing a bar that is already
        // hidden. The opacity is left at the value it had reached.
        canvasGroup.KillTweens();
        IsShown = false;
        SetActive(false);
    }

    /// <summary>
    /// Takes back the widening for a big number when the bar goes inactive; UpdateContent sets the
    /// width anew for each position.
    /// </summary>
    protected override void OnDisable() => MoveContentHorizontal(0);

    /// <summary>Makes room for a long number: the place widens and the avatar and name move right.</summary>
    private void MoveContentHorizontal(float value) => PlayerPositionRT.Width(PositionWidth + value);

    /// <summary>
    /// Switches the widgets of the player's row one by one; the notices are up to the caller. The
    /// medal needs both a visible row and a stored place below 4, so place 3 has one and place 4
    /// has none, and without a position the pattern is false.
    /// </summary>
    private void ShowPlayer(bool show)
    {
        positionText.SetActive(show);
        avatarWithFrame.SetActive(show);
        NameAndScoreRT.SetActive(show);
        medalImage.SetActive(show && PlayerPositionData is { Position: < 4 });
    }
}
