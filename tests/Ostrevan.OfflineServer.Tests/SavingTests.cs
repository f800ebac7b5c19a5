/*
 * Checks how the world is kept on disk: when it is written, what happens to a save that is
 * damaged, padded or unreadable, and what the player is told. Most tests write with SetCoins,
 * alter the files behind the server's back, restart it and see which world comes out. The number
 * of coins tells the worlds apart. Warnings and Told gather the log's and the player's messages,
 * and both are counted because a repeated message is a failure too.
 */
using System.Net;
using System.Runtime.Versioning;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Ostrevan.Engine.Storage;
using Ostrevan.OfflineServer.Saving;

namespace Ostrevan.OfflineServer.Tests;

public class SavingTests
{
    /// <summary>Where the damaged save goes, an earlier run may have left a folder.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_damaged_save_gives_way_to_the_copy_before_it_and_the_player_is_told_once(bool isInTheWay)
    {
        using var server = new TestServer();
        // Two writes are needed: the second moves the world with 40 coins into the copy, so that
        // 40 after the restart means that the copy was read.
        SetCoins(server, 40);
        SetCoins(server, 90);
        File.WriteAllText(server.SaveFile, "{\"Players\":[{\"Id\":");
        // The folder is not empty, so a plain delete of it would fail.
        if (isInTheWay)
            Directory.CreateDirectory(Path.Combine(server.SaveFile + ".damaged", "kept"));

        server.Restart();
        await server.Refresh();

        Assert.Equal(40, server.Player.Coins);
        Assert.Contains("copy saved before it", Assert.Single(server.Warnings));
        Assert.Contains("copy saved before it", Assert.Single(server.Told));
        // The player's message must not show where the data folder lies.
        Assert.DoesNotContain(server.Folder, server.Told[0]);
        Assert.StartsWith("{\"Players\"", File.ReadAllText(server.SaveFile + ".damaged"));
    }

    [Fact]
    public async Task A_padded_save_plays_with_its_overlong_texts_cut_told_once_and_is_written_back_without_its_padding()
    {
        using var server = new TestServer(asSample: true);
        SetCoins(server, 40);
        var world = JObject.Parse(File.ReadAllText(server.SaveFile));
        world.SelectToken("$.Players[?(@.IsSample == true)]")!["Bio"] = new string('b', 3_000_000);
        world.SelectTokens("$.Players[?(@.IsRival == true)]").First()["Bio"] = new string('r', 3_000_000);
        // The blanks in front are valid JSON, so the file is large but not damaged and must be
        // played, not set aside.
        File.WriteAllText(server.SaveFile, new string(' ', 30_000_000) + world.ToString(Formatting.None));

        server.Restart();
        await server.Refresh();
        // A change makes the server write the world again, now from what it read.
        SetCoins(server, 90);

        // Both the sample's bio and a rival's were too long, which makes the two texts of the
        // warning. Each goes from 3,000,000 characters to the 8,192 allowed.
        Assert.Equal((90, BoundedJsonReader.LongestText), (server.Player.Coins, server.Player.Bio.Length));
        Assert.StartsWith("The saved game held 2 texts longer than the 8,192", Assert.Single(server.Warnings));
        Assert.Contains("Each was cut", Assert.Single(server.Told));
        Assert.InRange(new FileInfo(server.SaveFile).Length, 1, 1_000_000);
    }

    [Fact]
    public void A_world_read_and_left_as_it_was_is_not_written_again()
    {
        using var server = new TestServer();
        SetCoins(server, 40);
        server.Handler.Dispose();
        // A fixed time in place of the real one makes a second write visible, however soon it
        // comes.
        var written = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(server.SaveFile, written);

        server.Restart();
        var coins = server.World.Players.Sum(player => player.Coins);
        server.Handler.Dispose();

        // Makes sure that the world was really read, without which an untouched file would prove
        // nothing.
        Assert.True(coins > 0);
        Assert.Equal(written, File.GetLastWriteTimeUtc(server.SaveFile));
    }

    /// <summary>In place of a value: the part found is there twice.</summary>
    private const string Twice = "(twice)";

    /// <summary>A value in the file, found by its path, and what is written in its place.</summary>
    [Theory]
    [InlineData("$._state.Ledger._traded.*[0].Shares", "\"lots\"")]
    [InlineData("$._state.Ledger", "null")]
    [InlineData("$._state.Ledger", "5")]
    [InlineData("$._state", "null")]
    [InlineData("$.Players[?(@.IsSample == true)].Skills", "\"lots\"")]
    [InlineData("$.Players[?(@.IsSample == true)].Cash", "null")]
    [InlineData("$.Players[?(@.IsRival == true)].Nickname", "null")]
    [InlineData("$.Home.Lat", "1e308")]
    [InlineData("$.Players[?(@.IsSample == true)].Cash", "-5000000")]
    [InlineData("$.Players[?(@.IsSample == true)].Coins", "-1")]
    [InlineData("$.Players[?(@.IsSample == true)]._state.Backpack.Tickets.bronze", "-3")]
    [InlineData("$.Players[?(@.IsSample == true)]._state.Backpack.Certificates.*", "-1")]
    [InlineData("$.Players[?(@.IsRival == true)]", Twice)]
    [InlineData("$.Players[?(@.IsSample == true)]", Twice)]
    [InlineData("$._state.Register.PlayersByRefreshDigest.*", "\"player-99\"")]
    [InlineData("$._state.Register.LastPlayerId", "\"player-99\"")]
    public async Task One_bad_value_in_a_part_of_the_world_counts_as_a_damaged_save(string path, string value)
    {
        using var server = new TestServer(asSample: true);
        var holdings = server.Player.Holdings.Count();
        // The backpack is made as it is first looked into.
        await server.Send("GET /inventory/items");
        // Both writes come after the backpack is made, so the save and the copy before it hold the
        // same parts and differ in coins.
        SetCoins(server, 40);
        SetCoins(server, 90);
        var world = JObject.Parse(File.ReadAllText(server.SaveFile));
        // First throws when the path finds nothing, so a renamed field fails the test instead of
        // leaving the save undamaged.
        var part = world.SelectTokens(path).First();
        // The mark is not JSON and must be caught before the parse. It puts a second player with
        // the same id beside the first.
        if (value == Twice)
            part.AddAfterSelf(part.DeepClone());
        else
            part.Replace(JToken.Parse(value));
        File.WriteAllText(server.SaveFile, world.ToString());

        server.Restart();
        await server.Refresh();

        // Coins of 90 would mean that the bad value was let through. The holdings show that the
        // rest of the world came from the copy as well.
        Assert.Equal((40, holdings), (server.Player.Coins, server.Player.Holdings.Count()));
        Assert.Single(server.Warnings);
        Assert.Contains("copy saved before it", Assert.Single(server.Told));
        Assert.True(File.Exists(server.SaveFile + ".damaged"));
    }

