/*
 * Checks that the game does not write through a name in its data folder that leads to a file
 * elsewhere. Plant puts symbolic links or hard links where the game keeps its files, the desktop
 * code then writes as it would in a run, and Snapshot shows whether anything outside changed. A
 * name that leads out is renamed with ".link" at its end and told of in a warning, while links
 * that stay inside are followed. The tests set and read Unix file modes, so they are not for
 * Windows.
 */
using System.Runtime.Versioning;
using Ostrevan.Desktop;
using Ostrevan.Engine.Diagnostics;
using Ostrevan.Platform;
using Ostrevan.Platform.Reporting;
using Ostrevan.Platform.Settings;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Desktop;

[UnsupportedOSPlatform("windows")]
public sealed class DataFolderLinksTests
{
    /// <summary>
    /// Read and write for the owner, read for everyone else. Snapshot includes the mode, so a
    /// change of permissions made through a link shows up as well.
    /// </summary>
    private const UnixFileMode Shared = (UnixFileMode)0b110_100_100;

    /// <summary>
    /// The planted names that stand for folders, matched by the last part of the path; any other
    /// name is planted as a file.
    /// </summary>
    private static readonly string[] Folders = ["logs", "tiles"];

    [Theory]
    [InlineData(false, "logs", "in-use.lock", "start-up.jit", "tiles")]
    [InlineData(false, "logs/game.log", "logs/game.previous.log", "logs/analytics.log", "logs/crashes.log")]
    [InlineData(true, "in-use.lock", "start-up.jit", "logs/analytics.log", "logs/crashes.log")]
    public void A_link_out_of_the_data_folder_or_a_second_name_of_a_file_is_set_aside_before_anything_is_written_through_it(
        bool isHard,
        params string[] links
    )
    {
        var outside = Directory.CreateTempSubdirectory("ostrevan-outside-");
        using var game = TestGame.Launch(
            settings: new PlatformSettings { Tiles = new TileAddress("https://tiles.invalid/{z}/{x}/{y}.png") }
        );
        try
        {
            var data = game.Runtime.DataFolder;
            game.Relaunch(() =>
            {
                // Slashes become dashes in the target's name, so logs/game.log leads to
                // logs-game.log and each link has its own target in one flat folder.
                foreach (var link in links)
                    Plant(Path.Combine(data, link), Path.Combine(outside.FullName, link.Replace('/', '-')), isHard);
            });
            var before = Snapshot(outside.FullName);

            // The claim is held while the profile is prepared and the log, crash and analytics
            // writers run, as it would be in one run of the game.
            using (DesktopHost.Claim(data, Log.Warning))
            {
                DesktopHost.PrepareProfile(data, Log.Warning);
                using (var log = new LogFile(data, Log.Warning))
                    log.Write(new(LogLevel.Warning, "a line of this run"));
                using (var crashes = new DesktopCrashReporter())
                    crashes.Log("a crash of this run");
                using var analytics = new DesktopAnalytics();
                analytics.LogEvent("an_event_of_this_run", new Dictionary<string, object>());
            }

            // Equal snapshots mean that no file outside was added, removed, rewritten or given
            // another mode.
            Assert.Equal(before, Snapshot(outside.FullName));
            Assert.All(
                links,
                link =>
                {
                    var aside = new FileInfo(Path.Combine(data, link + ".link"));
                    // A hard link is an ordinary file without a link target, so its existence is
                    // what counts. A symbolic link is judged by its target, because
                    // FileInfo.Exists is false for a link to a folder such as logs.
                    Assert.True(isHard ? aside.Exists && aside.LinkTarget is null : aside.LinkTarget is not null);
                    // Several writers use the same logs folder, yet a name set aside is told of
                    // only once.
                    Assert.Single(game.Log, entry => entry.Message.Contains($"{Path.GetFileName(link)} in the data"));
                }
            );
            // Setting the link aside does not cost the run its log, which goes to a new file in
            // the data folder.
            Assert.Contains("a line of this run", File.ReadAllText(Path.Combine(data, "logs", "game.log")));
        }
        finally
        {
            outside.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_link_that_stays_inside_the_data_folder_is_followed_as_is_a_data_folder_that_is_a_link_itself()
    {
        using var run = new TestRun();
        var data = run.Runtime.DataFolder;
        Directory.CreateDirectory(Path.Combine(data, "kept-logs"));
        // The relative target is resolved from the folder that holds the link, so it stays inside
        // the data folder.
        Directory.CreateSymbolicLink(Path.Combine(data, "logs"), "kept-logs");
        var chosen = Directory.CreateSymbolicLink(data + "-chosen", data).FullName;
        try
        {
            // The line passes through two links, first from the chosen name to the data folder and
            // then from logs to kept-logs.
            using (var log = new LogFile(chosen, Log.Warning))
                log.Write(new(LogLevel.Warning, "a line of this run"));

            Assert.True(File.Exists(Path.Combine(data, "kept-logs", "game.log")));
            Assert.DoesNotContain(run.Log, entry => entry.Message.Contains("set aside"));
        }
        finally
        {
            // This removes the link alone; the folder it leads to belongs to the run.
            File.Delete(chosen);
        }
    }

    // The log is opened before the run that would hear of a name set aside, so it tells what it was given.
    [Fact]
    public void The_log_sets_aside_a_file_that_both_its_names_share_before_the_run_begins()
    {
        var data = Directory.CreateTempSubdirectory("ostrevan-data-");
        var outside = Directory.CreateTempSubdirectory("ostrevan-outside-");
        try
        {
            var shared = Path.Combine(outside.FullName, "kept.log");
            File.WriteAllText(shared, "outside");
            var logs = Directory.CreateDirectory(Path.Combine(data.FullName, "logs")).FullName;
            // Both log names are given to one outside file. On Unix, renaming one name of a file
            // onto another name of the same file does nothing, so merely moving game.log to
            // game.previous.log would leave the shared file in place.
            SpecialFiles.SecondName(shared, Path.Combine(logs, "game.log"));
            SpecialFiles.SecondName(shared, Path.Combine(logs, "game.previous.log"));
            List<string> told = [];

            using (var log = new LogFile(data.FullName, told.Add))
                log.Write(new(LogLevel.Warning, "a line of this run"));

            Assert.Equal("outside", File.ReadAllText(shared));
            // A message about game.previous.log does not contain this text, so the count is for
            // game.log alone.
            Assert.Single(told, line => line.Contains("game.log in the data folder"));
            Assert.Contains("a line of this run", File.ReadAllText(Path.Combine(logs, "game.log")));
        }
        finally
        {
            data.Delete(recursive: true);
            outside.Delete(recursive: true);
        }
    }

    // A file outside, readable by others, or a folder with one such file in it; a file may have its second name inside
    // rather than be linked to.
    private static void Plant(string link, string target, bool isHard)
    {
        var isFolder = Array.IndexOf(Folders, Path.GetFileName(link)) >= 0;
        // For a folder, the file goes inside the target, so a log written through the link would
        // overwrite it.
        var file = isFolder ? Path.Combine(Directory.CreateDirectory(target).FullName, "game.log") : target;
        File.WriteAllText(file, "outside");
        File.SetUnixFileMode(file, Shared);
        // A real folder already at this name would keep the link from being created.
        if (Directory.Exists(link))
            Directory.Delete(link, recursive: true);
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        // Hard links are made to files only, so the cases with isHard set name no folders.
        if (isHard)
            SpecialFiles.SecondName(target, link);
        else if (isFolder)
            Directory.CreateSymbolicLink(link, target);
        else
            File.CreateSymbolicLink(link, target);
    }

    /// <summary>
    /// Entries are sorted because the order of enumeration is not guaranteed, and two snapshots of
    /// an unchanged folder must be equal. Folders are listed with their mode but no text.
    /// </summary>
    private static string Snapshot(string folder) =>
        string.Join(
            "\n",
            Directory
                .EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .Select(path =>
                    File.Exists(path)
                        ? $"{path} {File.GetUnixFileMode(path)} {File.ReadAllText(path)}"
                        : $"{path} {File.GetUnixFileMode(path)}"
                )
        );
}
