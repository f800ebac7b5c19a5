using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ostrevan.OfflineServer.Saving;

/// <summary>One object for each feature, kept under its type's name, so that a new feature changes no shared class.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class StateBag
{
    // The classes that a feature's state can be, by the name that it is saved under.
    private static readonly Dictionary<string, Type[]> Kinds = typeof(StateBag)
        .Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false, IsGenericTypeDefinition: false })
        .GroupBy(type => type.Name)
        .ToDictionary(kinds => kinds.Key, kinds => kinds.ToArray());

    private static readonly JsonSerializer Serializer = JsonSerializer.Create(SaveFile.Format);

    // Read from the save as JSON, and turned into each feature's own type as the save is read.
    [JsonExtensionData]
    private readonly Dictionary<string, object> _entries = [];

    public T Get<T>(World world, Player? owner)
        where T : class, new()
    {
        var name = typeof(T).Name;
        var entry = _entries.GetValueOrDefault(name);
        if (entry is T known)
            return known;
        if (entry is not null)
            throw new InvalidOperationException($"Two kinds of state are named {name}.");

        var state = new T();
        _entries[name] = state;
        (state as ISeeded)?.Seed(world, owner);
        world.MarkChanged();
        return state;
    }

    /// <summary>A feature's state if it has one, without making it.</summary>
    public T? Find<T>()
        where T : class => _entries.GetValueOrDefault(typeof(T).Name) as T;

    /// <summary>
    /// Turns every saved part into its feature's type now, so that a damaged one fails the reading of the whole save:
    /// a part begun afresh would lose what it held, and the next save would write over the last copy that had it.
    /// </summary>
    public void ReadSaved()
    {
        foreach (var (name, value) in _entries.ToList())
        {
            if (value is null or JToken { Type: JTokenType.Null })
                throw new JsonException($"The saved {name} is empty.");
            if (KindNamed(name) is { } kind)
                _entries[name] = Read(value as JToken ?? new JValue(value), kind, name);
        }
    }

    // A part that no class is named for any longer is kept as it was, for a version that knows it.
    private static Type? KindNamed(string name) =>
        Kinds.GetValueOrDefault(name) switch
        {
            null => null,
            [var kind] => kind,
            _ => throw new InvalidOperationException($"Two kinds of state are named {name}."),
        };

    private static object Read(JToken json, Type kind, string name)
    {
        try
        {
            return json.ToObject(kind, Serializer) ?? throw new JsonException("It holds nothing.");
        }
        catch (Exception exception)
            when (exception is JsonException or ArgumentException or FormatException or InvalidCastException)
        {
            throw new JsonException($"The saved {name} is damaged ({exception.Message})", exception);
        }
    }
}
