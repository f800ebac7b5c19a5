using System.Text;
using Newtonsoft.Json;
using static Ostrevan.Client.AssetDelivery.DeliveryLog;

namespace Ostrevan.Client.AssetDelivery;

// The bundles on this device, and the file that lists them.
public sealed partial class AssetDeliverySystem
{
    public const string MANIFEST_FILE_NAME = "AssetsManifest";
    public const string MANIFEST_FILE_EXTENSION = ".json";

    private readonly string _manifestPath = Path.Combine(
        Runtime.Current.DataFolder,
        MANIFEST_FILE_NAME + MANIFEST_FILE_EXTENSION
    );
    private List<GameAsset> _localGameAssets = [];

    /// <summary>
    /// Reads the list of downloaded bundles. One that can be neither read nor made leaves the list as it was, which
    /// before the first reading is empty, as after a damaged one: that costs downloads, where failing would stop every
    /// start.
    /// </summary>
    public void LoadLocalGameAssets()
    {
        if (GetManifestFile() is not { } entries)
        {
            LogError("Couldn't get assets manifest file");
            return;
        }

        DropMisfiled(entries);
        _localGameAssets = entries.ConvertAll(entry => new GameAsset(entry.AssetServerPath, entry.AssetBundleVersion));
        _localGameAssets.ForEach(asset => LogVerbose($"Found local GameAsset: {asset}"));
        LogVerbose($"Loaded local manifest entries {Counted(entries)}");
    }

    // An entry is found and replaced by the key of its path. One kept under another key could be neither, so it would
    // outlive its file and fail every later check; dropped, its bundle is simply downloaded again.
    private void DropMisfiled(List<ManifestEntry> entries)
    {
        static bool IsMisfiled(ManifestEntry entry) => entry.Key != new GameAsset(entry.AssetServerPath).AssetEtagKey;
        var misfiled = entries.FindAll(IsMisfiled);
        if (misfiled.Count == 0)
            return;

        Log.Warning($"{LOG_TAG}: Dropped manifest entries under another path's key {Counted(misfiled)}");
        entries.RemoveAll(IsMisfiled);
        UpdateManifestFile(entries);
    }

    /// <summary>Whether every bundle in the manifest is still on the device.</summary>
    public bool ValidateGameAssets() => _localGameAssets.TrueForAll(asset => asset.FileExists);

    /// <summary>Forgets the bundles whose files are gone. The manifest is written afresh even when none is.</summary>
    public void ProcessInvalidGameAssets() => Delete(_localGameAssets.FindAll(asset => !asset.FileExists));

    private void Delete(List<GameAsset> assets)
    {
        assets.ForEach(asset => asset.Delete());
        RemoveFromManifestFile(assets.ConvertAll(asset => asset.AssetEtagKey));
    }

    /// <summary>Puts entries at the end of the manifest, in place of any with the same keys.</summary>
    public void AddToManifestFile(List<ManifestEntry> entries) =>
        Edit(manifest =>
        {
            var replaced = manifest.FindAll(entries.Contains);
            var added = entries.Distinct().ToList();
            manifest.RemoveAll(entries.Contains);
            manifest.AddRange(added);
            LogVerbose($"Updated manifest entries {Counted(replaced)}\nAddedEntries {Counted(added)}");
        });

    private void RemoveFromManifestFile(List<string> keys) =>
        Edit(manifest =>
        {
            manifest.RemoveAll(entry => keys.Contains(entry.Key));
            _localGameAssets.RemoveAll(asset => keys.Contains(asset.AssetEtagKey));
            LogVerbose($"Removed manifest entries {Counted(keys)}");
        });

    private void Edit(Action<List<ManifestEntry>> change)
    {
        if (GetManifestFile() is not { } manifest)
        {
            LogError("Couldn't get assets manifest file!");
            return;
        }

        change(manifest);
        UpdateManifestFile(manifest);
    }

    private List<ManifestEntry>? GetManifestFile()
    {
        if (!CheckManifestFile())
        {
            Log.Error("Manifest file not exist");
            return null;
        }

        List<ManifestEntry>? entries = null;
        return Attempt("read file", _manifestPath, () => entries = Parse()) ? entries : null;
    }

    /// <summary>
    /// The manifest, read as it comes. A damaged one counts as empty: that costs a download, where failing would stop
    /// every start.
    /// </summary>
    private List<ManifestEntry> Parse()
    {
        try
        {
            using var reader = new BoundedJsonReader(File.OpenText(_manifestPath), cutsEveryText: true);
            var serializer = JsonSerializer.CreateDefault();
            serializer.CheckAdditionalContent = true;
            List<ManifestEntry> entries =
            [
                .. serializer.Deserialize<List<ManifestEntry?>>(reader)?.OfType<ManifestEntry>() ?? [],
            ];
            if (reader.Told(MANIFEST_FILE_NAME + MANIFEST_FILE_EXTENSION) is { } cut)
                Log.Warning(cut);
            return entries;
        }
        catch (JsonException exception)
        {
            SafeFile.SetAside(_manifestPath, exception.Message);
            return [];
        }
    }

    private bool CheckManifestFile()
    {
        var folder = Runtime.Current.DataFolder;
        if (!Directory.Exists(folder))
        {
            if (!Attempt("create directory", _manifestPath, () => SafeFile.CreateFolder(folder)))
                return false;
            LogVerbose($"Created directory for manifest file - directoryName: {folder}");
        }

        SafeFile.SetAsideUnlessAFile(_manifestPath);
        if (File.Exists(_manifestPath))
            return true;
        if (!Attempt("create file", _manifestPath, () => Write("[]")))
            return false;

        LogVerbose($"Created manifest file at: {_manifestPath}");
        return true;
    }

    private void UpdateManifestFile(List<ManifestEntry> entries)
    {
        try
        {
            Write(JsonConvert.SerializeObject(entries, Formatting.Indented));
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            LogError($"Couldn't update assets manifest file! {exception.Message}");
        }
        LogVerbose("Updated Manifest File!");
    }

    private void Write(string json) =>
        SafeFile.Write(_manifestPath, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(json)]);
}
