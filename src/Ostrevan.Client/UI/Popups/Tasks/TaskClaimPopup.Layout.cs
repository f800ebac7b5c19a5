/*
 * Holds the frame that the task claim popups share; a subclass's template calls Frame to assemble
 * it.
 */
namespace Ostrevan.Client.UI.Popups.Tasks;

public abstract partial class TaskClaimPopup<TPayload>
{
    /// <summary>
    /// Set by Frame and passed by SpawnTiles to each tile as its colour role.
    /// </summary>
    private string rewardColor;
    /// <summary>
    /// Hidden until SpawnTiles has at least one reward to show.
    /// </summary>
    private SceneObject rewardsWrapper;
    private TextButton claimButton;

    /// <summary>
    /// Created with the popup, so it already exists when the template calls Frame.
    /// </summary>
    protected readonly Image rewardImage = Ui.Picture(124);
    protected readonly Label rewardText = Ui.Label(TextStyle.Heading).Centered();

    /// <param name="extra">Goes between the title and the tiles.</param>
    /// <param name="title">Stands for the title, holding it.</param>
    protected SceneObject Frame(string role, Node? extra = null, Node? title = null) =>
        Ui.Moment(
            this,
            rewardColor = role,
            rewardImage,
            title ?? rewardText,
            extra,
            Ui.Grid(3).Hidden().As(out rewardsWrapper),
            Ui.PositiveButton("daily.reward.claim").Named("ClaimButton").OnClick(HandleClaim).As(out claimButton)
        );
}
