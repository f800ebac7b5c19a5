using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Ostrevan.Engine.Diagnostics;

namespace Ostrevan.Engine.Storage;

/// <summary>Typed values by key, kept in one file. Reading a key as another type gives the fallback.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerSettings Json = new() { DateParseHandling = DateParseHandling.None };

    // The game keeps ids, dates, flags and counters here. Far more under one key was put there by something else, and
    // kept, it would be held in memory and written whole on every change.
    private const int Longest = 64 * 1024;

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
            () => Read(path),
            exception => exception is JsonException,
            () => [],
            out var outcome
        );
        _isKept = outcome == StoredFile.Kept;
        _hasChanges = LeaveOutOverlong();
    }

    /// <summary>
    /// Readies, on the calling thread, the reading of a store, the first of which costs a good part of a start: a host
    /// may call it on a spare core before the run reads its store.
    /// </summary>
    public static void PrepareReading() => Read(new StringReader("""{"": 0}"""));

    private static Dictionary<string, object> Read(string path) => Read(File.OpenText(path));

    private static Dictionary<string, object> Read(TextReader text)
    {
        using var reader = new JsonTextReader(text);
        return JsonSerializer.Create(Json).Deserialize<Dictionary<string, object>>(reader)
            ?? throw new JsonException("The file is empty.");
    }

    /// <summary>Drops each key that is far longer than any the game keeps, or holds far more, and says so once for each.</summary>
    private bool LeaveOutOverlong()
    {
        var overlong = _values.Where(entry => entry.Key.Length + Length(entry.Value) > Longest).ToList();
        foreach (var (key, value) in overlong)
        {
            _values.Remove(key);
            var named = key.Length > 40 ? key[..40] + "..." : key;
            Log.Warning(
                $"Storage: {Path.GetFileName(_path)} holds {key.Length + Length(value):N0} characters under \"{named}\", "
                    + "far more than the game keeps under a key, so they were left out"
            );
        }
        return overlong.Count > 0;
    }

    private static long Length(object value) =>
        value switch
        {
            string text => text.Length,
            JToken token => token.ToString(Formatting.None).Length,
            _ => 0,
        };

    public static PreferenceStore Current => Runtime.Current.Preferences;

    public bool Has(string key) => _values.ContainsKey(key);

    public IReadOnlyCollection<string> Keys => _values.Keys;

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
