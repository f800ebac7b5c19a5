/*
 * Fetches and keeps the nearby tab's data, and reloads the part that moves with time. RefreshUI
 * decides from the current location whether to load, and Load requests everything at once, stores
 * it, redraws the view and starts a timer for the next move. When the timer runs out, venues,
 * pinned points and share locks are fetched again, and the timer is set anew if the reply names a
 * later time. Both paths store through Keep before they redraw, as the views read their data from
 * the tab.
 */
using Ostrevan.Client.Map;
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Models.NearbyRewards;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Native;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Portfolio;
using Ostrevan.Client.Services.Properties;
using Ostrevan.Client.UI.Screens.BuyProperties.Finds;

namespace Ostrevan.Client.UI.Screens.BuyProperties;

public sealed partial class NearbyPropertiesViewPagerTab
{
    private bool _isEventSent;
    /// <summary>
    /// Belongs to the current wait for a move; a new wait cancels and replaces it, and leaving the
    /// tab cancels it.
    /// </summary>
    private CancellationTokenSource? _ctsTimer;

    // The venues before the last moving-points reload.
    private NearbyProperty[] _beforeMoveProperties = [];

    public NearbyProperty[] Properties { get; private set; } = [];
    public List<PinnedPoint>? PinnedPoints { get; private set; } = [];
    public SharesPurchasingCooldowns? ShareLockdowns { get; private set; }
    public NearbyRewardsSearch? NearbyRewards { get; private set; }
    public LootboxNearby[]? LootboxesNearby { get; private set; }

    /// <summary>False while a refresh runs, and after one that failed.</summary>
    public bool IsPopulated { get; private set; }

    private static IPropertiesService Venues => Service<IPropertiesService>();

    public async Task RefreshUI()
    {
        var cts = RenewCts();
        IsPopulated = false;
        var fix = Gps.GpsLocation.Value;
        // With no location and no leave to do without one, only the limits in the top frame are
        // updated, and IsPopulated stays false.
        if (fix is null && !_shouldRefreshWithoutPermission)
        {
            await AssignAssetsLimits(cts);
            return;
        }

        // The leave to load without a location is used up by one such load: with no fix the flag
        // turns false here and the load goes out for 0, 0. With a fix the flag keeps its value. A
        // mocked location loads nothing and only shows the message.
        _shouldRefreshWithoutPermission &= fix is not null;
        if (fix is { isFromMockProvider: true })
            Popups.ShowInfo(Texts.Get("mocked.location.info.message"));
        else
            await Load(fix ?? new LocationModel(0, 0), cts);
    }

    private async Task Load(LocationModel place, CancellationTokenSource cts)
    {
        var (lat, lon) = (place.latitude, place.longitude);
        var nearby = Venues.GetNearbyProperties(lat, lon, cts);
        var balance = Service<IUserProfileService>().GetPlayerBalance(cts);
        var limits = AssignAssetsLimits(cts);
        var locks = Venues.GetSharesPurchasingCooldowns(cts);
        var pins = Venues.GetPinnedPoints(cts);
        var rewards = nearbyRewardsController.GetNearbyRewards(lat, lon, cts);
        var lootboxes = nearbyLootboxController.GetNearbyLootbox(lat, lon, cts);
        // The requests are already running when they are awaited together, so the later awaits on
        // them return at once.
        await Task.WhenAll(
                nearby,
                balance,
                limits,
                locks,
                pins,
                rewards,
                lootboxes,
                MapDataController.GetPlayerMarkerDetails()
            )
            .Wanted(cts);
        // Only the venues and the locks can stop the load. Pinned points without content still
        // pass and leave PinnedPoints null.
        if ((await nearby).HandleFailure() || (await locks).HandleFailure())
            return;

        var pinned = (await pins).Content;
        Keep((await nearby).Content, pinned, (await locks).Content);
        (NearbyRewards, LootboxesNearby) = (await rewards, await lootboxes);
        UpdateView();
        // Without an expiry the time given is now, so the moving points are asked for again almost
        // at once.
        GetNextMovingPropertyTime(pinned?.ExpiresAt ?? Time.UtcNow);
        IsPopulated = true;
        SendPropertiesInfoEvent();
    }

    private void Keep(NearbyProperty[]? venues, PinnedPoints? pinned, SharesPurchasingCooldowns? locks) =>
        (Properties, PinnedPoints, ShareLockdowns) = (venues ?? [], pinned?.Points, locks);

