/*
 * Checks with a real file system that what the engine stores stays private to the user and inside
 * its folder. Each test starts a TestRun, sets up folders, files or symbolic links below its data
 * folder, calls SafeFile or restarts the run, and then reads modes, contents or link targets back
 * from the disk. The tests share no state but the owner-only mode. They need Unix file modes and
 * links, which the platform attribute tells the analyzer.
 */
using System.Runtime.Versioning;
using Ostrevan.Engine.Storage;
using Ostrevan.Testing;

namespace Ostrevan.Engine.Tests.Storage;

public sealed class DataFolderTests
{
    /// <summary>
    /// Mode 700. A folder needs the execute bit as well, since without it its owner could not reach
    /// the files inside.
    /// </summary>
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void The_data_folder_is_made_for_its_owner_alone_at_start_and_when_it_has_gone_meanwhile()
    {
        using var run = new TestRun();
        var folder = run.Runtime.DataFolder;

        // The folder is deleted inside the restart, so the start that follows has to make it
        // again, and its mode is read before anything else is written.
        run.Restart(() => Directory.Delete(folder, recursive: true));
        var atStart = File.GetUnixFileMode(folder);

        // This time the run goes on without its folder, so the write itself must make both the
        // data folder and "inner", each with the narrow mode.
        Directory.Delete(folder, recursive: true);
        SafeFile.Write(Path.Combine(folder, "inner", "preferences.json"), "{}");

        Assert.Equal(
            (OwnerOnly, OwnerOnly, OwnerOnly),
            (atStart, File.GetUnixFileMode(folder), File.GetUnixFileMode(Path.Combine(folder, "inner")))
        );
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void Every_file_written_is_for_its_owner_alone_also_one_that_was_there_with_a_wider_mode()
    {
        using var run = new TestRun();
        var (stored, opened) = (
            Path.Combine(run.Runtime.DataFolder, "a.json"),
            Path.Combine(run.Runtime.DataFolder, "b.log")
        );
        foreach (var path in new[] { stored, opened, stored + ".tmp" })
        {
            File.WriteAllText(path, "");
            // Read and write for owner, group and others (666). It is set after the file is made,
            // because the process's umask would narrow the mode of a new file.
            File.SetUnixFileMode(path, (UnixFileMode)0b110_110_110);
        }

        SafeFile.Write(stored, "{}");
        using (var stream = SafeFile.Create(opened))
            stream.WriteByte(1);
        // No c.log exists yet, so this covers a new file beside the two that had a wider mode.
        SafeFile.Create(Path.Combine(run.Runtime.DataFolder, "c.log"), FileMode.OpenOrCreate).Dispose();

        var readWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        // A leftover a.json.tmp would be caught here too. The path is part of the compared pair so
        // that a failure names the file.
        Assert.All(
            Directory.GetFiles(run.Runtime.DataFolder),
            path => Assert.Equal((path, readWrite), (path, File.GetUnixFileMode(path)))
        );
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_file_written_below_the_data_folder_stays_there_whatever_link_stands_on_its_way()
    {
        using var run = new TestRun();
        var outside = Directory.CreateTempSubdirectory("ostrevan-outside-");
        try
        {
            var folder = Path.Combine(run.Runtime.DataFolder, "texts");
            Directory.CreateSymbolicLink(folder, outside.FullName);

            SafeFile.Write(Path.Combine(folder, "texts.json"), "{}");

            // The link's target gets nothing: the link is moved aside to "texts.link", where
            // LinkTarget still reads it, and a real folder takes its place and holds the file.
            Assert.Empty(outside.GetFileSystemInfos());
            Assert.Equal("{}", File.ReadAllText(Path.Combine(folder, "texts.json")));
            Assert.NotNull(new FileInfo(folder + ".link").LinkTarget);
            Assert.Single(run.Log, entry => entry.Message.Contains("texts in the data folder was a link"));
        }
        finally
        {
            // This folder lies outside the run's data folder, so the test removes it itself, also
            // after a failed assertion.
            outside.Delete(recursive: true);
        }
    }

    [Theory]
    [UnsupportedOSPlatform("windows")]
    [InlineData("inner/file", true)]
    [InlineData("within/file", true)]
    [InlineData("relative/file", true)]
    [InlineData("up/file", false)]
    [InlineData("away/file", false)]
    [InlineData("loop/file", false)]
    [InlineData("file-away", false)]
    [InlineData("new/folder/file", true)]
    public void A_path_leads_inside_a_folder_only_as_its_links_lead(string path, bool isInside)
    {
        using var run = new TestRun();
        var folder = Directory.CreateDirectory(Path.Combine(run.Runtime.DataFolder, "downloads")).FullName;
        Directory.CreateDirectory(Path.Combine(folder, "inner"));
        Directory.CreateSymbolicLink(Path.Combine(folder, "within"), Path.Combine(folder, "inner"));
        // A relative target counts from the folder that holds the link, so this one ends at
        // downloads/inner, while ".." below ends at the data folder, one level too high. The link
        // "loop" names itself and so has no end, which counts as outside. Parts that do not exist
        // yet, as in new/folder/file, count as inside.
        Directory.CreateSymbolicLink(Path.Combine(folder, "relative"), "./inner/../inner");
        Directory.CreateSymbolicLink(Path.Combine(folder, "up"), "..");
        Directory.CreateSymbolicLink(Path.Combine(folder, "away"), Path.GetTempPath());
        Directory.CreateSymbolicLink(Path.Combine(folder, "loop"), "loop");
        File.CreateSymbolicLink(Path.Combine(folder, "file-away"), "/etc/hostname");

        Assert.Equal(isInside, SafeFile.LeadsInside(Path.Combine(folder, path), folder));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_folder_that_is_a_link_itself_holds_nothing_inside_it()
    {
        using var run = new TestRun();
        var folder = Path.Combine(run.Runtime.DataFolder, "downloads");
        Directory.CreateSymbolicLink(
            folder,
            Directory.CreateDirectory(Path.Combine(run.Runtime.DataFolder, "elsewhere")).FullName
        );

        // If both sides were resolved, elsewhere/file would lie inside elsewhere and the answer
        // would be true. The folder itself must therefore not be followed when it is a link.
        Assert.False(SafeFile.LeadsInside(Path.Combine(folder, "file"), folder));
    }
}
