/*
 * Loads the player's inventory and the running share fragments event, and uses certificates on a
 * venue. Wire items are converted one by one, those of unknown type are dropped, and the rest are
 * sorted by type and duration. The event is checked against the current time and comes back as
 * null when it isn't running or a date can't be read. Images are found by id in the images config.
 */
using Ostrevan.Client.Models.Inventory;
using Ostrevan.Client.Server.Models.Inventory;
using Ostrevan.Client.Services.Startup;
using static Ostrevan.Client.Server.Api.WireRows;
using InventoryItem = Ostrevan.Client.Models.Inventory.InventoryItem;
using ShareFragmentsEvent = Ostrevan.Client.Models.Inventory.ShareFragmentsEvent;
using WireInventoryItem = Ostrevan.Client.Server.Models.Inventory.InventoryItem;
using WireShareFragmentsEvent = Ostrevan.Client.Server.Models.Inventory.ShareFragmentsEvent;

namespace Ostrevan.Client.Services.Inventory;

public sealed class InventoryService : IInventoryService
{
    private static readonly ErrorTable<GetInventoryErrorCode> InventoryErrors = new(
        "service.inventory.get.inventory.unknown.error"
    );
    private static readonly ErrorTable<GetShareFragmentsEventErrorCode> EventErrors = new(
        "service.inventory.get.share.fragment.event.unknown.error"
    );
    private static readonly ErrorTable<UseCertificateErrorCode> CertificateErrors = new(
        "service.use.certificate.unknown.error"
    );

    private readonly GameApi _api = new();

    /// <summary>
    /// Looked up at each use rather than kept in a field, so nothing is needed from the config when
    /// the service is constructed.
    /// </summary>
    private static ImagesConfigBridge Images => GetConfig<ImagesConfigBridge>();

    public Task<HttpResponseWithContent<List<InventoryItem>, GetInventoryErrorCode>> GetInventory(
        CancellationTokenSource? cts
    ) =>
        _api.Get<WireInventoryItem?[]>($"/inventory/items", cts).WhenMissing([]).ToResult(InventoryErrors, ToInventory);

    public Task<HttpResponseWithContent<ShareFragmentsEvent, GetShareFragmentsEventErrorCode>> GetShareFragmentsEvent(
        CancellationTokenSource? cts
    ) =>
        _api.Get<WireShareFragmentsEvent>($"/inventory/config/active-event", cts)
            .ToResult(EventErrors, ToShareFragmentEvent);

    /// <summary>
    /// The certificate's id is wrapped in an object of its own inside the body, while the venue's
    /// id is a plain value beside it.
    /// </summary>
    public Task<HttpResponse<UseCertificateErrorCode>> UseCertificate(
        string certificateId,
        string venueId,
        CancellationTokenSource? cts
    ) =>
        _api.Post($"/inventory/paperwork-certificate/use", cts)
            .Body(new UseCertificateRequestBody(new(certificateId), venueId))
            .ToResult(CertificateErrors);

    /// <summary>
    /// Sorting reads each item's type, so the null that ToInventoryItem gives for a skipped row
    /// must not get that far.
    /// </summary>
    private static List<InventoryItem> ToInventory(WireInventoryItem?[] rows) =>
        SortInventoryItems(rows.ConvertEach(ToInventoryItem));

    private static InventoryItem? ToInventoryItem(WireInventoryItem wire)
    {
        var type = wire.type?.ToLowerInvariant() switch
        {
            "travelticketview" => InventoryItemType.Tickets,
            "paperworkcertificateview" => InventoryItemType.Certificates,
            "sharefragmentview" => InventoryItemType.ShareFragments,
            _ => InventoryItemType.Unknown,
        };
        // One unknown item costs only itself: it is logged and left out, and the other rows still
        // load.
        if (type == InventoryItemType.Unknown)
        {
            Log.ErrorOnce($"Skipped inventory item of unknown type {wire.type} (type)");
            return null;
        }

        var icon = wire.displayParams is { } look ? Images.GetImageById(look.icon) : null;
        // Only share fragments have a number to collect, so the other types get 0 whatever the
        // server sent.
        var required = type == InventoryItemType.ShareFragments ? Count(wire.fragmentsRequired) : 0;
        var details = new InventoryItem.Details(
            required,
            wire.venueId ?? "",
            DateAndTime.TimeSpanFromString(wire.duration)
        );
        // An item without a quality is given its venue's id in that place, which may be null too.
        return new(type, wire.quality ?? wire.venueId, icon, Count(wire.amount), details);
    }

    /// <summary>
    /// Grouping comes first because share fragments keep the server's order, while the other two
    /// types are sorted by duration. A type with no items adds nothing. A new item type must be
    /// added here too, or its items vanish from the result.
    /// </summary>
    private static List<InventoryItem> SortInventoryItems(InventoryItem[] items)
    {
        var byType = items.ToLookup(item => item.Type);
        return
        [
            .. byType[InventoryItemType.ShareFragments],
            .. LongestFirst(InventoryItemType.Tickets),
            .. LongestFirst(InventoryItemType.Certificates),
        ];

        // The sort is stable, so items of equal duration keep the order in which they came.
        IEnumerable<InventoryItem> LongestFirst(InventoryItemType type) =>
            byType[type].OrderByDescending(item => item.ItemDetails.Duration);
    }

    /// <summary>
    /// Null means that there is no event to show, which GetShareFragmentsEvent passes on as a
    /// response without content.
    /// </summary>
    private static ShareFragmentsEvent? ToShareFragmentEvent(WireShareFragmentsEvent wire)
    {
        // The end is read only if the start could be, so with both unreadable just the start is
        // logged.
        if (
            ReadTime(wire.startsAt, "share fragments event's start", "Wrong share fragments event start time")
                is not { } start
            || ReadTime(wire.endsAt, "share fragments event's end", "Wrong share fragments event end time")
                is not { } end
        )
            return null;
        var now = Service<IDateTimeService>().UtcNow;
        // Both bounds are inclusive: an event that starts or ends at exactly this moment still
        // counts as running.
        if (start > now || end < now)
            return null;

        var look = wire.displayParams;
        return new(
            start,
            end,
            look.headerTranslationKey,
            Images.GetImageById(look.icon),
            Images.GetImageById(look.backgroundImageName),
            HtmlColor.Read(look.textColor),
            HtmlColor.Read(look.progressBarColor),
            wire.collectedFragments,
            wire.fragmentsToGetReward
        );
    }

    /// <summary>
    /// Returns null for a date that can't be read, after logging the given message through
    /// ErrorOnce. The caller then treats the event as absent.
    /// </summary>
    private static DateTime? ReadTime(string? text, string field, string failure)
    {
        var time = DateAndTime.DateTimeFromStringDate(text, field);
        if (time is null)
            Log.ErrorOnce(failure);
        return time;
    }
}
