using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Bank;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

/// <summary>The shop, with the coin promotion and a dot for the first-purchase offer.</summary>
public sealed class NavigationDrawerBankButton() : PromotedElement("menu.special.offer")
{
    private SpecialOffer? _specialOffer;

    private static IBankService Bank => Service<IBankService>();

    public override void OnDrawerOpen() => ShowDot(Bank.NonPayerNotificationStatus == NonPayerOfferStatus.AVAILABLE);

    protected override void Awake() => Bank.CoinPromoObservable.Watch(HandleOnCoinPromoActive, UntilDestroyed);

    protected override void OnEnable() => FollowRestriction(RestrictedFeatureId.BankFeature, disablesButton: true);

    protected override async Task SetupSpecialOffer()
    {
        var result = await Bank.GetSpecialOffer(Cts);
        if (!result.HandleFailure())
            HandleOnCoinPromoActive(result.Content);
    }

    private void HandleOnCoinPromoActive(SpecialOffer? offer)
    {
        _specialOffer = offer;
        ShowPromotion(_specialOffer?.EndsAt);
    }
}
