using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Services.Lootboxes.Wire;

namespace Ostrevan.Client.Services.Lootboxes;

/// <summary>Turns one reward record of a lootbox into the rewards that its cards show.</summary>
internal sealed class LootboxRewardReader(LootboxAssetsConfigBridge art)
{
    private const string OceanCategory = "qxocean";

    private static readonly Dictionary<string, (string NameKey, string IconSuffix)> Oceans = new()
    {
        ["QXOcean14452140178343100000000000000"] = ("venues.ocean.pacific.shares", "_Pacific"),
        ["QXOcean14000856940344300000000000000"] = ("venues.ocean.atlantic.shares", "_Atlantic"),
        ["QXOcean10305645436232800000000000000"] = ("venues.ocean.indian.shares", "_Indian"),
        ["QXOcean23812388566190700000000000000"] = ("venues.ocean.antarctic.shares", "_Antarctic"),
        ["QXOcean20034672994829000000000000000"] = ("venues.ocean.arctic.shares", "_Arctic"),
    };

    public IEnumerable<LootboxFinalizeReward> Read(FinalizeSingleLootbox.Reward wire) =>
        LootboxFinalizeReward.StringToLootboxRewardType(wire.rewardType) switch
        {
            LootboxRewardType.Coin =>
            [
                new(LootboxRewardType.Coin, wire.rewardType!, wire.coins, Icon(wire.rewardType)),
            ],
            LootboxRewardType.Cash => [new(LootboxRewardType.Cash, wire.rewardType!, wire.cash, Icon(wire.rewardType))],
            LootboxRewardType.Skill => [Skill(wire)],
            LootboxRewardType.Venue => Venue(wire),
            LootboxRewardType.Tickets => wire.ticketsDetails.ConvertEach(Ticket),
            LootboxRewardType.Vip => Vip(wire),
            LootboxRewardType.ShareFragment => ShareFragments(wire.shareFragments),
            LootboxRewardType.PaperworkCertificate => Certificates(wire.certificates),
            _ => [],
        };

    /// <summary>The name key and icon suffix of one of the five oceans, by its exact venue id.</summary>
    private static (string NameKey, string IconSuffix)? GetLootboxRewardQXOcean(string? venueId) =>
        Oceans.TryGetValue(venueId ?? "", out var ocean) ? ocean : null;

    private static LootboxFinalizeReward[] Dropped(string reason)
    {
        Log.Error(reason);
        return [];
    }

    private static string KeyIfKnown(LootboxRewardSubtype subtype, string key)
    {
        if (subtype != LootboxRewardSubtype.Null)
            return key.ToLowerInvariant();

        Log.Error("Unknown subtype");
        return "unknown";
    }

    private Sprite? Icon(string? name) => art.GetRewardIconSprite(name);

    private LootboxFinalizeReward OfSubtype(
        LootboxRewardType type,
        LootboxRewardSubtype subtype,
        string key,
        long amount
    ) => new(type, key, amount, Icon(subtype.ToString())) { Subtype = subtype };

    private LootboxFinalizeReward Skill(FinalizeSingleLootbox.Reward wire)
    {
        var subtype = LootboxFinalizeReward.GetSkillSubtype(wire.skillName);
        var key = KeyIfKnown(subtype, $"skill.{wire.skillName}.skill");
        return OfSubtype(LootboxRewardType.Skill, subtype, key, wire.plusLevels) with { SkillName = wire.skillName };
    }

    private LootboxFinalizeReward? Ticket(FinalizeSingleLootbox.TicketDetails ticket)
    {
        var subtype = LootboxFinalizeReward.GetTicketSubtype(ticket.ticketType);
        return ticket.quantity > 0
            ? OfSubtype(LootboxRewardType.Tickets, subtype, KeyIfKnown(subtype, subtype.ToString()), ticket.quantity)
            : null;
    }

    private LootboxFinalizeReward[] Vip(FinalizeSingleLootbox.Reward wire)
    {
        var seconds = wire.durationMillis / TimeSpan.MillisecondsPerSecond;
        return seconds is < int.MinValue or > int.MaxValue
            ? Dropped($"VIP reward duration is out of range: {wire.durationMillis} ms")
            :
            [
                new(LootboxRewardType.Vip, "vip.for.duration.x", 0, Icon(wire.rewardType))
                {
                    Duration = TimeSpan.FromSeconds(seconds),
                },
            ];
    }

    private LootboxFinalizeReward[] Venue(FinalizeSingleLootbox.Reward wire)
    {
        if (string.IsNullOrEmpty(wire.categoryId))
            return Dropped("Reward venue category ID is null.");

        var category = wire.categoryId.ToLowerInvariant();
        var categoryIconName = $"{wire.rewardType}_{wire.categoryId}";
        if (category != OceanCategory)
            return Shares($"{category}.shares", Icon($"{wire.rewardType}_{wire.venueId}") ?? Icon(categoryIconName));

        return
            GetLootboxRewardQXOcean(wire.venueId) is { } ocean
            && Icon(categoryIconName + ocean.IconSuffix) is { } oceanIcon
            ? Shares(ocean.NameKey, oceanIcon)
            : Dropped($"Unknown ocean ID: {wire.venueId}");

        LootboxFinalizeReward[] Shares(string key, Sprite? icon) =>
            [
                new(LootboxRewardType.Venue, key, wire.amount, icon)
                {
                    CategoryId = wire.categoryId,
                    VenueId = wire.venueId,
                },
            ];
    }

    private IEnumerable<LootboxFinalizeReward> ShareFragments(Dictionary<string, long>? countsByVenue)
    {
        if (countsByVenue is not { Count: > 0 })
            return Dropped("Empty share fragments reward in lootbox");
        if (countsByVenue.GetValueOrDefault("") >= 1)
            return Dropped("Reward venue ID is null.");

        return countsByVenue.Where(entry => entry.Value >= 1).Select(entry => ShareFragment(entry.Key, entry.Value));
    }

    private LootboxFinalizeReward ShareFragment(string venueId, long count) =>
        new(
            LootboxRewardType.ShareFragment,
            $"{venueId.ToLowerInvariant()}.share.fragment",
            count,
            Icon($"fragment_{venueId}")
        )
        {
            VenueId = venueId,
        };

    private IEnumerable<LootboxFinalizeReward> Certificates(Dictionary<string, long>? countsByKind) =>
        countsByKind is not { Count: > 0 }
            ? Dropped("Empty certificates reward in lootbox")
            : countsByKind.Where(entry => entry.Value >= 1).Select(entry => Certificate(entry.Key, entry.Value));

    private LootboxFinalizeReward Certificate(string kind, long count)
    {
        var subtype = LootboxFinalizeReward.GetPaperworkSubtype(kind);
        return OfSubtype(LootboxRewardType.PaperworkCertificate, subtype, $"{subtype}.reward.name", count);
    }
}
