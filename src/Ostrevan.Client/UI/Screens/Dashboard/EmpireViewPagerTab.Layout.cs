/*
 * Lays out the Empire tab as one scrolling column inside a refreshable area. Building the Template
 * creates the section controllers and stores them in the tab's fields through As(out ...), so the
 * rest of the class has to wait for that before using them. The sections are stacked in the order
 * written here: player, cash and coins side by side, income, buttons, details, and then four
 * notices that start hidden.
 */
using Ostrevan.Client.UI.Screens.Dashboard.Income;
using Ostrevan.Client.UI.Screens.Dashboard.Sections;
using Ostrevan.Client.UI.Widgets.Announcements;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Shop;
using Ostrevan.Client.UI.Widgets.Tooltips;
using Ostrevan.Client.UI.Widgets.Vip;

namespace Ostrevan.Client.UI.Screens.Dashboard;

public sealed partial class EmpireViewPagerTab
{
    /// <summary>
    /// The lambda writes to the tab it is given, so the static template itself keeps no controls.
    /// The header is 84 high with a bottom margin of -52, so the column below is drawn up over it
    /// and 32 of it stays clear above the player pane.
    /// </summary>
    public static readonly Template<EmpireViewPagerTab> Template = new(
        "EmpireViewPagerTab",
        tab =>
            Ui.Lines(
                Ui.Refreshable(
                        Ui.Scroll(
                                Ui.Lines(
                                        Ui.Header().Height(84).Margin(bottom: -52),
                                        Ui.Column(
                                                UserPaneController.Template.Build().As(out tab.userPaneController),
                                                Ui.Grid(
                                                    2,
                                                    CashBalanceSectionController
                                                        .Template.Build()
                                                        .As(out tab.cashBalanceSectionController),
                                                    CoinsSectionController
                                                        .Template.Build()
                                                        .As(out tab.coinsSectionController)
                                                ),
                                                IncomeSectionController
                                                    .Template.Build()
                                                    .As(out tab.incomeSectionController),
                                                DashboardButtonSectionController
                                                    .Template.Build()
                                                    .As(out tab.dashboardButtonSectionController),
                                                DashboardDetailsSectionController
                                                    .Template.Build()
                                                    .As(out tab.detailsSectionController),
                                                NotificationAnnouncementBar
                                                    .Template.Build()
                                                    .Hidden()
                                                    .As(out tab.notificationAnnouncementBar),
                                                HeadStartOfferPane
                                                    .Template.Build()
                                                    .Hidden()
                                                    .As(out tab.headStartOfferPane),
                                                ShareFragmentsEventSection
                                                    .Template.Build()
                                                    .Hidden()
                                                    .As(out tab.shareFragmentsSectionController),
                                                LootboxDashboardIcon.Template.Build().Hidden().As(out tab.lootboxIcon)
                                            )
                                            .Gap(10)
                                            .Pad(Ui.Margin, 0, Ui.Margin, Ui.Margin)
                                    )
                                    .Named("Content")
                            )
                            .Named("Scroll View")
                    )
                    .As(out tab.swipeRefresh)
            )
    );

    /// <summary>
    /// A new section needs a field here and a matching As(out ...) call above; without the call the
    /// field stays null.
    /// </summary>
    private SwipeRefresh swipeRefresh;
    private UserPaneController userPaneController;
    private CashBalanceSectionController cashBalanceSectionController;
    private CoinsSectionController coinsSectionController;
    private IncomeSectionController incomeSectionController;
    private DashboardButtonSectionController dashboardButtonSectionController;
    private DashboardDetailsSectionController detailsSectionController;
    /// <summary>
    /// Hidden by the layout; ShowAnnouncements calls its Setup with the special announcement, or
    /// with null when there is none.
    /// </summary>
    private NotificationAnnouncementBar notificationAnnouncementBar;
    private HeadStartOfferPane headStartOfferPane;
    private ShareFragmentsEventSection shareFragmentsSectionController;
    /// <summary>
    /// AssignNearbyLootbox shows or hides it, and sets it up when the search has found something.
    /// </summary>
    private LootboxDashboardIcon lootboxIcon;

    /// <summary>
    /// Read through the details section at each use, so it must not be touched before the template
    /// is built. The tooltips below go one step further, through the label.
    /// </summary>
    private VipLabel rent24HLabel => detailsSectionController.RentVipLabel;
    private VipLabel cashtankLabel => cashBalanceSectionController.LimitVipLabel;
    private TooltipTrigger rent24HTooltip => rent24HLabel.Tooltip;
    private TooltipTrigger cashtankTooltip => cashtankLabel.Tooltip;
}