    [Fact]
    public async Task While_the_save_cannot_be_read_nobody_signs_in_and_once_it_can_the_game_goes_on_from_it()
    {
        using var server = new TestServer();
        SetCoins(server, 40);
        var aside = server.SaveFile + ".aside";
        File.Move(server.SaveFile, aside);
        // A folder under the save's name cannot be opened as a file. That is a failure to read,
        // not damage, so nothing may be set aside or begun anew.
        Directory.CreateDirectory(Path.Combine(server.SaveFile, "kept"));
        var files = Directory.GetFileSystemEntries(server.Folder, "*", SearchOption.AllDirectories);

        server.Restart();
        var refresh = await server.Send(
            "POST /auth/tokens/refresh",
            null,
            ("RefreshToken", server.Identity.RefreshToken)
        );
        var guest = await server.Send("POST /auth/providers/anon");
        // Ending the handler is a moment when the world may be written, so it comes before the
        // files are compared.
        server.Handler.Dispose();

        Assert.Equal(
            (HttpStatusCode.ServiceUnavailable, HttpStatusCode.ServiceUnavailable),
            (refresh.Status, guest.Status)
        );
        Assert.Equal(files, Directory.GetFileSystemEntries(server.Folder, "*", SearchOption.AllDirectories));
        Assert.Contains("cannot be read", Assert.Single(server.Warnings));
        Assert.Contains("goes on once it can be read", Assert.Single(server.Told));

        server.Restart();
        // This start meets the folder too. The same handler must then go on once the file is back,
        // with no restart in between.
        await server.Send("POST /auth/providers/anon");
        Directory.Delete(server.SaveFile, recursive: true);
        File.Move(aside, server.SaveFile);
        await server.Refresh();

        Assert.Equal(40, server.Player.Coins);
        // One message for each of the two starts that could not read the save.
        Assert.Equal(2, server.Told.Count);
    }

    [Fact]
    public async Task A_save_that_cannot_be_written_plays_on_leaves_no_draft_and_is_reported_once()
    {
        using var server = new TestServer();
        var saved = File.ReadAllText(server.SaveFile);
        // A folder stands where the previous copy goes, so the write fails before the save itself
        // is replaced.
        Directory.CreateDirectory(Path.ChangeExtension(server.SaveFile, ".previous.json"));

        // Three failed writes in a row must still give one warning and one message.
        for (var coins = 1; coins <= 3; coins++)
            SetCoins(server, coins);
        await server.Ask("GET /players/self");

        Assert.Equal(saved, File.ReadAllText(server.SaveFile));
        Assert.False(File.Exists(server.SaveFile + ".tmp"));
        Assert.Contains("cannot be saved", Assert.Single(server.Warnings));
        Assert.Contains("tries again", Assert.Single(server.Told));
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void Why_a_save_failed_is_told_in_the_players_words_a_full_disk_as_such()
    {
        // Linux answers each write to this device as if the disk were full. The stream may hold
        // the byte back until it is closed, so the using stays inside the lambda, where the
        // exception is caught.
        var full = Assert.ThrowsAny<IOException>(() =>
        {
            using var disk = new FileStream("/dev/full", FileMode.Open, FileAccess.Write);
            disk.Write(new byte[1]);
        });

        Assert.Equal(
            ["the disk is full", "the system does not allow it", "something stands in its way in the data folder"],
            [
                SaveFile.Reason(full),
                SaveFile.Reason(new UnauthorizedAccessException()),
                SaveFile.Reason(new IOException()),
            ]
        );
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_data_folder_that_went_while_the_game_ran_is_made_again_for_its_owner_alone()
    {
        using var server = new TestServer();
        Directory.Delete(server.Folder, recursive: true);

        // The folder is gone by now, so this write has to make it before the file.
        SetCoins(server, 40);

        Assert.True(File.Exists(server.SaveFile));
        Assert.Equal(
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
            File.GetUnixFileMode(server.Folder)
        );
    }

    /// <summary>
    /// Goes through the handler's Change, which writes the world, where setting the player's coins
    /// directly would leave the file as it was. The player is looked up again by id in the world
    /// that Change hands over.
    /// </summary>
    private static void SetCoins(TestServer server, long coins)
    {
        var id = server.Player.Id;
        server.Handler.Change(world => world.Player(id).Coins = coins);
    }
}
