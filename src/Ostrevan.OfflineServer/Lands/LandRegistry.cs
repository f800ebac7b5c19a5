namespace Ostrevan.OfflineServer.Lands;

/// <summary>Without an owner, the tile has been sold back to the bank.</summary>
public sealed record Deed(Tile Tile, string? OwnerId, DateTimeOffset Date);

/// <summary>Who owns which tile. The rivals' plots are invented on demand, so only tiles that have changed hands are saved.</summary>
public sealed class LandRegistry
{
    private const int PlotSide = 3;

    public Dictionary<string, Deed> Deeds { get; } = [];

    public Deed? DeedOf(Tile tile, World world) =>
        (Deeds.GetValueOrDefault(tile.Id) ?? Invent(tile, world)) is { OwnerId: not null } deed ? deed : null;

    public IEnumerable<Deed> DeedsOf(Player player) => Deeds.Values.Where(deed => deed.OwnerId == player.Id);

    /// <summary>Every two neighbouring tiles of the same owner add one.</summary>
    public int Multiplier(Deed deed, World world) =>
        1 + deed.Tile.Around(1, 1).Count(tile => tile != deed.Tile && DeedOf(tile, world)?.OwnerId == deed.OwnerId) / 2;

    public long Value(Deed deed, World world) => deed.Tile.BaseValueIn(world) * Multiplier(deed, world);

    public void Transfer(Tile tile, Player? to, World world, DateTimeOffset? date = null)
    {
        var from = world.FindPlayer(DeedOf(tile, world)?.OwnerId);
        Deeds[tile.Id] = new Deed(tile, to?.Id, date ?? world.Now);
        foreach (var player in new[] { from, to }.OfType<Player>().Where(player => !player.IsRival))
            player.LandsValue = DeedsOf(player).Sum(deed => Value(deed, world));
    }

    /// <summary>Gives the established account a block near home and a few tiles abroad.</summary>
    public void Endow(Player player)
    {
        var (world, dice) = (player.World, new Dice("sample lands"));
        var home = Tile.At(world.Home);
        var block = new Tile(home.Row + 2, home.Col + 1).Around(1, 1).Take(7);
        foreach (
            var tile in block.Concat(Gazetteer.Countries.Skip(1).Take(4).Select(country => Tile.At(country.Position)))
        )
            Transfer(tile, player, world, world.Now.AddDays(-dice.Between(2.0, 120)));
    }

    private static Deed? Invent(Tile tile, World world)
    {
        var (plot, dice) = (new Dice($"plot {tile.Row / PlotSide} {tile.Col / PlotSide}"), new Dice($"deed {tile.Id}"));
        return plot.Chance(0.3) && dice.Chance(0.7)
            ? new Deed(tile, plot.Pick(world.Rivals).Id, world.Now.AddDays(-dice.Between(3, 300)))
            : null;
    }
}
