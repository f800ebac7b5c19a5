/*
 * Lays out the upgrades sheet: the heading stays outside the loading pane, while balance, hint,
 * slots, list and empty notice sit inside it. The parts kept in fields are filled by the popup's
 * other half after each load.
 */
using Ostrevan.Client.UI.Widgets;
using Ostrevan.Client.UI.Widgets.Balance;

namespace Ostrevan.Client.UI.Popups.Upgrades;

public sealed partial class UpgradesPopup
{
    /// <summary>Beyond so many rows the list scrolls.</summary>
    private const int MaxElementsShownWithoutScrolling = 4;

    /// <summary>
    /// The list's height is capped at 4 rows of 56, that is 224, without counting any gap between
    /// rows.
    /// </summary>
    [RegisterAs(PopupIdentifier.PropertyUpgrades)]
    public static readonly Template<UpgradesPopup> Template = new(
        "UpgradesPopup",
        popup =>
            Ui.SheetPopup(
                popup,
                Ui.Text("property.card.upgrades", TextStyle.Heading),
                LoadingPane
                    .Create(
                        BalanceFrame.Create().Colored(Role.Page),
                        Ui.Text("upgrades.popup.hint", TextStyle.Hint),
                        BoostsFrame.Create().As(out popup.boostsFrame),
                        Ui.Scroll(Ui.Lines().As(out popup.upgradesListWraper))
                            .MaxHeight(MaxElementsShownWithoutScrolling * PropertyUpgradeListElement.Height),
                        Ui.EmptyState(Glyph.RocketLaunch, "upgrades.popup.none").As(out popup.noUpgradesForThisProperty)
                    )
                    .As(out popup.body)
            )
    );

    private LoadingPane body;
    private BoostsFrame boostsFrame;
    /// <summary>
    /// Emptied and refilled on each load, so no row should be kept across loads.
    /// </summary>
    private SceneObject upgradesListWraper;
    private SceneObject noUpgradesForThisProperty;
}
