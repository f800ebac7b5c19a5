/*
 * Checks how remote asset bundles are chosen, downloaded, stored and cleaned up, and which image
 * catalogue is left to serve. Most tests build a zip in memory with Bundle, put it on the fake
 * host, describe it with Entry and run the service through Deliver. WithDelivered gives a run that
 * already holds version 1, so a test can start from an installed bundle. The tests then look at
 * the host's request list, the log, the image catalogue and the files in the run's data folder.
 */
using System.IO.Compression;
using Newtonsoft.Json;
using Ostrevan.Client.AssetDelivery;
using Ostrevan.Client.Config;
using Ostrevan.Client.Services.AssetDelivery;
using Ostrevan.Client.Tests.Services.RemoteConfig;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Diagnostics;

namespace Ostrevan.Client.Tests.AssetDelivery;

public class AssetDeliveryTests
{
    private const string Url = "/bundles/images";

    private static ImagesConfigBridge Images => Session.GetConfig<ImagesConfigBridge>();

    [Fact]
    public void A_newer_bundle_replaces_its_catalogue_and_is_downloaded_once()
    {
        using var run = WithDelivered("spring");
        run.Host.Files[Url] = Bundle("summer");
        var progress = new List<float>();

        // Version 1 is already installed, so only the raised version makes the service fetch the
        // same path again.
        Assert.True(Deliver(run, [Entry(version: 2)], progress.Add));
        Assert.Equal(1, progress[^1]);
        // The width of 8 is that of the art painted in Bundle, and the upper-case name shows that
        // lookup ignores case.
        Assert.Equal(8, Images.GetImageById("SUMMER")!.Size.X);
        Assert.True(Images.Contains("prize"));
        // The old image must be gone: the new catalogue takes the place of the old one and is not
        // merged with it.
        Assert.False(Images.Contains("spring"));

        run.Restart();
        // Clearing the list after the restart means that any request seen below comes from the
        // second delivery, which has to work from what was stored on disk.
        run.Host.Requested.Clear();
        Assert.True(Deliver(run, [Entry(version: 2)]));
        Assert.Empty(run.Host.Requested);
        Assert.True(Images.Contains("summer"));
    }

    [Theory]
    [InlineData("Failed to get all game assets metadata", true)]
    [InlineData("is invalid!", false)]
    public void A_missing_or_damaged_bundle_keeps_the_old_one_and_leaves_a_catalogue_to_serve(
        string error,
        bool isMissing
    )
    {
        using var run = WithDelivered("spring");
        run.ExpectError("");
        // The bundle is either absent from the host or cut to its first 100 bytes. A zip keeps its
        // directory at the end, so the cut one cannot be opened.
        if (isMissing)
            run.Host.Files.Clear();
        else
            run.Host.Files[Url] = Bundle("summer")[..100];

        Assert.False(Deliver(run, [Entry(version: 2)]));

        Assert.True(run.HasLogged(error));
        // After the failure the bridge must list the same images as the loaded config, so the two
        // have not drifted apart.
        Assert.Equal(Session.GetConfig<ImagesConfig>().ListAllImages(), Images.ListAllImagesNames());

        // With nothing left on the host, version 1 can only be delivered from the copy on disk,
        // which proves that the failed update did not remove it.
        run.Host.Files.Clear();
        Assert.True(Deliver(run, [Entry()]));
        Assert.True(Images.Contains("spring"));
    }

