using Ostrevan.Client.Models.Vip;

namespace Ostrevan.Client.Services.Vip;

public interface IVIPService : IService
{
    /// <summary>The status as last fetched; empty until then.</summary>
    ObservableProperty<VIPStatus?> VipStatus { get; }

    Task<HttpResponseWithContent<VIPConfig, GetVIPConfigErrorCode>> GetVIPConfig(CancellationTokenSource? cts);
    Task<HttpResponseWithContent<VIPStatus, GetVIPStatusErrorCode>> GetVIPStatus(CancellationTokenSource? cts);

    /// <summary>Shields the player's shares of a venue from other players' offers.</summary>
    Task<HttpResponse<PostLockPropertyErrorCode>> PostLockOffer(string id, CancellationTokenSource? cts);
    Task<HttpResponse<PostUnlockPropertyErrorCode>> PostUnlockOffer(string id, CancellationTokenSource? cts);
}
