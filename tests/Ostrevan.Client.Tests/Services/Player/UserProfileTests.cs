/*
 * Tests how the player's own profile is loaded, announced and published, and how another player's
 * details are read. The tests of the own profile create a UserProfileService directly, so that it
 * starts empty and its first load can be watched, while requests still go through the running
 * game's network. Reads are often sent side by side, since overlapping loads must not announce or
 * publish the same thing twice.
 */
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Services.Player;
using Ostrevan.Testing;
using static Ostrevan.Client.Services.Player.IUserProfileService.CanAffordState;

namespace Ostrevan.Client.Tests.Services.Player;

public sealed class UserProfileTests
{
    private const string Balance = "GET /players/self/balance";

    [Fact]
    public void The_established_player_is_read_whole()
    {
        using var game = TestGame.Start(Account.Established);
        var profile = new UserProfileService(playerID: null);
        var announced = new List<PlayerSelf?>();
        // Records Self as it stands when the event is raised. The single null expected below means
        // that the event comes once, before Self is filled in, and that the later reads do not
        // raise it again.
        profile.OnPlayerSelfReady += (_, _) => announced.Add(profile.Self);
        var player = game.Server.Player;
        var rival = game.Server.World.Rivals.First();

        game.Await(profile.GetPlayerSelf(null));
        game.Await(
            Task.WhenAll(
                profile.GetPlayerSelf(null),
                profile.GetPlayerLevel(null),
                profile.GetPlayerDetails(null),
                profile.GetPlayerBalance(null)
            )
        );

        Assert.Null(Assert.Single(announced));
        // The filter on the last segment leaves out longer paths such as the balance, which
        // contain the same text.
        Assert.Equal(
            "2",
            game.Network.Sent("GET /players/self").Last(sent => sent.Uri.Segments[^1] == "self").Headers["api-version"]
        );
        Assert.Equal(
            (player.Id, player.Nickname, player.Level),
            (profile.ID, profile.PlayerNickname, profile.LevelObservable.Value)
        );
        Assert.Equal(new PlayerSelfBalance(player.Cash, player.Coins), profile.BalanceObservable.Value);
        Assert.True(profile.Self is { PropertiesValue: > 0, LandsLimit: > 0, PlayerLevel.TotalCashLimit: > 0 });
        Assert.True(game.Await(profile.GetPlayerRevenue(null)).Content is { BaseRent1D: > 0, BaseCost1D: > 0 });
        Assert.Equal(rival.Nickname, game.Await(profile.GetPlayerById(rival.Id, null)).Content!.Nickname);
    }

    [Fact]
    public void The_balance_is_published_when_it_changes_and_unknown_when_it_cannot_be_read()
    {
        using var game = TestGame.Start(Account.Guest);
        var profile = new UserProfileService(playerID: null);
        var published = new List<PlayerSelfBalance?>();
        // Watching hands over the current value at once, which is the null at the head of the
        // published list.
        profile.BalanceObservable.Watch(published.Add, default);
        // Before any balance is known, a price of zero can be afforded and anything above it
        // counts as lacking cash.
        Assert.Equal((CanAfford, NoCash), (profile.CheckIfCanAfford(0, 0), profile.CheckIfCanAfford(1, 0)));

        game.Network.On(Balance).Reply(new { cash = 100, coins = 5 });
        ReadTwice();
        // Cash is checked before coins: 150 and 10 are both too much for 100 and 5, yet NoCash is
        // told. An exact match can be afforded.
        Assert.Equal(
            [NoCash, NoCoins, CanAfford],
            [profile.CheckIfCanAfford(150, 10), profile.CheckIfCanAfford(50, 10), profile.CheckIfCanAfford(100, 5)]
        );

        using var leaving = new CancellationTokenSource();
        var aborted = profile.GetPlayerBalance(leaving);
        leaving.Cancel();
        // A cancelled read gives null and publishes nothing, so the count stays at the initial
        // null and the one balance.
        Assert.Null(game.Await(aborted));
        Assert.Equal(2, published.Count);

        game.Network.Mend();
        game.Network.On(Balance).Refuse("NO");
        game.ExpectError("/players/self/balance");
        ReadTwice();
        // Two equal reads publish one value, and two failed reads publish one (-1, -1), which
        // stands for a balance that is unknown.
        Assert.Equal([null, new(100, 5), new(-1, -1)], published);

        void ReadTwice() => game.Await(Task.WhenAll(profile.GetPlayerBalance(null), profile.GetPlayerBalance(null)));
    }

    /// <summary>
    /// An empty nickname gives way to the first name, and with neither the name is a dash. An
    /// avatarId that is present, though empty, goes with no photo, while a row without one shows
    /// "p". A joined value of 0 counts as no date.
    /// </summary>
    [Theory]
    [InlineData("""{"nickname":"Ada","firstName":"A","photo":"p","avatarId":"","joined":0}""", "Ada", null, false)]
    [InlineData("""{"nickname":"","firstName":"A","photo":"p","joined":5}""", "A", "p", true)]
    [InlineData("{}", "-", null, false)]
    public void Another_player_falls_back_to_the_first_name_and_the_photo(
        string json,
        string name,
        string? photo,
        bool hasJoined
    )
    {
        using var game = TestGame.Start(Account.Guest);
        game.Network.On("GET /player/details/x").Reply(json);

        var other = game.Await(game.Service<IUserProfileService>().GetPlayerById("x", null)).Content!;

        Assert.Equal((name, photo, hasJoined), (other.Nickname, other.Avatar.PhotoURL, other.Joined.HasValue));
    }
}
