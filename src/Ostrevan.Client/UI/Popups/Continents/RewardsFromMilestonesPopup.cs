/*
 * Shows the rewards of passed milestones as cards, then hands their lootboxes to claim popups on
 * closing. Setup checks the payload and calls UpdateUI, which merges like rewards, creates a card
 * for each merged entry and tracks it. ClosePopup goes back to the unmerged milestones in Data, so
 * each lootbox keeps its own contents. Merging therefore affects the cards and analytics, not what
 * is opened afterwards.
 */
using Ostrevan.Client.Models.Continents;
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.Lootboxes;
using Ostrevan.Client.UI.Popups.Lootboxes;

namespace Ostrevan.Client.UI.Popups.Continents;

/// <summary>What the milestones that a conversion passed give, like rewards merged. Closed, it opens the lootboxes among them.</summary>
public sealed partial class RewardsFromMilestonesPopup : Popup<RewardsFromMilestonesPopup.Payload>
{
    /// <summary>
    /// Holds the cards on show so that UpdateUI can destroy them before it fills the grid again.
    /// </summary>
    private readonly List<TooltipReward> _spawnedRewardCards = [];

    /// <param name="Continent">As it was before the conversion.</param>
    /// <param name="CurrentPoolConvertedPercentPoints">The pool before the conversion.</param>
    public sealed record Payload(
        Continent Continent,
        List<Milestone> Milestones,
        float CurrentPoolConvertedPercentPoints
    );

    /// <summary>One lootbox type to open, with each lootbox of it.</summary>
    public sealed record LootboxFinalizePreData(
        string? type,
        string? label,
        string? iconUrl,
        List<LootboxFinalize> lootboxFinalizes
    );

    protected override void OnInvalidPayload() => CloseWithInfo(Texts.Get("failed.to.show.convert.to.continent.popup"));

    protected override void Setup(Payload payload)
    {
        RenewCts();
        // The pattern fails for a null list as well as an empty one. ClosePopup tests Data the
        // same way, so closing without milestones queues no lootboxes.
        if (payload.Milestones is not [_, ..])
        {
            ClosePopup();
            Log.Info("There are no milestones with rewards to show");
            return;
        }

        UpdateUI(payload);
    }

    public override void ClosePopup()
    {
        // Stops a repeated close after destruction from queueing the lootboxes again.
        if (IsDestroyed)
            return;

        RenewCts();
        // The popup closes before the lootbox popups are queued.
        base.ClosePopup();
        if (Data is { Milestones: [_, ..] } payload)
            ShowLootboxesIfNeeded(payload.Milestones);
    }

    /// <summary>
    /// Lootboxes stay one entry each. Any other reward is added into the first earlier one of its kind: the same type, and
    /// for a venue, skill, manager, ticket or certificate the same one, so that unlike rewards keep their own entries.
    /// </summary>
    public static List<IAPReward> MergeRewardsFromMilestones(IEnumerable<Milestone> milestones)
    {
        var merged = new List<IAPReward>();
        foreach (var reward in milestones.SelectMany(milestone => milestone.Rewards))
        {
            // An index of -1 means a new entry. Coins 100, cash 50 and coins 200 become coins 300
            // and cash 50: the sum stays at the place of the first match.
            var like = IsLootbox(reward)
                ? -1
                : merged.FindIndex(earlier => !IsLootbox(earlier) && IsLike(earlier, reward));
            if (like < 0)
            {
                merged.Add(reward);
                continue;
            }

            // Summed returns a copy, so the rewards inside the payload keep their own amounts. The
            // display data must be built again, as the copy still carries the text for the first
            // reward's amount alone.
            var sum = Summed(merged[like], reward);
            merged[like] = sum with { RewardDataToDisplay = BankService.GetRewardDataToDisplay(sum) };
        }
        return merged;
    }

    /// <summary>
    /// Decides which rewards stay unmerged, how a reward is named in analytics and which ones get a
    /// claim popup.
    /// </summary>
    private static bool IsLootbox(IAPReward reward) =>
        reward.RewardType is RewardType.lootbox or RewardType.openedLootbox;

    /// <summary>
    /// Missing values count as equal, so two coin rewards without any ids match, while tickets of
    /// different subtypes do not.
    /// </summary>
    private static bool IsLike(IAPReward one, IAPReward other) =>
        (one.RewardType, one.VenueId, one.CategoryId, one.SkillName, one.SubtypeName)
            == (other.RewardType, other.VenueId, other.CategoryId, other.SkillName, other.SubtypeName)
        && one.BundleTicket?.Subtype == other.BundleTicket?.Subtype
        && one.PaperworkCertificate?.Subtype == other.PaperworkCertificate?.Subtype;

