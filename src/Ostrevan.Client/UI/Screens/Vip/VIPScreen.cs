/*
 * Runs a visit to the VIP screen. OnWillEnter blanks the content, OnEnter settles the payload and
 * starts Refresh, and Refresh loads the content and the buttons side by side before it fades the
 * result in. The payload decides the variant: without a free bundle id the tiers are compared,
 * with one the bundle is claimed and the Gold benefits are listed. The same payload tells Leave
 * where to go back to.
 */
using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.Vip;
using Ostrevan.Client.UI.Screens.Shop;
using Ostrevan.Client.UI.Utils;

namespace Ostrevan.Client.UI.Screens.Vip;

/// <summary>Compares the VIP tiers or, opened with a free bundle, claims that and lists what it grants.</summary>
public sealed partial class VIPScreen : ScreenCanvas
{
    /// <summary>
    /// Sent as both product and bundle in the two analytics events; the claim uses the payload's
    /// bundle id instead.
    /// </summary>
    private const string ProductId = "vaz.udedivarodezuzazozivu.vov";
    /// <summary>
    /// Looked for anywhere in the bundle id and in any letter case, so "Vip_OnboardingPromo_1"
    /// matches.
    /// </summary>
    private const string FreeBundleMark = "onboardingpromo";
    private const float FadeSeconds = 0.3f;

    /// <summary>
    /// Outlives a visit: entering without a payload of this type keeps the previous one.
    /// </summary>
    private Payload? _payload;

