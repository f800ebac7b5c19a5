namespace Ostrevan.Client.AssetDelivery;

/// <summary>The record that a bundle was downloaded, and in which version. Two records of one key are one.</summary>
public sealed class ManifestEntry(string key, long assetBundleVersion, string assetServerPath, string lastModifiedDate)
{
    public string Key = key;
    public long AssetBundleVersion = assetBundleVersion;
    public string AssetServerPath = assetServerPath;
    public string LastModifiedDate = lastModifiedDate;

    public override bool Equals(object? obj) => obj is ManifestEntry other && Key == other.Key;

    public override int GetHashCode() => HashCode.Combine(Key);

    public override string ToString() =>
        $"{GameAsset.Describe(Key, AssetBundleVersion, AssetServerPath)}, LastModifiedDate:\"{LastModifiedDate}\"";
}
