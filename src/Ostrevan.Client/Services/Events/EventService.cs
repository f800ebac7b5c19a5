/*
 * Fetches the category filter event and turns the server's record into the client model. The
 * mapper parses both dates and compares them with the current UTC time to decide whether the event
 * is active.
 */
using Ostrevan.Client.Models.Events;

namespace Ostrevan.Client.Services.Events;

public sealed class EventService : IEventService
{
    private static readonly ErrorTable<GetCategoriesFilterEventConfigErrorCode> Errors = new(
        "service.event.category.filter.config.unknown.error"
    );

    private readonly GameApi _api = new();

    public Task<
        HttpResponseWithContent<CategoriesFilterEventConfig, GetCategoriesFilterEventConfigErrorCode>
    > GetCategoriesFilterEventConfig(CancellationTokenSource? cts) =>
        _api.Get<Server.Models.CategoriesFilterEventConfig>($"/event/config/category-filter", cts)
            .ToResult(Errors, ToCategoriesFilterConfig);

    private static CategoriesFilterEventConfig ToCategoriesFilterConfig(Server.Models.CategoriesFilterEventConfig wire)
    {
        // An unreadable date becomes DateTime.MinValue. As a start it counts as long past and
        // leaves the decision to the finish, while as a finish it makes the event inactive.
        var start = DateAndTime.DateTimeFromStringDate(wire.startAt, "category event's start") ?? DateTime.MinValue;
        var finish = DateAndTime.DateTimeFromStringDate(wire.finishAt, "category event's end") ?? DateTime.MinValue;
        var images = GetConfig<ImagesConfigBridge>();
        // Both bounds are exclusive. Outside them the dates are still handed on, but the
        // categories and images are null.
        return start < Time.UtcNow && Time.UtcNow < finish
            ? new(
                IsEventActive: true,
                wire.categories,
                start,
                finish,
                images.GetImageById(wire.icon?.enabled),
                images.GetImageById(wire.icon?.disabled)
            )
            : new(IsEventActive: false, null, start, finish, null, null);
    }
}
