/*
 * Declares the fetch of the category filter event, whose error enum tells no causes apart.
 */
using Ostrevan.Client.Models.Events;

namespace Ostrevan.Client.Services.Events;

public enum GetCategoriesFilterEventConfigErrorCode
{
    Unspecified,
}

public interface IEventService : IService
{
    Task<
        HttpResponseWithContent<CategoriesFilterEventConfig, GetCategoriesFilterEventConfigErrorCode>
    > GetCategoriesFilterEventConfig(CancellationTokenSource? cts);
}
