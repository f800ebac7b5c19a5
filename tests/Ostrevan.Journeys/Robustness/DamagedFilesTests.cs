using Newtonsoft.Json.Linq;
using Ostrevan.Client;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Engine.Storage;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Robustness;

public sealed class DamagedFilesTests
{
    private const string LocationPermission = "location-permission";

    private static readonly Dictionary<string, Action<string>> Damages = new()
    {
        ["truncated"] = path =>
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)]),
        ["garbled"] = path => File.WriteAllBytes(path, [0xFF, 0, (byte)'{', 0x80, 7]),
        // What a full disk or a write cut short leaves.
        ["empty"] = path => File.WriteAllBytes(path, []),
        // A folder in its place refuses even a user who may write anywhere.
        ["unwritable"] = path =>
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
        },
        // A read of it would wait for ever, as nothing writes in it.
        ["a pipe"] = path =>
        {
            File.Delete(path);
            SpecialFiles.Pipe(path);
        },
    };

    public static TheoryData<string> Kinds => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_game_starts_whichever_stored_file_is_damaged(string damage)
    {
        foreach (var file in StoredFiles())
        {
            using var game = TestGame.Start(Account.Established);
            game.ExpectError("");

            game.Restart(() =>
            {
                Damages[damage](Path.Combine(game.Runtime.DataFolder, file));
                game.Log.Clear();
            });
            game.Settle();

            var crash = game.Log.Find(entry => entry.Exception is { } thrown && !SafeFile.IsFileFault(thrown));
            Assert.True(crash is null, $"{file}: {crash}");
            Assert.False(game.Runtime.QuitRequested, file);
            Assert.True(TestRun.ShownObjects.Any(item => TestRun.PointOn(item) is not null), $"{file}: no way on");
            // A file in the way of writing is noticed only when the game writes it, which a run may never need, and
            // a pipe, as a folder, only where it stands in the way of a file that the game must have;
            // logs are only added to, never read; the location permission is read only once the map asks for it,
            // as a test below shows; the copy kept before the saved game is read only when that one is damaged; an
            // empty manifest lists no bundle, which costs the downloads that a damaged one would.
            if (
                damage is not ("unwritable" or "a pipe")
                && !(damage == "empty" && file == "AssetsManifest.json")
                && file != LocationPermission
                && !file.StartsWith("logs")
                && !file.EndsWith(".previous.json")
            )
                Assert.True(game.HasLogged(WordsFor(file)), $"{file}: not logged");
        }
    }

    [Theory]
    [InlineData("secrets.bin", "secrets.bin is damaged")]
    [InlineData("preferences.json", "preferences.json is damaged")]
    [InlineData("AssetsManifest.json", "AssetsManifest.json is damaged")]
    [InlineData("offline-world.json", "The saved game is damaged")]
    public void The_log_names_what_was_set_aside(string file, string words)
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("");

        game.Restart(() => Damages["garbled"](Path.Combine(game.Runtime.DataFolder, file)));

        Assert.True(game.HasLogged(words));
    }

    [Theory]
    [InlineData("garbled", true, "You are signed in again", ScreenIdentifier.Dashboard)]
    [InlineData("garbled", false, "Sign in again", ScreenIdentifier.Register)]
    [InlineData("empty", true, "You are signed in again", ScreenIdentifier.Dashboard)]
    [InlineData("unwritable", true, "You are signed in again", ScreenIdentifier.Dashboard)]
    public void A_damaged_sign_in_is_told_and_a_player_of_the_offline_world_is_signed_in_again(
        string damage,
        bool isInTheWorld,
        string words,
        ScreenIdentifier screen
    )
    {
        using var game = TestGame.Start(Account.Guest);
        var player = isInTheWorld ? Identity(game).Player : "player-0";

        var folder = game.Runtime.DataFolder;
        game.Restart(() =>
        {
            Damages[damage](Path.Combine(folder, "secrets.bin"));
            var preferences = JObject.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json")));
            preferences[ISettingsService.PLAYER_ID_KEY] = player;
            File.WriteAllText(Path.Combine(folder, "preferences.json"), preferences.ToString());
        });
        game.AssertShows(words);
        game.Tap("OK");

        game.AwaitScreen(screen);
        Assert.Equal(player, Identity(game).Player);
    }

    /// <summary>
    /// A save of an older shape keeps no sign-ins; one whose sign-in names a player that it does not hold is damaged,
    /// and the copy before it has the sign-in still.
    /// </summary>
    [Theory]
    [InlineData("$._state.Register", null, "You are signed in again as the same guest")]
    [InlineData("$._state.Register.PlayersByRefreshDigest.*", "player-99", "goes on from the copy saved before it")]
    public void A_guest_whose_sign_in_the_saved_game_lost_is_signed_in_again_and_told(
        string part,
        string? otherPlayer,
        string words
    )
    {
        using var game = TestGame.Start(Account.Guest);
        var (player, token) = Identity(game);
        var world = Path.Combine(game.Runtime.DataFolder, "offline-world.json");
        // Twice, so that the copy before holds the sign-in too.
        for (var change = 0; change < 2; change++)
            game.Server.Change(world => world.Player(player).Coins++);

        game.Restart(() =>
        {
            var save = JObject.Parse(File.ReadAllText(world));
            var record = save.SelectToken(part)!;
            if (otherPlayer is null)
                record.Parent!.Remove();
            else
                record.Replace(otherPlayer);
            File.WriteAllText(world, save.ToString());
        });
        game.AssertShows(words);
        game.Tap("OK");

        game.AwaitScreen(ScreenIdentifier.Dashboard);
        Assert.Equal((player, token), Identity(game));
    }

    [Theory]
    [InlineData("offline-world.json", "Dein Spielstand war beschädigt")]
    [InlineData("secrets.bin", "Deine Anmeldung auf diesem Gerät war beschädigt")]
    public void What_became_of_a_damaged_file_is_told_in_the_players_language(string file, string words)
    {
        using var game = TestGame.Start(Account.Guest, settings: new() { Locale = "de-DE" });
        game.ExpectError("");

        game.Restart(() => Damages["garbled"](Path.Combine(game.Runtime.DataFolder, file)));

        game.AssertShows(words);
    }

    [Fact]
    public void While_the_saved_world_cannot_be_read_nobody_is_signed_in_or_out_and_then_the_game_goes_on()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("ServiceUnavailable - 503");
        var world = Path.Combine(game.Runtime.DataFolder, "offline-world.json");
        var (player, token) = Identity(game);

        game.Restart(() =>
        {
            File.Move(world, world + ".aside");
            Directory.CreateDirectory(world);
        });
        game.AwaitScreen(ScreenIdentifier.ServerMaintenance);
        game.AssertShows("cannot be read");
        game.Tap("OK");
        game.Tap("RetryButton");
        game.AwaitScreen(ScreenIdentifier.ServerMaintenance);
        Assert.Equal((player, token), Identity(game));

        Directory.Delete(world);
        File.Move(world + ".aside", world);
        game.Play(1);
        game.Tap("RetryButton");

        game.AwaitScreen(ScreenIdentifier.Dashboard);
        Assert.Equal(player, Identity(game).Player);
    }

    [Fact]
    public void A_damaged_permission_is_set_aside_and_asked_for_again()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("");
        game.Restart(() => Damages["garbled"](Path.Combine(game.Runtime.DataFolder, LocationPermission)));

        game.OpenFromMenu("Buy Properties");
        game.Tap("Allow");

        game.Find("BuyButton");
        Assert.True(game.HasLogged("location-permission is damaged"));
    }

    [Fact]
    public void A_permission_that_cannot_be_stored_holds_for_the_run()
    {
        using var game = TestGame.Start(Account.Established);
        game.Restart(() => Damages["unwritable"](Path.Combine(game.Runtime.DataFolder, LocationPermission)));

        game.OpenFromMenu("Buy Properties");
        game.Tap("Allow");

        game.Find("BuyButton");
        Assert.True(game.HasLogged("cannot write location-permission"));
    }

    private static (string Player, string Token) Identity(TestGame game)
    {
        var settings = game.Service<ISettingsService>();
        return (
            settings.GetValue(ISettingsService.PLAYER_ID_KEY, ""),
            settings.GetValue(ISettingsService.USER_REFRESH_TOKEN_KEY, "")
        );
    }

    /// <summary>The offline server names its own file by what it holds.</summary>
    private static string WordsFor(string file) =>
        file == "offline-world.json" ? "The saved game is damaged" : Path.GetFileName(file);

    private static List<string> StoredFiles()
    {
        using var game = TestGame.Start(Account.Established);
        var folder = game.Runtime.DataFolder;
        var files = new List<string>();
        game.Restart(() => files.AddRange(Directory.GetFiles(folder, "*", SearchOption.AllDirectories)));
        return files.ConvertAll(file => Path.GetRelativePath(folder, file));
    }
}
