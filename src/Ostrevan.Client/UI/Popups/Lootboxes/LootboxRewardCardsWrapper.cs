/*
 * Builds the row of reward cards for one opened lootbox and raises an event once the player has
 * turned them. SpawnCards makes the cards from a template, puts them in the row and listens to
 * them, and their reveals come back to HandleCardRevealed, which compares the types awaited with
 * the types seen. Create has to come first, because it sets the row object that the cards are
 * placed in.
 */
using Ostrevan.Client.Models.Lootboxes;

namespace Ostrevan.Client.UI.Popups.Lootboxes;

/// <summary>The cards of one opened lootbox, three at most, and word of when the player has turned them all.</summary>
public sealed class LootboxRewardCardsWrapper : Component
{
    private const int MostCards = 3;

    private readonly List<LootboxClaimRewardCard> _spawnedRewardCards = [];
    private readonly List<LootboxRewardType> _cardToReveal = [];
    private readonly List<LootboxRewardType> _revealedCards = [];
    private SceneObject cardsWrapperRT = null!;

    public event Action? OnRevealAllCards;

    public ITemplate<LootboxClaimRewardCard> CardTemplate { get; init; } = LootboxClaimRewardCard.Template;

    public IReadOnlyList<LootboxClaimRewardCard> Cards => _spawnedRewardCards;

    /// <summary>A row for the cards, with the behaviour on it.</summary>
    public static LootboxRewardCardsWrapper Create()
    {
        var wrapper = new LootboxRewardCardsWrapper();
        return Ui.Row()
            .Named("CardsWrapper")
            .Gap(10)
            .Justify(Align.Center)
            .Set(row => wrapper.cardsWrapperRT = row.Object)
            .Add(wrapper);
    }

    public void SpawnCards(Sprite? cardBack, List<LootboxFinalizeReward> rewards)
    {
        // Without this the types of the previous lootbox would still be awaited, and turning the
        // new cards alone might not complete the list.
        ClearSpawnedCards();
        foreach (var reward in rewards.Take(MostCards))
        {
            var card = CardTemplate.Instantiate(cardsWrapperRT);
            card.Setup(cardBack, reward);
            card.OnCardRevealed += HandleCardRevealed;
            _cardToReveal.Add(reward.Type);
            _spawnedRewardCards.Add(card);
        }

        // Rewards past the third get no card and their types are not awaited: of 5 rewards, 3
        // become cards and the log gives the count of 5.
        if (rewards.Count > MostCards)
            Log.Info($"There could be only 3 cards displayed but given: {rewards.Count}");
    }

    public void ClearSpawnedCards()
    {
        _cardToReveal.Clear();
        _revealedCards.Clear();
        foreach (var card in _spawnedRewardCards)
            card.Object.Destroy();
        _spawnedRewardCards.Clear();
    }

    public void ShowCards(bool animate) => _spawnedRewardCards.ForEach(card => card.ShowCard(animate));

    public void HideCards(bool animate) => _spawnedRewardCards.ForEach(card => card.HideCard(animate));

    public void TurnFrontCards(bool animate) => _spawnedRewardCards.ForEach(card => card.ShowFront(animate));

    public void TurnBackCards(bool animate) => _spawnedRewardCards.ForEach(card => card.ShowBack(animate));

    /// <summary>Counted by kind: two cards of one kind are both revealed once either is.</summary>
    private void HandleCardRevealed(LootboxRewardType type)
    {
        _revealedCards.Add(type);
        // The type is added before this check so that the last card counts itself. Awaiting A, B
        // and C, reveals of A and B leave C missing, and the reveal of C raises the event.
        if (_cardToReveal.TrueForAll(_revealedCards.Contains))
            OnRevealAllCards?.Invoke();
    }
}
