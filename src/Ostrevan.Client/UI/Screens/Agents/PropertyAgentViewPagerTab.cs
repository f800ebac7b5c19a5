/*
 * Runs the tab's life and decides which view is shown. Awake connects the events of the child
 * views and controllers, Setup checks the host and opens the list, and OnEnter starts Enter, which
 * picks the view and loads the data unless the payload says to keep it. After that, user actions
 * mostly lead either to ActivateView, which draws from the data at hand, or to a programmatic
 * refresh, handled by SwipeRefresh_OnRefresh and RefreshUI. CurrentPAState must be set before
 * ActivateView is called, because it decides what the map is given.
 */
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Models.NearbyRewards;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Models.Skills;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.UI.Popups.Agents;
using Ostrevan.Client.UI.Popups.Skills;
using Ostrevan.Client.UI.Screens.BuyProperties;
using Ostrevan.Client.UI.Widgets.Tabs;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.UI.Screens.Agents;

/// <summary>
/// The venues around the selected agent, where the player buys as if he stood there, or the agent's journey. The tab
/// holds all the data, and its list and map draw it.
/// </summary>
public sealed partial class PropertyAgentViewPagerTab
    : ViewPagerTab<PropertyAgentViewPagerTab.IPropertyAgentViewPagerTabListener>,
        PAMapView.IPAView,
        PAListView.IPAView
{
    private const double SlotsChangeWaitMilliseconds = 300;

    /// <summary>What the tab needs of the screen that hosts it.</summary>
    public interface IPropertyAgentViewPagerTabListener : IBuyPropertiesTabListener;

    /// <summary>
    /// Outlives a visit, so the tab reopens in the view it was left in. Code that wants another
    /// view either passes it to ActivateView or writes it here first.
    /// </summary>
    private PAViewType _viewType = PAViewType.LIST;
    /// <summary>
    /// The position handed to the list whenever it is shown: restored from the payload on a return
    /// from a venue, and set to 0 when another agent is chosen.
    /// </summary>
    private int _listCursor;

    public enum PAState
    {
        SETTLED,
        CHOOSING_LOCATION,
        RELOCATION_CONFIRMATION,
        TRAVELING,
    }

    public enum PAViewType
    {
        LIST,
        MAP,
    }

    public enum SpeedUpType
    {
        ADS,
        TICKET,
    }

    /// <summary>
    /// Index into Agents, counted from 0. It can point past the end of the list, and Selected is
    /// then null.
    /// </summary>
    public int SelectedSlot { get; private set; }
    public int AvailableAgentSlots { get; private set; }
    public List<Agent> Agents { get; private set; } = [];
    public NearbyProperty[] Properties { get; private set; } = [];

    // The venues before the last reload, against which a move of the pinned points is told.
    private NearbyProperty[] _beforeMoveProperties = [];
    public List<PinnedPoint> PinnedPoints { get; private set; } = [];
    public GeoPoint PropertyAgentLocation { get; private set; }
    public SharesPurchasingCooldowns? ShareLockdowns { get; private set; }
    public NearbyRewardsSearch? NearbyRewards { get; private set; }
    public LootboxNearby[]? LootboxesNearby { get; private set; }
    public float TravelTimeBonusPercents { get; private set; }
    /// <summary>
    /// A one-time centre for the map, taken from the payload on entering. Showing the list clears
    /// it, so that a later opening of the map does not jump back to the old point.
    /// </summary>
    public GeoPoint? MapCenter { get; private set; }
    public PAState CurrentPAState { get; set; }

    /// <summary>False while a refresh runs, and after one that failed.</summary>
    public bool IsPopulated { get; private set; }
    public bool IsVipActive { get; private set; }
    public bool IsCompactModeActive => Listener.IsCompactModeActive;

    private BuyPropertiesScreen.Payload? _payload;
    private static bool IsMapForbidden => Service<IOnboardingService>().Forbids(DistractionId.PA_MAP_VIEW);

    public override void Setup(
        IViewPagerTabListener? viewPagerTabInterface,
        IScreenCanvasCallbackListener? screenCallbackListener,
        int index
    )
    {
        base.Setup(viewPagerTabInterface, screenCallbackListener, index);
        // Returns before Listener is used, since the calls below need a host of this type.
        if (viewPagerTabInterface is not IPropertyAgentViewPagerTabListener)
        {
            Log.Error("Invalid IViewPagerTabListener interface.");
            return;
        }

        Listener.OnChangeCompactMode += HandleChangeCompactMode;
        Listener.ScrollRectHelper.UnblockScroll();
        ActivateView(PAViewType.LIST);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        Enter().Forget();
    }

    public override void OnExit()
    {
        base.OnExit();
        // Renewed here as well as in Enter, so that work begun during this visit does not hold the
        // tab's current source.
        RenewCts();
        // The countdown runs on a source of its own, which renewing Cts does not reach.
        _ctsTimer?.Cancel();
        swipeRefresh.ReleaseRefreshing();
        // Hidden directly and not through ActivateView, which would set _viewType to the list and
        // lose the view to return to.
        mapView.Hide();
        Listener.OnMapBecomeHidden();
        // The map blocks the pager's swipe, and the tab taken next may not free it.
        Listener.ScrollRectHelper.UnblockScroll();
    }

    public void HandleChangeCompactMode(bool isCompactModeActive) => listView.ChangeCompactMode(isCompactModeActive);

    public void HandleOnSharelockEnded() => swipeRefresh.RefreshProgrammatically();

    /// <summary>
    /// The cursor goes back to 0 because a position in one agent's list means nothing in another's.
    /// </summary>
    public void HandlePropertyAgentSlotSelected(int slot)
    {
        (SelectedSlot, _listCursor) = (slot, 0);
        swipeRefresh.RefreshProgrammatically();
    }

    public void HandleShowPropertyAgentSlotsPopup()
    {
        if (
            Popups.EnqueuePopup(
                PopupIdentifier.PropertyAgentSlotsPopup,
                new PropertyAgentSlotsPopup.Payload(AvailableAgentSlots, IsVipActive, Agents)
            )
            is not PropertyAgentSlotsPopup popup
        )
            return;

        // A named local function, so that the same handler can be removed when the popup closes.
        popup.OnSlotCountChanged += RefreshAfterSlotsChange;
        popup.WhenClosed(() => popup.OnSlotCountChanged -= RefreshAfterSlotsChange);

        void RefreshAfterSlotsChange() => RefreshSoon().Forget();
    }

    public void ClearUI()
    {
        listView.ClearPropertiesList();
        mapView.ClearPropertiesList();
    }

    /// <summary>
    /// Needs the fields that the template fills. These subscriptions have no matching removal here,
    /// so attaching them a second time would run each handler twice.
    /// </summary>
    protected override void Awake()
    {
        swipeRefresh.OnRefresh += done => SwipeRefresh_OnRefresh(done).Forget();
        // The list's map button also sets the state to SETTLED, so the map opens with venues and
        // not with a journey or a location choice.
        listView.OnShowMapButtonClick += () => ChangeState(PAState.SETTLED);
        listView.OnListElementClick += HandleOnPropertyClick;
        mapView.OnFabClick += () => ActivateView(PAViewType.LIST);
        mapView.OnCancelChoosingLocationClick += HandleOnCancelChoosingLocationClick;
        mapView.OnRelocateButtonClick += HandleOnRelocateButtonClick;
        mapView.OnSpeedUp += HandleOnSpeedUp;
        mapView.OnConfirmedLocation += point => HandleOnLocationConfirmed(point).Forget();
        mapView.OnTravelHasEnded += HandleOnTravelHasEnded;
        mapView.OnAdsTimeEnded += swipeRefresh.RefreshProgrammatically;
        // A venue picked on the map has no place in the list, so its cursor is 0.
        mapView.OnPropertyClick += venue => HandleOnPropertyClick(venue, 0);
        mapView.OnRewardClick += nearbyRewardsController.HandleOnRewardClick;
        mapView.OnLootboxClick += marker =>
            nearbyLootboxController.HandleOnLootboxMarkerClick(
                marker,
                PropertyAgentLocation.Latitude,
                PropertyAgentLocation.Longitude
            );
        mapView.OnUpdatePAState += state => Listener.HandleOnPAStatusChange(state);
        topFrame.OnPaperworkPendingButtonClick += HandleOnPaperworkPendingButtonClick;
        topFrame.OnPropertiesOwnedButtonClick += HandleOnPropertiesOwnedButtonClick;
        nearbyLootboxController.OnLootboxClaim += swipeRefresh.RefreshProgrammatically;
        nearbyRewardsController.OnRewardClaimed += swipeRefresh.RefreshProgrammatically;
        nearbyRewardsController.OnRewardClaimFailed += code =>
        {
            Log.Error($"Nearby reward failuer: {code}");
            swipeRefresh.RefreshProgrammatically();
        };
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Covers being disabled without OnExit; cancelling a source twice does no harm.
        _ctsTimer?.Cancel();
    }

    private async Task Enter()
    {
        RenewCts();
        Track.Event("display_property_agent");
        _payload = Listener.Payload as BuyPropertiesScreen.Payload;
        // The payload is heard first and onboarding second, so a forbidden map stays closed even
        // when the payload asks for it.
        if (_payload is { OpenPAMap: true })
            _viewType = PAViewType.MAP;
        if (IsMapForbidden)
            _viewType = PAViewType.LIST;
        MapCenter = _viewType == PAViewType.MAP ? _payload?.PropertyAgentOptions?.MapCenter : null;
        // Shows the chosen view before anything is loaded, so the tab is not left blank while the
        // requests run.
        ActivateView(_viewType);

        // On a return from a venue the data is kept and only the list position is restored, which
        // spares a full reload.
        if (_payload?.PropertyAgentOptions is { DontRefreshProperties: true } options)
            _listCursor = options.PropertiesListCursor;
        else
        {
            ClearUI();
            await RefreshUI().Logged(ViewRequests.RefreshFailureAsLogged);
            // Left meanwhile, the tab shows nothing more: a map shown now would block the pager of another tab.
            if (!IsOnShow)
                return;
        }
        // Worked out again because the refresh may have changed the view: a tab entered on the
        // list ends on the map if the agent is travelling. An activation of the list in between
        // would also have cleared the centre.
        MapCenter = _viewType == PAViewType.MAP ? _payload?.PropertyAgentOptions?.MapCenter : null;
        // Needed on both paths: it applies the restored cursor, or draws the freshly loaded data.
        ActivateView(_viewType);
    }

    private async Task RefreshSoon()
    {
        // Bound to WhileActive and not to Cts, so a refresh that renews Cts in the meantime does
        // not replace this wait's token.
        await Wait.Milliseconds(SlotsChangeWaitMilliseconds, WhileActive);
        swipeRefresh.RefreshProgrammatically();
    }

    /// <summary>A refresh asked for while the tab is not on show only ends: it would take the screen's map and swipe.</summary>
    private async Task SwipeRefresh_OnRefresh(Action? done)
    {
        if (IsOnShow)
        {
            ClearUI();
            await RefreshUI().Logged(ViewRequests.RefreshFailureAsLogged);
        }
        // Called even if nothing was loaded, so that the swipe area learns the refresh is over.
        done?.Invoke();
    }

    private void HandleOnRelocateButtonClick() => ChangeState(PAState.CHOOSING_LOCATION);

    /// <summary>
    /// Cancelling returns to the settled state but stays on the map, since ChangeState shows the
    /// map for every state.
    /// </summary>
    private void HandleOnCancelChoosingLocationClick() => ChangeState(PAState.SETTLED);

    private void HandleOnTravelHasEnded() => swipeRefresh.RefreshProgrammatically();

    private void HandleOnPaperworkPendingButtonClick(object? sender, EventArgs args) => ShowBuySkillPopup("lawyer");

    private void HandleOnPropertiesOwnedButtonClick(object? sender, EventArgs args) => ShowBuySkillPopup("vesmar");

    private void ShowBuySkillPopup(string skillName) =>
        SkillOffers.Show(skillName, skill => UpgradeSkill(skill, SkillOffers.PriceOf(skill)));

    /// <summary>Buys the level the popup offered; a refusal tells the player, a purchase reloads the tab.</summary>
    private async Task UpgradeSkill(SkillUpgradeCost? skill, long coinsPrice)
    {
        if (skill is null)
        {
            Log.Error("skill parameter provided to UpgradeSkill is NULL");
            return;
        }

        // The tab reloads only after a purchase that went through, as the new level may change
        // what the server answers.
        if (await SkillOffers.Buy(skill, coinsPrice, disableAllPopupsOnRefill: true))
            swipeRefresh.RefreshProgrammatically();
    }

    private void ChangeState(PAState state)
    {
        // The state goes first because ActivateView reads it to choose what the map is given.
        CurrentPAState = state;
        ActivateView(PAViewType.MAP);
    }

    private void ActivateView(PAViewType type)
    {
        // Kept because _viewType is overwritten at the end. Callers that pass _viewType itself
        // make previous equal to type, and so do not count as coming from the list.
        var previous = _viewType;
        if (type == PAViewType.MAP)
        {
            // Keeps the pager from taking drags meant for the map. Each BlockScroll needs the
            // UnblockScroll of the other branch or of OnExit.
            Listener.ScrollRectHelper.BlockScroll();
            Listener.OnMapBecomeVisible();
            listView.Hide();
            mapView.Show(this);
            // RELOCATION_CONFIRMATION, and TRAVELING without a journey, match no case: the map is
            // shown but given nothing more.
            switch (CurrentPAState)
            {
                case PAState.TRAVELING when _travel is { } travel:
                    // Without ad information the next claim is put an hour ahead: at 10:00 the map
                    // is told 11:00.
                    mapView.PassTravelInfo(
                        travel,
                        _adInfo?.NextPossibleClaimAt ?? Clock.UtcNow.AddHours(1),
                        shouldCenterOnAgent: true
                    );
                    mapView.UpdateProperties().Forget();
                    break;
                case PAState.CHOOSING_LOCATION:
                    // Coming from the list, the map must be filled and centred on the agent. If it
                    // was already open, it keeps its venues and the player's position on it.
                    if (previous == PAViewType.LIST)
                        mapView.UpdateProperties().Forget();
                    mapView.UpdatePropertyAgentLocation(center: previous == PAViewType.LIST);
                    break;
                case PAState.SETTLED:
                    mapView.UpdateProperties().Forget();
                    break;
            }
        }
        else
        {
            Listener.ScrollRectHelper.UnblockScroll();
            MapCenter = null;
            mapView.Hide();
            var isCompactModeActive = Listener.IsCompactModeActive;
            listView.Show(isCompactModeActive, this);
            listView.UpdateProperties(isCompactModeActive, _listCursor);
            Listener.OnMapBecomeHidden();
        }
        // Written last, so that the branches above can still tell where the player came from.
        _viewType = type;
    }

    /// <summary>
    /// The clicked position goes along with the visit, so that a later return can bring the list
    /// back to it.
    /// </summary>
    private void HandleOnPropertyClick(NearbyProperty venue, int cursor) =>
        Screens.Visit(venue, new(venue.PropertyInfo, cursor, true), new(venue.PropertyInfo, cursor, true));
}
