namespace Ostrevan.OfflineServer.NearbyRewards;

/// <summary>The map rewards that a player has picked up.</summary>
internal sealed class Finds
{
    public DateTime Day { get; set; }

    /// <summary>The tokens used on <see cref="Day"/>.</summary>
    public HashSet<string> Spent { get; } = [];

    public static Finds Of(Player player)
    {
        var (finds, today) = (player.State<Finds>(), player.World.Now.UtcDateTime.Date);
        if (finds.Day != today)
        {
            finds.Day = today;
            finds.Spent.Clear();
        }
        return finds;
    }
}
