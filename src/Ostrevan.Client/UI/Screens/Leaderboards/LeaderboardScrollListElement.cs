/*
 * Draws one place of a ranking and reports a tap on it. The template builds the widgets and stores
 * them in the row's fields; the ranking tab then calls UpdateContent whenever the pooled row
 * receives a player. UpdateContent keeps the entry in PlayerPositionData, which a tap passes on
 * through OnClick and which the tab reads to learn whose avatar the row shows. Since rows are
 * reused, colours, medal and tappability are set anew for both outcomes, so nothing of the former
 * player stays.
 */
using Ostrevan.Client.Models.Leaderboards;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Widgets.Avatars;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Leaderboards;

/// <summary>A place in a ranking: the number or medal, the player and the score. The player's own row stands out and leads nowhere.</summary>
public sealed class LeaderboardScrollListElement : PoolPrefab
{
    protected override void OnFromPoolActivated() { }

    protected override void OnFromPoolDeactivated() { }

    public const float RowHeight = 64;

    public static readonly Template<LeaderboardScrollListElement> Template = new(
        "LeaderboardScrollListElement",
        row =>
            Ui.Row(
                    Ui.Overlay(
                            Ui.Picture(34).Pin(Anchor.Center).Hidden().As(out row.medalImage),
                            Ui.Label(TextStyle.Strong with { Shrinks = true }).Centered().As(out row.positionText)
                        )
                        .Named("Position")
                        .Size(40, 34),
                    AvatarWithFrame.Create(44).As(out row.avatarWithFrame),
                    Ui.Label(TextStyle.Strong).Grow().As(out row.nameText),
                    Ui.Label(TextStyle.Amount with { Size = 14 }).RightAligned().As(out row.scoreText)
                )
                .Named("LeaderboardScrollListElement")
                .Gap(10)
                .Pad(8, 0, Ui.Margin, 0)
                .Height(RowHeight)
                .OnCard()
                .As(out row.backgroundImage)
                .Tappable(Ui.CardRadius)
                // The player's own row leads nowhere, yet keeps its colours rather than greying out.
                .Set(button => button.Colors = StateColors.Standard with { Disabled = Color.White })
                .As(out row.button)
                .Object.Add(row)
    );

    private const string currentPlayerTextColor = Role.OnDark;
    private const string currentPlayerNameTextColor = Role.OnDark;
    private const string currentPlayerBackgroundColor = Role.Toolbar;
    private const string defaultTextColor = Role.Positive;
    private const string defaultPlayerNameTextColor = Role.Text;
    private const string defaultBackgroundColor = Role.Card;

    private Label nameText = null!;
    private Label scoreText = null!;
    private Label positionText = null!;
    private SceneObject backgroundImage = null!;
    private AvatarWithFrame avatarWithFrame = null!;
    private Image medalImage = null!;
    private Button button = null!;

    /// <summary>
    /// The sender is the row itself. Handlers outlast a change of player, so the tab calls
    /// ClearOnClick before it subscribes; otherwise a reused row would report one tap several
    /// times.
    /// </summary>
    public event Action<object, PlayerPosition>? OnClick;

    /// <summary>
    /// Null until the first UpdateContent, and from then on the entry that was shown last.
    /// </summary>
    public PlayerPosition? PlayerPositionData { get; private set; }

    public void ClearOnClick() => OnClick = null;

    public void UpdateContent(PlayerPosition position)
    {
        PlayerPositionData = position;
        // The widget is cleared before its new setup, because a reused row still carries its
        // former player's avatar.
        avatarWithFrame.Reset();
        LeaderboardMedal.ShowAvatar(avatarWithFrame, position);
        nameText.Text = Markup.Literal(position.Nickname);
        scoreText.Text = Numbers.Cash(position.Score);
        positionText.Text = $"{position.Position}";

        var isSelf = position.PlayerID == Service<IUserProfileService>().ID;
        backgroundImage.Colored(isSelf ? currentPlayerBackgroundColor : defaultBackgroundColor);
        nameText.Colored(isSelf ? currentPlayerNameTextColor : defaultPlayerNameTextColor);
        scoreText.Colored(isSelf ? currentPlayerTextColor : defaultTextColor);
        positionText.Colored(isSelf ? currentPlayerTextColor : defaultTextColor);
        button.Interactable = !isSelf;
        // Places 2 and 3 get silver and bronze, while place 4 hides the image. The number is
        // written for medal places too.
        LeaderboardMedal.Show(medalImage, position.Position);
    }

    protected override void OnEnable()
    {
        // WhenDeactivated takes the handler off again, so a row that is switched off and on does
        // not answer one tap twice.
        button.Clicked += HandleClick;
        WhenDeactivated(() => button.Clicked -= HandleClick);
    }

    private void HandleClick()
    {
        if (button.Interactable && PlayerPositionData is { } position)
            OnClick?.Invoke(this, position);
    }
}
