/*
 * Runs the agent's map as a small state machine whose state lives in the tab, behind IPAView.
 * UpdatePAState clears the markers and panels and shows what the current state needs; the caller
 * then puts back the markers it wants. A long press leads to a confirmation with an arrival time
 * asked from the service, and PassTravelInfo starts a timer that moves the agent. Show must come
 * first, since nearly everything reads the listener it stores. Map can be null, so each use checks
 * it, again after a wait.
 */
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Agents;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.UI.Screens.BuyProperties.Views;
using Ostrevan.Engine.Maps;
using static Ostrevan.Client.UI.Screens.Agents.PropertyAgentViewPagerTab;

namespace Ostrevan.Client.UI.Screens.Agents;

/// <summary>
/// The agent on a map, with the venues around it. A long press picks where to send it, and a journey moves it along
/// its line once a second.
/// </summary>
public sealed partial class PAMapView : NearbyMapView
{
    private const float ZoomOnAgent = 5;
    private const float ZoomOnCenterButton = 10;
    private const double RedrawWaitMilliseconds = 33;

    private IPAView _paViewListener = null!;
    /// <summary>
    /// Stops the journey being followed. Each journey gets a new source, and any state update or
    /// clean-up cancels the current one.
    /// </summary>
    private CancellationTokenSource? _timerCts;
    private Task? _travelTimerTask;
    private bool _isShown;
    /// <summary>
    /// The last point long-pressed. The confirmation sheet is opened with it, and an arrival time
    /// that comes back for another point is thrown away by comparing with it.
    /// </summary>
    private GeoPoint _choosenLocation;

    /// <summary>What the map reads of the tab, which holds all the data.</summary>
    public interface IPAView : INearbyMapView
    {
        int SelectedSlot { get; }
        int AvailableAgentSlots { get; }
        /// <summary>
        /// Written by the map too: a long press sets RELOCATION_CONFIRMATION and a cancelled
        /// relocation sets SETTLED, each followed by UpdatePAState.
        /// </summary>
        PAState CurrentPAState { get; set; }
        List<Agent> Agents { get; }
        GeoPoint PropertyAgentLocation { get; }
        float TravelTimeBonusPercents { get; }

        void HandlePropertyAgentSlotSelected(int slot);

        void HandleShowPropertyAgentSlotsPopup();
    }

    public event Action? OnFabClick;
    public event Action? OnCancelChoosingLocationClick;
    public event Action? OnRelocateButtonClick;
    public event Action<GeoPoint>? OnPickedLocation;
    public event Action<GeoPoint>? OnConfirmedLocation;
    public event Action? OnTravelHasEnded;
    public event Action<PAState>? OnUpdatePAState;

    /// <summary>The tutorial's step that waits for a place to be picked.</summary>
    public event Action<GeoPoint>? OnBoardingAgentPlaced;

    /// <summary>Its listeners as the view becomes active hear the sheet's speed-ups until it becomes inactive.</summary>
    public event Action<SpeedUpType>? OnSpeedUp;

    /// <summary>
    /// Listeners go straight to the sheet, so they can be added or removed only once the template
    /// has built it.
    /// </summary>
    public event Action? OnAdsTimeEnded
    {
        add => bottomSheet.OnAdsTimeEnded += value;
        remove => bottomSheet.OnAdsTimeEnded -= value;
    }

    protected override GeoPoint? Here => _paViewListener.PropertyAgentLocation;
    protected override float ZoomWithoutVenues => ZoomOnAgent;
    protected override bool ShowsPinnedPoints => !Service<IOnboardingService>().Forbids(DistractionId.PINNED_POINTS);

    /// <summary>
    /// Worked out anew at each read, so a marker drawn after the slot, the agents or the bonus
    /// changed gets the current look.
    /// </summary>
    private MapDataController.AgentMarkerData? AgentLook =>
        MapDataController.GetAgentData(
            _paViewListener.SelectedSlot,
            _paViewListener.Agents,
            _paViewListener.TravelTimeBonusPercents
        );

    private static DateTime Now => Service<IDateTimeService>().UtcNow;

