namespace Ostrevan.Client.AssetDelivery;

/// <summary>One bundle being downloaded, and how much of it has arrived.</summary>
public sealed class GetAssetsTasksData(GameAsset gameAsset, Task<HttpResponseWithContent<byte[]>> getAssetTask)
{
    public GameAsset GameAsset { get; } = gameAsset;
    public Task<HttpResponseWithContent<byte[]>> GetAssetTask { get; } = getAssetTask;
    public long TotalBytesRead { get; set; }
}
