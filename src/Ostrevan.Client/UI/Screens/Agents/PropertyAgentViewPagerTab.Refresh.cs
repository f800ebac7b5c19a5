/*
 * Loads what the tab shows and keeps it current. RefreshUI sends its requests together, copies the
 * answers into the tab's properties and calls SetupPropertyAgent, which places a new agent if need
 * be, then loads the venues around a settled agent or shows a journey. A refresh ends by arming a
 * timer for the pinned points' expiry. When that passes, HandleOnMovingMarkerMoved reloads the
 * points, and the venues too if the agent is settled, and arms the timer again. The timer has its
 * own token source, apart from the one the requests share.
 */
using Ostrevan.Client.Map;
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Agents;
using Ostrevan.Client.Services.GPS;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.Services.Properties;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.Services.Vip;
using Ostrevan.Client.UI.Screens.BuyProperties.Finds;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.UI.Screens.Agents;

public sealed partial class PropertyAgentViewPagerTab
{
    /// <summary>Where a new agent starts when the device's own place cannot be trusted.</summary>
    private static readonly GeoPoint FallbackPlace = new(50.049683, 19.944544);

    /// <summary>
    /// Belongs to the one running timer. A refresh, leaving the tab and disabling it cancel this
    /// source separately, because the timer does not listen to the tab's Cts.
    /// </summary>
    private CancellationTokenSource? _ctsTimer;
    /// <summary>
    /// Keeps its last value after the agent settles, so ActivateView reads it only while
    /// CurrentPAState is TRAVELING.
    /// </summary>
    private Travel? _travel;
    /// <summary>
    /// Token and next claim time for the speed-up video; a failed request leaves the earlier value
    /// in place.
    /// </summary>
    private MovePropertyAgentAdInfo? _adInfo;

    private static IPropertyAgentService AgentService => Service<IPropertyAgentService>();
    private static IPropertiesService Venues => Service<IPropertiesService>();
    private static IDateTimeService Clock => Service<IDateTimeService>();

    public async Task RefreshUI()
    {
        var cts = RenewCts();
        // Stops the countdown first, so that it does not reload the points in the middle of this
        // refresh.
        _ctsTimer?.Cancel();
        IsPopulated = false;

        // The calls are made before any is awaited, so the requests overlap instead of queueing.
        // Once WhenAll has finished, the awaits further down only read results.
        var status = AgentService.GetPropertyAgentStatus(cts);
        var balance = Service<IUserProfileService>().GetPlayerBalance(cts);
        var limits = Service<IPortfolioService>().GetAssetsLimits(cts);
        var vip = Service<IVIPService>().GetVIPStatus(cts);
        var locks = Venues.GetSharesPurchasingCooldowns(cts);
        var pins = Venues.GetPinnedPoints(cts);
        var bonuses = Venues.GetPropertiesBonuses(cts, useCache: false);
        var tickets = AgentService.GetTickets(cts);
        await Task.WhenAll(
                status,
                balance,
                limits,
                vip,
                locks,
                pins,
                bonuses,
                tickets,
                MapDataController.GetPlayerMarkerDetails()
            )
            .Wanted(cts);
        // The checks short-circuit: the first failure is handled, the rest are not looked at, and
        // the data of the last refresh stays. Bonuses and tickets are not among them, so a failure
        // there does not stop the tab.
        if (
            (await status).HandleFailure()
            || (await balance)?.HandleFailure() == true
            || (await limits).HandleFailure()
            || (await vip).HandleFailure()
            || (await locks).HandleFailure()
            || (await pins).HandleFailure()
        )
            return;

        // Adds up only owned bonuses of the travel-time type: owned ones of 5 and 10 beside an
        // unowned 20 give 15. An answer without content counts as 0.
        TravelTimeBonusPercents =
            (await bonuses)
                .Content?.properties.Where(bonus =>
                    bonus is { Type: PropertyBonusType.DecreasePropertyAgentTravelTime, IsOwned: true }
                )
                .Sum(bonus => bonus.Percentage)
            ?? 0;
        PinnedPoints = (await pins).Content?.Points ?? [];
        AvailableAgentSlots = (int)((await status).Content?.AvailableAgents ?? 0);
        IsVipActive = (await vip).Content?.IsVipActive ?? false;
        ShareLockdowns = (await locks).Content;
        // Comes after the assignments above because it may activate a view, and the list and map
        // draw from those properties.
        await SetupPropertyAgent((await status).Content, cts).Wanted(cts);

        if ((await limits).Content is { } assetsLimits)
            topFrame.UpdateContent(assetsLimits);
        GetNextMovingPropertyTime((await pins).Content?.ExpiresAt);
        IsPopulated = true;
    }