    public void Show(IPAView viewListener)
    {
        // Stored before anything else, as UpdatePAState reads the state and the bonus from it. A
        // view already shown thus still takes the new listener and its state, and skips only the
        // opening below.
        _paViewListener = viewListener;
        SetActive(true);
        UpdatePAState();
        if (_isShown)
        {
            Log.Warning($"PAMapView is already shown. Will only update the state to {viewListener.CurrentPAState}.");
            return;
        }

        _isShown = true;
        Show(viewListener, "agent");
        if (Map is { } map)
            map.SetPropertyAgentLocation(viewListener.PropertyAgentLocation, AgentLook);
    }

    public new void Hide()
    {
        CleanUp();
        base.Hide();
        _isShown = false;
    }

    /// <summary>
    /// Wipes the map and panels, then shows those of the current state. It puts no marker back, not
    /// even the agent's, so callers must draw after this call and not before it.
    /// </summary>
    public void UpdatePAState()
    {
        relocateButton.SetActive(false);
        agentsCards.Hide();
        chooseLocationPanel.SetActive(false);
        if (Map is { } map)
        {
            map.RemoveAllPropertyMarkers();
            map.RemoveDestinationMarker();
            map.RemoveTravelMarker();
            map.RemovePropertyAgentMarker();
            map.RemovePlayerLocationMarker();
        }
        // Every state update ends the following of a journey, TRAVELING included. PassTravelInfo
        // therefore has to come after it, or the agent stops moving.
        _timerCts?.Cancel();
        var bonus = _paViewListener.TravelTimeBonusPercents;
        switch (_paViewListener.CurrentPAState)
        {
            case PAState.SETTLED:
                bottomSheet.Hide();
                relocateButton.SetActive(true);
                agentsCards.Show();
                break;
            case PAState.CHOOSING_LOCATION:
                chooseLocationPanel.SetActive(true);
                bottomSheet.Hide();
                break;
            case PAState.RELOCATION_CONFIRMATION:
                bottomSheet.ShowReloctionConfirmationContent(
                    _choosenLocation,
                    RelocationConfirmationView.UnknownTime,
                    bonus
                );
                break;
            case PAState.TRAVELING:
                // Opens the sheet without a time or a next claim; PassTravelInfo fills in the real
                // ones.
                bottomSheet.ShowTravelContent(RelocationConfirmationView.UnknownTime, TimeSpan.Zero, null, bonus);
                agentsCards.Show();
                break;
        }
        // Raised last, so listeners find the panels already switched.
        OnUpdatePAState?.Invoke(_paViewListener.CurrentPAState);
    }

    /// <summary>
    /// Redraws the agent in any state, but the venues, rewards and lootboxes only when settled,
    /// since the other states keep the map for the route or the choice of a place.
    /// </summary>
    public async Task UpdateProperties()
    {
        if (_paViewListener.AvailableAgentSlots == 0 || Map is not { } map)
            return;

        map.SetPropertyAgentLocation(_paViewListener.PropertyAgentLocation, AgentLook);
        if (_paViewListener.CurrentPAState != PAState.SETTLED)
            return;

        await Wait.Milliseconds(RedrawWaitMilliseconds, WhileActive);
        // The map may have gone during the wait, so it is read again, as are the venues below.
        if (Map is not { } drawn)
            return;

        var venues = _paViewListener.Properties;
        if (venues is { Length: > 0 })
        {
            ShowPropertiesOnMap(venues, _paViewListener.PinnedPoints);
            CenterOnVenues(drawn, _paViewListener.MapCenter, venues);
        }
        else
            drawn.CenterMapToPoint(_paViewListener.PropertyAgentLocation, ZoomOnAgent, MapController.Mode.FLY_TO);
        // The state too may have changed during the wait, and the cards are filled only if the
        // agent is still settled.
        if (_paViewListener.CurrentPAState == PAState.SETTLED)
            SetUpAgentsCards();
        UpdateRewards(_paViewListener.NearbyRewards);
        UpdateLootboxexOnMap(_paViewListener.LootboxesNearby);
    }

