using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Ostrevan.OfflineServer.Languages;

/// <summary>The language that the device reads the game in: the one whose texts it last asked for.</summary>
internal sealed class DeviceLanguage
{
    public string Folder { get; set; } = Wording.English;
}

/// <summary>
/// What the server itself writes for players to read, such as an offer's title, a news item or a chest's name, in the
/// language that the device reads, and in English where that language lacks a text.
/// </summary>
internal static class Wording
{
    public const string English = "en";

    private static readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, string>> Files = new();

    /// <summary>Remembers the language of the texts that the device has just asked for.</summary>
    public static void Reads(this World world, string folder)
    {
        var language = world.State<DeviceLanguage>();
        if (language.Folder == folder)
            return;
        language.Folder = folder;
        world.MarkChanged();
    }

    /// <summary>The text of the key in the device's language, else in English, else the key itself.</summary>
    public static string Say(this World world, string key) =>
        Texts(world, world.State<DeviceLanguage>().Folder).GetValueOrDefault(key)
        ?? Texts(world, English).GetValueOrDefault(key)
        ?? key;

    /// <summary>
    /// A country's name in the device's language, from the game's own names of places, else the name it is filed under.
    /// </summary>
    public static string CountryName(this World world, string code, string name) =>
        Read(Path.Combine(world.Options.ContentFolder, "texts", world.State<DeviceLanguage>().Folder, "places.json"))
            .GetValueOrDefault($"countrycode.{code.ToLowerInvariant()}")
        ?? name;

    /// <summary>A venue's description, which the server keeps as a key of its texts.</summary>
    public static string? DescriptionOf(this World world, Venue venue) =>
        venue.Description is { } key ? world.Say(key) : null;

    public static IReadOnlyDictionary<string, string> Texts(World world, string folder) =>
        Read(Path.Combine(world.Options.ContentFolder, "offline", "texts", $"{folder}.json"));

    private static IReadOnlyDictionary<string, string> Read(string file) =>
        Files.GetOrAdd(
            file,
            path =>
                File.Exists(path)
                    ? JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(path)) ?? []
                    : new Dictionary<string, string>()
        );
}
