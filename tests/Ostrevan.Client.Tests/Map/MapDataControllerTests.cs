using Ostrevan.Client.Config;
using Ostrevan.Client.Map;
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Models.Player;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Map;

public sealed class MapDataControllerTests
{
    [Fact]
    public void A_player_with_nothing_to_show_gets_the_default_avatar_as_the_catalogue_gives_it()
    {
        using var game = TestGame.Start();

        var avatar = game.Await(MapDataController.GetAvatar(new PlayerAvatar(photoURL: "", avatarID: "")));

        Assert.NotNull(avatar);
        Assert.Same(GameSession.Configuration.GetConfig<PlayerAvatarsConfigBridge>()!.DefaultAvatarImage, avatar);
        Assert.True(game.HasLogged("String id is null. Returned default avatar"));
    }

    // Five slots, four in the catalogue of looks: the VIP slot past its end wears the last look, not a stranger's face.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(4, 3)]
    public void An_agent_on_the_map_wears_the_look_of_its_slot_or_the_last_one(int slot, int look)
    {
        using var game = TestGame.Start();
        List<Agent> agents =
        [
            .. Enumerable.Range(0, 4).Select(number => new Agent(number, AgentType.NORMAL, PropertyAgentState.SETTLED)),
            new(4, AgentType.VIP, PropertyAgentState.SETTLED),
        ];
        var looks = GameSession.Configuration.GetConfig<PropertyAgentsConfig>()!.agents;

        var data = MapDataController.GetAgentData(slot, agents, 0);

        Assert.Equal(4, looks.Count);
        Assert.Same(looks[look].agentHeadSelected, data!.AgentSprite);
        Assert.Equal(slot == 4, data.IsVip);
    }
}
