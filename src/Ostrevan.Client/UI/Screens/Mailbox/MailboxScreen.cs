/*
 * Hosts the three mailbox tabs and keeps the badges that count new offers and announcements. Awake
 * fills the tab layout, and OnEnter then stores the payload, selects its tab and starts the count
 * in the background. The payload is the shared state: tab changes rewrite it, the offers tab reads
 * it through the listener interface, and the back button takes its target from it. The tabs load
 * their own lists, so the requests made here serve the badges alone.
 */
using Ostrevan.Client.Models.Offers;
using Ostrevan.Client.Services.Announcements;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Offers;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Mailbox;

/// <summary>
/// What happened to the player, the offers that other players made for the player's properties and land, and the game's
/// announcements. The offers and the announcements count what came since their tab was last looked at.
/// </summary>
public sealed partial class MailboxScreen
    : ScreenCanvas,
        ActivityViewPager.IActivityViewPagerTabListener,
        OffersViewPager.IOffersViewPagerTabListener,
        AnnouncementsViewPager.IAnnouncementsViewPagerTabListener
{
    /// <summary>
    /// The order matters: the counters below look their tab up by its TabIndex, so the offers entry
    /// has to stay at index 1, as OffersViewPager.TabIndex says.
    /// </summary>
    private readonly TabLayout.TabData[] tabsData =
    [
        new("mailbox.tab.activity", ActivityViewPager.Template),
        new("mailbox.tab.offers", OffersViewPager.Template)
        {
            additionalTabLayoutElementContent = AdditionalOfferTabLayoutElementContent.Template,
        },
        new("mailbox.tab.announcements", AnnouncementsViewPager.Template)
        {
            additionalTabLayoutElementContent = AdditionalAnnouncementTabLayoutElementContent.Template,
        },
    ];

    // Never cancelled: a count that arrives after the player left only sets a badge that nobody sees.
    private readonly CancellationTokenSource _cts = new();

    /// <summary>
    /// Survives leaving the screen: an entry without a Payload keeps the last one, and so returns
    /// to the tab and back target of the earlier visit.
    /// </summary>
    public Payload? payload { get; private set; }

    /// <summary>
    /// Looked up anew at each use, and null while the tab has no badge object, in which case a
    /// count is dropped without an error.
    /// </summary>
    private AdditionalOfferTabLayoutElementContent? OffersCounter =>
        tabsData[OffersViewPager.TabIndex]
            .AdditionalTabLayoutElementContentGO.Value?.GetComponent<AdditionalOfferTabLayoutElementContent>();

    private AdditionalAnnouncementTabLayoutElementContent? AnnouncementsCounter =>
        tabsData[AnnouncementsViewPager.TabIndex]
            .AdditionalTabLayoutElementContentGO.Value?.GetComponent<AdditionalAnnouncementTabLayoutElementContent>();

    public override void OnEnter(IScreenPayload? screenPayload)
    {
        base.OnEnter(screenPayload);
        if (screenPayload is Payload given)
            payload = given;
        tabLayout.SelectTabByIndex(payload?.TabIndex ?? ActivityViewPager.TabIndex, instantApply: false);
        GetOffersAndAnnouncements().Forget();
    }

    public override void OnBackButtonPress()
    {
        base.OnBackButtonPress();
        if (payload?.ScreenToGoBackTo is { } target)
            Screens.SlideBackTo(target, payload.ScreenToGoBackToPayload);
        else
            Screens.SlideBackTo(ScreenIdentifier.Dashboard);
    }

    protected override void OnEnable()
    {
        toolbar.OnBackButtonClick += HandleToolbarBackButtonClick;
        tabLayout.OnViewPagerTabChanged += HandleOnViewPagerTabChanged;
        WhenDeactivated(() =>
        {
            toolbar.OnBackButtonClick -= HandleToolbarBackButtonClick;
            tabLayout.OnViewPagerTabChanged -= HandleOnViewPagerTabChanged;
        });
    }

    /// <summary>
    /// Records the tab now shown but carries the back target over. The offers tab passes this
    /// payload on to the screens it opens, so the index travels with it.
    /// </summary>
    private void HandleOnViewPagerTabChanged(int index) =>
        payload = new(index, payload?.ScreenToGoBackToPayload, payload?.ScreenToGoBackTo);

    private void HandleToolbarBackButtonClick(object? sender, EventArgs args) => OnBackButtonPress();

    public void DisableOffersCounter() => OffersCounter?.SetCounter(0);

    public void DisableAnnouncementsCounter() => AnnouncementsCounter?.SetCounter(0);

    protected override void Awake()
    {
        tabLayout.Setup(this, this, tabsData);
    }

    /// <summary>Counts the announcements, and the property and land offers, that came since their tabs last listed them.</summary>
    private async Task GetOffersAndAnnouncements()
    {
        // Both requests are started before either is awaited, so they run side by side.
        var (announcementsRequest, offersRequest) = (
            Service<IAnnouncementService>().GetAnnouncements(_cts),
            Service<IOffersService>().GetOffers(_cts)
        );
        await Task.WhenAll(announcementsRequest, offersRequest);
        var announcements = await announcementsRequest.Succeeded(_cts);
        var offers = await offersRequest.Succeeded(_cts);

        List<IOffer> received = [.. offers.Content?.OfType<IOffer>() ?? []];
        // Reads the health flag as it stands. When it is false, the property offers are counted
        // alone.
        if (Service<IQuendrixService>().IsQuendrixBackendHealthy)
        {
            var landOffers = await Service<IQuendrixOffersService>().GetLandOffers(_cts);
            // A failed land request ends the count here, and both badges stay as they were.
            if (landOffers.HandleFailure())
                return;
            received.AddRange(landOffers.Content?.OfType<IOffer>() ?? []);
        }

        var announcementsSeen = Settings.LastOpened(ISettingsService.ANNOUNCEMENTS_SCREEN_LAST_OPENED_TIMESTAMP);
        var newAnnouncements = (announcements.Content ?? []).Count(item => item.CreatedAt > announcementsSeen);
        var offersSeen = Settings.LastOpened(ISettingsService.OFFERS_SCREEN_LAST_OPENED_TIMESTAMP);
        // Strictly later: with the tab last opened at 10:00, offers from 9:59, 10:00 and 10:01
        // count as 1.
        var newOffers = received.Count(offer => offer.CreatedAt > offersSeen);
        // The badges are looked up after these two frames, so one that is created in the meantime
        // still gets its count.
        await Wait.Frames(2, _cts.Token);
        OffersCounter?.SetCounter(newOffers);
        AnnouncementsCounter?.SetCounter(newAnnouncements);
    }
}
