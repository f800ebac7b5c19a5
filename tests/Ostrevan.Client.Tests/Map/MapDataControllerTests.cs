using Ostrevan.Client.Config;
using Ostrevan.Client.Map;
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
}
