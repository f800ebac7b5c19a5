/*
 * Shows one reward as a small tile, built by the template and filled by Setup. TaskListElement
 * makes new tiles whenever it fills a row, so a tile is not handed from one task to another.
 */
using Ostrevan.Client.Models.Tasks;
using Ostrevan.Client.UI.Widgets.Tasks;

namespace Ostrevan.Client.UI.Screens.Tasks;

/// <summary>One reward of a task row: its picture and how much of it.</summary>
public sealed class TaskListElementReward : Component
{
    public static readonly Template<TaskListElementReward> Template = new(
        "TaskListElementReward",
        tile =>
            Ui.Row(
                    Ui.Area().Named("RewardSpawnRoot").Size(28).As(out tile.rewardSpawnRoot),
                    Ui.Label(TextStyle.SmallButton).Named("RewardValue").As(out tile.text)
                )
                .Gap(4)
                .Pad(6, 4, Ui.Gap, 4)
                .Height(36)
                .On(Role.Card, 18)
                .Object.Add(tile)
    );

    private SceneObject rewardSpawnRoot = null!;
    private Label text = null!;

    public string Value => text.Text;

    /// <summary>
    /// A reward without a value leaves the label blank, but its icon is still shown.
    /// </summary>
    public void Setup(ITaskReward reward)
    {
        text.Text = reward.RewardValue ?? "";
        TaskRewardIcon.Show(reward, rewardSpawnRoot);
    }
}
