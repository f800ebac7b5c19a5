/*
 * Checks the two questions DesktopHost asks of a data folder. Claim gives a folder to one holder
 * at a time, until the claim is disposed, and Unfit returns null for a folder the game may use or
 * else a line saying why not. The tests build their folders below temporary ones and delete those
 * at the end; system paths are only passed to Unfit.
 */
using Ostrevan.Desktop;

namespace Ostrevan.Client.Tests.Desktop;

public sealed class DataFolderClaimTests
{
    [Fact]
    public void One_run_at_a_time_holds_a_data_folder_and_lets_go_of_it_as_it_ends()
    {
        var folder = Directory.CreateTempSubdirectory("ostrevan-claim-").FullName;
        try
        {
            using (var first = DesktopHost.Claim(folder, _ => { }))
            {
                Assert.NotNull(first);
                // A folder already held gives null and not an exception.
                Assert.Null(DesktopHost.Claim(folder, _ => { }));
                // The same folder spelled another way is refused too, so a claim goes by the place
                // and not by the text of the path.
                Assert.Null(DesktopHost.Claim(Path.Combine(folder, "."), _ => { }));
            }

            // The first claim ended with its block, so the folder is free again. This one is
            // disposed as the try block ends, before the folder is deleted.
            using var next = DesktopHost.Claim(folder, _ => { });
            Assert.NotNull(next);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>What the chosen folder holds: files by name, each empty or with what follows its "=".</summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("missing", null)]
    [InlineData("settings.json={\"locale\":\"de-DE\"}", null)]
    [InlineData("notes.txt in-use.lock", null)]
    [InlineData("notes.txt logs/game.log", null)]
    [InlineData("notes.txt", "a folder that holds other files and none of the game's")]
    [InlineData("notes.txt logs/server.log", "a folder that holds other files and none of the game's")]
    [InlineData("settings.json={\"theme\":\"dark\"}", "a folder that holds other files and none of the game's")]
    [InlineData("settings.json", "a folder that holds other files and none of the game's")]
    [InlineData("/", "a folder that holds other files and none of the game's")]
    [InlineData("/etc", "a folder that holds other files and none of the game's")]
    [InlineData("/proc/self", "a folder that holds other files and none of the game's")]
    [InlineData("/dev/null", "which is a file and not a folder")]
    [InlineData("/dev/null/data", "below /dev/null, which is a file and not a folder")]
    [InlineData("file", "which is a file and not a folder")]
    public void A_chosen_folder_that_holds_what_is_not_the_games_is_refused_in_one_line(string holds, string? refusal)
    {
        var temporary = Directory.CreateTempSubdirectory("ostrevan-chosen-").FullName;
        try
        {
            // A value that starts with a slash is the path itself; the others describe a "data"
            // folder that may or may not be made.
            var folder = holds.StartsWith('/') ? holds : Path.Combine(temporary, "data");
            if (holds == "file")
                File.WriteAllText(folder, "");
            else if (holds != "missing" && !holds.StartsWith('/'))
                foreach (var entry in holds.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                {
                    // The entry is split at its first "=" only. One without "=" does not match the
                    // pattern of two parts and becomes an empty file.
                    var (name, content) = entry.Split('=', 2) is [var named, var text] ? (named, text) : (entry, "");
                    var path = Path.Combine(folder, name);
                    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                    File.WriteAllText(path, content);
                }
            // An empty value has no entries, so the loop above made no folder. "missing" is left
            // without one on purpose.
            if (holds == "")
                Directory.CreateDirectory(folder);

            // Names alone do not decide: settings.json passes with a locale in it, but is refused
            // when empty or with only a theme. Likewise logs/game.log marks the folder as the
            // game's and logs/server.log does not.
            var said = DesktopHost.Unfit(folder);

            if (refusal is null)
                Assert.Null(said);
            else
                Assert.StartsWith($"OSTREVAN_DATA is {folder}, {refusal}; ", said);
        }
        finally
        {
            Directory.Delete(temporary, recursive: true);
        }
    }
}
