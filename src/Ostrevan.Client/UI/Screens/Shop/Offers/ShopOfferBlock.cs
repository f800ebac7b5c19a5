/*
 * Fills the shop's offer panes for one side, bank or special events, and tells its host when the
 * offers need loading again. Four panes are built once with the template and then shown or hidden,
 * while bundle, flash and special lootbox panes are destroyed and created anew at each set-up,
 * with lists holding them in between. LoadBeforeCatalogue fetches the level-up offer by itself;
 * SetUp handles the catalogue's offers and leaves that one out of its answer, so a caller has to
 * read ShowsLevelUpOffer too. IsSpecial filters the offers and must be set before either runs.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.Devices;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Popups.Shop;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Shop;
using Ostrevan.Platform.Reporting;
using Ostrevan.Platform.Store;

namespace Ostrevan.Client.UI.Screens.Shop.Offers;

/// <summary>
/// The limited-time offers of one side of the shop: the bank's, which are not special, or the special events'. Its tab
/// calls it at fixed points of every reload, and reloads when it asks.
/// </summary>
public sealed class ShopOfferBlock : View
{
    private const float flashOffersSpacing = Ui.Gap;

    public static readonly Template<ShopOfferBlock> Template = new(
        "OffersBlock",
        block =>
            Ui.Column(
                    HeadStartOfferPane.Template.Build().Hidden().As(out block.headStartOfferPane),
                    NewComerOfferPane.Template.Build().Hidden().As(out block.newComerOfferPane),
                    LevelUpOfferPane.Template.Build().Hidden().As(out block.levelUpOfferPane),
                    ChainOfferPane.Template.Build().Hidden().As(out block.chainOfferPane),
                    Ui.Column().Named("FlashOffers").Gap(flashOffersSpacing).As(out block.flashOfferWrapper),
                    Ui.Column().Named("NonPayerOffers").Hidden().As(out block.nonPayerOfferPaneContent)
                )
                .Named("OffersBlock")
    );

    private HeadStartOfferPane headStartOfferPane = null!;
    private NewComerOfferPane newComerOfferPane = null!;
    private LevelUpOfferPane levelUpOfferPane = null!;
    private ChainOfferPane chainOfferPane = null!;
    private SceneObject flashOfferWrapper = null!;
    private SceneObject nonPayerOfferPaneContent = null!;
    /// <summary>
    /// Kept so that the next SetUpFlashOffers can detach its handlers from these panes and destroy
    /// them before it builds new ones.
    /// </summary>
    private readonly List<FlashOfferPane> _spawnedFlashOffers = [];
    private readonly List<NonPayerBundlePane> _nonPayerOffers = [];
    private readonly List<SpecialLootboxOfferPane> _specialLootboxOffers = [];

    /// <summary>Asked when an offer has ended or been bought.</summary>
    public event Action? OnRefreshWanted;

    /// <summary>True on the special-events side.</summary>
    public bool IsSpecial { get; set; }

    /// <summary>The head-start offer shown last, which the tutorial's bank step opens.</summary>
    public IAP? LastHeadStartOffer { get; private set; }

    private static IBankService Bank => Service<IBankService>();
    private static string DeviceTier => Service<IDeviceTierService>().GetDeviceTier();

    /// <summary>Runs beside the balance, before the catalogue arrives: the level-up offer comes by a request of its own.</summary>
    public async Task LoadBeforeCatalogue(CancellationTokenSource cts)
    {
        // Hidden before the request goes out, so that waiting, a failure and every early return
        // leave ShowsLevelUpOffer false.
        levelUpOfferPane.SetActive(false);
        var result = await Bank.GetLevelUpOffer(BankService.Platform, cts);
        if (result.HandleFailure(GetLevelUpOfferErrorCode.NoOffer) || result.Content is not { } offer)
            return;
        // A missing expiry is read as timestamp 0, and one that can't be converted rejects the
        // offer. The end itself already counts as over: with an expiry of 12:00 and a clock at
        // 12:00, the pane stays hidden.
        if (
            offer.IsSpecial != IsSpecial
            || DateAndTime.DateTimeFromTimestampMSOrNone(offer.Expiry ?? 0, "offer's end") is not { } expiry
            || expiry.ToDeviceLocal() <= Time.Now
        )
            return;

        levelUpOfferPane.SetActive(true);
        levelUpOfferPane.SetInteractableButton(true);
        levelUpOfferPane.UpdateContent(offer);
    }

    /// <summary>Whether this reload found a level-up offer for this side, which comes apart from the catalogue.</summary>
    public bool ShowsLevelUpOffer => levelUpOfferPane.Object.IsActive;

    /// <summary>Sets the offers up from a fresh catalogue; says whether any of them shows.</summary>
    public bool SetUp(IAPs catalogue)
    {
        var shows = SetUpNonPayerBundles(catalogue.nonPayerBundles);
        // The |= operator runs its right side even when shows is already true. With || the first
        // offer found would skip the remaining calls, and their panes would keep the content of
        // the previous reload.
        shows |= SetUpHeadStart(catalogue.iaps);
        shows |= SetUpChain(catalogue.chainOffers);
        shows |= SetUpNewcomer(catalogue.newComer);
        shows |= SetUpFlashOffers(catalogue.flashOffers);
        return shows;
    }

    /// <summary>Opens the head-start offer's popup, with the pane's button off until it closes.</summary>
    public void OpenHeadStartOffer(IAP offer)
    {
        // The button goes off before the popup is queued, so a second tap can't queue another.
        // When no popup comes back there is no OnClose to wait for, so the button has to be turned
        // on again at once.
        headStartOfferPane.SetInteractableButton(false);
        if (Popups.EnqueuePopup(PopupIdentifier.HeadStartOffer, new HeadStartOfferPopup.Payload(offer)) is { } popup)
            popup.OnClose += (_, _) => headStartOfferPane.SetInteractableButton(true);
        else
            headStartOfferPane.SetInteractableButton(true);
    }

    /// <summary>Fills the special-events tab's block of special lootbox offers, or hides it.</summary>
    public void SetUpSpecialLootboxOffers(SceneObject wrapper, IAPs catalogue, LootboxesConfig config)
    {
        _specialLootboxOffers.ForEach(pane => pane.Object.Destroy());
        _specialLootboxOffers.Clear();
        wrapper.SetActive(true);
        foreach (var offer in catalogue.lootboxSpecialOffers)
        {
            var pane = SpecialLootboxOfferPane.Template.Instantiate(wrapper);
            // The first kind whose bundle name occurs anywhere in the offer's name wins, so the
            // order in the config matters when one name contains another. With "gold" listed
            // before "gold_big", an offer named "gold_big_1" gets the "gold" kind.
            var kind = Array.Find(config.IapLootboxes, kind => offer.BundleName.Contains(kind.BundleName));
            pane.Setup(offer, kind);
            pane.OnClickedOffer += (_, _) => RequestRefresh();
            _specialLootboxOffers.Add(pane);
        }
    }

    // The block hears its panes only while it is enabled; the panes it creates itself it hears for their life.
    protected override void OnEnable()
    {
        headStartOfferPane.OnHeadStartOfferClick += OpenHeadStartOffer;
        headStartOfferPane.OnOfferEnd += RequestRefresh;
        chainOfferPane.OnOfferEnd += RequestRefresh;
        levelUpOfferPane.OnLevelUpOfferClick += OpenLevelUpOffer;
        newComerOfferPane.OnNewComerOfferClick += Purchase;
        Bank.OnGetChainOffers += HandleOnGetChainOffers;
        // Mirrors the subscriptions above one by one. A handler missing here would be attached
        // again at the next enabling and then run twice for each event.
        WhenDeactivated(() =>
        {
            headStartOfferPane.OnHeadStartOfferClick -= OpenHeadStartOffer;
            headStartOfferPane.OnOfferEnd -= RequestRefresh;
            chainOfferPane.OnOfferEnd -= RequestRefresh;
            levelUpOfferPane.OnLevelUpOfferClick -= OpenLevelUpOffer;
            newComerOfferPane.OnNewComerOfferClick -= Purchase;
            Bank.OnGetChainOffers -= HandleOnGetChainOffers;
        });
    }

    /// <summary>
    /// Passes only the product id to the store and learns nothing of the outcome here. Flash panes
    /// report a purchase through their own OnIapPurchased.
    /// </summary>
    private static void Purchase(IAP offer) => Runtime.Get<IStore>().Purchase(offer.ProductId);

    private void HandleOnGetChainOffers(ChainIAP? chain)
    {
        // Only the absence of a chain is acted on. A chain that did arrive is not drawn from here;
        // its content is set by SetUpChain.
        if (chain is null)
            chainOfferPane.SetActive(false);
    }

    private void OpenLevelUpOffer(IAP offer)
    {
        levelUpOfferPane.SetInteractableButton(false);
        // The level is read at the moment of the tap, not when the offer was loaded.
        var payload = new LevelUpOfferPopup.Payload(offer, Service<IUserProfileService>().Level);
        if (Popups.EnqueuePopup(PopupIdentifier.LevelUpOffer, payload) is { } popup)
            popup.OnClose += (_, _) => levelUpOfferPane.SetInteractableButton(true);
        else
            levelUpOfferPane.SetInteractableButton(true);
    }

    private bool SetUpNonPayerBundles(List<NonPayerIAP> bundles)
    {
        // Each reload starts from an empty wrapper; without this the bundles of the previous
        // catalogue would stand beside the new ones.
        _nonPayerOffers.ForEach(pane => pane.Object.Destroy());
        _nonPayerOffers.Clear();
        nonPayerOfferPaneContent.SetActive(false);
        var tier = DeviceTier;
        // The tier has to equal the bundle's exactly, whereas SetUpHeadStart only looks for it
        // inside the product id.
        var ours = bundles.FindAll(bundle => bundle.Tier == tier);
        nonPayerOfferPaneContent.SetActive(ours.Count > 0);
        foreach (var bundle in ours.Where(bundle => bundle.IsSpecial == IsSpecial))
        {
            var pane = NonPayerBundlePane.Template.Instantiate(nonPayerOfferPaneContent);
            pane.UpdateContent(bundle);
            pane.OnClick += Purchase;
            _nonPayerOffers.Add(pane);
        }
        return ours.Count > 0;
    }

    /// <summary>Shows or hides the head-start pane, its button usable exactly while it shows.</summary>
    private void SetHeadStartOfferPane(bool active)
    {
        headStartOfferPane.SetActive(active);
        headStartOfferPane.SetInteractableButton(active);
    }

    private bool SetUpHeadStart(List<IAP> iaps)
    {
        // Hides the pane first, so both early returns below leave it hidden with its button off.
        SetHeadStartOfferPane(false);
        var tier = DeviceTier;
        // Only the product id is lower-cased, so the tier has to be lower case to be found in it.
        // For tier "low", an id such as "HeadStart_Low_1" matches. The first match is the only one
        // examined: if it is refused below, no later one is tried.
        var offer = iaps.Find(iap =>
            iap.ProductId.ToLowerInvariant() is var id && id.Contains("headstart") && id.Contains(tier)
        );
        if (offer is null)
        {
            var message = $"Head start offer not found for device tier: {tier}";
            Log.Info(message);
            CrashReporter.Log(message);
            return false;
        }
        // Comparing a missing expiry with the clock gives false, so an offer without an end
        // passes. One that ends exactly now passes too, unlike the level-up offer.
        if (offer.ClaimsLeft < 1 || offer.IsSpecial != IsSpecial || offer.OfferExpire?.ToDeviceLocal() < Time.Now)
            return false;

        SetHeadStartOfferPane(true);
        // Only the bank's side remembers the offer, and a later set-up that finds none leaves the
        // remembered one in place.
        if (!IsSpecial)
            LastHeadStartOffer = offer;
        headStartOfferPane.UpdateContent(offer);
        Log.Info($"matching iap: {offer.ProductId}");
        LimitedOfferAnalyticsLogger.LogHeadStartOfferDisplayEvent(offer);
        return true;
    }

    private bool SetUpChain(ChainIAP? chain)
    {
        if (chain is null)
        {
            chainOfferPane.SetActive(false);
            return false;
        }

        chainOfferPane.Setup(chain);
        // The side is checked after Setup, so that this check has the last word on hiding the
        // pane. The answer is then read from the pane itself, which takes in whatever Setup did to
        // its visibility.
        if (chain.IsSpecial != IsSpecial)
            chainOfferPane.SetActive(false);
        return chainOfferPane.Object.IsActive;
    }

    private bool SetUpNewcomer(IAP? offer)
    {
        newComerOfferPane.SetActive(false);
        newComerOfferPane.SetInteractableButton(false);
        if (offer is null || offer.IsSpecial != IsSpecial)
            return false;

        // Logged at every set-up that shows the offer, so each reload counts as another display.
        LimitedOfferAnalyticsLogger.LogNewcommerDisplayEvent(offer);
        newComerOfferPane.UpdateContent(offer);
        newComerOfferPane.SetActive(true);
        newComerOfferPane.SetInteractableButton(true);
        return true;
    }

    private bool SetUpFlashOffers(List<FlashOfferIAP> offers)
    {
        foreach (var pane in _spawnedFlashOffers)
        {
            // Detached before the pane is destroyed, so that a pane on its way out can't ask for
            // yet another reload.
            pane.OnOfferEnd -= RequestRefresh;
            pane.OnIapPurchased -= RequestRefresh;
            pane.Object.Destroy();
        }
        _spawnedFlashOffers.Clear();
        foreach (var offer in offers.Where(offer => offer.IsSpecial == IsSpecial && !OfferLook.HasEnded(offer)))
        {
            var pane = FlashOfferPane.Template.Instantiate(flashOfferWrapper);
            // Both handlers are attached before Setup, so an event raised during it is already
            // heard.
            pane.OnOfferEnd += RequestRefresh;
            pane.OnIapPurchased += RequestRefresh;
            pane.Setup(offer);
            _spawnedFlashOffers.Add(pane);
        }
        return offers.Count > 0;
    }

    /// <summary>
    /// Gives the panes one fixed method to attach and detach, while the subscribers of
    /// OnRefreshWanted may change at any time. With no subscriber it does nothing.
    /// </summary>
    private void RequestRefresh() => OnRefreshWanted?.Invoke();
}
