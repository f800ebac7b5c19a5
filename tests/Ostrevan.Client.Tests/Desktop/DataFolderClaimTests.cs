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
                Assert.Null(DesktopHost.Claim(folder, _ => { }));
                Assert.Null(DesktopHost.Claim(Path.Combine(folder, "."), _ => { }));
            }

            using var next = DesktopHost.Claim(folder, _ => { });
            Assert.NotNull(next);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("missing", null)]
    [InlineData("settings.json", null)]
    [InlineData("notes.txt in-use.lock", null)]
    [InlineData("notes.txt", "a folder that holds other files and none of the game's")]
    [InlineData("/", "a folder that holds other files and none of the game's")]
    [InlineData("/etc", "a folder that holds other files and none of the game's")]
    [InlineData("/proc/self", "a folder that holds other files and none of the game's")]
    [InlineData("/dev/null", "which is a file and not a folder")]
    [InlineData("file", "which is a file and not a folder")]
    public void A_chosen_folder_that_holds_what_is_not_the_games_is_refused_in_one_line(string holds, string? refusal)
    {
        var temporary = Directory.CreateTempSubdirectory("ostrevan-chosen-").FullName;
        try
        {
            var folder = holds.StartsWith('/') ? holds : Path.Combine(temporary, "data");
            if (holds == "file")
                File.WriteAllText(folder, "");
            else if (holds != "missing" && !holds.StartsWith('/'))
                foreach (var name in holds.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                    File.WriteAllText(Path.Combine(Directory.CreateDirectory(folder).FullName, name), "");
            if (holds == "")
                Directory.CreateDirectory(folder);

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
