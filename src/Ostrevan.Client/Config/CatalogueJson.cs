using System.Reflection;
using Newtonsoft.Json;
using Ostrevan.Client.UI.Navigation;

namespace Ostrevan.Client.Config;

/// <summary>How catalogue files spell the values that JSON has no form for.</summary>
public static class CatalogueJson
{
    private const string WholeFolder = "/*";

    /// <summary>A misspelt member in our own files is an error, so that the content tests find it.</summary>
    public static JsonSerializer ForShippedContent() => Create(Sprite.Find, MissingMemberHandling.Error);

    /// <summary>A bundle may be newer than this client, and may use the shipped art beside its own.</summary>
    public static JsonSerializer ForBundle(AssetBundle bundle) =>
        Create(path => bundle.FindSprite(path) ?? Sprite.Find(path), MissingMemberHandling.Ignore);

    private static JsonSerializer Create(Func<string, Sprite?> findArt, MissingMemberHandling unknownMembers)
    {
        return new()
        {
            MissingMemberHandling = unknownMembers,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
            Converters =
            {
                new Reader<Color, string>(text => Color.Parse(text)),
                new Reader<ITemplate, string>(text => FindTemplate(text) ?? throw Unknown(text)),
                new Reader<Sprite, string>(ToSprite),
                new Reader<List<Sprite>, string[]>(paths => ToSprites(paths).ToList()),
                new Reader<Sprite[], string[]>(paths => ToSprites(paths).ToArray()),
            },
        };

        IEnumerable<Sprite> ToSprites(string[] paths) => paths.SelectMany(Expand).Select(ToSprite);

        // "name=path" lends existing art the name by which the server asks for it.
        Sprite ToSprite(string text) =>
            text.Split('=') is [var name, var path] && ToSprite(path) is var art
                ? Sprite.FromPainter(name, art.Size, art.Paint)
                : findArt(text) ?? throw Unknown(text);
    }

    private static IEnumerable<string> Expand(string path) =>
        path.EndsWith(WholeFolder, StringComparison.Ordinal)
            ? ResourceLibrary
                .Current.List($"art/{path[..^WholeFolder.Length]}", "*.svg")
                .Select(file => file["art/".Length..^".svg".Length])
            : [path];

    private static JsonSerializationException Unknown(string text) =>
        new($"A catalogue names \"{text}\", which does not exist.");

    /// <summary>"X" is the <c>Template</c> of the class X, and "X.Gold" its static field <c>Gold</c>.</summary>
    private static ITemplate? FindTemplate(string reference)
    {
        var names = reference.Split('.');
        var fieldName = names.ElementAtOrDefault(1) ?? "Template";
        return Registrations
            .Named(names[0])
            .Select(type => type.GetField(fieldName, BindingFlags.Public | BindingFlags.Static)?.GetValue(null))
            .OfType<ITemplate>()
            .FirstOrDefault();
    }

    private sealed class Reader<T, TWritten>(Func<TWritten, object> resolve) : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type type) => typeof(T).IsAssignableFrom(type);

        public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer) =>
            serializer.Deserialize<TWritten>(reader) is { } written ? resolve(written) : null;

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
