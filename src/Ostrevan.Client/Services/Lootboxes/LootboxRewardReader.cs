/*
 * Expands one wire reward into zero, one or several displayable rewards. Read picks a branch by
 * the parsed reward type, and that branch takes only the wire fields that belong to its type.
 * Icons are found by names built from the type, subtype, venue or category, through the art
 * configuration given to the constructor. Malformed records go through Dropped, which logs and
 * yields nothing, so the caller can go on with the other rewards of the same lootbox. The reader
 * keeps no state between calls, and one instance can serve a whole list.
 */
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Services.Lootboxes.Wire;

namespace Ostrevan.Client.Services.Lootboxes;

/// <summary>Turns one reward record of a lootbox into the rewards that its cards show, each with its art.</summary>
internal sealed class LootboxRewardReader(LootboxAssetsConfigBridge art)
{
    /// <summary>
    /// Must stay in lower case, because Venue lowers the category id before it compares the two.
    /// </summary>
    private const string OceanCategory = "qxocean";

    /// <summary>
    /// Keys are matched exactly, including case. The suffix is appended to the category's icon
    /// name, so each entry needs art under the combined name.
    /// </summary>
    private static readonly Dictionary<string, (string NameKey, string IconSuffix)> Oceans = new()
    {
        ["QXOcean14452140178343100000000000000"] = ("venues.ocean.pacific.shares", "_Pacific"),
        ["QXOcean14000856940344300000000000000"] = ("venues.ocean.atlantic.shares", "_Atlantic"),
        ["QXOcean10305645436232800000000000000"] = ("venues.ocean.indian.shares", "_Indian"),
        ["QXOcean23812388566190700000000000000"] = ("venues.ocean.antarctic.shares", "_Antarctic"),
        ["QXOcean20034672994829000000000000000"] = ("venues.ocean.arctic.shares", "_Arctic"),
    };

    /// <summary>
    /// A type that matches no case gives an empty result without a log entry. Fragments and
    /// certificates are lazy queries, so their icons are looked up only when the caller enumerates
    /// the result.
    /// </summary>
    public IEnumerable<LootboxFinalizeReward> Read(FinalizeSingleLootbox.Reward wire) =>
        LootboxFinalizeReward.StringToLootboxRewardType(wire.rewardType) switch
        {
            LootboxRewardType.Coin => [new(wire.rewardType, wire.coins, Icon(wire.rewardType))],
            LootboxRewardType.Cash => [new(wire.rewardType, wire.cash, Icon(wire.rewardType))],
            LootboxRewardType.Skill => [Skill(wire)],
            LootboxRewardType.Venue => Venue(wire),
            LootboxRewardType.Tickets => wire.ticketsDetails.ConvertEach(ticket => Ticket(wire.rewardType, ticket)),
            LootboxRewardType.Vip => Vip(wire),
            LootboxRewardType.ShareFragment => ShareFragments(wire.rewardType, wire.shareFragments),
            LootboxRewardType.PaperworkCertificate => Certificates(wire.rewardType, wire.certificates),
            _ => [],
        };

    /// <summary>The name key and icon suffix of one of the five oceans, by its exact venue id.</summary>
    private static (string NameKey, string IconSuffix)? GetLootboxRewardQXOcean(string? venueId) =>
        Oceans.TryGetValue(venueId ?? "", out var ocean) ? ocean : null;

    /// <summary>
    /// Reports the reason and stands in for the reward with an empty array, so one bad record does
    /// not throw and lose the whole lootbox.
    /// </summary>
    private static LootboxFinalizeReward[] Dropped(string reason)
    {
        Log.Error(reason);
        return [];
    }

    private Sprite? Icon(string? name) => art.GetRewardIconSprite(name);

    /// <summary>
    /// The icon goes by the parsed skill subtype, while the reward itself carries the skill name as
    /// the server sent it.
    /// </summary>
    private LootboxFinalizeReward Skill(FinalizeSingleLootbox.Reward wire) =>
        new(
            wire.rewardType,
            wire.plusLevels,
            Icon(LootboxFinalizeReward.GetSkillSubtype(wire.skillName).ToString()),
            wire.skillName
        );

