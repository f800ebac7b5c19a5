using Ostrevan.Client.Models.Inventory;

namespace Ostrevan.Client.Services.Inventory;

public interface IInventoryService : IService
{
    /// <summary>Share fragments first, then tickets, then certificates, the longest first.</summary>
    Task<HttpResponseWithContent<List<InventoryItem>, GetInventoryErrorCode>> GetInventory(
        CancellationTokenSource? cts
    );

    /// <summary>Has no content when no event is running.</summary>
    Task<HttpResponseWithContent<ShareFragmentsEvent, GetShareFragmentsEventErrorCode>> GetShareFragmentsEvent(
        CancellationTokenSource? cts
    );
    Task<HttpResponse<UseCertificateErrorCode>> UseCertificate(
        string certificateId,
        string venueId,
        CancellationTokenSource? cts
    );
}