    /// <summary>
    /// Shows a journey from its start: draws the route, starts the timer and opens the sheet with
    /// the time left. Calling it again replaces the journey being followed.
    /// </summary>
    public void PassTravelInfo(Travel travel, DateTime nextPossibleClaimAt, bool shouldCenterOnAgent)
    {
        if (_paViewListener.AvailableAgentSlots == 0)
            return;

        var (origin, destination) = (Point(travel.Origin), Point(travel.Destination));
        if (Map is { } map)
        {
            map.SetPropertyAgentLocation(origin, AgentLook);
            map.SetDestinationLocation(destination);
            map.SetTravelLocations(origin, destination);
            if (shouldCenterOnAgent)
                map.CenterMapToPoints([origin, destination], MapController.Mode.FLY_TO);
        }

        // Two timers would move the same marker along different lines, so one still running is
        // cancelled before its source is replaced.
        if (_travelTimerTask is { IsCompleted: false })
            _timerCts?.Cancel();
        // Linked to WhileActive, so the journey stops being followed when the view becomes
        // inactive, even if nobody cancels this source.
        _timerCts = CancellationTokenSource.CreateLinkedTokenSource(WhileActive);
        // Runs at once up to its first wait, so the agent is already at its present place on the
        // line when the sheet opens below.
        _travelTimerTask = FollowTravel(travel, shouldCenterOnAgent, _timerCts.Token);
        _travelTimerTask.Forget();
        bottomSheet.ShowTravelContent(
            TimeLeft(travel).ToDDHHMMSS(),
            travel.AdShortenTime,
            nextPossibleClaimAt,
            _paViewListener.TravelTimeBonusPercents
        );
        SetUpAgentsCards();
    }

    public void UpdatePropertyAgentLocation(bool center)
    {
        if (_paViewListener.AvailableAgentSlots == 0)
            return;

        // The zoom is kept and the move is instant, so only the centre of the map changes.
        if (center)
            Map?.CenterMapToPoint(
                _paViewListener.PropertyAgentLocation,
                MapController.CurrentZoom,
                MapController.Mode.INSTANT
            );
        Map?.SetPropertyAgentLocation(_paViewListener.PropertyAgentLocation, AgentLook);
        SetUpAgentsCards();
    }

    protected override void RemovePointMarkers(PropertyMapController map)
    {
        map.RemoveAllWonders();
        map.RemoveAllMovingMarkers();
    }

    protected override void MarkHere(PropertyMapController map) =>
        map.SetPropertyAgentLocation(_paViewListener.PropertyAgentLocation, AgentLook);

    protected override void Listen(PropertyMapController map)
    {
        base.Listen(map);
        map.OnLongPress += HandleLongPress;
        WhenDeactivated(() => map.OnLongPress -= HandleLongPress);
    }

    protected override void HideCard(GeoPoint point)
    {
        base.HideCard(point);
        // In the other states the sheet holds a confirmation or a journey, which a dismissed venue
        // card must not close.
        if (_paViewListener.CurrentPAState == PAState.SETTLED)
            bottomSheet.Hide();
    }

    protected override void ShowCard(IMarker marker)
    {
        // Only venues have a card here. A marker whose id matches none of them just closes the
        // open card, through the base method, so that the sheet stays as it is.
        if (Array.Find(_paViewListener.Properties, venue => venue.PropertyId == marker.MarkerData.Id) is { } venue)
        {
            var (categoryData, playerCooldown) = GetCooldownFor(venue.CategoryId, venue.PropertyId);
            bottomSheet.ShowPropertyInfo(venue, categoryData, playerCooldown);
        }
        else
            base.HideCard(default);
    }