    private async Task SetupPropertyAgent(PropertyAgentStatus? status, CancellationTokenSource cts)
    {
        if (status is null)
            return;

        Agents = status.Agents;
        // Despite its name, true when the agent still has to be placed. It is kept in a variable
        // because Selected changes once Agents is replaced below.
        var isPlaced = Selected is { State: PropertyAgentState.UNINITIALIZED };
        if (isPlaced && !await Place(cts))
            return;

        await Wait.Milliseconds(100, cts.Token);
        if (isPlaced)
        {
            // The status passed in dates from before the placement, so it is asked for again.
            var second = await AgentService.GetPropertyAgentStatus(cts).Wanted(cts);
            if (second.HandleFailure())
                return;

            Agents = second.Content!.Agents;
            // A placement that was accepted but does not show in the status ends here with a
            // message, and is not tried again in this run.
            if (Selected is { State: PropertyAgentState.UNINITIALIZED })
            {
                Popups.ShowInfo(Texts.Get("service.property.agent.initialize.unknown.error"));
                return;
            }
            Log.Info("PA INITIALIZED!");
        }

        // A missing agent, or a state without its location or travel data, matches no case and
        // leaves the state and view as they were.
        switch (Selected)
        {
            case { State: PropertyAgentState.SETTLED, PropertyAgentLocation: { } place }:
                CurrentPAState = PAState.SETTLED;
                await LoadAround(new(place.Latitude, place.Longitude), cts);
                break;
            case { State: PropertyAgentState.IN_TRAVEL, Travel: { } travel }:
                (CurrentPAState, _travel) = (PAState.TRAVELING, travel);
                // Where the journey began, so that the map never draws the agent at a point it has not been.
                PropertyAgentLocation = new(travel.Origin.Latitude, travel.Origin.Longitude);
                // Must come before ActivateView, which hands the next claim time to the map.
                await UpdateAdInfo().Wanted(cts);
                ActivateView(PAViewType.MAP);
                break;
        }
    }

    /// <summary>
    /// Looked up anew on each read, so it follows every replacement of Agents. A slot past the end
    /// gives null: with two agents, slot 2 has none.
    /// </summary>
    private Agent? Selected => Agents.ElementAtOrDefault(SelectedSlot);

    private async Task<bool> Place(CancellationTokenSource cts)
    {
        Log.Info("PA UNINITIALIZED!");
        // A missing fix fails the pattern just as a mocked one does, and both lead to the
        // fallback.
        var place = Service<IGPSService>().GpsLocation.Value is { isFromMockProvider: false } fix
            ? new GeoPoint(fix.latitude, fix.longitude)
            : FallbackPlace;
        var placed = await AgentService
            .InitPropertyAgent(place.Latitude, place.Longitude, SelectedSlot, cts)
            .Wanted(cts);
        return !placed.HandleFailureWithoutContent();
    }

    private async Task LoadAround(GeoPoint place, CancellationTokenSource cts)
    {
        var venues = AgentService.GetPropertyAgentProperties(SelectedSlot, cts);
        var rewards = nearbyRewardsController.GetNearbyRewards(place.Latitude, place.Longitude, cts);
        var lootboxes = nearbyLootboxController.GetNearbyLootbox(place.Latitude, place.Longitude, cts);
        await Task.WhenAll(venues, rewards, lootboxes).Wanted(cts);
        // Only the venues can stop the load. Leaving before the assignments keeps the old venues
        // and the old location together.
        if ((await venues).HandleFailure())
            return;

        (_beforeMoveProperties, Properties) = (Properties, [.. (await venues).Content!.Properties]);
        PropertyAgentLocation = place;
        (NearbyRewards, LootboxesNearby) = (await rewards, await lootboxes);
        // Onboarding may forbid the map, so the remembered view is corrected before it is
        // activated.
        if (IsMapForbidden)
            _viewType = PAViewType.LIST;
        ActivateView(_viewType);
    }

