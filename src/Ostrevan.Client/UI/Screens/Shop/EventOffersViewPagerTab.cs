/*
 * Loads the special shop tab and sells its coin lootboxes. Load fetches the level, balance and
 * special offer, then LoadCatalogue sets up the offers, bundles and lootboxes; only after that can
 * the tab decide whether to show the notice for an empty shop, lift the overlay and scroll. Coin
 * lootboxes are claimed through the lootbox service and followed by a refresh, while those for
 * real money go to the store.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.Lootboxes;
using Ostrevan.Client.Services.Rent;
using Ostrevan.Client.UI.Popups.Lootboxes;
using Ostrevan.Client.UI.Widgets;
using Ostrevan.Platform.Store;

namespace Ostrevan.Client.UI.Screens.Shop;

/// <summary>The shop's special side: the special offers and coin bundles, and the lootboxes. It says so when there are none.</summary>
public sealed partial class EventOffersViewPagerTab : ShopTab<EventOffersViewPagerTab.IEventOffersViewPagerTabListener>
{
    public interface IEventOffersViewPagerTabListener : IViewPagerTabListener
    {
        ShopScreen.Payload? payload { get; }
    }

    private static ILootboxService Lootboxes => Service<ILootboxService>();

    public override void OnEnter()
    {
        base.OnEnter();
        Track.Event("display_event_offers");
        ExternalRefreshUI();
    }

    /// <summary>Brings the lootboxes to the top; anything else stays where it is.</summary>
    public void ScrollTo(ShopScreen.Payload.ScrollToElement scrollToElement)
    {
        // The distance between the top edges of the scroll area and the lootbox pane is added to
        // the current position. With position 200, the area's top at 900 and the pane's at 300,
        // the target is 200 + 900 - 300 = 800; with equal tops the position stays the same.
        if (scrollToElement == ShopScreen.Payload.ScrollToElement.Lootboxes)
            scrollableArea.JumpTo(
                new(
                    0,
                    scrollableArea.Position.Y
                        + scrollableArea.Rect.WorldBounds.Max.Y
                        - lootboxPane.Rect.WorldBounds.Max.Y
                )
            );
    }

    protected override void Awake()
    {
        base.Awake();
        // Sets this offers block apart from the one in BankViewPagerTab, which is the same type
        // but leaves the flag alone.
        offersWrapper.IsSpecial = true;
    }

    // The tab hears its panes only while it is enabled.
    protected override void OnEnable()
    {
        base.OnEnable();
        // Added and removed in pairs: a handler without its removal below would run twice after
        // the tab is enabled again.
        offersWrapper.OnRefreshWanted += ExternalRefreshUI;
        lootboxPane.OnClickCoinLootbox += HandleOnClickCoinLootbox;
        lootboxPane.OnClickIapLootbox += HandleOnClickIapLootbox;
        coinBundlesPane.OnClick += HandleOnCoinBundleClick;
        WhenDeactivated(() =>
        {
            offersWrapper.OnRefreshWanted -= ExternalRefreshUI;
            lootboxPane.OnClickCoinLootbox -= HandleOnClickCoinLootbox;
            lootboxPane.OnClickIapLootbox -= HandleOnClickIapLootbox;
            coinBundlesPane.OnClick -= HandleOnCoinBundleClick;
        });
    }

    private void HandleOnClickCoinLootbox(LootboxesConfig.CoinSingleLootboxConfig config, int amount) =>
        BuyCoinLootboxes(config, amount).Forget();

    private static void HandleOnClickIapLootbox(LootboxesConfig.IapSingleLootboxConfig config, IAP offer) =>
        Runtime.Get<IStore>().Purchase(offer.ProductId);

    // The offers' block is shown again by whichever offer set-up finds something for it.
    protected override void ShowLoading()
    {
        base.ShowLoading();
        offersWrapper.SetActive(false);
    }

    protected override async Task Load(CancellationTokenSource cts)
    {
        var (level, balance) = (Profile.GetPlayerLevel(cts), LoadBalance(cts));
        var specialOffer = LoadSpecialOffer(cts);
        // The balance must be in before LoadCatalogue, which passes PlayerCoins to the lootbox
        // pane.
        await Task.WhenAll(level, balance, specialOffer, offersWrapper.LoadBeforeCatalogue(cts));
        await LoadCatalogue(specialOffer, cts);
        // The level-up offer stands in the block of offers, which it must not leave hidden.
        if (offersWrapper.ShowsLevelUpOffer)
            offersWrapper.SetActive(true);

        await Wait.NextFrame(cts.Token);
        // The notice needs both to be missing: no special event offer and no lootbox spawned. One
        // spawned lootbox is enough to hide it, so this has to come after LoadCatalogue.
        noSpecialOffersText.SetActive(!Bank.IsThereSpecialEventOffer && lootboxPane.SpawnedLootboxesAmount < 1);
        overlay.SetActive(false);
        await Wait.NextFrame(cts.Token);
        // ScrollTo measures world bounds, so it runs last, a frame after the final change of
        // visibility. Without a listener or payload it gets the enum's default value.
        ScrollTo(TabListener?.payload?.ScrollTo ?? default);
    }

    private async Task LoadCatalogue(Task<SpecialOffer?> specialOfferLoad, CancellationTokenSource cts)
    {
        var catalogueLoad = Bank.GetIAPs(BankService.Platform, ViewRequests.Untied);
        var configLoad = Service<IRevenueService>().GetRevenueConfig(cts);
        var lootboxLoad = Lootboxes.GetLootboxConfig(cts);
        // The answer about restrictions is not read here, but SetUpLootboxes checks
        // LootboxRestricted, so the request has to finish before it runs.
        await Task.WhenAll(catalogueLoad, configLoad, lootboxLoad, Lootboxes.GetLootboxRestrictions());
        var (catalogueResult, config, lootboxResult) = (await catalogueLoad, await configLoad, await lootboxLoad);

        if (!lootboxResult.TryGetContent(out var lootboxConfig))
        {
            // Only the lootboxes go; the special lootbox offers keep what they showed.
            lootboxPane.ClearUI();
            lootboxPane.SetActive(false);
            // An aborted request is not an error worth logging; other failures are.
            if (!lootboxResult.IsAborted)
                Log.Error(lootboxResult.UserFacingErrorMessage ?? "");
            return;
        }
        if (!catalogueResult.TryGetContent(out var catalogue) || config.HandleFailure())
            return;

        var specialOffer = await specialOfferLoad.Wanted(cts);
        // The same flag drives the empty notice in Load. Without a special event offer nothing
        // below runs, the lootboxes included.
        if (!Bank.IsThereSpecialEventOffer)
            return;

        var bundles = Promoted(catalogue.bundles.Where(bundle => bundle.IsSpecial), specialOffer);
        // ShowLoading hid this block, and SetUp's answer decides whether it returns. Load may
        // still show it afterwards for the level-up offer.
        offersWrapper.SetActive(offersWrapper.SetUp(catalogue));
        SetUpLootboxes(catalogue, lootboxConfig);
        coinBundlesBlock.SetActive(bundles.Count > 0);
        if (bundles.Count > 0)
            coinBundlesPane.UpdateContent(bundles, specialOffer);
    }

    private void SetUpLootboxes(IAPs catalogue, LootboxesConfig config)
    {
        // A restriction outranks the catalogue: both lootbox blocks are cleared, whatever is on
        // offer.
        if (Lootboxes.LootboxRestricted.Value)
        {
            ClearLootboxes();
            return;
        }

        // Two offers and one IAP type show the pane; two offers and no type at all hide it. With
        // neither offers nor coin types everything is cleared, even if an IAP type is configured.
        if (catalogue.lootboxOffers.Count > 0 || config.CoinLootboxes.Length > 0)
        {
            var hasTypes = config.CoinLootboxes.Length > 0 || config.IapLootboxes.Length > 0;
            lootboxPane.SetActive(hasTypes);
            if (hasTypes)
                lootboxPane.UpdateContent(
                    config.CoinLootboxes,
                    config.IapLootboxes,
                    catalogue.lootboxOffers,
                    PlayerCoins
                );
        }
        else
            ClearLootboxes();

        // Decided separately from the pane above, and after it, because ClearLootboxes hides this
        // wrapper too. With three special offers, one IAP type and nothing else, the pane is
        // cleared but the special offers are still set up.
        if (
            catalogue.lootboxSpecialOffers.Count > 0
            && (config.CoinLootboxes.Length > 0 || config.IapLootboxes.Length > 0)
        )
            offersWrapper.SetUpSpecialLootboxOffers(specialLootboxOfferWrapper, catalogue, config);
        else
            specialLootboxOfferWrapper.SetActive(false);
    }

    private void ClearLootboxes()
    {
        lootboxPane.ClearUI();
        lootboxPane.SetActive(false);
        specialLootboxOfferWrapper.SetActive(false);
    }

    private async Task BuyCoinLootboxes(LootboxesConfig.CoinSingleLootboxConfig config, int amount)
    {
        // Sent before the request, so the event counts attempts, including those the server
        // refuses.
        Track.Event(
            "coin_lootbox_purchase",
            ("lootboxes_amount", (long)amount),
            ("coins_spent", config.CoinPrice),
            ("current_level ", Profile.LevelObservable.Value)
        );
        await ClaimCoinLootboxes(config, amount, Cts).Logged("Exception while buying coin lootbox. {0}");
        // Waits for the claim to end, so the reload does not overtake the purchase.
        ExternalRefreshUI();
    }

    private async Task ClaimCoinLootboxes(
        LootboxesConfig.CoinSingleLootboxConfig config,
        int amount,
        CancellationTokenSource cts
    )
    {
        var processing = LoadingOverlay.Template.Instantiate();
        processing.Show(Texts.Get("purchase.processing"));
        HttpResponseWithContent<List<LootboxFinalize>, PostFinalizeCoinLootboxErrorCode> result;
        try
        {
            // Only the amount goes to the service; config is carried along for the claim popup.
            result = await Lootboxes.PostFinalizeCoinLootbox(amount, cts).Wanted(cts);
        }
        finally
        {
            // In a finally block, so a request that throws or is cancelled cannot leave the
            // overlay covering the shop.
            processing.Destroy();
        }

        // One popup per outcome: the server's message on failure, a notice when the reward list is
        // empty, and otherwise the claim popup, which is queued.
        if (result.HandleFailure())
        {
            Log.Error(result.UserFacingErrorMessage ?? "");
            Popups.ShowInfo(result.UserFacingErrorMessage, priority: PopupPriority.High);
        }
        else if (result.Content is [])
            Popups.ShowInfo(Texts.Get("empty.lootbox.rewards.error"));
        else
            Popups.EnqueuePopup(
                PopupIdentifier.LootboxClaimPopup,
                new LootboxClaimPopup.Payload(config, result.Content)
            );
    }
}
