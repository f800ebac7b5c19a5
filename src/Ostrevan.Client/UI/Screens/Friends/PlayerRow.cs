using Ostrevan.Client.Models.Player;
using Ostrevan.Client.UI.Widgets.Avatars;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Friends;

/// <summary>A row that shows another player: avatar with level, nickname and empire value. A tap on it opens the profile.</summary>
public abstract class PlayerRow : PoolPrefab
{
    public const float Height = 64;

    private AvatarWithFrame avatarWithFrame = null!;
    private Label nameText = null!;
    private Label scoreText = null!;
    private Button playerProfileButton = null!;

    /// <summary>The row, with what follows the player's name: the buttons of a request.</summary>
    protected static T Build<T>(T row, params Node?[] trailing)
        where T : PlayerRow =>
        Ui.Row([
                AvatarWithFrame.Create(44).As(out row.avatarWithFrame),
                Ui.Lines(
                        Ui.Label(TextStyle.Strong).As(out row.nameText),
                        Ui.Label(TextStyle.Caption).Lines(1).As(out row.scoreText)
                    )
                    .Grow(),
                .. trailing,
            ])
            .Gap(10)
            .Pad(Ui.Gap, 0)
            .Height(Height)
            .OnCard()
            .Tappable(12)
            .Named("PlayerProfileButton")
            .As(out row.playerProfileButton)
            .Object.Add(row);

    protected void Show(PlayerAvatar avatar, string? frameId, int? level, string? nickname, long? empireValue)
    {
        avatarWithFrame.Reset();
        avatarWithFrame.Setup(
            avatar,
            frameId,
            level,
            setupLevelCircle: true,
            useDefault: true,
            changeLevelColor: false
        );
        nameText.Text = Markup.Literal(nickname);
        // A player whose worth the server leaves out shows the dollar sign alone.
        scoreText.Text = Numbers.CashOrSign(empireValue);
    }

    /// <summary>The row has nothing to show, which is a fault of whoever filled it.</summary>
    protected void ShowNothing()
    {
        Log.Error("No FriendshipRequestResponse data was given");
        SetActive(false);
    }

    protected abstract void HandleProfileTap();

    // A row is in use exactly while it is enabled: the list keeps the ones it does not show inactive.
    protected override void OnEnable()
    {
        playerProfileButton.Clicked += HandleProfileTap;
        WhenDeactivated(() => playerProfileButton.Clicked -= HandleProfileTap);
    }
}
