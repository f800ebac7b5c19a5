using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Widgets.Menu;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Shop;

/// <summary>The bank and the special events. The screen picks the tab; the tabs do the loading.</summary>
public sealed partial class ShopScreen
    : MenuScreen,
        BankViewPagerTab.IBankViewPagerTabListener,
        EventOffersViewPagerTab.IEventOffersViewPagerTabListener
{
    private readonly TabLayout.TabData[] tabsData =
    [
        new("shop.tab.bank", BankViewPagerTab.Template),
        new("shop.tab.events", EventOffersViewPagerTab.Template),
    ];

    private Payload? _payload;

    public ShopToolbar Toolbar => toolbar;

    /// <summary>The tab on show, and where the special-events tab scrolls to.</summary>
    public Payload? payload => _payload;

    protected override IScreenPayload? MenuPayload => _payload;

    private static IBankService Bank => Service<IBankService>();

    // The side menu is read again at the end of the opening, under the screen's own source.
    protected override bool RefreshesMenuOnEnter => false;

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        Open(payload).Forget();
    }

    public override void OnExit()
    {
        base.OnExit();
        Cts.Cancel();
    }

    // On a tablet the side menu stays open beside the shop, so there is nothing for the button to do.
    protected override void Awake()
    {
        Drawer.Setup(ScreenIdentifier.Shop);
        if (IsTabletDisplay())
            toolbar.ShowMenuButton(false);
    }

    protected override void Start()
    {
        base.Start();
        toolbar.SetTranslatableTitle(TranslatableScreenNameKey);
        tabLayout.Setup(this, this, tabsData);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        toolbar.OnMenuButtonClick += HandleOnMenuButtonClick;
        tabLayout.OnViewPagerTabChanged += FollowTab;
        WhenDeactivated(() =>
        {
            toolbar.OnMenuButtonClick -= HandleOnMenuButtonClick;
            tabLayout.OnViewPagerTabChanged -= FollowTab;
        });
    }

    // Only a menu that opens needs to know where to lead back to.
    private void HandleOnMenuButtonClick()
    {
        if (Drawer.State != NavigationDrawer.DrawerState.COLLAPSED)
        {
            Drawer.Collapse();
            return;
        }
        Drawer.ScreenPayload = _payload;
        Drawer.Open();
    }

    private void FollowTab(int index)
    {
        _payload = new((ScreenTab)index, _payload?.ScrollTo ?? default);
        Drawer.ScreenPayload = _payload;
    }

    private async Task Open(IScreenPayload? given)
    {
        var cts = RenewCts();
        var details = Service<IUserProfileService>().PlayerDetails;
        Track.Event(
            "display_shop",
            ("player_level", details?.PlayerLevel ?? 0L),
            ("player_id", string.IsNullOrEmpty(details?.PlayerID) ? "Unknown" : details.PlayerID)
        );

        var chosen = given as Payload ?? await ChoosePayload(cts);

        _payload = chosen;
        if (Bank.NonPayerNotificationStatus == NonPayerOfferStatus.AVAILABLE)
            Bank.NonPayerNotificationStatus = NonPayerOfferStatus.CONSUMED;
        // Also for a menu dragged open, which the menu button never hands a payload.
        Drawer.ScreenPayload = chosen;
        tabLayout.SelectTabByIndex((int)chosen.Tab, instantApply: false);
        RefreshMenu(cts);
    }

    /// <summary>Without a payload the shop opens where the special events are, if any are on.</summary>
    private async Task<Payload> ChoosePayload(CancellationTokenSource cts)
    {
        if (Service<IOnboardingService>().Forbids(DistractionId.EVENT_OFFERS_TAB))
            return new(ScreenTab.Bank);

        // An answer that comes after the shop has gone, or after a newer opening began, ends this opening: it must
        // not turn the newer opening's tab back to the bank.
        var catalogue = await Bank.GetIAPs(BankService.Platform, ViewRequests.Untied).Wanted(cts);
        if (!catalogue.TryGetContent(out _))
            return new(ScreenTab.Bank);
        if (tabLayout.ActiveTab is { } active)
            return new((ScreenTab)active.Index);
        return new(Bank.IsThereSpecialEventOffer ? ScreenTab.SpecialEvents : ScreenTab.Bank);
    }
}