    /// <summary>
    /// Properties not listed here, such as the type and ids, come from the first reward. Tickets of
    /// 2 and 3 give a quantity of 5, and a missing second ticket adds 0.
    /// </summary>
    private static IAPReward Summed(IAPReward one, IAPReward other) =>
        one with
        {
            Coins = one.Coins + other.Coins,
            Cash = one.Cash + other.Cash,
            SharesAmount = one.SharesAmount + other.SharesAmount,
            PlusLevels = one.PlusLevels + other.PlusLevels,
            SlotsAmount = one.SlotsAmount + other.SlotsAmount,
            DurationMillis = one.DurationMillis + other.DurationMillis,
            BundleTicket = one.BundleTicket is { } ticket
                ? ticket with
                {
                    Quantity = ticket.Quantity + (other.BundleTicket?.Quantity ?? 0),
                }
                : null,
            PaperworkCertificate = one.PaperworkCertificate is { } certificate
                ? certificate with
                {
                    Quantity = certificate.Quantity + (other.PaperworkCertificate?.Quantity ?? 0),
                }
                : null,
        };

    /// <summary>The amount that a reward's entry stands for.</summary>
    private static long Amount(IAPReward reward) =>
        reward.RewardType switch
        {
            RewardType.coin => reward.Coins,
            RewardType.cash => reward.Cash,
            _ => reward.SharesAmount,
        };

    private void UpdateUI(Payload payload)
    {
        // The grid is hidden while its cards are replaced and shown again after the last one is
        // set up.
        popupContentPane.SetActive(false);
        loader.SetActive(true);
        _spawnedRewardCards.ForEach(card => card.Object.Destroy());
        _spawnedRewardCards.Clear();
        foreach (var reward in MergeRewardsFromMilestones(payload.Milestones))
        {
            var card = TooltipReward.Template.Instantiate(parentForRewards);
            card.SetupWithIAPReward(
                reward,
                payload.Continent,
                GetConfig<CategoriesConfigBridge>(),
                GetConfig<LootboxAssetsConfigBridge>(),
                Service<ILocalizationService>()
            );
            _spawnedRewardCards.Add(card);
            // Both names have a fallback, so the event has a name even when the lootbox details or
            // display data are missing.
            var name = IsLootbox(reward)
                ? reward.ExtraDetails?.Type ?? "openedLootbox"
                : reward.RewardDataToDisplay?.NameToDisplay ?? $"{reward.RewardType}";
            // Sent once per merged entry, so two coin rewards report one summed amount. An amount
            // of 0 is reported as 1, and a continent total of 137.6 is cut to 137.
            Track.Event(
                "milestone_reward_granted",
                ("continent_name", payload.Continent.ContinentVenue.Name),
                ("current_progress_bar_milestone", payload.CurrentPoolConvertedPercentPoints),
                ("current_progress_bar_stage", (int)payload.Continent.TotalConvertedPercentPoints),
                ("reward_type", $"{reward.RewardType}"),
                ("reward_name", name),
                ("reward_amount", Math.Max(Amount(reward), 1))
            );
        }
        popupContentPane.SetActive(true);
        loader.SetActive(false);
    }

    /// <summary>One claim popup for each lootbox type among the rewards, in the order the types first came.</summary>
    private static void ShowLootboxesIfNeeded(List<Milestone> milestones)
    {
        // Types A, B, A give two groups: A with two lootboxes, then B with one. Label and icon
        // come from the group's first reward, rewards without a type form a group of their own,
        // and a lootbox without contents gets an empty list.
        var groups = milestones
            .SelectMany(milestone => milestone.Rewards)
            .Where(IsLootbox)
            .GroupBy(reward => reward.ExtraDetails?.Type)
            .Select(group => new LootboxFinalizePreData(
                group.Key,
                group.First().ExtraDetails?.Label,
                group.First().ExtraDetails?.IconUrl,
                [.. group.Select(reward => new LootboxFinalize(reward.Rewards ?? [], group.Key))]
            ));
        var assets = GetConfig<LootboxAssetsConfigBridge>();
        // In the order the types first came: each stands over the one before.
        foreach (var group in groups)
            Service<IPopupsControllerService>()
                .EnqueuePopup(
                    PopupIdentifier.LootboxClaimPopup,
                    new LootboxClaimPopup.Payload(
                        new LootboxesConfig.SingleLootboxConfig(
                            group.type,
                            group.label,
                            assets.GetIconSprite(LootboxService.GetNameFromUrl(group.iconUrl)),
                            assets.GetLootboxClaimAssets(group.type),
                            0
                        ),
                        group.lootboxFinalizes
                    )
                );
    }
}
