using System.Globalization;
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Client.UI.Popups.Lootboxes;

/// <summary>Everything that the opened lootboxes gave, a card a kind of reward. Showing it marks all rewards so far as seen.</summary>
public sealed partial class LootboxSummaryPopup : Popup<LootboxSummaryPopup.Payload>
{
    private const float CardFadeSeconds = 0.6f;

    private readonly List<LootboxFinalizeReward> _mergedRewards = [];
    private readonly List<LootboxClaimRewardCard> _spawnedCards = [];

    private Payload? CastedPayload => Data;

    public IReadOnlyList<LootboxClaimRewardCard> Cards => _spawnedCards;

    /// <summary>
    /// Adds up the rewards of one kind: the same type, subtype and venue. Each sum starts from the first reward of its
    /// kind, which also gives the card its icon and name.
    /// </summary>
    public static List<LootboxFinalizeReward> Merge(IEnumerable<LootboxFinalize> lootboxes)
    {
        var merged = new List<LootboxFinalizeReward>();
        foreach (var reward in lootboxes.SelectMany(lootbox => lootbox.Rewards ?? []))
        {
            var index = merged.FindIndex(kind =>
                kind.Type == reward.Type && kind.Subtype == reward.Subtype && kind.VenueId == reward.VenueId
            );
            if (index < 0)
                merged.Add(reward);
            else
                merged[index] = merged[index] with
                {
                    Amount = merged[index].Amount + reward.Amount,
                    Duration = merged[index].Duration + reward.Duration,
                };
        }
        return merged;
    }

    protected override void Setup(Payload payload)
    {
        var claimArt = payload.LootboxConfig?.LootboxClaimAssets;
        popupBackground.Sprite = claimArt?.SummaryPopupBackground;
        popupBackground.SetActive(claimArt?.SummaryPopupBackground is not null);
        var fade = claimArt?.SummaryPopupBottomFadeColor ?? Color.Black;
        foreach (var gradient in new[] { bottomGradientImage, bottomGradientImage2 })
            (gradient.Color, gradient.GradientEnd) = (fade, gradient == bottomGradientImage ? fade.WithAlpha(0) : null);
        SpawnCards(payload);
        RecordRewardsSeen(Settings);
    }

    /// <summary>
    /// Notes that the player has seen every lootbox opened until now. The time is kept in UTC, so that a change of time
    /// zone between two starts does not move it.
    /// </summary>
    public static void RecordRewardsSeen(ISettingsService settings) =>
        settings.SetValue(
            ISettingsService.LOOTBOX_LAST_FINALIZE_DATE,
            Service<IDateTimeService>().UtcNow.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture)
        );

    private void SpawnCards(Payload payload)
    {
        if (_mergedRewards.Count == 0)
            _mergedRewards.AddRange(Merge(payload.LootboxesRewards ?? []));
        foreach (var (index, reward) in _mergedRewards.Index())
        {
            var card = cardTemplate.Instantiate(RowFor(index));
            card.Setup(null, reward);
            card.SetFadeInCardsDuration(CardFadeSeconds);
            card.ShowCard(withAnimation: true);
            card.ShowFront(withAnimation: false);
            _spawnedCards.Add(card);
        }
    }
}
