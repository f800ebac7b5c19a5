using Ostrevan.Client.Models.Leaderboards;
using Ostrevan.Client.UI.Widgets.Avatars;

namespace Ostrevan.Client.UI.Screens.Leaderboards;

/// <summary>What a ranking's rows and its bar show alike: the medals of the first three places and the player's avatar.</summary>
internal static class LeaderboardMedal
{
    public static void ShowAvatar(AvatarWithFrame avatarWithFrame, PlayerPosition position) =>
        avatarWithFrame.Setup(
            position.Avatar,
            position.FrameID,
            position.PlayerLevel,
            setupLevelCircle: true,
            useDefault: true,
            changeLevelColor: false
        );

    public static void Show(Image medalImage, long position)
    {
        medalImage.SetActive(position < 4);
        medalImage.Sprite = position switch
        {
            1 => Sprite.Load("medals/gold"),
            2 => Sprite.Load("medals/silver"),
            _ => Sprite.Load("medals/bronze"),
        };
    }
}
