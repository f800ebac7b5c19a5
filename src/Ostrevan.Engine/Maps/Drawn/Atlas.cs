using System.Collections.Concurrent;
using Newtonsoft.Json.Linq;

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
        var file = JObject.Parse(File.ReadAllText(path));
        return new(Each("coasts", ReadOutline), Each("borders", ReadOutline), Each("countries", ReadCountry));

        T[] Each<T>(string name, Func<JToken, T> read) => [.. file[name]!.Select(read)];
    }

    /// <summary>Each pair of numbers is a step from the point before.</summary>
    private static Outline ReadOutline(JToken steps)
    {
        var at = default(MapPoint);
        return new([.. steps.Chunk(2).Select(step => at += ReadPoint(step[0], step[1]))]);
    }

    private static Country ReadCountry(JToken row) =>
        new((string)row[0]!, ReadPoint(row[1]!, row[2]!), (int)row[3]! * Unit);

    private static MapPoint ReadPoint(JToken x, JToken y) => new((int)x * Unit, (int)y * Unit);
}
