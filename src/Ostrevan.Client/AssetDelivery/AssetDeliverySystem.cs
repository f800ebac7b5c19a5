/*
 * Brings the downloaded bundles in line with a remote list and installs the catalogue of each
 * listed bundle. The constructor reads the manifest into _localGameAssets, the record of what the
 * device holds, which the later steps compare with the list. Process then filters the list,
 * deletes bundles no longer listed, downloads the missing or outdated ones and passes each entry
 * to the processor for its type. The helpers throw or return false on failure, and Process turns
 * both into a logged false.
 */
using System.Globalization;
using Ostrevan.Client.AssetDelivery.Processors;
using Ostrevan.Client.Services.Startup;
using static Ostrevan.Client.AssetDelivery.DeliveryLog;

namespace Ostrevan.Client.AssetDelivery;

/// <summary>One delivery: makes the bundles on the device match a list, then installs their catalogues.</summary>
public sealed partial class AssetDeliverySystem
{
    /// <summary>The asset host's address, before each bundle's own path.</summary>
    private readonly string _baseUrl;

    /// <summary>
    /// The order matters: ProcessInvalidGameAssets works on the list that LoadLocalGameAssets
    /// fills. Run first, it would find nothing, and entries whose files are gone would still count
    /// as up to date, because IsOutdated looks only at paths and versions.
    /// </summary>
    public AssetDeliverySystem(string baseUrl)
    {
        _baseUrl = baseUrl;
        UnloadAssetBundles();
        LoadLocalGameAssets();
        ProcessInvalidGameAssets();
    }

    public void UnloadAssetBundles() => AssetBundle.UnloadAll();

    public async Task<bool> Process(
        List<AssetDeliveryConfigModel> config,
        Action<float>? progressCallback,
        CancellationTokenSource cts
    )
    {
        try
        {
            // Filters the caller's own list in place. It also comes before the deletion, so a
            // bundle meant only for another platform or build counts as unlisted.
            KeepUsableEntries(config);
            // Runs before duplicates are dropped, so the file of an entry that loses to a higher
            // version of its type is still listed and stays.
            DeleteExcessiveAssets(config.ConvertAll(entry => entry.AssetUrl));
            config = RemoveDuplicatedAssetsFromConfig(config);

            var sizes = await DetermineAssetsToDownload(config, cts);
            if (sizes.Count == 0)
                LogVerbose("All GameAssets up-to-date!");
            else if (!await Download(sizes, progressCallback, cts))
                return false;

            // Covers every remaining entry, not just the new downloads, since the catalogues must
            // also be installed when nothing has changed.
            return await ProcessGameAssets(config, cts.Token);
        }
        catch (Exception exception)
        {
            LogError($"Error while processing GameAssets.\n{exception}");
            return false;
        }
    }

    /// <summary>One entry of each type: the highest version, and among equals the last.</summary>
    public static List<AssetDeliveryConfigModel> RemoveDuplicatedAssetsFromConfig(List<AssetDeliveryConfigModel> config)
    {
        var chosen = new List<AssetDeliveryConfigModel>();
        foreach (var entry in config)
        {
            // At most one entry per type is held at a time. Versions 3, 5, 5 leave the second 5,
            // as each entry removes its equals and elders; with 5 then 3, the 3 removes nothing
            // and is not added.
            chosen.RemoveAll(rival =>
                rival.AssetType == entry.AssetType && rival.AssetBundleVersion <= entry.AssetBundleVersion
            );
            if (!chosen.Exists(rival => rival.AssetType == entry.AssetType))
                chosen.Add(entry);
        }
        return chosen;
    }

    private static void KeepUsableEntries(List<AssetDeliveryConfigModel> config)
    {
        var isAndroid = DeviceProfile.Current.Platform == DevicePlatform.Android;
        var build = GetBuildVersion(isAndroid);
        config.RemoveAll(entry => !entry.Suits(isAndroid ? "android" : "ios", build));

        // FindAll returns a separate list, so removing from config inside the loop does not
        // disturb the enumeration.
        foreach (var entry in config.FindAll(entry => !new GameAsset(entry.AssetUrl).HasSafePath))
        {
            LogError($"Refused the asset path \"{entry.AssetUrl}\"");
            config.Remove(entry);
        }
    }

    private static long GetBuildVersion(bool isAndroid)
    {
        // Without a build number no entry can be judged. Throwing ends the delivery before
        // DeleteExcessiveAssets could remove anything.
        var build = BuildInfo.Load() ?? throw new InvalidDataException("The build number is unknown.");
        return isAndroid ? build.androidBuildNumber : build.iosBuildNumber;
    }

    private void DeleteExcessiveAssets(List<string> urls)
    {
        // Only paths are compared, so an older version of a listed bundle stays until its
        // replacement is written. ToList matters because Delete removes items from
        // _localGameAssets.
        var excess = _localGameAssets.Where(asset => !urls.Contains(asset.AssetServerPath)).ToList();
        if (excess.Count == 0)
            return;

        LogVerbose($"Excessive assets to delete {Counted(excess)}");
        Delete(excess);
    }

