/*
 * Loads the property and land offers, merges them into one list sorted by time, and opens the
 * matching offer screen on a tap. RefreshUI does the loading, either through the pull that
 * MailboxTab starts on entry or directly when a cloud message arrives. It measures each offer with
 * a spare row, hands the items to the scroll list, and OnSpawn then fills rows as the list asks
 * for them. The time of the last visit is read before it is overwritten, because the rows need the
 * old value for their new marks.
 */
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Models.Offers;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Messaging;
using Ostrevan.Client.Services.Offers;
using Ostrevan.Client.UI.Quendrix.LandOffer;
using Ostrevan.Client.UI.Screens.Offers;
using Ostrevan.Client.UI.Widgets.Avatars;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Mailbox;

/// <summary>
/// The offers and counteroffers that other players made for the player's shares and land, newest first under a line
/// for each day. Those that came since the tab last listed them are marked, and a tap opens the offer to answer it.
/// </summary>
public sealed class OffersViewPager : DayListTab<OffersViewPager.IOffersViewPagerTabListener>
{
    public const int TabIndex = 1;

    public static readonly Template<OffersViewPager> Template = new(
        "OffersViewPager",
        tab => DayList(tab, OfferListElement.Template, "OffersScrollList", Glyph.EmailOpen, "mailbox.offers.empty")
    );

    /// <summary>
    /// Never put in the list: it is filled with an offer just to learn how high that offer's row
    /// will be.
    /// </summary>
    private readonly OfferListElement _ruler = OfferListElement.Template.Build();
    private readonly PlayerPhotos _imageDownloader = new();
    /// <summary>
    /// The limit for the new marks, held for as long as the list is shown. Rows that spawn later,
    /// while scrolling, compare with this value and not with the setting, which RefreshUI has moved
    /// on by then.
    /// </summary>
    private DateTime _lastOpenScreenDate = DateTime.MinValue;

    public interface IOffersViewPagerTabListener : IViewPagerTabListener
    {
        MailboxScreen.Payload? payload { get; }

        void DisableOffersCounter();
    }

    /// <summary>An offer's row.</summary>
    public sealed class PoolData(int ID, float height, IOffer offer, int elementTypeId) : IPoolData
    {
        public int PoolElementIndex { get; set; } = ID;
        public float Height { get; set; } = height;
        public IOffer Offer { get; } = offer;
        public int ElementTypeId { get; set; } = elementTypeId;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var messages = Service<IFirebaseCloudMessagesService>();
        messages.OnCloudMessageReceived += HandleOnCloudMessageReceived;
        WhenDeactivated(() =>
        {
            messages.OnCloudMessageReceived -= HandleOnCloudMessageReceived;
            Clear();
        });
    }

    protected override void CancelImages() => _imageDownloader.Cancel();

    /// <summary>
    /// Calls RefreshUI without the Clear that a pull does first, so the old rows stay until the new
    /// items are set up. Messages with other keys are ignored.
    /// </summary>
    private void HandleOnCloudMessageReceived(FirebaseCloudMessagesService.MessageData message)
    {
        // A refresh counts its offers as seen, so one behind another tab waits until it is entered.
        var messages = Service<IFirebaseCloudMessagesService>();
        if (
            IsOnShow
            && (
                message.key == messages.OFFER_PROPERTY_TOAST_KEY
                || message.key == messages.COUNTEROFFER_PROPERTY_TOAST_KEY
            )
        )
            RefreshUI().Forget();
    }

    protected override async Task RefreshUI()
    {
        // Kept in a local because entering and leaving the tab renew the source: both offer
        // requests then belong to the visit that began them.
        var cts = Cts;
        var lands = Service<IQuendrixService>();
        // Has to come before the health flag is read below. An unhealthy backend costs the land
        // offers and shows a notice, while the property offers are still listed.
        await lands.HealthCheck(ViewRequests.Untied);
        var offers = await Service<IOffersService>().GetOffers(cts).Succeeded(cts);

        ILandOffer?[] landOffers = [];
        if (!lands.IsQuendrixBackendHealthy)
            Popups.ShowInfo(Texts.Get("quendrix.server.is.down.offers"));
        else
        {
            var answer = await Service<IQuendrixOffersService>().GetLandOffers(cts).Succeeded(cts);
            landOffers = answer.Content ?? [];
        }

        // Must be read before MarkOpened at the end, or no offer in this list would be marked as
        // new.
        _lastOpenScreenDate = Settings.LastOpened(ISettingsService.OFFERS_SCREEN_LAST_OPENED_TIMESTAMP);
        // An entry of a kind that this client does not know arrives empty, and is left out.
        var received = landOffers.OfType<IOffer>().Concat((offers.Content ?? []).OfType<IOffer>()).ToList();
        if (received.Count > 0)
            _imageDownloader.Load(received.Select(offer => offer.Avatar));
        // Sorted first, so that offers of one day stand together under their separator. Measured
        // relies on the limit set above.
        var items = DayLists.WithSeparators(
            received.OrderByDescending(offer => offer.CreatedAt),
            offer => offer.CreatedAt,
            Measured,
            (i, height, offer) => new PoolData(i, height, offer, DayLists.ItemRow)
        );
        noItemsToDisplay.SetActive(items.Count == 0);
        scrollList.Setup(items, OnSpawn);
        Listener.DisableOffersCounter();
        Settings.MarkOpened(ISettingsService.OFFERS_SCREEN_LAST_OPENED_TIMESTAMP);
    }

    /// <summary>
    /// Fills the spare row just as OnSpawn fills a real one, so a message that wraps to more lines
    /// yields a higher row.
    /// </summary>
    private float Measured(IOffer offer)
    {
        _ruler.Setup(offer, _lastOpenScreenDate);
        return _ruler.Rect.PreferredHeight(RowWidth);
    }

    private void OnSpawn(PoolPrefab element, IPoolData data)
    {
        // Rows are recycled. The photo binding therefore gets a function that reads the row's
        // present offer, and the old click listeners are dropped before the new one is added, or
        // one tap would open the offer several times.
        switch (element, data)
        {
            case (DaySeparatorListElement separator, PoolData<DateTime> day):
                separator.Setup(day.Value);
                break;
            case (OfferListElement row, PoolData offer):
                _imageDownloader.Bind(offer.Offer.Avatar, () => row.OfferData?.Avatar, row.UpdateAvatar);
                row.Setup(offer.Offer, _lastOpenScreenDate);
                row.ClearOnOfferClick();
                row.OnOfferClick += HandleOfferElementListClick;
                break;
        }
    }

    /// <summary>
    /// The kind of offer picks the screen. Both screens receive the mailbox payload, which holds
    /// the tab index and the mailbox's own back target.
    /// </summary>
    private void HandleOfferElementListClick(object sender, IOffer? offer)
    {
        switch (offer)
        {
            case null:
                Log.Error("Offer is null");
                break;
            case ILandOffer land:
                Screens.OpenScreen(
                    ScreenIdentifier.LandOffer,
                    new LandOfferScreen.Payload(land, Listener.payload),
                    ScreenTransition.None
                );
                break;
            case IPropertyOffer property:
                Screens.SlideTo(
                    ScreenIdentifier.PropertyOffer,
                    new PropertyOfferScreen.Payload(property, Listener.payload)
                );
                break;
        }
    }
}
