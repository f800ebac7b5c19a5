/*
 * Lays out the skills tab: balance and promotion bar stay on top, and the list of skills scrolls
 * below them inside a pull-to-refresh area. Building the template fills the fields at the end of
 * the class, which the tab's other methods use without a null check.
 */
using Ostrevan.Client.UI.Widgets.Balance;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Skills;

public sealed partial class SkillsViewPagerTab
{
    /// <summary>Room below the last skill, in canvas units, so that it can be scrolled up from the screen's edge.</summary>
    private const float scrollListBottomPadding = 200;

    public static readonly Template<SkillsViewPagerTab> Template = new(
        "SkillsViewPagerTab",
        tab =>
            Ui.Lines(
                Ui.Column(BalanceFrame.Create().As(out tab.balanceFrame), SkillsPromoBar.Create().As(out tab.promoBar))
                    .Pad(Ui.Margin, Ui.Margin, Ui.Margin, 4),
                Ui.Refreshable(
                        Ui.FixedList(SkillListElement.Template)
                            .Set(list =>
                            {
                                list.SetContentTopPadding(4 * Ui.Dp);
                                // The margin is multiplied by Ui.Dp to reach canvas units; the
                                // bottom padding is in those units already and is added as it
                                // stands.
                                list.SetContentHeightOffset(Ui.Margin * Ui.Dp + scrollListBottomPadding);
                            })
                            .As(out tab.list)
                    )
                    .As(out tab.swipeRefresh)
            )
    );

    private BalanceFrame balanceFrame;
    private SkillsPromoBar promoBar;
    private CustomObjectPoolS list;
    private SwipeRefresh swipeRefresh;
}
