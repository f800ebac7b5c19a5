using Ostrevan.Client.Models.Lootboxes;

namespace Ostrevan.Client.Models.Rewards;

/// <summary>One thing that the server can grant. Its type decides which of the quantities counts.</summary>
public sealed record IAPReward(RewardType RewardType, long Coins = 0)
{
    /// <summary>A reward read from the server, with every quantity that it may carry.</summary>
    public IAPReward(
        string? id,
        string? source,
        RewardType rewardType,
        long coins,
        long cash,
        bool applicableForCoinPromotions,
        string? skillName,
        long plusLevels,
        long slotsAmount,
        RewardWithSubtype? bundleTicket,
        RewardWithSubtype? paperworkCertificate,
        long durationMillis,
        string? subtypeName,
        string? categoryId,
        string? venueId,
        long sharesAmount,
        ExtraDetailsData? extraDetails,
        List<LootboxFinalizeReward>? rewards
    )
        : this(rewardType, coins)
    {
        Id = id;
        Source = source;
        Cash = cash;
        ApplicableForCoinPromotions = applicableForCoinPromotions;
        SkillName = skillName;
        PlusLevels = plusLevels;
        SlotsAmount = slotsAmount;
        BundleTicket = bundleTicket;
        PaperworkCertificate = paperworkCertificate;
        DurationMillis = durationMillis;
        SubtypeName = subtypeName;
        CategoryId = categoryId;
        VenueId = venueId;
        SharesAmount = sharesAmount;
        ExtraDetails = extraDetails;
        Rewards = rewards;
    }

    public string? Id { get; init; }
    public string? Source { get; init; }
    public long Cash { get; init; }
    public bool ApplicableForCoinPromotions { get; init; }
    public string? SkillName { get; init; }
    public long PlusLevels { get; init; }
    public long SlotsAmount { get; init; }
    public RewardWithSubtype? BundleTicket { get; init; }
    public RewardWithSubtype? PaperworkCertificate { get; init; }
    public long DurationMillis { get; init; }

    /// <summary>The type of an income manager.</summary>
    public string? SubtypeName { get; init; }
    public string? CategoryId { get; init; }
    public string? VenueId { get; init; }

    /// <summary>How many: the shares or share fragments of a venue, the lootboxes of a chest.</summary>
    public long SharesAmount { get; init; }
    public RewardDataToDisplay? RewardDataToDisplay { get; init; }
    public ExtraDetailsData? ExtraDetails { get; init; }

    /// <summary>The contents of a lootbox, when the server sent them.</summary>
    public List<LootboxFinalizeReward>? Rewards { get; init; }

    public static RewardType GetRewardType(string? name) =>
        WireNames.Parse<RewardType>(name, "Reward Type Enumeration");

    public sealed record ExtraDetailsData(
        string? Type,
        string? Label,
        string? PopupRewardsBackgroundColor,
        string? PopupBackgroundUrl,
        string? IconUrl
    );
}
