using Newtonsoft.Json;

namespace Ostrevan.Client.AssetDelivery;

/// <summary>One entry of the remote list of bundles. Its version bounds are client builds; a maximum of 0 is none.</summary>
public sealed record AssetDeliveryConfigModel(
    [JsonConverter(typeof(TolerantStringEnumConverter), GameAssetType.Null)] GameAssetType AssetType,
    string AssetUrl,
    long MaxVersion,
    long MinVersion,
    string? Platform,
    long AssetBundleVersion
)
{
    public bool Suits(string platform, long build) =>
        Platform == platform && MinVersion <= build && (MaxVersion == 0 || build <= MaxVersion);
}
