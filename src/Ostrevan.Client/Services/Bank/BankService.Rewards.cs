using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Services.Bank.Wire;
using Ostrevan.Client.Services.Lootboxes;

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
        var part = reward with { Id = "", Source = "" };
        switch (reward.RewardType)
        {
            case RewardType.tickets:
                return wire.ticketsDetails.ConvertEach(ticket =>
                    part with
                    {
                        BundleTicket = new(ticket.ticketType, ticket.quantity),
                    }
                );
            case RewardType.paperworkCertificate:
                return (wire.certificates ?? []).Select(kind =>
                    part with
                    {
                        PaperworkCertificate = new(kind.Key, kind.Value),
                    }
                );
            case RewardType.shareFragment:
                return (wire.shareFragments ?? []).Select(venue =>
                    part with
                    {
                        VenueId = venue.Key,
                        SharesAmount = venue.Value,
                    }
                );
            case RewardType.Null when wire.rewardType == "multipleSkills":
                return wire.skills.ConvertEach(skill =>
                    part with
                    {
                        RewardType = RewardType.skill,
                        SkillName = skill.skillName ?? "",
                        PlusLevels = skill.plusLevels,
                    }
                );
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
            SharesAmount = wire.amount,
        };

    private static IAPReward.ExtraDetailsData? ToIAPExtraDetailsData(WireReward.ExtraDetailsData? wire) =>
        wire is null
            ? null
            : new(wire.type, wire.label, wire.popupRewardsBackgroundColor, wire.popupBackgroundUrl, wire.iconUrl);
}
