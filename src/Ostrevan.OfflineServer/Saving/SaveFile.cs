using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Ostrevan.OfflineServer.Saving;

/// <summary>Keeps the world in the data folder.</summary>
internal sealed class SaveFile(OfflineOptions options)
{
    public static readonly JsonSerializerSettings Format = new()
    {
        ContractResolver = new StoredMembersOnly(),
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
    };

    private readonly string _path = Path.Combine(options.DataFolder, "offline-world.json");
    private string? _stored;

    public World Load()
    {
        if (!File.Exists(_path))
            return World.Create(options);

        try
        {
            _stored = File.ReadAllText(_path);
            var world = JsonConvert.DeserializeObject<World>(_stored, Format);
            return world is null || world.Players.Contains(null!) || !world.Players.Exists(player => player.IsRival)
                ? throw new JsonException("It holds no world.")
                : world.Attach(options);
        }
        catch (JsonException exception)
        {
            options.Warn($"The saved game is damaged and was set aside; a new one starts ({exception.Message})");
            File.Move(_path, _path + ".damaged", overwrite: true);
            return World.Create(options);
        }
    }

    /// <summary>Writes the world if something has marked it changed. Reads, the most of the requests, cost nothing.</summary>
    public void Store(World world)
    {
        if (world.HasChanged)
            Write(world);
    }

    /// <summary>Writes the world if it differs from the file, whether marked or not, as a run ends.</summary>
    public void StoreWhole(World world) => Write(world);

    // Beside the old file and then over it, so that a kill leaves one whole. A failed write is tried again next time.
    private void Write(World world)
    {
        var text = JsonConvert.SerializeObject(world, Format);
        world.MarkSaved();
        if (text == _stored)
            return;

        try
        {
            Directory.CreateDirectory(options.DataFolder);
            File.WriteAllText(_path + ".tmp", text);
            File.Move(_path + ".tmp", _path, overwrite: true);
            _stored = text;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            world.MarkChanged();
            options.Warn($"The game could not be saved ({exception.Message})");
        }
    }

    /// <summary>Leaves computed properties out, so that state classes need not mark each one.</summary>
    private sealed class StoredMembersOnly : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization serialization)
        {
            var property = base.CreateProperty(member, serialization);
            if (member is PropertyInfo info)
            {
                const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;
                property.Writable = info.CanWrite;
                property.Ignored |=
                    !info.CanWrite && info.DeclaringType!.GetField($"<{info.Name}>k__BackingField", Hidden) is null;
            }
            return property;
        }
    }
}