    // The view hears its buttons, its sheet and the agent cards only while it is active.
    protected override void OnEnable()
    {
        base.OnEnable();
        listButton.OnClick += HandleListButtonClick;
        centerFloatingActionButton.OnClick += CenterOnAgent;
        relocateButton.Clicked += HandleRelocateButtonClick;
        cancelChoosingLocationButton.Clicked += HandleCancelChoosingLocationClick;
        bottomSheet.OnLocationConfirmed += HandleLocationConfirmed;
        bottomSheet.OnLocationCanceled += CancelRelocation;
        agentsCards.OnSlotClick += HandleSlotClick;
        WhenDeactivated(() =>
        {
            listButton.OnClick -= HandleListButtonClick;
            centerFloatingActionButton.OnClick -= CenterOnAgent;
            relocateButton.Clicked -= HandleRelocateButtonClick;
            cancelChoosingLocationButton.Clicked -= HandleCancelChoosingLocationClick;
            bottomSheet.OnLocationConfirmed -= HandleLocationConfirmed;
            bottomSheet.OnLocationCanceled -= CancelRelocation;
            agentsCards.OnSlotClick -= HandleSlotClick;
        });
        // The listeners are captured in a local so that the very same delegate is removed later;
        // OnSpeedUp itself may have changed by then.
        if (OnSpeedUp is { } relayed)
        {
            bottomSheet.OnSpeedUp += relayed;
            WhenDeactivated(() => bottomSheet.OnSpeedUp -= relayed);
        }
    }

    private void HandleListButtonClick() => OnFabClick?.Invoke();

    private void HandleRelocateButtonClick() => OnRelocateButtonClick?.Invoke();

    private void HandleCancelChoosingLocationClick() => OnCancelChoosingLocationClick?.Invoke();

    private void HandleLocationConfirmed(GeoPoint point) => OnConfirmedLocation?.Invoke(point);

    /// <summary>Stops the journey's timer and the view's other work, and gives the map back.</summary>
    public override void CleanUp()
    {
        _timerCts?.Cancel();
        relocateButton.SetActive(false);
        agentsCards.Hide();
        chooseLocationPanel.SetActive(false);
        base.CleanUp();
    }

    private void CenterOnAgent() =>
        Map?.CenterMapToPoint(_paViewListener.PropertyAgentLocation, ZoomOnCenterButton, MapController.Mode.FLY_TO);

    private void SetUpAgentsCards() =>
        agentsCards.Setup(
            _paViewListener.AvailableAgentSlots,
            _paViewListener.SelectedSlot,
            _paViewListener.Agents,
            _paViewListener.TravelTimeBonusPercents
        );

    private void HandleSlotClick(int slot)
    {
        // The slot indexes the tab's agents directly, which works because the cards number their
        // buttons in the order of that list. A locked agent opens the popup instead of being
        // selected.
        if (_paViewListener.Agents[slot].State == PropertyAgentState.UNAVAILABLE)
            _paViewListener.HandleShowPropertyAgentSlotsPopup();
        else
            _paViewListener.HandlePropertyAgentSlotSelected(slot);
    }

    private void HandleLongPress(GeoPoint point)
    {
        // RELOCATION_CONFIRMATION is let through as well, so the player can press elsewhere to
        // change the place while the sheet is still asking. In other states a long press does
        // nothing.
        if (_paViewListener.CurrentPAState is not (PAState.CHOOSING_LOCATION or PAState.RELOCATION_CONFIRMATION))
            return;

        OnBoardingAgentPlaced?.Invoke(point);
        // The place and the state are set before UpdatePAState, which passes the one to the sheet
        // and switches on the other. The markers follow it, because it removes them.
        _choosenLocation = point;
        _paViewListener.CurrentPAState = PAState.RELOCATION_CONFIRMATION;
        UpdatePAState();
        if (Map is { } map)
        {
            var from = _paViewListener.PropertyAgentLocation;
            map.SetDestinationLocation(point);
            map.SetTravelLocations(from, point);
            map.SetPropertyAgentLocation(from, AgentLook);
            map.CenterMapToPoint(point, MapController.CurrentZoom, MapController.Mode.FLY_TO);
        }
        // Not awaited: the route and the sheet with an unknown time are there at once, and the
        // time appears when the answer comes.
        AskForArrival(point, Cts).Forget();
        OnPickedLocation?.Invoke(point);
    }

