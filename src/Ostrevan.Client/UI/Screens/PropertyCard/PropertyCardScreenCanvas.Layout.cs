/*
 * Lays out the card as a toolbar, a refreshable page and a footer. The template's builder fills
 * the screen's fields through out arguments while it makes the tree, so the rest of the class can
 * use them only after the build. The parts for a holding and for a continent are built together;
 * ShowForm switches between them and ClearUI hides them. Footer, badge, lock and pull handlers are
 * attached here, the toolbar's own events in OnEnable.
 */
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Portfolio;
using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Client.UI.Widgets.Toolbars;
using Ostrevan.Client.UI.Widgets.Tooltips;
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.PropertyCard;

public sealed partial class PropertyCardScreenCanvas
{
    /// <summary>
    /// The overlay belongs to the scrolled page and hides the cards while they load. Toolbar and
    /// footer lie outside it, so Cover has to disable the lock and footer buttons separately. The
    /// lock notice is a sibling of the page and not part of its scrolled content.
    /// </summary>
    [RegisterAs(ScreenIdentifier.PropertyCard)]
    public static readonly Template<PropertyCardScreenCanvas> Template = new(
        "PropertyCardScreenCanvas",
        screen =>
            Ui.Screen(
                PropertyCardToolbar
                    .Create(
                        screen.translatableScreenNameKey = "property.card.title",
                        LockButton
                            .Create()
                            .Hidden()
                            .Set(button => button.OnClick += () => screen.HandleOnLockButtonClick().Forget())
                            .As(out screen.lockButton)
                    )
                    .As(out screen.toolbar),
                Ui.Refreshable(
                        screen
                            .VenuePage(
                                PropertyInfoCard.Create(
                                    Ui.Stat(
                                        "market.value",
                                        Ui.Label(TextStyle.Figure).As(out screen.valueOfEntireProperty)
                                    )
                                ),
                                PropertyInfoCardContinent.Create().Touchable().As(out screen.propertyInfoCardContinent),
                                StakeCard.Create().As(out screen.sharesFrame),
                                screen.DailyFrame().As(out screen.dailyFrame)
                            )
                            .Holding(Ui.Box(Role.Page).Named("Overlay").Fill().Touchable().Fadable(out screen.overlay))
                            .As(out screen.scroll),
                        LockInfoPopup
                            .Create()
                            .Dock(Anchor.Top, inset: Ui.Margin)
                            .Set(notice => notice.Rect.Shift = new(0, -Ui.Margin * Ui.Dp))
                            .As(out screen.lockInfoPopup)
                    )
                    .Set(refresh => refresh.OnRefresh += done => screen.SwipeRefresh_OnRefresh(done).Forget())
                    .As(out screen.swipeRefresh),
                Ui.Footer(
                        Ui.Row(
                            Ui.NegativeButton("property.card.sell")
                                .Named("ButtonNegative_Sell")
                                .Grow()
                                .OnClick(screen.HandleOnSellPropertyButton)
                                .As(out screen.sellButton),
                            Ui.PositiveButton("property.card.upgrades")
                                .WithIcon(Glyph.RocketLaunch)
                                .Named("ButtonPositive_Upgrades")
                                .Grow(1.5f)
                                .OnClick(screen.HandleOnBoostRentButtonClick)
                                .As(out screen.upgradesButton),
                            Ui.PositiveButton("property.card.get.shares")
                                .Named("GetSharesButton")
                                .Grow()
                                .OnClick(screen.HandleOnGetSharesClick)
                                .As(out screen.getSharesButton)
                        )
                    )
                    .Pad(Ui.Margin)
                    .As(out screen.footer)
            )
    );

