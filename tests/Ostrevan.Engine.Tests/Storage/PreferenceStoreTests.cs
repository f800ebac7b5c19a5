/*
 * Checks that preferences survive restarts and that a bad file neither stops the run nor costs
 * data that could be kept. The tests set values through the current store, let a step or a restart
 * bring them to preferences.json, and start again to see what is loaded. Faults are made on the
 * disk itself: broken JSON, oversized entries, a blocked temporary file, a locked file or a folder
 * in the file's place. The results are read from the store, the files beside it and the run's log.
 */
using Newtonsoft.Json;
using Ostrevan.Engine.Storage;
using Ostrevan.Testing;

namespace Ostrevan.Engine.Tests.Storage;

public sealed class PreferenceStoreTests
{
    /// <summary>
    /// Read anew at each use, so that after a restart a test asks the store that is current then
    /// and not one it held from before.
    /// </summary>
    private static PreferenceStore Store => PreferenceStore.Current;

    [Fact]
    public void Values_keep_their_type_over_a_restart()
    {
        using var run = new TestRun();
        Store.SetInt("level", 7);
        // A whole number, which JSON could give back as an integer. It must stay a float, so
        // GetInt below finds no integer and returns its default of -1.
        Store.SetFloat("volume", 1);
        // Json.NET turns text that looks like an ISO date into a date by default, which would
        // change this string on its way back.
        Store.SetString("seen", "2026-03-10T12:00:00Z");

        // No step comes before this, so the restart itself has to save what was set.
        run.Restart();

        Assert.Equal(
            (7, 1f, "2026-03-10T12:00:00Z"),
            (Store.GetInt("level"), Store.GetFloat("volume"), Store.GetString("seen"))
        );
        Assert.Equal(-1, Store.GetInt("volume", -1));
    }

    /// <summary>
    /// An empty file, an object cut off after its key, and sound JSON that is an array where an
    /// object is needed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"level\": ")]
    [InlineData("[1]")]
    public void A_damaged_file_is_set_aside_and_the_run_starts(string damaged)
    {
        using var run = new TestRun();
        var path = PathOf(run);

        run.Restart(() => File.WriteAllText(path, damaged));

        Assert.False(Store.Has("level"));
        Assert.Equal(damaged, File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void A_damaged_file_is_told_in_a_line_that_quotes_no_more_than_the_start_of_the_fault()
    {
        using var run = new TestRun();
        var path = PathOf(run);

        // A parser such as Json.NET puts the path of the fault into its message, and here that
        // path holds a key of three million letters. The log line must still stay within 1000
        // characters.
        run.Restart(() => File.WriteAllText(path, $"{{ \"{new string('k', 3_000_000)}\": "));

        var told = Assert.Single(run.Log, entry => entry.Message.Contains("is damaged and was set aside"));
        Assert.InRange(told.Message.Length, 1, 1000);
    }

    [Fact]
    public void A_key_far_longer_than_any_the_game_keeps_is_left_out_once_and_the_rest_is_kept()
    {
        using var run = new TestRun();
        var path = PathOf(run);
        // Each is 1,048,576 characters long, one as a key and one as a value, so the log gets two
        // lines, one for each entry left out.
        var (longName, longText) = (new string('k', 1 << 20), new string('v', 1 << 20));

        run.Restart(() =>
            File.WriteAllText(
                path,
                JsonConvert.SerializeObject(
                    new Dictionary<string, object>
                    {
                        ["level"] = 7,
                        ["junk"] = longText,
                        [longName] = 1,
                    }
                )
            )
        );
        run.Step();

        Assert.Equal((7, false), (Store.GetInt("level"), Store.Has("junk")));
        Assert.Equal(2, run.Log.Count(entry => entry.Message.Contains("far more than the game keeps")));
        // The file held over two million characters before, so it must have been written again
        // without the two entries.
        Assert.True(new FileInfo(path).Length < 1000);
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole()
    {
        using var run = new TestRun();
        run.ExpectError("could not save");
        Store.SetInt("level", 7);
        // Brings 7 to the disk before the next write is blocked.
        run.Step();

        // A folder under the temporary file's name makes the save fail before the real file is
        // touched, so the restart finds the 7 and not the 8.
        Directory.CreateDirectory(PathOf(run) + ".tmp");
        Store.SetInt("level", 8);
        run.Restart();

        Assert.Equal(7, Store.GetInt("level"));
        Assert.True(run.HasLogged("could not save"));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_kept_and_not_written_over()
    {
        using var run = new TestRun();
        var path = PathOf(run);
        Store.SetInt("level", 7);
        run.Step();

        // The open handle shares the file with nobody, so the restarted store cannot load it. That
        // store must not write its 8 either, as it would replace values that it never saw.
        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            run.Restart();
            Store.SetInt("level", 8);
            run.Step();
        }
        // The lock is gone by now, so a save on the way out could succeed. The 7 shows that a
        // store which failed to load stays away from the file until the next start.
        run.Restart();

        Assert.Equal(7, Store.GetInt("level"));
        Assert.False(File.Exists(path + ".damaged"));
        Assert.True(run.HasLogged("preferences.json cannot be read, so it is kept"));
    }

    [Fact]
    public void A_folder_in_the_files_place_is_set_aside_and_the_run_starts()
    {
        using var run = new TestRun();
        var path = PathOf(run);

        // The folder is not empty, so it has to be moved as a whole. Afterwards its place is free,
        // and the 8 can be saved and loaded as usual.
        run.Restart(() => Directory.CreateDirectory(Path.Combine(path, "inner")));
        Store.SetInt("level", 8);
        run.Restart();

        Assert.Equal(8, Store.GetInt("level"));
        Assert.True(Directory.Exists(Path.Combine(path + ".damaged", "inner")));
        Assert.True(run.HasLogged("preferences.json is damaged and was set aside (a folder stands in its place)"));
    }

    private static string PathOf(TestRun run) => Path.Combine(run.Runtime.DataFolder, "preferences.json");
}
