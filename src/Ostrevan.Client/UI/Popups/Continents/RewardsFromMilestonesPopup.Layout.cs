/*
 * Builds the popup's view: a three-column reward grid with a spinner over it, and a collect button
 * that closes the popup. The spinner is the grid's sibling, so it can show while the grid is
 * hidden.
 */
namespace Ostrevan.Client.UI.Popups.Continents;

public sealed partial class RewardsFromMilestonesPopup
{
    [RegisterAs(PopupIdentifier.RewardsFromMilestonesPopup)]
    public static readonly Template<RewardsFromMilestonesPopup> Template = new(
        "RewardsFromMilestonesPopup",
        popup =>
            Ui.MomentNotice(
                popup,
                Role.Brand,
                Ui.Art("rewards/gift", 110),
                "continent.milestones.rewards.title",
                "continent.milestones.rewards.text",
                Ui.Overlay(
                    Ui.Grid(3)
                        .Named("Rewards")
                        .Set(grid => grid.RequireComponent<GridLayout>().CentersShortRows = true)
                        .As(out popup.parentForRewards)
                        .As(out popup.popupContentPane),
                    Ui.Spinner().Pin(Anchor.Center).Hidden().As(out popup.loader)
                ),
                Ui.PositiveButton("continent.milestones.rewards.collect")
                    .Named("CollectButton")
                    .OnClick(popup.ClosePopup)
            )
    );

    /// <summary>
    /// This and popupContentPane refer to the same grid: cards are added through one, and hiding
    /// the other hides those cards.
    /// </summary>
    private SceneObject parentForRewards;
    private SceneObject popupContentPane;
    private Loader loader;
}