    private PropertyCardToolbar toolbar;
    /// <summary>
    /// Built hidden. AssignVip reveals it for a tier whose offer lock is enabled, and ShowForm
    /// hides it for a continent.
    /// </summary>
    private LockButton lockButton;
    /// <summary>
    /// Shown after a successful lock or unlock if the card is still active; OnExit hides it, so
    /// that it does not linger into the next visit.
    /// </summary>
    private LockInfoPopup lockInfoPopup;
    /// <summary>
    /// Serves the first load as well as the player's pulls: OnEnter starts it when the card is not
    /// yet populated, and OnExit releases a refresh still under way.
    /// </summary>
    private SwipeRefresh swipeRefresh;
    private CustomScrollRect scroll;
    /// <summary>
    /// Opaque from Cover to Uncover, then faded out and deactivated. It must end inactive, because
    /// a transparent overlay would still lie over the cards.
    /// </summary>
    private CanvasGroup overlay;
    /// <summary>
    /// The continent's counterpart of propertyInfoCard; ShowForm activates one and deactivates the
    /// other.
    /// </summary>
    private PropertyInfoCardContinent propertyInfoCardContinent;
    private StakeCard sharesFrame;
    private Label valueOfEntireProperty;
    private SceneObject dailyFrame;
    private Label estimatedDailyRentText;
    /// <summary>
    /// Applied when the colour mode changes while the tank is full; the next
    /// UpdateDailyFrameContent puts the default colour back.
    /// </summary>
    private readonly string cashTankFullTextColor = Role.Negative;
    private readonly string estimatedDailyRentTextDefaultColor = Role.Positive;
    private Label dailyCostsText;
    /// <summary>
    /// Both badges follow the active VIP status and not the tier data, so a tap can come without a
    /// tier; ExplainVip allows for that.
    /// </summary>
    private Button estDailyRentVipBadgeButton;
    private Button dailyCostsVipBadgeButton;
    /// <summary>
    /// Gets its text at the tap, from the figures of that moment, so a reload need not update it.
    /// </summary>
    private TooltipTrigger estDailyRentVipTooltipTrigger;
    private TooltipTrigger dailyCostsVipTooltipTrigger;
    private SceneObject cashTankFullLabel;
    /// <summary>
    /// Holds the chip and the amount together, so that both disappear unless the upgrade factor is
    /// above zero.
    /// </summary>
    private SceneObject wrapperForBoostInfo;
    private Chip percentsOfUpgradesBoost;
    private Label valueOfUpgradesBoost;
    /// <summary>
    /// ShowForm shows it before the answers have come, so its buttons stay disabled until Uncover.
    /// </summary>
    private SceneObject footer;
    private TextButton upgradesButton;
    private TextButton sellButton;
    /// <summary>
    /// Stands alone in the footer for a continent; for a holding, the sell and upgrades buttons
    /// take its place.
    /// </summary>
    private TextButton getSharesButton;

    /// <summary>
    /// The minimum height equals the 24 given to the VIP badge, so a row keeps its height whether
    /// its badge is shown, hidden or absent.
    /// </summary>
    private static SceneObject Figure(string key, Label value, Node? badge = null) =>
        Ui.Lines(
            Ui.Text(key, TextStyle.Caption with { Lines = 1, Shrinks = true }),
            Ui.Row(value, badge).Gap(6).MinHeight(24)
        );

    /// <summary>
    /// Returns the badge as a button and hands out the tooltip trigger made on that same badge, so
    /// the breakdown belongs to the figure beside it. The hit slop lets a finger miss the small
    /// disc a little.
    /// </summary>
    private static Button VipBadge(string name, out TooltipTrigger tooltip, Action onClick)
    {
        var badge = Ui.SoftDisc(Glyph.Crown, Role.Vip, 24)
            .Named(name)
            .Set(disc => disc.HitSlop = 10 * Ui.Dp)
            .Tappable();
        tooltip = TooltipTrigger.On(badge);
        return badge.OnClick(onClick);
    }

    /// <summary>
    /// Runs during the template's build and fills fields of this instance. It reads the default
    /// rent colour, which is there in time because a field initialiser sets it. The upgrades row
    /// and the tank notice are built visible; UpdateDailyFrameContent decides whether they stay so.
    /// </summary>
    private SceneObject DailyFrame() =>
        Ui.Card(
            Ui.Grid(
                2,
                Figure(
                    "property.card.daily.rent",
                    Ui.Label(TextStyle.Figure)
                        .Colored(estimatedDailyRentTextDefaultColor)
                        .Named("EstimatedDailyRent")
                        .As(out estimatedDailyRentText),
                    VipBadge("RentVipBadge", out estDailyRentVipTooltipTrigger, HandleOnEstDailyRentVipBadgeButtonClick)
                        .As(out estDailyRentVipBadgeButton)
                ),
                Figure(
                    "property.card.daily.costs",
                    Ui.Label(TextStyle.Figure).As(out dailyCostsText),
                    VipBadge("CostsVipBadge", out dailyCostsVipTooltipTrigger, HandleOnDailyCostsVipBadgeButtonClick)
                        .As(out dailyCostsVipBadgeButton)
                )
            ),
            Ui.Row(
                    Ui.Icon(Glyph.RocketLaunch, Role.Positive, 18),
                    Ui.Text("property.card.upgrades", TextStyle.Hint),
                    Ui.Chip(Role.Positive).As(out percentsOfUpgradesBoost),
                    Ui.Spacer(),
                    Ui.Label(TextStyle.Strong).Colored(Role.Positive).As(out valueOfUpgradesBoost)
                )
                .As(out wrapperForBoostInfo),
            Ui.Row(
                    Ui.Icon(Glyph.AlertCircle, Role.Negative, 18),
                    Ui.Text("property.card.cash.tank.full", TextStyle.Caption).Colored(Role.Negative).Grow()
                )
                .As(out cashTankFullLabel)
        );
}
