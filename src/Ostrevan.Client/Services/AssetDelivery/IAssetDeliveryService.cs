namespace Ostrevan.Client.Services.AssetDelivery;

public interface IAssetDeliveryService
{
    /// <summary>Brings the listed content bundles up to date and installs their catalogues. Any failure gives false.</summary>
    Task<bool> ManageAssets(Action<float>? progressCallback, CancellationTokenSource cts);

    void UnloadAllAssets();
}
