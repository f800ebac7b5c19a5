using Ostrevan.Client.Models.Inventory;
using Ostrevan.Client.Services.Inventory;

namespace Ostrevan.Mock.Services;

/// <summary>
/// Lists the inventory from the canned answers, and supports neither the share-fragment event nor the use of a
/// certificate. The mock build registers none, so a mock run has no inventory service.
/// </summary>
public sealed class MockInventoryService() : Twin<IInventoryService>(new InventoryService(), Cancellation.Dropped)
{
    public Task<HttpResponseWithContent<ShareFragmentsEvent, GetShareFragmentsEventErrorCode>> GetShareFragmentsEvent(
        CancellationTokenSource? cts
    ) => throw new NotImplementedException("The mock build has no share-fragment event.");

    public Task<HttpResponse<UseCertificateErrorCode>> UseCertificate(
        string certificateId,
        string venueId,
        CancellationTokenSource? cts
    ) => throw new NotImplementedException("The mock build uses no certificates.");
}
