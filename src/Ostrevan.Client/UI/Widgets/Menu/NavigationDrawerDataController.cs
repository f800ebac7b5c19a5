/*
 * Gathers the player's details, level and count of new offers, and hands them to the side menu.
 * The public method starts the work without waiting for it. Refresh then awaits the player data,
 * the friend requests and the bank's answer in turn, and refreshes the drawer if it is still
 * alive. When the player data fails or is cancelled it is null, and the drawer refreshes its
 * entries but leaves the user pane as it was.
 */
using Ostrevan.Client.Models.Offers;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.Friends;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Offers;
using Ostrevan.Client.Services.Player;

namespace Ostrevan.Client.UI.Widgets.Menu;

/// <summary>Gathers what the side menu shows, each time its screen is entered.</summary>
public static class NavigationDrawerDataController
{
    public static void RefreshNavigationDrawer(NavigationDrawer navigationDrawer, CancellationTokenSource cts) =>
        Refresh(navigationDrawer, cts).Forget();

    private static async Task Refresh(NavigationDrawer drawer, CancellationTokenSource cts)
    {
        var data = await GetPlayerData(cts);

        // The friends and chain-offer entries hear of these answers through their services' events.
        await FetchFriendRequests(cts);
        await Service<IBankService>().GetIAPs(BankService.Platform, cts);
        if (drawer.IsAlive())
            drawer.RefreshElements(data);
    }

    private static async Task<NavigationDrawerData?> GetPlayerData(CancellationTokenSource cts)
    {
        var profile = Service<IUserProfileService>();
        // All three requests are started before the first await, so they run side by side.
        var (offers, details, level) = (
            Service<IOffersService>().GetOffers(cts),
            profile.GetPlayerDetails(cts),
            profile.GetPlayerLevel(cts)
        );
        // The awaits after this one return at once. The checks stop at the first failure, so if
        // both offers and details fail, HandleFailure is called on the offers only.
        await Task.WhenAll(offers, details, level);
        if (
            (await offers).HandleFailure()
            || (await details).HandleFailure()
            || (await level).HandleFailure()
            || (await level).Content is not { } playerLevel
            || cts.IsCancellationRequested
        )
            return null;

        List<IOffer> received = [.. (await offers).Content?.OfType<IOffer>() ?? []];
        if (Service<IQuendrixService>().IsQuendrixBackendHealthy)
        {
            // A failure here drops the whole result, details and level included, whereas an
            // unhealthy backend merely leaves the land offers out of the count.
            var landOffers = await Service<IQuendrixOffersService>().GetLandOffers(cts);
            if (landOffers.HandleFailure())
                return null;
            received.AddRange(landOffers.Content?.OfType<IOffer>() ?? []);
        }

        newOffersCount = 0;
        var lastOpened = Service<ISettingsService>().LastOpened(ISettingsService.OFFERS_SCREEN_LAST_OPENED_TIMESTAMP);
        // The comparison is strict: with the offers screen last opened at 10:00, offers from 9:00,
        // 10:00 and 11:00 give a count of 1.
        newOffersCount += received.Count(offer => offer.CreatedAt > lastOpened);
        return new((await details).Content, playerLevel.Level, newOffersCount);
    }

    // The count of the last gathering. It is the run's, so that games played side by side keep their own.
    private static int newOffersCount
    {
        get => Runtime.Local<Gathering>().NewOffersCount;
        set => Runtime.Local<Gathering>().NewOffersCount = value;
    }

    private static async Task FetchFriendRequests(CancellationTokenSource cts)
    {
        var friends = Service<IFriendsService>();
        var pages = await Task.WhenAll(
            friends.GetIncomingFriendshipRequests(0, cts),
            friends.GetIncomingFriendshipRequests(1, cts)
        );
        // The second answer is looked at only if the first succeeded, so two failures are handled
        // as one. The contents are not used here.
        if (!pages[0].HandleFailure())
            pages[1].HandleFailure();
    }

    private sealed class Gathering
    {
        public int NewOffersCount;
    }

    public sealed record NavigationDrawerData(PlayerDetails? playerDetails, long playerLevel, int newOffersCount);
}
