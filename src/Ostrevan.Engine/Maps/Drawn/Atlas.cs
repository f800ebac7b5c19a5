using System.Collections.Concurrent;
using System.Text.Json;

namespace Ostrevan.Engine.Maps.Drawn;

/// <summary>A line of points, with the box around it.</summary>
internal sealed record Outline(MapPoint[] Points)
{
    public MapPoint Min { get; } = new(Points.Min(point => point.X), Points.Min(point => point.Y));
    public MapPoint Max { get; } = new(Points.Max(point => point.X), Points.Max(point => point.Y));
}

/// <summary>Where a country's name goes, and about how wide the country is, as a part of the map.</summary>
internal sealed record Country(string Name, MapPoint Center, double Span);

/// <summary>The world's coasts, borders and countries, the largest country first.</summary>
internal sealed record Atlas(Outline[] Coasts, Outline[] Borders, Country[] Countries)
{
    private const double Unit = 1.0 / (1 << 20);

    // The file never changes, so all the runs of a process share it.
    private static readonly ConcurrentDictionary<string, Lazy<Atlas>> Known = new();

    /// <summary>It is read by whichever thread first needs it.</summary>
    public static Lazy<Atlas> Shipped() =>
        Known.GetOrAdd(
            Path.Combine(Runtime.Current.Options.ContentFolder, "maps", "world.json"),
            path => new(() => Read(path))
        );

    private static Atlas Read(string path)
    {
        using var file = JsonDocument.Parse(File.ReadAllBytes(path));
        return new(Each("coasts", ReadOutline), Each("borders", ReadOutline), Each("countries", ReadCountry));

        T[] Each<T>(string name, Func<JsonElement, T> read) =>
            [.. file.RootElement.GetProperty(name).EnumerateArray().Select(read)];
    }

    /// <summary>Each pair of numbers is a step from the point before.</summary>
    private static Outline ReadOutline(JsonElement steps)
    {
        var at = default(MapPoint);
        return new([.. steps.EnumerateArray().Chunk(2).Select(step => at += ReadPoint(step[0], step[1]))]);
    }

    private static Country ReadCountry(JsonElement row) =>
        new(row[0].GetString()!, ReadPoint(row[1], row[2]), row[3].GetInt32() * Unit);

    private static MapPoint ReadPoint(JsonElement x, JsonElement y) => new(x.GetInt32() * Unit, y.GetInt32() * Unit);
}
