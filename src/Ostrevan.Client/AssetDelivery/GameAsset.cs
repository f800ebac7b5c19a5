using System.Text.RegularExpressions;

namespace Ostrevan.Client.AssetDelivery;

/// <summary>
/// One bundle, known by its path, which is the same on the asset host and below the downloads folder. The game's own
/// files lie outside that folder, so no path from outside can name them.
/// </summary>
public sealed partial class GameAsset(string assetServerPath, long assetBundleVersion = 0)
{
    public const string DownloadsFolder = "downloads";

    public string AssetServerPath { get; } = assetServerPath;
    public long AssetBundleVersion { get; } = assetBundleVersion;

    public string FilePath => $"{Runtime.Current.DataFolder}/{DownloadsFolder}{AssetServerPath}";
    public bool FileExists => HasSafePath && LeadsInside && File.Exists(LocalPath);

    private string LocalPath => AssetDeliveryServiceUtils.FileUriStringToPath(FilePath);

    /// <summary>The path comes from outside: it must lead neither out of the data folder nor to another host.</summary>
    public bool HasSafePath => AssetServerPath is not null && PlainPath.IsMatch(AssetServerPath);

    /// <summary>
    /// Whether the file, with the links on its way followed, lies in the downloads folder: a link there, or the folder
    /// itself a link, would have a deletion or a download reach a file outside the data folder.
    /// </summary>
    public bool LeadsInside =>
        SafeFile.LeadsInside(LocalPath, Path.Combine(Runtime.Current.DataFolder, DownloadsFolder));

    /// <summary>The asset's key in the manifest.</summary>
    public string AssetEtagKey => $"asset_{StableHash.Of(AssetServerPath ?? "", endsAtNul: true)}";

    // Segments, each behind a slash, that do not end in a dot or a space and hold no separator, escape or URL mark.
    [GeneratedRegex(@"\A(/[^/\\:%?#\p{C}]+(?<![. ]))+\z")]
    private static partial Regex PlainPath { get; }

    public void Delete()
    {
        if (FileExists)
            File.Delete(LocalPath);
        else if (HasSafePath && !LeadsInside)
            Log.Warning(
                $"AssetDeliverySystem: {AssetServerPath} leads out of the downloads folder, so it is left alone"
            );
    }

    public override bool Equals(object? obj) => obj is GameAsset other && AssetServerPath == other.AssetServerPath;

    public override int GetHashCode() => HashCode.Combine(AssetServerPath);

    public override string ToString() => Describe(AssetEtagKey, AssetBundleVersion, AssetServerPath);

    internal static string Describe(string key, long version, string path) =>
        $"Key:\"{key}\", AssetBundleVersion:\"{version}\", AssetServerPath:\"{path}\"";
}
