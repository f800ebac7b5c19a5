using Ostrevan.Client.Models.Player;
using Ostrevan.Client.UI.Widgets.Avatars;

namespace Ostrevan.Client.UI.Quendrix.Lands;

/// <summary>A player on a land's screen: their avatar in its frame with their level, their name, and what follows it.</summary>
public sealed class LandPlayerRow : Component
{
    private AvatarWithFrame avatarWithFrame = null!;
    private Label playerNameText = null!;

    /// <summary>Only a row that someone listens to takes taps on its avatar.</summary>
    public event Action? OnClickAvatar
    {
        add => avatarWithFrame.OnClick += value;
        remove => avatarWithFrame.OnClick -= value;
    }

    public string PlayerName => playerNameText.PlainText;

    /// <param name="below">What goes under the name.</param>
    /// <param name="after">What goes at the end of the row.</param>
    public static LandPlayerRow Create(float avatarSize, Node? below = null, params Node?[] after)
    {
        var row = new LandPlayerRow();
        Ui.Row([
                AvatarWithFrame.Create(avatarSize).Named("PlayerAvatar").As(out row.avatarWithFrame),
                Ui.Lines(Ui.Label(TextStyle.Title).Named("PlayerName").As(out row.playerNameText), below).Grow(),
                .. after,
            ])
            .Gap(12)
            .Named(nameof(LandPlayerRow))
            .Add(row);
        return row;
    }

    public void UpdateContent(string? playerName, PlayerAvatar? avatar, string? frameID, long? level)
    {
        UpdateName(playerName);
        UpdateAvatar(avatar, frameID, level);
    }

    public void UpdateName(string? playerName) => playerNameText.Text = Markup.Literal(playerName);

    public void UpdateAvatar(PlayerAvatar? avatar, string? frameID, long? level) =>
        avatarWithFrame.Setup(
            avatar,
            frameID,
            level,
            setupLevelCircle: true,
            useDefault: true,
            changeLevelColor: false
        );

    public void Clear()
    {
        playerNameText.Text = "";
        ResetAvatar();
    }

    /// <summary>The default picture, without frame or level; the name stays.</summary>
    public void ResetAvatar() => avatarWithFrame.Reset();
}
