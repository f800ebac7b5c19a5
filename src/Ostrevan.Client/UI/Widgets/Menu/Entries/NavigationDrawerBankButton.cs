using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Bank;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

/// <summary>The shop, with the coin promotion and a dot for the first-purchase offer.</summary>
public sealed class NavigationDrawerBankButton() : PromotedElement("menu.special.offer")
{
    private SpecialOffer? _specialOffer;

    private static IBankService Bank => Service<IBankService>();

    protected override bool IsPromoActive => PromotionTimer.IsRunning(_specialOffer?.EndsAt);

    public override void OnDrawerOpen() => ShowDot(Bank.NonPayerNotificationStatus == NonPayerOfferStatus.AVAILABLE);

    protected override void Awake() => Bank.CoinPromoObservable.Watch(HandleOnCoinPromoActive, UntilDestroyed);

    protected override void OnEnable()
    {
        base.OnEnable();
        FollowRestriction(RestrictedFeatureId.BankFeature, disablesButton: true);
    }

    protected override async Task SetupSpecialOffer()
    {
        HidePromotionalContent();
        var cts = Cts;
        var answer = await Bank.GetSpecialOffer(cts).Succeeded(cts);
        HandleOnCoinPromoActive(answer.Content);
    }

    protected override void ForgetPromotion() => _specialOffer = null;

    // An offer with less than a second to go takes the normal look: its countdown would have nothing to count.
    private void HandleOnCoinPromoActive(SpecialOffer? offer)
    {
        _specialOffer = offer;
        if (IsPromoActive)
            TrySetupPromoStyle(offer!.EndsAt);
        else
            SetupDefaultStyle();
    }
}
