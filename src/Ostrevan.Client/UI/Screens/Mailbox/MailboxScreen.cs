using Ostrevan.Client.Models.Offers;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Offers;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Mailbox;

/// <summary>The offers that other players made for the player's properties and land, with a count of the new ones.</summary>
public sealed partial class MailboxScreen : ScreenCanvas, OffersViewPager.IOffersViewPagerTabListener
{
    private readonly TabLayout.TabData _offersTab = new("mailbox.tab.offers", OffersViewPager.Template)
    {
        AdditionalTabLayoutElementContent = AdditionalOfferTabLayoutElementContent.Template,
    };

    // Never cancelled: a count that arrives after the player left only sets a badge that nobody sees.
    private readonly CancellationTokenSource _cts = new();

    public Payload? payload { get; private set; }

    private AdditionalOfferTabLayoutElementContent? OffersCounter =>
        _offersTab.AdditionalTabLayoutElementContentGO.Value?.GetComponent<AdditionalOfferTabLayoutElementContent>();

    public override void OnEnter(IScreenPayload? screenPayload)
    {
        base.OnEnter(screenPayload);
        if (screenPayload is Payload given)
            payload = given;
        // The offers are the only tab, so every opener lands on it.
        tabLayout.SelectTabByIndex(OffersViewPager.TabIndex, instantApply: false);
        GetOffers().Forget();
    }

    public override void OnBackButtonPress()
    {
        base.OnBackButtonPress();
        if (payload?.ScreenToGoBackTo is { } target)
            Screens.SlideBackTo(target, payload.ScreenToGoBackToPayload);
        else
            Screens.SlideBackTo(ScreenIdentifier.Dashboard);
    }

    public void DisableOffersCounter() => OffersCounter?.SetCounter(0);

    protected override void Awake()
    {
        tabLayout.Setup(this, this, _offersTab);
        tabLayout.OnViewPagerTabChanged += index =>
            payload = new(index, payload?.ScreenToGoBackToPayload, payload?.ScreenToGoBackTo);
    }

    /// <summary>Counts the property and land offers that came since the offers tab last listed them.</summary>
    private async Task GetOffers()
    {
        var offers = await Service<IOffersService>().GetOffers(_cts);
        if (_cts.IsCancellationRequested || offers.HandleFailure())
            return;

        List<IOffer> received = [.. offers.Content?.OfType<IOffer>() ?? []];
        if (Service<IQuendrixService>().IsQuendrixBackendHealthy)
        {
            var landOffers = await Service<IQuendrixOffersService>().GetLandOffers(_cts);
            if (landOffers.HandleFailure())
                return;
            received.AddRange(landOffers.Content?.OfType<IOffer>() ?? []);
        }

        var lastOpened = Settings.LastOpened(SettingsKeys.OFFERS_SCREEN_LAST_OPENED_TIMESTAMP);
        var count = received.Count(offer => offer.CreatedAt > lastOpened);
        await Wait.Frames(2, _cts.Token);
        OffersCounter?.SetCounter(count);
    }
}
