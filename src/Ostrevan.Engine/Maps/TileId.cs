namespace Ostrevan.Engine.Maps;

/// <summary>One of the 4^level squares of the map, counted from the north-west.</summary>
public readonly record struct TileId(int Level, int X, int Y)
{
    public double Side => 1.0 / (1 << Level);
    public MapPoint Corner => new(X * Side, Y * Side);
    public TileId Parent => new(Level - 1, X >> 1, Y >> 1);

    public IEnumerable<TileId> Children()
    {
        for (var quarter = 0; quarter < 4; quarter++)
            yield return new(Level + 1, X * 2 + quarter % 2, Y * 2 + quarter / 2);
    }
}
