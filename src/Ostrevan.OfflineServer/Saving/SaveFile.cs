using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Ostrevan.Engine.Storage;
using Ostrevan.OfflineServer.Accounts;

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

    public const string FileName = "offline-world.json";

    // As the host makes the data folder, should it have gone while the game ran: others may not read the save.
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
    private static readonly JsonSerializer Serializer = JsonSerializer.Create(Format);

    private readonly string _path = Path.Combine(options.DataFolder, FileName);

    // The digest of the file as last read or written, so that a world that writes the same bytes is not written again,
    // and the bytes of the world now, kept from one write to the next, since a world is large enough that a new buffer
    // for every change keeps the collector busy.
    private byte[]? _stored;
    private readonly MemoryStream _draft = new();

    private string? _lastReadFault;
    private string? _lastWriteFault;

    private string Previous => Path.ChangeExtension(_path, ".previous.json");

    /// <summary>
    /// Whether the save is there but cannot be read. The world in play is then a stand-in: nothing is written over the
    /// save, and nobody may sign in to it, since a player's tokens would be refused there and thrown away.
    /// </summary>
    public bool CannotRead { get; private set; }

    /// <summary>
    /// The saved world; if that is damaged, the copy saved before it; failing both, a new world. A save that cannot be
    /// read at all is left as it is, and a new world stands in for it.
    /// </summary>
    public World Load() => ReadSave() ?? World.Create(options);

    /// <summary>The saved world, once the save that could not be read can be; until then null.</summary>
    public World? LoadAgain() => ReadSave();

    private World? ReadSave()
    {
        CannotRead = false;
        // A run ended between the two renames of a write leaves only the previous copy.
        var isThere = File.Exists(_path) || Directory.Exists(_path);
        if (!isThere && File.Exists(Previous))
            File.Move(Previous, _path);
        else if (!isThere)
            return World.Create(options);

        try
        {
            return Read(_path, out _stored);
        }
        catch (JsonException damage)
        {
            if (SetAside() is { } fault)
                return CannotBeRead(fault);
            var earlier = TryRead(Previous);
            var outcome = earlier is null ? "a new one starts" : "the game goes on from the copy saved before it";
            Report(
                $"The saved game is damaged and was set aside; {outcome} ({damage.Message})",
                $"Your saved game was damaged, so it was set aside, and {outcome}."
            );
            return earlier ?? World.Create(options);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return CannotBeRead(fault);
        }
    }

    // Whatever an earlier run set aside or left where the damaged save goes makes way for it, a folder too. A save that
    // cannot be moved is kept as one that cannot be read is, lest a new world be written over it.
    private Exception? SetAside()
    {
        var aside = _path + ".damaged";
        try
        {
            if (Directory.Exists(aside))
                Directory.Delete(aside, recursive: true);
            File.Move(_path, aside, overwrite: true);
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return fault;
        }
    }

    private World? CannotBeRead(Exception fault)
    {
        CannotRead = true;
        if (_lastReadFault != fault.Message)
            Report(
                $"The saved game {_path} cannot be read, and is left as it is; nobody signs in until it can be ({fault.Message})",
                $"Your saved game ({FileName}) cannot be read: {Reason(fault)}. It is left as it is, and the game "
                    + "goes on once it can be read."
            );
        _lastReadFault = fault.Message;
        return null;
    }

    /// <summary>Writes the world if something has marked it changed. Reads, the most of the requests, cost nothing.</summary>
    public void Store(World world)
    {
        if (world.HasChanged)
            Write(world);
    }

    /// <summary>Writes the world if it differs from the file, whether marked or not, as a run ends.</summary>
    public void StoreWhole(World world) => Write(world);

    // Read as it comes, so that a save padded to a gigabyte costs no more memory than its world.
    private World Read(string path, out byte[] digest)
    {
        if (options.InsteadOfAFile(path) is { } other)
            throw new IOException($"{Path.GetFileName(path)} is {other}, not a file");
        using var hash = SHA256.Create();
        using var file = new CryptoStream(File.OpenRead(path), hash, CryptoStreamMode.Read);
        using var reader = new BoundedJsonReader(new StreamReader(file, Utf8, leaveOpen: true), cutsEveryText: true);
        var world = Serializer.Deserialize<World>(reader);
        // What follows the world is read too, so that the digest is the whole file's.
        file.CopyTo(Stream.Null);
        digest = hash.Hash!;
        if (
            world is null
            || world.Players.Contains(null!)
            || !world.Players.Exists(player => player.IsRival)
            || !world.Home.IsOnEarth
        )
            throw new JsonException("It holds no world.");
        // Each request finds the first of a player's entries, so a second would hold what the player lost or forged.
        if (world.Players.CountBy(player => player.Id).FirstOrDefault(ids => ids.Value > 1) is { Key: { } twice })
            throw new JsonException($"It holds the player {twice} twice.");
        world.ReadSavedState();
        // It would refuse that player's device, which then forgets the player.
        if (world.StateIfMade<Register>()?.NobodyIn(world) is { } nobody)
            throw new JsonException($"It keeps a sign-in for {nobody}, whom it does not hold.");
        world.Attach(options);
        if (reader.Told("The saved game") is { } cut)
            Report(cut, "Your saved game held texts far longer than any the game writes. Each was cut.");
        if (world.BringBackRentAhead() is > 0 and var players)
            Report(
                $"The saved rent of {players} player(s) was collected at a time still to come, as a clock set forward and put back leaves it; it counts from now",
                "Your saved game had rent collected at a time still to come, as a clock set forward and put back "
                    + "leaves it. Your rent counts from now."
            );
        return world;
    }

    private World? TryRead(string path)
    {
        try
        {
            return File.Exists(path) ? Read(path, out _) : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // Beside the old file and then over it, keeping the old one as the previous copy, so that a kill leaves one whole
    // and damage costs at most the last change. A failed write is tried again next time, and reported once.
    private void Write(World world)
    {
        _draft.SetLength(0);
        using (var writer = new StreamWriter(_draft, Utf8, leaveOpen: true))
            Serializer.Serialize(writer, world);
        world.MarkSaved();
        var text = _draft.GetBuffer().AsSpan(0, (int)_draft.Length);
        var digest = SHA256.HashData(text);
        if (digest.AsSpan().SequenceEqual(_stored) || CannotRead)
            return;

        var draft = _path + ".tmp";
        try
        {
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(options.DataFolder);
            else
                Directory.CreateDirectory(options.DataFolder, OwnerOnly);
            WriteForOwner(draft, text);
            if (File.Exists(_path))
                File.Move(_path, Previous, overwrite: true);
            File.Move(draft, _path);
            _stored = digest;
            _lastWriteFault = null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            world.MarkChanged();
            TryDelete(draft);
            if (_lastWriteFault == fault.Message)
                return;

            _lastWriteFault = fault.Message;
            Report(
                $"The game cannot be saved to {_path}; it plays on and tries again ({fault.Message})",
                $"Your game cannot be saved ({FileName}): {Reason(fault)}. It plays on, and tries again."
            );
        }
    }

    private void Report(string logLine, string words)
    {
        options.Warn(logLine);
        options.Tell(words);
    }

    // In the player's words: the exception's own message names paths of the machine.
    internal static string Reason(Exception fault) =>
        fault switch
        {
            UnauthorizedAccessException => "the system does not allow it",
            IOException when IsDiskFull(fault) => "the disk is full",
            _ => "something stands in its way in the data folder",
        };

    // The system's code for a full disk, as the runtime carries it: the error number itself elsewhere, and on Windows
    // one of two codes in the low word of the result.
    private static bool IsDiskFull(Exception fault) =>
        OperatingSystem.IsWindows() ? (fault.HResult & 0xFFFF) is 39 or 112 : fault.HResult == 28;

    // Only the player may read the save or its copy, whatever the process's mask.
    private static void WriteForOwner(string path, ReadOnlySpan<byte> bytes)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        File.Delete(path);
        using var file = new FileStream(path, options);
        file.Write(bytes);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>
    /// Leaves computed properties out, so that state classes need not mark each one, and lets no value in the file be
    /// passed over: a collection kept in a get-only property, given something else in its place, or an empty value
    /// where the game always keeps one, fails the reading rather than leave the default, which would lose what the
    /// save held.
    /// </summary>
    private sealed class StoredMembersOnly : DefaultContractResolver
    {
        private const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;

        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization serialization)
        {
            var property = base.CreateProperty(member, serialization);
            if (member is PropertyInfo info)
            {
                property.Writable = info.CanWrite;
                if (!info.CanWrite)
                {
                    var field = info.DeclaringType!.GetField($"<{info.Name}>k__BackingField", Hidden);
                    property.Ignored |= field is null;
                    if (field is not null)
                        (property.Writable, property.ValueProvider) = (true, new ReflectionValueProvider(field));
                }
            }
            if (property is { Writable: true, Ignored: false, ValueProvider: { } values } && IsNeverEmpty(member))
            {
                property.NullValueHandling = NullValueHandling.Include;
                property.ValueProvider = new NeverEmpty(values, property.PropertyName!);
            }
            return property;
        }

        // A context of its own each time, as contracts can be made on several threads at once.
        private static bool IsNeverEmpty(MemberInfo member) =>
            member switch
            {
                PropertyInfo info => IsNeverEmpty(info.PropertyType, new NullabilityInfoContext().Create(info)),
                FieldInfo info => IsNeverEmpty(info.FieldType, new NullabilityInfoContext().Create(info)),
                _ => false,
            };

        private static bool IsNeverEmpty(Type type, NullabilityInfo nullability) =>
            type.IsValueType
                ? Nullable.GetUnderlyingType(type) is null
                : nullability.ReadState is NullabilityState.NotNull;
    }

    private sealed class NeverEmpty(IValueProvider values, string name) : IValueProvider
    {
        public object? GetValue(object target) => values.GetValue(target);

        public void SetValue(object target, object? value) =>
            values.SetValue(target, value ?? throw new JsonSerializationException($"The saved {name} is empty."));
    }
}
