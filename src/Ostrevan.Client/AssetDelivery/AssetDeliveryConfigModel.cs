/*
 * Describes one bundle offered by the remote list and decides whether it is meant for this device.
 * Json.NET fills it through the constructor, matching JSON fields to parameter names, so renaming
 * a parameter changes the format read. AssetDeliverySystem drops the entries that Suits rejects
 * before it compares versions.
 */
using Newtonsoft.Json;

namespace Ostrevan.Client.AssetDelivery;

/// <summary>One entry of the remote list of bundles. Its version bounds are client builds; a maximum of 0 is none.</summary>
public sealed record AssetDeliveryConfigModel
{
    public AssetDeliveryConfigModel(
        [JsonConverter(typeof(TolerantStringEnumConverter), GameAssetType.Null)] GameAssetType assetType,
        string assetUrl,
        long maxVersion,
        long minVersion,
        string? platform,
        long assetBundleVersion
    ) =>
        (AssetType, AssetUrl, MaxVersion, MinVersion, Platform, AssetBundleVersion) = (
            assetType,
            assetUrl,
            maxVersion,
            minVersion,
            platform,
            assetBundleVersion
        );

    public GameAssetType AssetType { get; }
    public string AssetUrl { get; }
    public long MaxVersion { get; }
    public long MinVersion { get; }
    public string? Platform { get; }
    public long AssetBundleVersion { get; }

    /// <summary>
    /// Both bounds are inclusive: with a minimum of 100 and a maximum of 200, build 200 suits and
    /// 201 does not.
    /// </summary>
    public bool Suits(string platform, long build) =>
        Platform == platform && MinVersion <= build && (MaxVersion == 0 || build <= MaxVersion);
}
