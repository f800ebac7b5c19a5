using Newtonsoft.Json;

namespace Ostrevan.OfflineServer.Lands;

/// <summary>One square of the land grid, about a hundred metres across.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct Tile(
    [property: JsonProperty("row", Required = Required.Always)] int Row,
    [property: JsonProperty("col", Required = Required.Always)] int Col
) : IPlace
{
    private const double Height = 0.001;
    private const double Width = 0.0015;

    /// <summary>One tile in so many is a landmark, worth far more than its neighbours.</summary>
    private const double LandmarkChance = 0.12;
    private const long LandmarkFactor = 400;

    public string Id => $"{Row}_{Col}";
    public Position Centre => Corner(0.5);
    public Area Square => new(Corner(1), Corner(0));
    public bool IsOnEarth => Square.IsOnEarth;

    /// <summary>What the bank values the tile at. Landmarks, among them the square just south of home, are far dearer.</summary>
    public long BaseValueIn(World world)
    {
        var ordinary = 100L * new Dice($"land {Id}").Between(15, 60);
        var home = At(world.Home);
        var isLandmark = this == home with { Row = home.Row - 1 } || new Dice($"landmark {Id}").Chance(LandmarkChance);
        return isLandmark ? ordinary * LandmarkFactor : ordinary;
    }

    public static Tile At(Position place) => new((int)((place.Lat + 90) / Height), (int)((place.Lon + 180) / Width));

    /// <summary>This tile and those up to so many rows and columns away.</summary>
    public IEnumerable<Tile> Around(int rows, int cols)
    {
        var (row, col) = this;
        return from y in Enumerable.Range(row - rows, 2 * rows + 1)
            from x in Enumerable.Range(col - cols, 2 * cols + 1)
            select new Tile(y, x);
    }

    private Position Corner(double along) =>
        new(Math.Round((Row + along) * Height - 90, 6), Math.Round((Col + along) * Width - 180, 6));
}
