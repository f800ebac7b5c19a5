using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.Agents;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.PropertyAgent;

public sealed class AgentTabTests
{
    [Fact]
    public void The_first_visit_places_the_agent_where_the_player_is_and_lists_the_venues_around_it()
    {
        using var game = Open(Account.Guest);

        var tab = game.Find<PropertyAgentViewPagerTab>();
        Assert.Equal(PropertyAgentState.SETTLED, tab.Agents[0].State);
        Assert.Equal(5, tab.Agents.Count);
        Assert.Single(game.Network.Sent("POST /property-agent/v3/init"));
        Assert.NotEmpty(Listed(game));
        Assert.True(TestGame.CanTap("AgentSlotButton_0"));
    }

    internal static TestGame Open(Account account = Account.Established, Action<TestGame>? prepare = null)
    {
        var game = TestGame.Start(account, prepare);
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.BuyProperties);
        game.Tap("TabLayoutElement-dashboard.skill.propertyAgent");
        game.Find<PropertyAgentViewPagerTab>();
        game.Play(1.5);
        game.Settle();
        return game;
    }

    internal static List<NearbyProperty> Listed(TestGame game) =>
        [
            .. game.Find("PAScrollView")
                .RequireComponent<CustomObjectPool>()
                .Items.OfType<PoolData<NearbyProperty>>()
                .Select(item => item.Value),
        ];
}