    /// <summary>
    /// False from the moment the screen starts to come in until the chosen variant is shown and its
    /// fade has been started, not finished.
    /// </summary>
    public bool IsPopulated { get; private set; }

    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        // Taken as the screen comes in, so that leaving before it has settled goes back where this visit came from.
        _payload = payload as Payload ?? _payload;
        IsPopulated = false;
        // A fade still running from an earlier visit would raise the alpha again after it is set
        // to zero.
        contentCanvasGroup.KillTweens();
        contentCanvasGroup.Alpha = 0;
        ShowOnly(null);
    }

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        _payload = KeepPayload(payload, _payload, ScreenTransition.SlideExit, Object.Name);
        // With no payload at all nothing is loaded, and the content stays hidden.
        if (_payload is not null)
            Refresh(_payload, Cts).Forget();
    }

    public override void OnBackButtonPress() => Leave();

    protected override void OnEnable() =>
        SendAnalyticsEvent("displayed_offer", ProductId, ProductId, $"{Screens.CurrentScreenReference?.ID}");

    protected override void OnDisable()
    {
        // Keeps the last visit's buttons from showing on the next one before SetUpButtons has
        // asked for the status again.
        buttonsWrapper.SetActive(false);
        SendAnalyticsEvent("close_offer", ProductId, ProductId, "");
    }

    private static void SendAnalyticsEvent(string eventName, string productId, string bundleName, string screenId) =>
        OfferEvents.Send(eventName, productId, bundleName, screenId);

    /// <summary>
    /// True lets AssignContent go on to the benefits. For an id with the mark, that takes an answer
    /// from the bank that HandleFailure does not report as failed.
    /// </summary>
    private static async Task<bool> ClaimFreePass(string bundleId, CancellationTokenSource cts)
    {
        if (bundleId.Contains(FreeBundleMark, StringComparison.OrdinalIgnoreCase))
            return !(await Service<IBankService>().ClaimFreeOffer(bundleId, cts)).HandleFailure();

        Log.Error($"Unknown free VIP bundle ID: {bundleId}");
        return true;
    }

    private async Task Refresh(Payload payload, CancellationTokenSource cts)
    {
        IsPopulated = false;
        priceText.SetActive(!string.IsNullOrEmpty(payload.Price));
        priceText.Text = Texts.Format("vip.screen.price", payload.Price);
        // Both tasks are started before either is awaited, so the two loads overlap.
        var (content, buttons) = (AssignContent(payload, cts), SetUpButtons(cts));
        await Task.WhenAll(content, buttons).Wanted(cts);

        // The task has already finished here, so this await only reads which container it chose.
        ShowOnly(await content);
        contentCanvasGroup.FadeTo(1, FadeSeconds);
        IsPopulated = true;
    }

    /// <summary>Fills the variant that the payload asks for, and tells which container to show.</summary>
    private async Task<SceneObject?> AssignContent(Payload payload, CancellationTokenSource cts)
    {
        var tutorial = Service<IOnboardingService>();
        var asked = Service<IVIPService>().GetVIPConfig(cts);
        // The progress is asked for on every visit; only a running tutorial is waited for, and the answer is not read.
        var progress = tutorial.GetProgress(cts);
        if (tutorial.IsOnboardingActive.Value)
            await progress;
        // Requested before the tutorial's progress is waited for, so the config loads during that
        // wait.
        var config = await asked.Wanted(cts);

        if (!config.HasNoErrors)
            Popups.ShowFailure(config);
        // Stays null when the config brought no content; the table then keeps the values it had,
        // which are dashes if it was never filled.
        var tiers = config.Content?.Tiers;
        var isOffer = string.IsNullOrEmpty(payload.OnboardingFreeVipBundleId);
        backgroundImage.Sprite = isOffer ? offerBackground : onboardingOfferBackground;
        if (isOffer)
        {
            if (tiers is not null)
                foreach (var pane in TierPanes)
                    pane.UpdateContent(tiers[pane.Id]);
            return vipOfferWrapper;
        }

        // The benefits need both a successful claim and a loaded tier list; lacking either, the
        // failure variant is shown.
        if (!await ClaimFreePass(payload.OnboardingFreeVipBundleId!, cts) || tiers is null)
            return failureWrapper;

        ShowGoldBenefits(tiers[VipTier.Gold]);
        return vipOnboardingOfferWrapper;
    }

    /// <summary>
    /// The free pass is described by the Gold tier. Switched benefits lose their line when
    /// disabled, while the percentages are listed whatever their value.
    /// </summary>
    private void ShowGoldBenefits(VIPConfig.Tier gold)
    {
        freeBiddingAndOffersElement.SetActive(gold.FreeBidding.Enabled);
        offersFromPortfolioElement.SetActive(gold.PortfolioOffer.Enabled);
        blockingOffersElement.SetActive(gold.OfferLock.Enabled);
        freeBiddingAndOffersElement.Setup(Texts.Get(VipFeature.FreeBidding.LabelKey));
        offersFromPortfolioElement.Setup(Texts.Get(VipFeature.PortfolioOffers.LabelKey));
        blockingOffersElement.Setup(Texts.Get(VipFeature.BlockingOffers.LabelKey));

        rentBoostElement.Setup(Bonus("+{0}% {1}", gold.RevenueBoost.RentBoostPercent, VipFeature.RentBoost));
        costsDecreaseElement.Setup(Bonus("-{0}% {1}", gold.RevenueBoost.CostDecreasePercent, VipFeature.CostDecrease));
        paperworkTimeReductionElement.Setup(
            Bonus("-{0}% {1}", gold.PapeworkTimeReduction.TimeReductionPercent, VipFeature.PaperworkTimeReduction)
        );
        biggerCashTankElement.Setup(
            Bonus("+{0}% {1}", gold.AdditionalCashTankLimit.sizeBonusPercent, VipFeature.BiggerCashTank)
        );

        // The sign is part of the format, so "+{0}% {1}" with 15 gives "+15%" and then the
        // translated label.
        static string Bonus(string format, double percent, VipFeature feature) =>
            string.Format(format, percent, Texts.Get(feature.LabelKey));
    }

    private async Task SetUpButtons(CancellationTokenSource cts)
    {
        var status = await Service<IVIPService>().GetVIPStatus(cts).Wanted(cts);

        // The price and the refusal are for a player known to have no active VIP. An active VIP, a
        // failed request or an empty answer leaves just the close button.
        var isOffered = !status.HandleFailure() && status.Content is { IsVipActive: false };
        bottomBuySectionWrapper.SetActive(isOffered);
        closeButton.SetActive(!isOffered);
        buttonsWrapper.SetActive(true);
    }

    /// <summary>
    /// Null matches none of the three variants and so hides them all, as OnWillEnter needs.
    /// </summary>
    private void ShowOnly(SceneObject? wrapper)
    {
        foreach (var variant in new[] { vipOfferWrapper, vipOnboardingOfferWrapper, failureWrapper })
            variant.SetActive(variant == wrapper);
    }

    private void Leave()
    {
        // Without a payload there is no screen to return to, so the shop's bank tab takes its
        // place.
        if (_payload is null)
            GoToShop();
        else
            Screens.SlideBackTo(_payload.ScreenToGoBack);
    }

    private void GoToShop() =>
        Screens.SlideBackTo(ScreenIdentifier.Shop, new ShopScreen.Payload(ShopScreen.ScreenTab.Bank));

    public sealed record Payload : IScreenPayload
    {
        /// <summary>
        /// Asks for the comparison of tiers, since a null bundle id makes AssignContent choose the
        /// offer.
        /// </summary>
        public Payload(string? price, ScreenIdentifier screenToGoBack)
            : this(price, screenToGoBack, null) { }

        public Payload(string? price, ScreenIdentifier screenToGoBack, string? onboardingFreeVipBundleId)
        {
            // A null or empty price hides the price label.
            Price = price;
            ScreenToGoBack = screenToGoBack;
            OnboardingFreeVipBundleId = onboardingFreeVipBundleId;
        }

        public string? Price { get; }
        public ScreenIdentifier ScreenToGoBack { get; }
        public string? OnboardingFreeVipBundleId { get; }
    }
}