    private async Task UpdateAdInfo()
    {
        var answer = await AgentService.GetMoveAgentVideoAdRewardToken(SelectedSlot, ViewRequests.Untied);
        if (!answer.HandleFailure())
            _adInfo = answer.Content;
    }

    /// <summary>
    /// Waits for the pinned points' next move. Only a time still to come starts a timer: a server that keeps answering a
    /// past expiry would otherwise have the points reloaded without pause.
    /// </summary>
    private void GetNextMovingPropertyTime(DateTime? nextPropertyMovement)
    {
        // Null and the two default dates count as no expiry given.
        if (
            nextPropertyMovement is not { } next
            || next == DateTime.MinValue
            || next == DateTime.UnixEpoch
            || next <= Time.UtcNow
        )
            return;

        // Cancelling the previous source keeps at most one countdown alive.
        _ctsTimer?.Cancel();
        _ctsTimer = new();
        StartTimer(next, _ctsTimer).Forget();
    }

    /// <summary>Counts down on the device's own clock, in local time, and reloads the points once their time has passed.</summary>
    private async Task StartTimer(DateTime timerEnd, CancellationTokenSource ct)
    {
        while (!ct.IsCancellationRequested)
        {
            // Checked about once a second, so the reload can come up to a second or so late. With
            // an end at 12:00:05, a check at 12:00:04.6 waits and the one at 12:00:05.6 fires.
            if (timerEnd.ToDeviceLocal() - Time.Now < TimeSpan.Zero)
            {
                // Ends this timer before the reload, which arms a fresh one with its own source.
                ct.Cancel();
                HandleOnMovingMarkerMoved().Forget();
                return;
            }
            await Wait.Milliseconds(1000, ct.Token);
        }
    }

    private async Task HandleOnMovingMarkerMoved()
    {
        var cts = Cts;
        var pins = await Venues.GetPinnedPoints(cts).Wanted(cts);
        // Returning here arms no new timer; the next successful refresh does that.
        if (pins.HandleFailure())
            return;

        PinnedPoints = pins.Content?.Points ?? [];
        if (CurrentPAState == PAState.SETTLED)
        {
            var venues = AgentService.GetPropertyAgentProperties(SelectedSlot, cts);
            var rewards = nearbyRewardsController.GetNearbyRewards(
                PropertyAgentLocation.Latitude,
                PropertyAgentLocation.Longitude,
                cts
            );
            await Task.WhenAll(venues, rewards).Wanted(cts);
            if ((await venues).HandleFailure())
                return;

            (_beforeMoveProperties, Properties) = (Properties, [.. (await venues).Content!.Properties]);
            // The location is read again from the selected agent, and becomes 0, 0 if it has none.
            PropertyAgentLocation = Selected?.PropertyAgentLocation is { } place
                ? new(place.Latitude, place.Longitude)
                : new(0, 0);
            NearbyRewards = await rewards;
            // The view is activated again only if both lists hold venues and their counts differ,
            // as from 12 to 11. From 12 to 12, or from 0 to 5, an open map just has its moving
            // points changed.
            if (
                _beforeMoveProperties.Length > 0
                && Properties.Length > 0
                && _beforeMoveProperties.Length != Properties.Length
            )
            {
                if (IsMapForbidden)
                    _viewType = PAViewType.LIST;
                ActivateView(_viewType);
            }
            else if (_viewType == PAViewType.MAP)
                mapView.ChangeMovingPointsOnMap(Properties, PinnedPoints);
        }
        else if (_viewType == PAViewType.MAP)
            mapView.ChangeMovingPointsOnMap(Properties, PinnedPoints);
        // Keeps the chain going: each reload arms the timer for the expiry that came with the new
        // points.
        GetNextMovingPropertyTime(pins.Content?.ExpiresAt);
    }
}
