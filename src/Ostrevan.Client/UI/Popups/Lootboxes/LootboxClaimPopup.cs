/*
 * Runs the claim screen as a loop over the rewards list. SetupPopup clears the screen and prepares
 * the lootbox at _currentLootboxIndex; when the tap animation reports it destroyed,
 * HandleLootboxOpened shows the cards, and once they are all turned, HandleAllCardsRevealed offers
 * the next lootbox or the summary. HandleOnClickOpenNext raises the index and goes round again.
 * Auto-loot is a flag that both handlers check to leave the loop for the summary. The handlers are
 * joined to the animation, cards and toast only while the popup is enabled.
 */
using System.Globalization;
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Player;

namespace Ostrevan.Client.UI.Popups.Lootboxes;

/// <summary>
/// Opens lootboxes that the server has already opened, one after another: the box falls in, is tapped open, and its
/// rewards lie face down until turned. Every way out leads to the summary of all of them.
/// </summary>
public sealed partial class LootboxClaimPopup : Popup<LootboxClaimPopup.Payload>
{
    /// <summary>
    /// Zero-based place in LootboxesRewards; the player sees it plus one, as in 2 / 5 for index 1.
    /// </summary>
    private int _currentLootboxIndex;
    /// <summary>
    /// Set by the auto-loot button in the toast or at the bottom. It makes the next opened lootbox
    /// lead straight to the summary and keeps the opening hint hidden.
    /// </summary>
    private bool _isAutoLootEnabled;
    private List<LootboxFinalizeReward> _currentLootboxFinalizeRewards = [];

    private Payload? CastedPayload => Data;
    private LootboxClaimAssets? ClaimArt => CastedPayload?.LootboxConfig?.LootboxClaimAssets;

    /// <summary>
    /// The index has to go up before SetupPopup, which reads it. Going past the last lootbox is
    /// allowed, since SetupPopup then turns to the summary.
    /// </summary>
    public void HandleOnClickOpenNext()
    {
        _currentLootboxIndex++;
        Track.Event("lootbox_open_next", ("lootbox_type", CastedPayload?.LootboxConfig?.Type));
        SetupPopup();
    }

    public void HandleOnClickSummaryButton()
    {
        ClosePopup();
        Popups.EnqueuePopup(
            PopupIdentifier.LootboxSummaryPopup,
            new LootboxSummaryPopup.Payload(CastedPayload?.LootboxesRewards ?? [], CastedPayload?.LootboxConfig)
        );
    }

    /// <summary>
    /// Three cases: if the lootbox is already open, go to the summary now; if it is at rest, start
    /// its destruction, after which HandleLootboxOpened goes there; if an animation is running,
    /// only set the flag for the later handler to find. The flag comes first, so that a handler
    /// called from within PlayDestroyAnimation already sees it.
    /// </summary>
    public void HandleOnClickAutoLoot()
    {
        _isAutoLootEnabled = true;
        if (barrelTapAnimation.LootboxDestroyed)
            HandleOnClickSummaryButton();
        else if (!barrelTapAnimation.IsAnimationActive)
            barrelTapAnimation.PlayDestroyAnimation();

        // The amount counts the lootboxes after the current one: with five and index 1, it is 5 -
        // 1 - 1 = 3.
        Track.Event(
            "auto_open_lootbox",
            ("lootbox_type", CastedPayload?.LootboxConfig?.Type),
            ("lootboxes_amount", (long)(CastedPayload?.LootboxesAmount ?? 0) - _currentLootboxIndex - 1)
        );
    }

    protected override void Setup(Payload payload) => SetupPopup();

    protected override void OnEnable()
    {
        barrelTapAnimation.OnLootboxDestroyed += HandleLootboxOpened;
        cardsWrapper.OnRevealAllCards += HandleAllCardsRevealed;
        bottomToast.OnClickAutoloot += HandleOnClickAutoLoot;
        // Takes away just what was added above; otherwise enabling the popup again would subscribe
        // the handlers twice and run them twice for one event.
        WhenDeactivated(() =>
        {
            barrelTapAnimation.OnLootboxDestroyed -= HandleLootboxOpened;
            cardsWrapper.OnRevealAllCards -= HandleAllCardsRevealed;
            bottomToast.OnClickAutoloot -= HandleOnClickAutoLoot;
        });
    }

    private void SetupPopup()
    {
        if (CastedPayload is not { } payload)
        {
            Log.Error("Cannot setup popup LootboxClaimPopup because payload is null");
            ClosePopup();
            return;
        }

        // Comes before anything is filled in, because it also hides the toast and clears the cards
        // that the steps below set up.
        ResetPopup();
        var lootboxes = payload.LootboxesRewards ?? [];
        // Also the way out for a null or empty rewards list, where 0 >= 0 holds at once.
        if (_currentLootboxIndex >= lootboxes.Count)
        {
            HandleOnClickSummaryButton();
            return;
        }

        _currentLootboxFinalizeRewards = lootboxes[_currentLootboxIndex].Rewards ?? [];
        popupBackground.Sprite = ClaimArt?.ClaimPopupBackground;
        lootboxName.Text = Markup.Literal(payload.LootboxConfig?.Label);
        lootboxesAmount.Text =
            payload.LootboxesAmount > 1 ? $"{_currentLootboxIndex + 1} / {payload.LootboxesAmount}" : "";
        lootboxesAmountChip.SetActive(payload.LootboxesAmount > 1);
        SetupBottomToast();
        barrelTapAnimation.Setup(
            ClaimArt?.LootboxTapStages,
            ClaimArt?.LootboxOpenAnimationFrames,
            startWithFallDownAnimation: true,
            ClaimArt?.LootboxBounceOnFallDown ?? false
        );
        cardsWrapper.SetActive(false);
        // The cards are made while their wrapper is off, and stay unseen until HandleLootboxOpened
        // switches it on and calls ShowCards.
        cardsWrapper.SpawnCards(ClaimArt?.RewardCardBackImage, _currentLootboxFinalizeRewards);
        foreach (var lootbox in lootboxes)
            TrackRewardsGranted(payload.LootboxConfig?.Type, lootbox);

        // Without art to tap there is nothing to open: the rewards are shown at once, so that the player can go on.
        if (ClaimArt?.LootboxTapStages is not { Length: > 0 })
            HandleLootboxOpened();
    }

