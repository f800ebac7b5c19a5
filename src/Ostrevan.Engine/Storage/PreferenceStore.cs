using Newtonsoft.Json;
using Ostrevan.Engine.Diagnostics;

namespace Ostrevan.Engine.Storage;

/// <summary>Typed values by key, kept in one file. Reading a key as another type gives the fallback.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerSettings Json = new() { DateParseHandling = DateParseHandling.None };

    private readonly string _path;
    private readonly Dictionary<string, object> _values;

    // Set when the file could not be read: it may be whole, so this run saves nothing over it.
    private readonly bool _isKept;
    private bool _hasChanges;

    public PreferenceStore(string path)
    {
        _path = path;
        _values = SafeFile.ReadStored(
            path,
            () =>
                JsonConvert.DeserializeObject<Dictionary<string, object>>(File.ReadAllText(path), Json)
                ?? throw new JsonException("The file is empty."),
            exception => exception is JsonException,
            () => [],
            out var outcome
        );
        _isKept = outcome == StoredFile.Kept;
    }

    public static PreferenceStore Current => Runtime.Current.Preferences;

    public bool Has(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        _values.GetValueOrDefault(key) is long value ? (int)value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        _values.GetValueOrDefault(key) is double value ? (float)value : fallback;

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void SetInt(string key, int value) => Set(key, (long)value);

    public void SetFloat(string key, float value) => Set(key, (double)value);

    public void Delete(string key) => _hasChanges |= _values.Remove(key);

    public void DeleteAll()
    {
        _values.Clear();
        _hasChanges = true;
    }

    /// <summary>Writes any changes now. The run also does so at the end of each frame.</summary>
    public void Save()
    {
        if (!_hasChanges || _isKept)
            return;

        _hasChanges = false;
        try
        {
            SafeFile.Write(_path, JsonConvert.SerializeObject(_values, Formatting.Indented));
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            Log.Error($"Storage: could not save the preferences ({exception.Message})");
        }
    }

    private void Set(string key, object value)
    {
        _hasChanges |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }
}
