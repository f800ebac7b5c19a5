/*
 * Fetches the player's activity feed and turns each wire row into a typed activity. GetActivities
 * first loads the rows and then the share limits per venue category, stopping at the first call
 * that fails. ToIActivity then converts each row: it finds the kind by name, lets
 * GetIActivityByKind build the matching record, and fills in what the kinds share. A row that
 * cannot be converted becomes null rather than failing the feed.
 */
using Newtonsoft.Json;
using Ostrevan.Client.Auxiliary.Caching;
using Ostrevan.Client.Models.Activities;
using Ostrevan.Client.Server.Api;
using Ostrevan.Client.Services.Properties;

namespace Ostrevan.Client.Services.Activities;

public sealed class ActivityService : IActivityService
{
    private const long UsualMaxShares = 1000;

    private static readonly ErrorTable<GetActivitiesErrorCode> Errors = new("mailbox.activity.error.get");

    private readonly GameApi _api = new();

    public async Task<HttpResponseWithContent<IActivity[], GetActivitiesErrorCode>> GetActivities(
        CancellationTokenSource? cts
    )
    {
        var feed = await _api.Get<Activity?[]>($"/activity", cts).Send();
        if (feed.Transport.HasFailed)
            return Errors.Failure<IActivity[]>(feed.Transport);

        // The limits are needed by the property rows below, so they are asked for only once the
        // feed itself has arrived.
        var maxShares = await Service<IPropertiesService>().GetMaxShares(cts, CacheOptions.FiveMinutes);
        // Without the limits no activities are returned. An aborted call is passed on through its
        // own response, while other failures are reported on the feed's transport.
        if (!maxShares.HasNoErrors)
            return Errors.Failure<IActivity[]>(maxShares.IsAborted ? maxShares : feed.Transport);

        return new HttpResponseWithContent<IActivity[], GetActivitiesErrorCode>(feed.Transport).Holding(
            feed.Payload.ConvertEach(row => ToIActivity(row, maxShares.Content))
        );
    }

    private static IActivity? ToIActivity(Activity wire, Dictionary<string, long>? maxShares)
    {
        // The name must match exactly, so text such as "3" or another casing finds no kind.
        // Array.Find then gives the enum's default value.
        var kind = Array.Find(Enum.GetValues<ActivityKind>(), known => known.ToString() == wire.kind);
        var activity = GetIActivityByKind(kind, wire);
        if (activity is PropertyActivity aboutShares)
        {
            // A null category is looked up as an empty key, because a dictionary lookup throws on
            // null. Both a missing dictionary and a category it lacks give 1000 as MaxShares.
            activity = aboutShares with
            {
                PropertyName = PropertyFactory.VenueName(wire.nameOfTheProperty, wire.venueCategoryId),
                PropertyID = wire.venueId,
                CategoryId = wire.venueCategoryId,
                Shares = wire.shares ?? 0,
                MaxShares = maxShares?.GetValueOrDefault(wire.venueCategoryId ?? "", UsualMaxShares) ?? UsualMaxShares,
            };
        }

        // A row without a time, or of a kind that has no record, gives null. A time that is
        // present but cannot be converted keeps its row, with the default date.
        return activity is not null && wire.observed is { } observed
            ? activity with
            {
                ActivityKind = kind,
                CreatedAt = DateAndTime.DateTimeFromTimestampMSOrNone(observed, "activity's time") ?? default,
            }
            : null;
    }

    private static ActivityBase? GetIActivityByKind(ActivityKind kind, Activity wire)
    {
        var money = wire.moneyValue ?? 0;
        var seller = Service<ILocalizationService>().SupportRTL(wire.nameOfTheSeller);
        return kind switch
        {
            ActivityKind.friend_added => new ActivityFriendAdded(wire.friendName),
            ActivityKind.property_bought_bp => new ActivityPropertyBoughtBP(money, wire.coinValue ?? 0),
            ActivityKind.auction_won => new ActivityAuctionWon(money),
            ActivityKind.auction_lost => new ActivityAuctionLost(money),
            ActivityKind.property_sold_auction => new ActivityPropertySoldAuction(money),
            ActivityKind.auction_expired => new ActivityAuctionExpired(),
            ActivityKind.property_sold_bank => new ActivityPropertySoldBank(money),
            ActivityKind.property_sold_offers => new ActivityPropertySoldOffers(money, wire.nameOfTheBuyer),
            ActivityKind.property_bought_offers => new ActivityPropertyBoughtOffers(money, seller),
            ActivityKind.property_offer_rejected => new ActivityPropertyOfferRejected(money, seller),
            ActivityKind.property_offer_player_rejected => new ActivityPropertyOfferPlayerRejected(money),
            ActivityKind.rent_boost_activated => new ActivityRentBoostActivated(wire.numberOfDays ?? 0),
            ActivityKind.level_up => new ActivityLevelUp(wire.newLevel ?? 0),
            ActivityKind.rent_boost_expired => new ActivityRentBoostExpired(),
            _ => null,
        };
    }

    /// <summary>
    /// The JSON is matched to these parameter names, so renaming one would leave it null. Each
    /// value is nullable because a kind uses only some of them.
    /// </summary>
    private sealed record Activity(
        string? kind,
        string? friendName,
        string? nameOfTheProperty,
        string? nameOfTheSeller,
        string? nameOfTheBuyer,
        string? venueCategoryId,
        string? venueId,
        [property: JsonConverter(typeof(TolerantTimeStampConverter))] long? observed,
        long? moneyValue,
        long? coinValue,
        long? shares,
        long? numberOfDays,
        long? newLevel
    );
}
