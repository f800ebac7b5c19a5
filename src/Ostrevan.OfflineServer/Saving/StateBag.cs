using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ostrevan.OfflineServer.Saving;

/// <summary>One object for each feature, kept under its type's name, so that a new feature changes no shared class.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class StateBag
{
    // Read from the save as JSON; each entry becomes its own type when a feature first asks for it.
    [JsonExtensionData]
    private readonly Dictionary<string, object> _entries = [];

    public T Get<T>(World world, Player? owner)
        where T : class, new()
    {
        var name = typeof(T).Name;
        var entry = _entries.GetValueOrDefault(name);
        if (entry is T known)
            return known;
        if (entry is not (null or JToken))
            throw new InvalidOperationException($"Two kinds of state are named {name}.");

        var saved = entry is JToken json ? Read<T>(json, world) : null;
        var state = saved ?? new T();
        _entries[name] = state;
        if (saved is null)
        {
            (state as ISeeded)?.Seed(world, owner);
            world.MarkChanged();
        }
        return state;
    }

    private static T? Read<T>(JToken json, World world)
        where T : class
    {
        try
        {
            return json.ToObject<T>(JsonSerializer.Create(SaveFile.Format));
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            world.Options.Warn($"The saved {typeof(T).Name} is damaged and starts afresh ({exception.Message})");
            return null;
        }
    }
}
