using System.Reflection;
using Newtonsoft.Json;

namespace Ostrevan.Client.Config;

/// <summary>How catalogue files spell the values that JSON has no form for.</summary>
public static class CatalogueJson
{
    /// <summary>A misspelt member in our own files is an error, so that the content tests find it.</summary>
    public static JsonSerializer ForShippedContent() =>
        new()
        {
            MissingMemberHandling = MissingMemberHandling.Error,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
            Converters = { new TextConverter<ITemplate>(FindTemplate) },
        };

    /// <summary>"X" is the <c>Template</c> of the class X, and "X.Gold" its static field <c>Gold</c>.</summary>
    private static ITemplate? FindTemplate(string reference)
    {
        var names = reference.Split('.');
        var fieldName = names.ElementAtOrDefault(1) ?? "Template";
        return typeof(Catalogue)
            .Assembly.GetTypes()
            .Where(type => type.Name == names[0])
            .Select(type => type.GetField(fieldName, BindingFlags.Public | BindingFlags.Static)?.GetValue(null))
            .OfType<ITemplate>()
            .FirstOrDefault();
    }

    private sealed class TextConverter<T>(Func<string, object?> resolve) : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type type) => typeof(T).IsAssignableFrom(type);

        public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer) =>
            serializer.Deserialize<string>(reader) is { } text
                ? resolve(text) ?? throw new JsonSerializationException($"\"{text}\" at {reader.Path} names nothing.")
                : null;

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