    /// <summary>The announced size of each bundle that is missing or older than listed.</summary>
    private async Task<OrderedDictionary<GameAsset, long>> DetermineAssetsToDownload(
        List<AssetDeliveryConfigModel> entries,
        CancellationTokenSource cts
    )
    {
        var wanted = entries
            .Select(entry => new GameAsset(entry.AssetUrl, entry.AssetBundleVersion))
            .Where(IsOutdated)
            .ToList();
        // Task.WhenAll keeps the order of its tasks, which lets Zip below pair each asset with its
        // own answer. A single failed answer stops the delivery before any download begins.
        var answers = await Task.WhenAll(wanted.Select(asset => AssetHost.GetAssetMetadata(_baseUrl, asset, cts)));
        if (!Array.TrueForAll(answers, answer => answer.HasNoErrors))
            throw new IOException("DetermineAssetsToDownload: Failed to get all game assets metadata!");

        LogVerbose($"Assets to download {Counted(wanted)}");
        // An answer without content counts as size 0; it affects only the progress figure, and the
        // bundle is still downloaded.
        return new(
            wanted.Zip(answers, (asset, answer) => KeyValuePair.Create(asset, answer.Content?.contentSize ?? 0))
        );
    }

    /// <summary>
    /// GameAsset equality covers the path alone, hence the separate version test. Listed at 5, a
    /// local 4 is outdated, while a local 5 or 6 is kept.
    /// </summary>
    private bool IsOutdated(GameAsset listed) =>
        !_localGameAssets.Any(local => local.Equals(listed) && local.AssetBundleVersion >= listed.AssetBundleVersion);

    private async Task<bool> Download(
        OrderedDictionary<GameAsset, long> sizes,
        Action<float>? progressCallback,
        CancellationTokenSource cts
    )
    {
        // All downloads are started first and then awaited in list order, so they overlap while
        // their files are written one by one.
        var total = sizes.Values.Sum();
        var downloads = new List<GetAssetsTasksData>();
        foreach (var asset in sizes.Keys)
        {
            GetAssetsTasksData? download = null;
            download = new(
                asset,
                AssetHost.GetAsset(
                    _baseUrl,
                    asset,
                    read =>
                    {
                        // The request starts while the constructor's arguments are evaluated, so a
                        // report can arrive before the variable is set. Skipping it loses nothing
                        // lasting, as each report replaces the count rather than adding to it.
                        if (download is null)
                            return;
                        download.TotalBytesRead = read;
                        UpdateProgress(downloads, total, progressCallback);
                    },
                    cts
                )
            );
            downloads.Add(download);
        }

        var entries = new List<ManifestEntry>();
        foreach (var download in downloads)
            entries.Add(Store(download.GameAsset, await download.GetAssetTask, cts.Token));

        // Reached only when every bundle was stored. If Store throws midway, the files already
        // written are not recorded, and the next delivery fetches them again.
        AddToManifestFile(entries);
        LoadLocalGameAssets();
        // Taken before ProcessInvalidGameAssets, which forgets the missing bundles and would make
        // the check pass regardless.
        var isValid = ValidateGameAssets();
        ProcessInvalidGameAssets();
        if (isValid)
            return true;

        Log.Error("Assets are not valid");
        return false;
    }

    /// <summary>
    /// With 300 of 1200 bytes read it reports 0.25; a total of 0 reports 0 instead of dividing by
    /// zero.
    /// </summary>
    private static void UpdateProgress(List<GetAssetsTasksData> downloads, long total, Action<float>? callback) =>
        callback?.Invoke(total > 0 ? (float)downloads.Sum(download => download.TotalBytesRead) / total : 0);

    private static ManifestEntry Store(
        GameAsset asset,
        HttpResponseWithContent<byte[]> download,
        CancellationToken token
    )
    {
        if (download is not { HasNoErrors: true, Content: { } bytes })
            throw new IOException(
                download.IsAborted ? $"Downloading of: {asset} was aborted." : $"Filed to download game asset: {asset}"
            );

        // The list in Download keeps every response until the end, so clearing the content here
        // lets each byte array be freed once its file is written.
        download.SetContent(null);
        if (!AssetBundle.IsWhole(bytes))
            throw new InvalidDataException($"Asset bundle of GameAsset: {asset} is invalid!");

        if (!asset.LeadsInside)
            throw new IOException(
                $"Refused to write game asset: {asset}, whose path leads out of the downloads folder"
            );
        if (!WriteFile(asset.FilePath, bytes, token))
            throw new IOException($"Failed to write game asset: {asset} at: {asset.FilePath}");

        LogVerbose($"Wrote GameAsset file: {asset} at: {asset.FilePath}");
        var now = Service<IDateTimeService>().UtcNow;
        return new ManifestEntry(
            asset.AssetEtagKey,
            asset.AssetBundleVersion,
            asset.AssetServerPath,
            now.ToString("s", CultureInfo.InvariantCulture)
        );
    }

    /// <summary>The old copy gives way only once the new one is whole.</summary>
    private static bool WriteFile(string path, byte[] bytes, CancellationToken token)
    {
        // Cancellation is checked only here; a write that has begun runs to its end.
        if (token.IsCancellationRequested)
        {
            Log.Warning($"{LOG_TAG}: Couldn't save asset directory at: {path},\nError:The delivery was cancelled.");
            return false;
        }

        return Attempt("create directory", path, () => SafeFile.CreateFolder(Path.GetDirectoryName(path)!))
            && Attempt("save asset directory", path, () => SafeFile.Write(path, bytes));
    }

    private static async Task<bool> ProcessGameAssets(List<AssetDeliveryConfigModel> entries, CancellationToken token)
    {
        // Entries are installed one at a time and the first failure ends the loop, leaving the
        // catalogues before it installed. A type without a processor counts as a failure too.
        foreach (var entry in entries)
        {
            var asset = new GameAsset(entry.AssetUrl);
            if (
                GameAssetsProcessorFactory.Create(entry.AssetType) is not { } processor
                || !await processor.ProcessGameAsset(asset, token)
            )
            {
                LogError($"Error while processing GameAsset: {asset}.");
                return false;
            }
        }
        return true;
    }
}
