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
                .Select(reward => reward with { RewardDataToDisplay = GetRewardDataToDisplay(reward) }),
        ];

    private static IEnumerable<IAPReward> Expand(WireReward wire)
    {
        var kind = IAPReward.GetRewardType(wire.rewardType);
        // Only the exact names stand for a record that grants several items; another spelling is the kind alone.
        switch (wire.rewardType)
        {
            case "tickets":
                return GetTicketsRewards(wire, kind);
            case "multipleSkills":
                return GetSkillsRewards(wire, kind);
            case "paperworkCertificate":
                return GetPaperworkCertificateRewards(wire, kind);
            case "shareFragment":
                return GetShareFragmentRewards(wire, kind);
        }

        if (kind == RewardType.Null)
        {
            Log.ErrorOnce($"Skipped reward {wire.rewardType} because it's not added on frontend (rewardType)");
            return [];
        }

        var contents = wire.rewards is null
            ? null
            : LootboxService.ToLootboxFinalize(wire.rewards, GetConfig<LootboxAssetsConfigBridge>());
        return
        [
            ToReward(wire, kind, wire.id, wire.source, wire.skillName ?? "") with
            {
                ExtraDetails = ToIAPExtraDetailsData(wire.extraDetails),
                Rewards = contents,
            },
        ];
    }

    private static IEnumerable<IAPReward> GetTicketsRewards(WireReward wire, RewardType kind) =>
        wire.ticketsDetails.ConvertEach(ticket =>
            PartOf(wire, kind) with
            {
                BundleTicket = new(ticket.ticketType, ticket.quantity),
            }
        );

    private static IEnumerable<IAPReward> GetSkillsRewards(WireReward wire, RewardType kind) =>
        wire.skills.ConvertEach(skill =>
            PartOf(wire, kind) with
            {
                RewardType = RewardType.skill,
                SkillName = skill.skillName,
                PlusLevels = skill.plusLevels,
            }
        );

    private static IEnumerable<IAPReward> GetPaperworkCertificateRewards(WireReward wire, RewardType kind) =>
        (wire.certificates ?? []).Select(certificate =>
            PartOf(wire, kind) with
            {
                PaperworkCertificate = new(certificate.Key, certificate.Value),
            }
        );

    private static IEnumerable<IAPReward> GetShareFragmentRewards(WireReward wire, RewardType kind) =>
        (wire.shareFragments ?? []).Select(venue =>
            PartOf(wire, kind) with
            {
                VenueId = venue.Key,
                SharesAmount = venue.Value,
            }
        );

    /// <summary>One of the items that a record granting several of a kind expands into.</summary>
    private static IAPReward PartOf(WireReward wire, RewardType kind) => ToReward(wire, kind, "", "", wire.skillName);

    private static IAPReward ToReward(
        WireReward wire,
        RewardType kind,
        string? id,
        string? source,
        string? skillName
    ) =>
        new(
            id,
            source,
            kind,
            wire.coins,
            wire.cash,
            wire.applicableForCoinPromotions,
            skillName,
            wire.plusLevels,
            wire.slotsAmount,
            null,
            null,
            wire.durationMillis,
            wire.typeName,
            wire.categoryId,
            wire.venueId,
            wire.amount,
            null,
            null
        );

    private static IAPReward.ExtraDetailsData? ToIAPExtraDetailsData(WireReward.ExtraDetailsData? wire) =>
        wire is null
            ? null
            : new(wire.type, wire.label, wire.popupRewardsBackgroundColor, wire.popupBackgroundUrl, wire.iconUrl);
}