    [Theory]
    [InlineData("[]", true)]
    [InlineData("[{", false)]
    [InlineData("", false)]
    public void Only_a_readable_list_can_delete_bundles(string list, bool isReadable)
    {
        using var run = WithDelivered("spring");
        run.ExpectError("");

        // An empty list is a valid order to keep nothing, so delivery succeeds and the bundle
        // goes. Text that does not parse must fail and leave the bundle where it is.
        Assert.Equal(isReadable, Deliver(run, list));
        Assert.Equal(!isReadable, new GameAsset(Url).FileExists);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ broken")]
    public void A_damaged_manifest_only_costs_a_download(string manifest)
    {
        using var run = WithDelivered("spring");
        File.WriteAllText(Path.Combine(run.Runtime.DataFolder, "AssetsManifest.json"), manifest);

        Assert.True(Deliver(run, [Entry()]));
        // The version on record is lost with the manifest, so the bundle is fetched again although
        // its file is still there.
        Assert.NotEmpty(run.Host.Requested);
        Assert.True(Images.Contains("spring"));
    }

    [Theory]
    [InlineData("/bundles/gone")]
    [InlineData(Url)]
    public void A_manifest_entry_kept_under_another_key_is_dropped_and_its_bundle_fetched_again(string path)
    {
        using var run = WithDelivered("spring");
        var manifest = Path.Combine(run.Runtime.DataFolder, "AssetsManifest.json");
        // The key is made from one path while the entry names another: either a path that was
        // never delivered or the real bundle's own. Neither may be taken as proof that the bundle
        // is current.
        var misfiled = new ManifestEntry(new GameAsset("/bundles/other").AssetEtagKey, 1, path, "2026-01-01T00:00:00");
        File.WriteAllText(manifest, JsonConvert.SerializeObject(new[] { misfiled }));
        run.Host.Files[Url] = Bundle("summer");

        Assert.True(Deliver(run, [Entry(version: 2)]));
        Assert.True(Images.Contains("summer"));
        var kept = JsonConvert.DeserializeObject<List<ManifestEntry>>(File.ReadAllText(manifest))!;
        // One key remains, the one derived from the delivered path, so the misfiled entry was
        // removed and not carried along.
        Assert.Equal([new GameAsset(Url).AssetEtagKey], kept.ConvertAll(entry => entry.Key));
    }

    [Fact]
    public void A_folder_in_place_of_the_manifest_is_set_aside_with_one_line_and_costs_only_downloads()
    {
        using var run = new RemoteConfigRun();
        run.Host.Files[Url] = Bundle("spring");
        var manifest = Path.Combine(run.Runtime.DataFolder, "AssetsManifest.json");
        // A folder of this name can be neither read nor overwritten as a file, so the service has
        // to move it away before it can save a manifest.
        Directory.CreateDirectory(manifest);

        Assert.True(Deliver(run, [Entry()]));
        Assert.NotEmpty(run.Host.Requested);
        Assert.Single(run.Log, entry => entry.Level != LogLevel.Info);
        Assert.True(Directory.Exists(manifest + ".damaged"));
        Assert.Single(JsonConvert.DeserializeObject<List<ManifestEntry>>(File.ReadAllText(manifest))!);
        // No temporary file may stay behind once the manifest is written.
        Assert.False(File.Exists(manifest + ".tmp"));
    }

    [Fact]
    public void A_bundle_cannot_name_the_games_own_files()
    {
        using var run = new RemoteConfigRun();
        var settings = Path.Combine(run.Runtime.DataFolder, "settings.json");
        File.WriteAllText(settings, "{}");
        // This path has the same name as the settings file. The bundle must land in the downloads
        // folder, or it would overwrite the player's settings.
        run.Host.Files["/settings.json"] = Bundle("spring");

        Assert.True(Deliver(run, [Entry(url: "/settings.json")]));
        Assert.Equal("{}", File.ReadAllText(settings));
        Assert.True(File.Exists(Path.Combine(run.Runtime.DataFolder, GameAsset.DownloadsFolder, "settings.json")));
    }

    /// <summary>
    /// The first three cases climb out of the folder by plain dots, percent-encoded dots and
    /// backslashes. The next two change the host once they are joined to the base address: one
    /// lengthens the host name, the other turns it into user info before the at sign. The last has
    /// no path at all.
    /// </summary>
    [Theory]
    [InlineData("/../x")]
    [InlineData("/a/%2e%2e/%2e%2e/x")]
    [InlineData(@"/a\..\..\x")]
    [InlineData(".evil.test/x")]
    [InlineData("@evil.test/x")]
    [InlineData(null)]
    public void A_path_that_leaves_the_folder_or_the_host_is_refused(string? url)
    {
        using var run = new RemoteConfigRun();
        run.ExpectError("Refused the asset path");

        // A refused entry is skipped and does not fail the delivery, but nothing may be requested
        // for it.
        Assert.True(Deliver(run, [Entry(url: url)]));
        Assert.Empty(run.Host.Requested);
    }

    [Theory]
    [InlineData("downloads")]
    [InlineData("downloads/bundles")]
    public void A_link_in_the_downloads_leads_no_download_or_clean_up_out_of_the_data_folder(string linked)
    {
        using var run = WithDelivered("spring");
        run.ExpectError("");
        var outside = Directory.CreateTempSubdirectory("ostrevan-outside-").FullName;
        try
        {
            var folder = Path.Combine(run.Runtime.DataFolder, linked);
            // The real folder moves outside and a link takes its place, so a write or delete that
            // follows the link would reach the moved bundle.
            Directory.Move(folder, Path.Combine(outside, "moved"));
            Directory.CreateSymbolicLink(folder, Path.Combine(outside, "moved"));
            var file = Directory.GetFiles(outside, "*", SearchOption.AllDirectories).Single();
            var before = File.ReadAllBytes(file);
            run.Host.Files[Url] = Bundle("summer");

            // The download is refused and fails the delivery. The empty list then tries the
            // clean-up, which succeeds but leaves the linked file alone.
            Assert.False(Deliver(run, [Entry(version: 2)]));
            Assert.True(Deliver(run, "[]"));

            Assert.Equal(before, File.ReadAllBytes(file));
            Assert.True(run.HasLogged("leads out of the downloads folder"));
            Assert.True(run.HasLogged("/bundles/images leads out of the downloads folder, so it is left alone"));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void Of_the_entries_for_this_build_the_last_of_the_highest_version_is_delivered()
    {
        using var run = new RemoteConfigRun();
        var build = BuildInfo.Load()!.androidBuildNumber;
        run.Host.Files[Url] = Bundle("spring");

        // The version 9 entries fall out by build range, platform or type. Of the remaining
        // versions 5, 5 and 3, the highest is 5, and its later entry is the one with the default
        // path. A bound of zero sets no limit.
        Assert.True(
            Deliver(
                run,
                [
                    Entry(5, "/earlier"),
                    Entry(5, min: build, max: build),
                    Entry(3, "/older"),
                    Entry(9, "/future", min: build + 1),
                    Entry(9, "/past", max: build - 1),
                    Entry(9, "/ios", platform: "ios"),
                    Entry(9, "/sounds", type: "sounds"),
                    Entry(9, "/wonders", type: "wonders"),
                ]
            )
        );
        Assert.Equal([Url], run.Host.Requested.Distinct());
    }

    /// <summary>
    /// These keys are written to the manifest, so a changed hash would orphan the entries already
    /// stored. The last case shows that hashing stops at a null character.
    /// </summary>
    [Theory]
    [InlineData("", "asset_371857150")]
    [InlineData("abc", "asset_1099313834")]
    [InlineData("abc\0d", "asset_1099313834")]
    public void Manifest_keys_keep_their_hash(string path, string key) =>
        Assert.Equal(key, new GameAsset(path).AssetEtagKey);

    /// <summary>
    /// The percent signs of a plain path are part of its name, so decoding them would point to
    /// another file.
    /// </summary>
    [Theory]
    [InlineData("file:///data/my%20bundles/a.bundle", "/data/my bundles/a.bundle")]
    [InlineData("/data/100%25/a.bundle", "/data/100%25/a.bundle")]
    public void Only_a_file_uri_is_decoded_to_its_path(string text, string path) =>
        Assert.Equal(path, AssetDeliveryServiceUtils.FileUriStringToPath(text));

    /// <summary>
    /// The request list is cleared at the end, so tests see only their own requests. The caller
    /// disposes the run.
    /// </summary>
    private static RemoteConfigRun WithDelivered(string image)
    {
        var run = new RemoteConfigRun();
        run.Host.Files[Url] = Bundle(image);
        Assert.True(Deliver(run, [Entry()]));
        run.Host.Requested.Clear();
        return run;
    }

    private static bool Deliver(RemoteConfigRun run, object[] entries, Action<float>? progress = null) =>
        Deliver(run, JsonConvert.SerializeObject(entries), progress);

    /// <summary>
    /// The list is published before initialising, so the run starts with it. Each call makes a new
    /// service, which therefore keeps no fields from an earlier delivery.
    /// </summary>
    private static bool Deliver(RemoteConfigRun run, string list, Action<float>? progress = null)
    {
        run.Remote.Publish("asset_delivery_config", list);
        run.Initialize();
        return run.Await(new AssetDeliveryService("https://assets.test").ManageAssets(progress, new()));
    }

    private static object Entry(
        long version = 1,
        string? url = Url,
        long min = 0,
        long max = 0,
        string platform = "android",
        string type = "images"
    ) =>
        new
        {
            AssetUrl = url,
            AssetType = $"game_asset_type_{type}",
            MinVersion = min,
            MaxVersion = max,
            Platform = platform,
            AssetBundleVersion = version,
        };

    /// <summary>
    /// Builds a bundle with an index, one 8 by 8 picture named after the image, and a prize entry
    /// that is the same in every bundle.
    /// </summary>
    private static byte[] Bundle(string image)
    {
        var images = new { type = "ImagesConfig", values = new { Images = new[] { image, "prize=common/coin" } } };
        using var file = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the bytes
        // are read. Leaving the stream open lets them be read afterwards.
        using (var archive = new ZipArchive(file, ZipArchiveMode.Create, leaveOpen: true))
        {
            // A zip being created allows one open entry at a time, so the index is closed before
            // the art is added.
            using (var index = new StreamWriter(archive.CreateEntry("bundle.json").Open()))
                index.Write(
                    JsonConvert.SerializeObject(new { name = "images", assets = new { ImagesConfig = images } })
                );
            using var art = archive.CreateEntry($"art/{image}.png").Open();
            art.Write(Texture.Paint(8, 8, _ => { }).EncodePng());
        }
        return file.ToArray();
    }
}
