using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Ostrevan.Engine.Storage;

namespace Ostrevan.Platform;

/// <summary>Tokens, kept apart from the preferences: in a file that only its owner can read, encrypted on Windows.</summary>
public sealed class SecretStore
{
    public const string FileName = "secrets.bin";

    private readonly string _path = Path.Combine(Runtime.Current.DataFolder, FileName);
    private readonly Dictionary<string, string> _secrets;
    private readonly StoredFile _outcome;

    // A token is kept as it was given, even where it looks like a date.
    private static readonly JsonSerializerSettings Json = new() { DateParseHandling = DateParseHandling.None };

    public SecretStore() =>
        _secrets = SafeFile.ReadStored(
            _path,
            Read,
            exception => exception is JsonException or CryptographicException,
            () => [],
            out _outcome,
            isSecret: true
        );

    /// <summary>Whether the file was damaged and set aside as this run read it, so that the secrets in it are lost.</summary>
    public bool WasSetAside => _outcome == StoredFile.SetAside;

    public static SecretStore Current => Runtime.Local<SecretStore>();

    public string? Get(string key) => _secrets.GetValueOrDefault(key);

    public void Set(string key, string? value)
    {
        _secrets[key] = value ?? "";
        Save();
    }

    public void Delete(string key)
    {
        if (_secrets.Remove(key))
            Save();
    }

    public void DeleteAll()
    {
        _secrets.Clear();
        Save();
    }

    private Dictionary<string, string> Read()
    {
        // Read as it comes, but on Windows, where the whole file is unsealed at once.
        using var reader = new BoundedJsonReader(
            OperatingSystem.IsWindows()
                ? new StringReader(
                    Encoding.UTF8.GetString(
                        ProtectedData.Unprotect(File.ReadAllBytes(_path), null, DataProtectionScope.CurrentUser)
                    )
                )
                : File.OpenText(_path),
            cutsEveryText: true
        );
        var serializer = JsonSerializer.Create(Json);
        serializer.CheckAdditionalContent = true;
        // The store always writes an object, so nothing at all is what a cut write or a full disk left.
        var secrets =
            serializer.Deserialize<Dictionary<string, string>>(reader) ?? throw new JsonException("The file is empty.");
        if (reader.Told(FileName) is { } cut)
            Log.Warning(cut);
        return secrets;
    }

    private void Save()
    {
        if (_outcome == StoredFile.Kept)
            return;

        var bytes = Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(_secrets, Json));
        if (OperatingSystem.IsWindows())
            bytes = ProtectedData.Protect(bytes, null, DataProtectionScope.CurrentUser);

        try
        {
            SafeFile.Write(_path, bytes);
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            Log.Error($"Storage: could not save the secrets ({exception.Message})");
        }
    }
}
