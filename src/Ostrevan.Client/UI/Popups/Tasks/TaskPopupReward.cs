/*
 * Shows one reward as an icon above its value; SpawnTiles makes a tile from the template and then
 * calls Setup on it.
 */
using Ostrevan.Client.UI.Widgets.Tasks;

namespace Ostrevan.Client.UI.Popups.Tasks;

/// <summary>A tile in a popup's grid of rewards.</summary>
public sealed class TaskPopupReward : Component
{
    public static readonly Template<TaskPopupReward> Template = new(
        "TaskPopupReward",
        tile => Ui.Column(tile.iconRoot, tile.value).Gap(4).Pad(4, Ui.Gap).MinWidth(85).On(Role.Well, 12)
    );

    /// <summary>
    /// Both nodes are made with the component, before the template places them in its column.
    /// </summary>
    private readonly SceneObject iconRoot = Ui.Area().Size(52);
    private readonly Label value = Ui.Label(TextStyle.SmallButton with { Lines = 2, Shrinks = false }).Centered();

    public void Setup(Models.Tasks.ITaskReward reward, string? shadowRole = null)
    {
        iconRoot.SetActive(true);
        // A reward without a value keeps its icon above an empty label.
        value.Text = reward.RewardValue ?? "";
        TaskRewardIcon.Show(reward, iconRoot);
        // Without a role the tile keeps the template's own colours.
        if (shadowRole is not null)
            this.Colored(shadowRole, Ui.Wash);
    }
}
