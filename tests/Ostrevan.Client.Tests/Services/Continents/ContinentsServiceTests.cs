/*
 * Tests how country shares are converted into shares of a continent, and how failures to load
 * continents reach the player. The conversion test compares two snapshots of Europe taken around
 * one conversion, while the others refuse or empty the network answers and look at the error text
 * or the popup.
 */
using Ostrevan.Client.Models.Continents;
using Ostrevan.Client.Services.Continents;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Services.Continents;

public sealed class ContinentsServiceTests
{
    [Fact]
    public void Converting_past_a_hundred_points_gives_shares_of_the_continent()
    {
        using var game = TestGame.Start(Account.Established);
        var continents = game.Service<IContinentsService>();
        // Fetches the continents on each call, so 'before' and 'after' are separate readings.
        Continent Europe() =>
            game.Await(continents.GetContinents(null))
                .Content!.Single(continent => continent.ContinentVenue.Continent == "EU");
        var before = Europe();
        var country = before.OwnedCountries.MaxBy(country => country.ConversionValueTotal)!;
        // The fewest whole shares that reach 100 points. With 45 points in the pool and 2 points a
        // share, 55 / 2 rounds up to 28 shares; they give 56 points, and 1 point is carried over.
        var shares = (long)
            Math.Ceiling((100 - before.CurrentPoolConvertedPercentPoints) / country.ConversionValuePerShare);

        var conversion = game.Await(
            continents.PostConvertToContinent(new(country.Country.Continent, [new(country.Country.ID, shares)]), null)
        ).Content!;
        var after = Europe();

        Assert.Equal(shares * country.ConversionValuePerShare, conversion.PercentPointsGains);
        Assert.Equal([45, 70, 100], conversion.Milestones.Select(milestone => milestone.RequiredPercentPoints));
        Assert.Equal("continent", conversion.Milestones[^1].Rewards[0].CategoryId);
        // Only the points beyond 100 remain in the pool, and the next milestones lie between 101
        // and 200.
        Assert.Equal(conversion.TotalConvertedPercentPoints - 100, after.CurrentPoolConvertedPercentPoints);
        Assert.Equal((0, 10), (before.ContinentVenue.OwnedSharesAmount, after.ContinentVenue.OwnedSharesAmount));
        Assert.All(after.Milestones, milestone => Assert.InRange(milestone.RequiredPercentPoints, 101, 200));
    }

    [Fact]
    public void Without_the_share_counts_the_failure_is_theirs()
    {
        // Refused from the setup callback, so the rule is handed over as the game starts.
        using var game = TestGame.Start(Account.Guest, game => game.Network.On("/max-shares").Refuse("NO"));
        game.ExpectError("Client Error");
        var continents = game.Service<IContinentsService>();

        var result = game.Await(continents.GetContinents(null));
        // Also when the continents came without their list.
        game.Network.On("/continents").Reply(null);
        var empty = game.Await(continents.GetContinents(null));

        Assert.All([result, empty], answer => Assert.Null(answer.Content));
        Assert.All(
            [result, empty],
            answer =>
                Assert.Equal(Texts.Get("service.properties.get.max.share.uknown.error"), answer.UserFacingErrorMessage)
        );
    }

    [Fact]
    public void Finding_a_venues_continent_tells_the_player_of_a_failure_and_gives_none()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        var continents = game.Service<IContinentsService>();
        static Models.Properties.NearbyProperty Venue(string id) => new() { PropertyInfo = new() { ID = id } };
        var venue = Venue("continent-eu");

        Assert.NotNull(game.Await(continents.GetContinent(venue)));
        // An unknown venue is no failure: it gives null without a popup. This has to be checked
        // before the network is made to refuse.
        Assert.Null(game.Await(continents.GetContinent(Venue("nowhere"))));
        Assert.False(game.HasPopup);

        game.Network.On("/continents").Refuse("DOWN");
        Assert.Null(game.Await(continents.GetContinent(venue)));
        // Lets the game finish its pending work so that the popup has appeared.
        game.Settle();
        Assert.True(game.HasPopup);
    }
}
