/*
 * Fills a square with the picture of a task's reward. The reward carries the template to build
 * from, and Show makes an instance of it in the square. It then adds what that template leaves
 * open: a sprite that the reward brings itself, or a portrait for an avatar or a frame. Templates
 * made by Drawn have their art loaded as they are built, so coins or cash need no further step.
 */
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Models.Tasks;
using Ostrevan.Client.UI.Widgets.Avatars;

namespace Ostrevan.Client.UI.Widgets.Tasks;

/// <summary>The picture of a task's reward. The reward catalogue names one of these templates for each kind.</summary>
public sealed class TaskRewardIcon : Component
{
    /// <summary>For the rewards that bring their own picture.</summary>
    public static readonly Template<TaskRewardIcon> Template = new(
        nameof(TaskRewardIcon),
        _ => new Image { IsPicture = true }
    );
    /// <summary>
    /// Has no Image to fill, as ShowPortrait puts an avatar widget inside the bare area.
    /// </summary>
    public static readonly Template<TaskRewardIcon> Portrait = new(nameof(Portrait), _ => Ui.Area());
    public static readonly Template<TaskRewardIcon> Coins = Drawn("common/coin_pile");
    public static readonly Template<TaskRewardIcon> Cash = Drawn("common/cash_pile");
    public static readonly Template<TaskRewardIcon> Vip = Drawn("rewards/vip");
    public static readonly Template<TaskRewardIcon> SilverManager = Drawn("managers/silver");
    public static readonly Template<TaskRewardIcon> GoldManager = Drawn("managers/gold");
    public static readonly Template<TaskRewardIcon> PremiumManager = Drawn("managers/premium");

    /// <summary>Fills a square of a fixed size with the reward's picture, if it has one.</summary>
    public static void Show(ITaskReward reward, Node square)
    {
        // A reward without a template leaves the square untouched.
        if (reward.TaskRewardTemplate is not { } template)
            return;

        var icon = template.Instantiate(square);
        if (OwnPicture(reward) is { } picture)
            icon.GetComponent<Image>()?.Sprite = picture;
        else if (reward is TaskAvatarReward avatar)
            ShowPortrait(icon, avatar.PlayerAvatar ?? new PlayerAvatar(null, avatar.ItemId), null);
        else if (reward is TaskFrameReward frame)
            ShowPortrait(icon, null, frame.ItemId);
    }

    /// <summary>
    /// Null means that the template's own look stands, or that a portrait is needed.
    /// </summary>
    private static Sprite? OwnPicture(ITaskReward reward) =>
        reward switch
        {
            TaskSkillReward skill => skill.Icon,
            TaskShareFragmentReward fragments => fragments.Icon,
            TaskTicketReward tickets => tickets.Icon,
            TaskPaperworkCertificateReward certificates => certificates.Icon,
            _ => null,
        };

    private static void ShowPortrait(Node icon, PlayerAvatar? avatar, string? frameId)
    {
        // The width is divided by Ui.Dp to get dp: 128 at 2 to the dp makes a portrait of 64.
        var portrait = AvatarWithFrame.Create(icon.Rect.Width / Ui.Dp).Pin(Anchor.Center);
        icon.Holding(portrait);
        // Show passes an avatar or a frame, and null for the other.
        portrait.Setup(avatar, frameId, level: null, setupLevelCircle: false, useDefault: false);
    }

    private static Template<TaskRewardIcon> Drawn(string art) =>
        new(nameof(TaskRewardIcon), _ => new Image { IsPicture = true, Sprite = Sprite.Load(art) });
}
