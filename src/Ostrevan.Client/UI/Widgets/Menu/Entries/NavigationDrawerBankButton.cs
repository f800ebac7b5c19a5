/*
 * Shows the shop entry in its promotional or plain look, depending on the coin offer held in
 * _specialOffer. That offer arrives two ways, fetched by SetupSpecialOffer or pushed by the bank's
 * observable, and the later one replaces the earlier.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Bank;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

/// <summary>The shop, with the coin promotion and a dot for the first-purchase offer.</summary>
public sealed class NavigationDrawerBankButton() : PromotedElement("menu.special.offer")
{
    private SpecialOffer? _specialOffer;

    private static IBankService Bank => Service<IBankService>();

    /// <summary>
    /// SetupSpecialOffer reads the offer's end without a null check once this is true, so it must
    /// stay false while no offer is held.
    /// </summary>
    protected override bool IsPromoActive => PromotionTimer.IsRunning(_specialOffer?.EndsAt);

    protected override bool IsHeldBack => Service<IOnboardingService>().Restricts(RestrictedFeatureId.BankFeature);

    public override void OnDrawerOpen() => ShowDot(Bank.NonPayerNotificationStatus == NonPayerOfferStatus.AVAILABLE);

    /// <summary>
    /// Watched until destroyed rather than until disabled, so a change of offer is not missed while
    /// the menu is closed.
    /// </summary>
    protected override void Awake() => Bank.CoinPromoObservable.Watch(HandleOnCoinPromoActive, UntilDestroyed);

    protected override void OnEnable()
    {
        base.OnEnable();
        FollowRestriction(RestrictedFeatureId.BankFeature, disablesButton: true);
    }

    protected override async Task SetupSpecialOffer()
    {
        HidePromotionalContent();
        // Taken once, so that the request and the check of its result share one source across the
        // await.
        var cts = Cts;
        _specialOffer = (await Bank.GetSpecialOffer(cts).Succeeded(cts)).Content;
        if (IsPromoActive)
            TrySetupPromoStyle(_specialOffer!.EndsAt);
        else
            SetupDefaultStyle();
    }

    protected override void ForgetPromotion() => _specialOffer = null;

    private void HandleOnCoinPromoActive(SpecialOffer? offer)
    {
        ShowNormalLook();
        _specialOffer = offer;
        if (offer is not null)
            TrySetupPromoStyle(offer.EndsAt);
        else
            SetupDefaultStyle();
    }
}
