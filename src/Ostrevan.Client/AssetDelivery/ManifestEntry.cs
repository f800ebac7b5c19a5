namespace Ostrevan.Client.AssetDelivery;

/// <summary>The record that a bundle was downloaded, and in which version.</summary>
public sealed record ManifestEntry(string Key, long AssetBundleVersion, string AssetServerPath, string LastModifiedDate)
{
    public bool Equals(ManifestEntry? other) => other is not null && Key == other.Key;

    public override int GetHashCode() => HashCode.Combine(Key);

    public override string ToString() =>
        $"{GameAsset.Describe(Key, AssetBundleVersion, AssetServerPath)}, LastModifiedDate:\"{LastModifiedDate}\"";
}
