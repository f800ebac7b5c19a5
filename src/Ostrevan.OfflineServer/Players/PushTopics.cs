namespace Ostrevan.OfflineServer.Players;

/// <summary>The kinds of push message that a player's device asked for.</summary>
public sealed class PushTopics
{
    public HashSet<string> Types { get; } = [];

    /// <summary>Sends the message to the player's device, when it asked for messages of that kind.</summary>
    public static void Send(Player player, string type, IReadOnlyDictionary<string, string> data)
    {
        if (player.State<PushTopics>().Types.Contains(type))
            player.World.Options.Push(data);
    }
}