    private async Task AskForArrival(GeoPoint point, CancellationTokenSource cts)
    {
        var bonus = _paViewListener.TravelTimeBonusPercents;
        bottomSheet.ShowReloctionConfirmationContent(_choosenLocation, RelocationConfirmationView.UnknownTime, bonus);
        var answer = await Service<IPropertyAgentService>()
            .GetArrivalTime(point.Latitude, point.Longitude, _paViewListener.SelectedSlot, cts)
            .Wanted(cts);

        // A late answer belongs to a place since replaced, or to a confirmation already given up.
        if (
            answer.HandleFailure()
            || _choosenLocation != point
            || _paViewListener.CurrentPAState != PAState.RELOCATION_CONFIRMATION
        )
            return;

        // An arrival that cannot be read counts as now, which leaves a journey of about zero.
        var arrival = (DateAndTime.DateTimeFromTimestampMSOrNone(answer.Content, "agent's arrival") ?? Now) - Now;
        bottomSheet.ShowReloctionConfirmationContent(point, arrival.ToDDHHMMSS(), bonus);
    }

    private void CancelRelocation()
    {
        // Set first, since UpdatePAState shows whatever state it finds here.
        _paViewListener.CurrentPAState = PAState.SETTLED;
        UpdatePAState();
        if (Map is not { } map)
            return;

        // The venues that the state took off the map come back.
        ShowPropertiesOnMap(_paViewListener.Properties, _paViewListener.PinnedPoints);
        map.CenterMapToPoint(
            _paViewListener.PropertyAgentLocation,
            MapController.CurrentZoom,
            MapController.Mode.FLY_TO
        );
        map.SetPropertyAgentLocation(_paViewListener.PropertyAgentLocation, AgentLook);
    }

    /// <summary>Moves the agent once a second. Only a journey seen under way ends in a refresh, so a past one cannot loop.</summary>
    private async Task FollowTravel(Travel travel, bool focus, CancellationToken token)
    {
        var (origin, destination) = (Point(travel.Origin), Point(travel.Destination));
        // Timestamps are in milliseconds. The cast to double keeps the division below from
        // dropping its fraction.
        var total = (double)(travel.ArrivalDateTime - travel.DepartureDateTime);
        var wasUnderWay = false;
        while (!token.IsCancellationRequested)
        {
            var remaining = TimeLeft(travel);
            if (remaining <= TimeSpan.Zero)
                break;

            wasUnderWay = true;
            // The share of the journey already done. Leaving at 1,000,000 and arriving at
            // 1,600,000, at 1,150,000 it is 150,000 / 600,000 = 0.25, so from latitude 50 to 54
            // the agent stands at 51. Math.Max keeps a journey of no length from dividing by zero.
            var elapsed = (DateAndTime.GetTimeStampMsFromDate(Now) - travel.DepartureDateTime) / Math.Max(total, 1);
            var here = new GeoPoint(
                origin.Latitude + elapsed * (destination.Latitude - origin.Latitude),
                origin.Longitude + elapsed * (destination.Longitude - origin.Longitude)
            );
            bottomSheet.UpdateTravelContent(remaining.ToDDHHMMSS());
            if (Map is { } map)
            {
                map.SetTravelLocations(here, destination);
                map.SetPropertyAgentLocation(here, AgentLook);
                if (focus)
                    map.CenterMapToPoints([here, destination], MapController.Mode.FLY_TO);
            }
            // Only the first round centres the map; after that the player can move it without
            // being pulled back each second.
            focus = false;
            await Wait.Seconds(1, token);
        }

        // A journey that was cancelled, or was over before the first round, reports no end.
        if (!wasUnderWay || token.IsCancellationRequested)
            return;

        await Wait.Seconds(1);
        OnTravelHasEnded?.Invoke();
    }

    /// <summary>
    /// Never negative: a past arrival gives zero, and so does one that cannot be read, which counts
    /// as now. FollowTravel takes zero as the end of the journey.
    /// </summary>
    private static TimeSpan TimeLeft(Travel travel) =>
        TimeSpan.FromTicks(
            Math.Max(
                0,
                (
                    (DateAndTime.DateTimeFromTimestampMSOrNone(travel.ArrivalDateTime, "agent's arrival") ?? Now) - Now
                ).Ticks
            )
        );

    private static GeoPoint Point(AgentLocation place) => new(place.Latitude, place.Longitude);
}
