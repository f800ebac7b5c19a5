/*
 * Models a remote configuration in three stages: published values are the server's, Fetch copies
 * them aside, and Activate makes that copy the one the getters read. Defaults sit beneath the
 * active values. Publish plays a change on the server and, if someone listens to Updated, also
 * does the fetching, so the listener only has to call Activate.
 */
using System.Globalization;

namespace Ostrevan.Platform.RemoteConfig;

/// <summary>A remote-configuration service whose "server" is the player's settings, or a test.</summary>
public sealed class DesktopRemoteConfig(IReadOnlyDictionary<string, string>? remoteValues = null) : IRemoteConfigSdk
{
    /// <summary>
    /// A copy, so Publish does not alter the dictionary passed in.
    /// </summary>
    private readonly Dictionary<string, string> _published = new(remoteValues ?? new Dictionary<string, string>());
    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _active = [];
    /// <summary>
    /// Null when nothing waits to be activated; Activate empties it, so a second call in a row
    /// gives false.
    /// </summary>
    private Dictionary<string, string>? _fetched;

    public event EventHandler<RemoteConfigUpdate>? Updated;

    /// <summary>While set, fetching fails as it would without a network.</summary>
    public bool IsUnreachable { get; set; }

    public IEnumerable<string> Keys => _defaults.Keys.Union(_active.Keys);

    /// <summary>Changes a value on the server, and tells a game that is listening.</summary>
    public void Publish(string key, object value)
    {
        _published[key] = AsText(value);
        // With no listener, the value waits on the server for the next Fetch.
        if (Updated is null)
            return;

        // Takes all published values, not just this key, so activating also brings in earlier
        // changes.
        _fetched = new(_published);
        Announce(new RemoteConfigUpdate([key]));
    }

    public async Task SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        await Later.Answer();
        _defaults = defaults.ToDictionary(entry => entry.Key, entry => AsText(entry.Value));
    }

    public async Task Fetch(TimeSpan maxCacheAge)
    {
        await Later.Answer();
        // When unreachable, the throw comes before the assignment, so values fetched earlier can
        // still be activated.
        _fetched = IsUnreachable
            ? throw new IOException("The remote configuration could not be fetched.")
            : new(_published);
    }

    public async Task<bool> Activate()
    {
        await Later.Answer();
        if (_fetched is null)
            return false;

        (_active, _fetched) = (_fetched, null);
        return true;
    }

    /// <summary>
    /// An active value wins over a default, even when it is an empty string; an unknown key gives
    /// "".
    /// </summary>
    public string GetString(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, "");

    public long GetLong(string key) => Read<long>(key);

    public bool GetBool(string key) => Read<bool>(key);

    public double GetDouble(string key) => Read<double>(key);

    /// <summary>
    /// Text that does not parse gives 0 or false: "1.5" read as a long is 0, and "1" read as a bool
    /// is false.
    /// </summary>
    private T Read<T>(string key)
        where T : struct, IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : default;

    private void Announce(RemoteConfigUpdate update) => Later.Run(() => Updated?.Invoke(this, update));

    /// <summary>
    /// The invariant culture matches the parsing in Read: 0.5 must be stored as "0.5" even where
    /// the computer writes a decimal comma.
    /// </summary>
    private static string AsText(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
