using Ostrevan.Client.UI.Screens.PropertyCard;
using Ostrevan.Engine.Diagnostics;
using Ostrevan.Platform;
using Ostrevan.Testing;

namespace Ostrevan.Mock.Tests;

public sealed class MockBuildTests
{
    [Fact]
    public void The_mock_build_plays_the_road_on_canned_answers_alone()
    {
        using var game = TestGame.Start(settings: new PlatformSettings { Mock = true });
        MainRoad.ArriveHome(game);
        MainRoad.BuyShares(game);
        MainRoad.CollectAndLookAround(game);

        MainRoad.OpenCard(game);
        game.Play(1);
        game.Find<PropertyCardScreenCanvas>();

        // Only the look-up of the player's country, which is nobody's server, leaves the game.
        var lookup = new PlatformSettings().CountryLookup.Text;
        Assert.All(game.Network.Requests, sent => Assert.StartsWith(lookup, sent.Uri.AbsoluteUri));
        Assert.DoesNotContain(game.Log, entry => entry.Level == LogLevel.Error);
    }
}
