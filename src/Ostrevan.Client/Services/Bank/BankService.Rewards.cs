using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Server.Models.Bank;
using Ostrevan.Client.Services.Lootboxes;
using WireReward = Ostrevan.Client.Server.Models.Bank.Rewards;

namespace Ostrevan.Client.Services.Bank;

public sealed partial class BankService
{
    /// <summary>One reward for each grantable item, with what the screens show of it.</summary>
    public static IAPReward[] GetRewards(IEnumerable<WireReward?>? rewards) =>
        [
            .. (rewards ?? [])
                .OfType<WireReward>()
                .SelectMany(Expand)
                .Select(reward => reward with { RewardDataToDisplay = RewardDisplay.GetRewardDataToDisplay(reward) }),
        ];

    private static IEnumerable<IAPReward> Expand(WireReward wire)
    {
        var reward = ToReward(wire);
        switch (reward.RewardType)
        {
            case RewardType.tickets:
                return GetTicketsRewards(wire);
            case RewardType.paperworkCertificate:
                return GetPaperworkCertificateRewards(wire);
            case RewardType.shareFragment:
                return GetShareFragmentRewards(wire);
            case RewardType.Null when wire.rewardType == "multipleSkills":
                return GetSkillsRewards(wire);
            case RewardType.Null:
                Log.Error($"Skipped reward {wire.rewardType} because it's not added on frontend");
                return [];
            default:
                var contents = wire.rewards is null
                    ? null
                    : LootboxService.ToLootboxFinalize(wire.rewards, GetConfig<LootboxAssetsConfigBridge>());
                return [reward with { ExtraDetails = ToIAPExtraDetailsData(wire.extraDetails), Rewards = contents }];
        }
    }

    private static IEnumerable<IAPReward> GetTicketsRewards(WireReward wire) =>
        wire.ticketsDetails.ConvertEach(ticket =>
            PartOf(wire) with
            {
                BundleTicket = new(ticket.ticketType, ticket.quantity),
            }
        );

    private static IEnumerable<IAPReward> GetSkillsRewards(WireReward wire) =>
        wire.skills.ConvertEach(skill =>
            PartOf(wire) with
            {
                RewardType = RewardType.skill,
                SkillName = skill.skillName ?? "",
                PlusLevels = skill.plusLevels,
            }
        );

    private static IEnumerable<IAPReward> GetPaperworkCertificateRewards(WireReward wire) =>
        (wire.certificates ?? []).Select(kind =>
            PartOf(wire) with
            {
                PaperworkCertificate = new(kind.Key, kind.Value),
            }
        );

    private static IEnumerable<IAPReward> GetShareFragmentRewards(WireReward wire) =>
        (wire.shareFragments ?? []).Select(venue => PartOf(wire) with { VenueId = venue.Key, Amount = venue.Value });

    /// <summary>One of the items that a record granting several of a kind expands into.</summary>
    private static IAPReward PartOf(WireReward wire) => ToReward(wire) with { Id = "", Source = "" };

    private static IAPReward ToReward(WireReward wire) =>
        new(IAPReward.GetRewardType(wire.rewardType), wire.coins)
        {
            Id = wire.id,
            Source = wire.source,
            Cash = wire.cash,
            ApplicableForCoinPromotions = wire.applicableForCoinPromotions,
            SkillName = wire.skillName ?? "",
            PlusLevels = wire.plusLevels,
            SlotsAmount = wire.slotsAmount,
            DurationMillis = wire.durationMillis,
            SubtypeName = wire.typeName,
            CategoryId = wire.categoryId,
            VenueId = wire.venueId,
            Amount = wire.amount,
        };

    private static IAPReward.ExtraDetailsData? ToIAPExtraDetailsData(WireReward.ExtraDetailsData? wire) =>
        wire is null
            ? null
            : new(wire.type, wire.label, wire.popupRewardsBackgroundColor, wire.popupBackgroundUrl, wire.iconUrl);
}