    /// <summary>
    /// Gives null for a quantity of zero or less, since such an entry has nothing to show.
    /// </summary>
    private LootboxFinalizeReward? Ticket(string? type, FinalizeSingleLootbox.TicketDetails ticket) =>
        ticket.quantity > 0
            ? new(
                type,
                ticket.quantity,
                Icon(LootboxFinalizeReward.GetTicketSubtype(ticket.ticketType).ToString()),
                ticket.ticketType
            )
            : null;

    private LootboxFinalizeReward[] Vip(FinalizeSingleLootbox.Reward wire)
    {
        // Whole-number division drops the fraction of a second: 90,500 ms becomes 90 s.
        var seconds = wire.durationMillis / TimeSpan.MillisecondsPerSecond;
        // The bound keeps the seconds within what TimeSpan can hold. A huge long of milliseconds
        // would otherwise make FromSeconds throw an OverflowException and break the reading of the
        // whole list.
        return seconds is < int.MinValue or > int.MaxValue
            ? Dropped($"VIP reward duration is out of range: {wire.durationMillis} ms")
            : [new(wire.rewardType, Icon(wire.rewardType), TimeSpan.FromSeconds(seconds))];
    }

    /// <summary>
    /// Needs a category id. Ordinary venues prefer their own icon, then fall back to the
    /// category's, and are shown even if both are missing. Oceans are stricter: without a known id
    /// and a matching icon the reward is dropped. For type T and category C, the Pacific id asks
    /// for the icon T_C_Pacific.
    /// </summary>
    private LootboxFinalizeReward[] Venue(FinalizeSingleLootbox.Reward wire)
    {
        if (string.IsNullOrEmpty(wire.categoryId))
            return Dropped("Reward venue category ID is null.");

        var categoryIconName = $"{wire.rewardType}_{wire.categoryId}";
        if (wire.categoryId.ToLowerInvariant() != OceanCategory)
            return Shares(null, Icon($"{wire.rewardType}_{wire.venueId}") ?? Icon(categoryIconName));

        return
            GetLootboxRewardQXOcean(wire.venueId) is { } ocean
            && Icon(categoryIconName + ocean.IconSuffix) is { } oceanIcon
            ? Shares(ocean.NameKey, oceanIcon)
            : Dropped($"Unknown ocean ID: {wire.venueId}");

        // The key is a name key for oceans and null for ordinary venues, which are identified by
        // their venue id alone.
        LootboxFinalizeReward[] Shares(string? key, Sprite? icon) =>
            [new(wire.rewardType, wire.amount, icon, wire.categoryId, wire.venueId, key)];
    }

    /// <summary>
    /// One reward per venue with a count of at least 1: counts of 3 for venue a and 0 for venue b
    /// give a single reward of 3 with the icon fragment_a. A counted entry that lacks its venue id
    /// drops the whole record, named venues included.
    /// </summary>
    private IEnumerable<LootboxFinalizeReward> ShareFragments(string? type, Dictionary<string, long>? countsByVenue)
    {
        if (countsByVenue is not { Count: > 0 })
            return Dropped("Empty share fragments reward in lootbox");
        if (countsByVenue.GetValueOrDefault("") >= 1)
            return Dropped("Reward venue ID is null.");

        return countsByVenue
            .Where(entry => entry.Value >= 1)
            .Select(entry => new LootboxFinalizeReward(type, entry.Value, Icon($"fragment_{entry.Key}"), entry.Key));
    }

    /// <summary>
    /// One reward per kind with a count of at least 1. A missing or empty dictionary is logged, but
    /// one that holds only zero counts gives an empty result silently.
    /// </summary>
    private IEnumerable<LootboxFinalizeReward> Certificates(string? type, Dictionary<string, long>? countsByKind) =>
        countsByKind is not { Count: > 0 }
            ? Dropped("Empty certificates reward in lootbox")
            : countsByKind
                .Where(entry => entry.Value >= 1)
                .Select(entry => new LootboxFinalizeReward(
                    type,
                    entry.Value,
                    Icon(LootboxFinalizeReward.GetPaperworkSubtype(entry.Key).ToString()),
                    entry.Key
                ));
}