    private void ResetPopup()
    {
        summaryButton.SetActive(false);
        openNextButton.SetActive(false);
        autoLootButton.SetActive(false);
        cardsWrapper.ClearSpawnedCards();
        cardsWrapper.SetActive(false);
        barrelTapAnimation.Reset();
        lootboxesAmount.Text = "";
        bottomToast.SetActive(false);
    }

    /// <summary>
    /// One lootbox gets the plain tap hint and no button; several get the other text together with
    /// the open-all button.
    /// </summary>
    private void SetupBottomToast()
    {
        var amount = CastedPayload?.LootboxesAmount ?? 0;
        bottomToast.SetActive(!_isAutoLootEnabled && amount > 0);
        if (!_isAutoLootEnabled && amount > 0)
            bottomToast.Setup(Texts.Get(amount == 1 ? ClaimArt?.TapToOpen : ClaimArt?.TapToOpenOr), amount > 1);
    }

    private void HandleLootboxOpened()
    {
        if (_isAutoLootEnabled)
        {
            HandleOnClickSummaryButton();
            return;
        }

        cardsWrapper.SetActive(true);
        cardsWrapper.ShowCards(animate: true);
        bottomToast.SetActive(true);
        bottomToast.Setup(Texts.Get(ClaimArt?.TapToRevealRewards), isButtonVisible: false);
    }

    private void HandleAllCardsRevealed()
    {
        bottomToast.SetActive(false);
        if (_isAutoLootEnabled)
        {
            HandleOnClickSummaryButton();
            return;
        }

        var amount = CastedPayload?.LootboxesAmount ?? 0;
        // With three lootboxes, index 1 gives 2 < 3 and offers the next; index 2 gives 3 < 3,
        // which fails and leaves the summary.
        var hasNext = amount > 1 && _currentLootboxIndex + 1 < amount;
        openNextButton.SetActive(hasNext);
        autoLootButton.SetActive(hasNext);
        summaryButton.SetActive(!hasNext);
    }

    /// <summary>
    /// Sends one event for one lootbox. Coins, cash and tickets are added up, so coins of 100 and
    /// 250 are sent as 350; for venue, VIP, skill, certificate and fragment the last reward of the
    /// type is sent. A type that isn't there gives an empty text or 0.
    /// </summary>
    private void TrackRewardsGranted(string? lootboxType, LootboxFinalize lootbox)
    {
        var rewards = lootbox.Rewards ?? [];
        var venue = rewards.LastOrDefault(reward => reward.Type == LootboxRewardType.Venue);
        var vip = rewards.LastOrDefault(reward => reward.Type == LootboxRewardType.Vip);
        var skill = rewards.LastOrDefault(reward => reward.Type == LootboxRewardType.Skill);
        var certificate = rewards.LastOrDefault(reward => reward.Type == LootboxRewardType.PaperworkCertificate);
        var fragment = rewards.LastOrDefault(reward => reward.Type == LootboxRewardType.ShareFragment);
        Track.Event(
            "lootbox_rewards_granted",
            ("lootbox_type", lootboxType ?? ""),
            ("category_ID", venue?.CategoryId ?? ""),
            ("venue_id", venue?.VenueId ?? ""),
            ("shares", venue?.Amount ?? 0L),
            ("coins_earned", Sum(LootboxRewardType.Coin)),
            ("cash_earned", Sum(LootboxRewardType.Cash)),
            ("bronze_ticket", Sum(LootboxRewardType.Tickets, LootboxRewardSubtype.TicketBronze)),
            ("silver_ticket", Sum(LootboxRewardType.Tickets, LootboxRewardSubtype.TicketSilver)),
            ("golden_ticket", Sum(LootboxRewardType.Tickets, LootboxRewardSubtype.TicketGold)),
            ("VIP", vip is null ? "" : DurationText(vip.Duration)),
            ("skill_name", skill is null ? "" : $"{skill.Subtype}"),
            ("skill_level", skill?.Amount ?? 0L),
            ("current_level ", Service<IUserProfileService>().Level),
            ("paperwork_certificate_type", certificate is null ? "" : $"{certificate.Subtype}"),
            ("paperwork_certificate_amount", certificate?.Amount ?? 0L),
            ("share_fragments_amount", fragment?.Amount ?? 0L),
            ("share_fragments_venue_id", fragment?.VenueId ?? "")
        );

        long Sum(LootboxRewardType type, LootboxRewardSubtype? subtype = null) =>
            rewards
                .Where(reward => reward.Type == type && (subtype is null || reward.Subtype == subtype))
                .Sum(reward => reward.Amount);
    }

    /// <summary>Hours, minutes and seconds, after the whole days and a full stop when there are any.</summary>
    private static string DurationText(TimeSpan duration) =>
        duration.ToString(duration.Days != 0 ? @"d\.hh\:mm\:ss" : @"hh\:mm\:ss", CultureInfo.InvariantCulture);
}
