/*
 * Updates the game's content bundles from a JSON list held in the remote config. ManageAssets
 * reads the list, drops unusable entries and hands the rest to an AssetDeliverySystem, which it
 * keeps so that UnloadAllAssets can reach the same bundles later.
 */
using Newtonsoft.Json;
using Ostrevan.Client.AssetDelivery;
using Ostrevan.Client.Services.RemoteConfig;

namespace Ostrevan.Client.Services.AssetDelivery;

public sealed class AssetDeliveryService(string baseAssetsUrl) : IService, IAssetDeliveryService
{
    private const string ListKey = "asset_delivery_config";

    private readonly string _baseAssetsUrl = baseAssetsUrl;

    private AssetDeliverySystem? _assetDeliverySystem;

    /// <summary>
    /// Gives false without calling Process when the list is missing, blank or malformed, so the
    /// bundles already there are left as they are.
    /// </summary>
    public async Task<bool> ManageAssets(Action<float>? progressCallback, CancellationTokenSource cts)
    {
        _assetDeliverySystem = new AssetDeliverySystem(_baseAssetsUrl);
        return ReadBundleList() is { } list
            && await _assetDeliverySystem.Process(ClearNullAssetTypes(list), progressCallback, cts);
    }

    /// <summary>
    /// Does nothing before the first ManageAssets call, which creates the system.
    /// </summary>
    public void UnloadAllAssets() => _assetDeliverySystem?.UnloadAssetBundles();

    /// <summary>A list that cannot be read is a failure: taken as empty, it would delete every bundle.</summary>
    private static List<AssetDeliveryConfigModel?>? ReadBundleList()
    {
        var text = Service<IFirebaseRemoteConfigService>().GetString(ListKey);
        if (string.IsNullOrWhiteSpace(text))
        {
            Log.Error($"Couldn't get valid {ListKey} from the RemoteConfig");
            return null;
        }

        try
        {
            return JsonConvert.DeserializeObject<List<AssetDeliveryConfigModel?>>(text) ?? [];
        }
        catch (JsonException exception)
        {
            Log.Error($"Couldn't parse {ListKey}: \n\"{text}\"");
            Log.Exception(exception);
            return null;
        }
    }

    /// <summary>
    /// OfType drops the null entries first, so the asset type can be read without a check.
    /// </summary>
    private static List<AssetDeliveryConfigModel> ClearNullAssetTypes(List<AssetDeliveryConfigModel?> list) =>
        [.. list.OfType<AssetDeliveryConfigModel>().Where(entry => entry.AssetType != GameAssetType.Null)];
}