    private async Task AssignAssetsLimits(CancellationTokenSource cts)
    {
        var result = await Service<IPortfolioService>().GetAssetsLimits(cts).Wanted(cts);
        if (!result.HandleFailure() && result.Content is { } limits)
            topFrame.UpdateContent(limits);
    }

    /// <summary>Reloads the moving points whenever they move, the first time at <paramref name="next"/>.</summary>
    private void GetNextMovingPropertyTime(DateTime next)
    {
        // These two values stand for no time at all, so no wait is started for them.
        if (next == DateTime.MinValue || next == DateTime.UnixEpoch)
            return;

        // The earlier wait is cancelled first, or two waits would each reload for the same move.
        _ctsTimer?.Cancel();
        _ctsTimer = CancellationTokenSource.CreateLinkedTokenSource(WhileActive);
        WaitForMove(next, _ctsTimer).Forget();
    }

    /// <summary>
    /// Checks the clock about once a second. With the move 2.5 seconds away it waits three times,
    /// seeing 2.5, 1.5 and 0.5 left, and goes on roughly half a second after the move.
    /// </summary>
    private async Task WaitForMove(DateTime next, CancellationTokenSource timer)
    {
        // The moving points' time and the device's are compared as local times.
        while (next.ToLocalTime() - Time.Now >= TimeSpan.Zero)
            await Wait.Seconds(1, timer.Token);
        timer.Cancel();
        // This reload runs on the tab's own source, not on the timer's, which has just been
        // cancelled.
        var move = await HandleOnMovingMarkerMoved(Cts);
        // Only a time still to come is waited for again, or a stale one would reload without end.
        if (move > Time.UtcNow)
            GetNextMovingPropertyTime(move.Value);
    }

    /// <summary>Gives the time of the next move, if there is to be one.</summary>
    private async Task<DateTime?> HandleOnMovingMarkerMoved(CancellationTokenSource cts)
    {
        // A null result fails the comparison in WaitForMove, so the chain of waits ends until the
        // next full load.
        if (Gps.GpsLocation.Value is not { } fix)
            return null;

        var (pins, nearby, locks) = (
            Venues.GetPinnedPoints(cts),
            Venues.GetNearbyProperties(fix.latitude, fix.longitude, cts),
            Venues.GetSharesPurchasingCooldowns(cts)
        );
        await Task.WhenAll(pins, nearby, locks).Wanted(cts);
        // Here the pinned points must succeed too, since they carry the time of the next move. On
        // failure the old data stays.
        if ((await pins).HandleFailure() || (await nearby).HandleFailure() || (await locks).HandleFailure())
            return null;

        _beforeMoveProperties = Properties;
        Keep((await nearby).Content, (await pins).Content, (await locks).Content);
        // A change from 12 venues to 14 redraws the whole view. From 12 to 12, only the map's
        // markers and player pin are redrawn, without centring, so the map does not jump under the
        // player.
        if (
            _beforeMoveProperties.Length > 0
            && Properties.Length > 0
            && _beforeMoveProperties.Length != Properties.Length
        )
            UpdateView();
        else if (_nearbyViewState == NearbyViewType.MAP)
        {
            mapView.UpdateMarkersOnMap(ShareLockdowns, shouldCenter: false);
            mapView.ShowPlayerPin(MapDataController.markerData);
        }
        return (await pins).Content?.ExpiresAt;
    }

    private void SendPropertiesInfoEvent()
    {
        // Sent once for each stay on the tab; OnExit clears the flag, so pulls and location
        // updates do not repeat it.
        if (_isEventSent)
            return;

        _isEventSent = true;
        var fix = Gps.GpsLocation.Value;
        Track.Event(
            "properties_nearby_list",
            ("property_count", Properties.Length),
            (
                "property_count_up_trend",
                Properties.Count(venue => venue.PropertyInfo.PropertyTrend == PropertyTrend.Increasing)
            ),
            (
                "property_count_down_trend",
                Properties.Count(venue => venue.PropertyInfo.PropertyTrend == PropertyTrend.Decreasing)
            ),
            ("property_count_no_shares", Properties.Count(venue => venue.IsSold)),
            ("player_lat", fix?.latitude ?? 0),
            ("player_lon", fix?.longitude ?? 0)
        );
    }
}
