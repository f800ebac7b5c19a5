namespace Ostrevan.Client.UI.Popups.Tasks;

public abstract partial class TaskClaimPopup<TPayload>
{
    private string _rewardColor;
    private SceneObject rewardsWrapper;
    private TextButton claimButton;

    protected Image RewardImage { get; } = Ui.Picture(124);
    protected Label RewardText { get; } = Ui.Label(TextStyle.Heading).Centered();

    /// <param name="extra">Goes between the title and the tiles.</param>
    protected SceneObject Frame(string role, Node? extra = null) =>
        Ui.Moment(
            this,
            _rewardColor = role,
            RewardImage,
            RewardText,
            extra,
            Ui.Grid(3).Hidden().As(out rewardsWrapper),
            Ui.PositiveButton("daily.reward.claim").Named("ClaimButton").OnClick(HandleClaim).As(out claimButton)
        );
}
