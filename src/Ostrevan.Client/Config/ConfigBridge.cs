namespace Ostrevan.Client.Config;

/// <summary>
/// Stands between the features and a catalogue that a downloaded bundle can replace, so that none of them holds on to
/// the old one. When the bundle's assets are unloaded, the built-in catalogue serves again.
/// </summary>
[AuthoredInCode]
public abstract class ConfigBridge<TConfig>(string missingMessage) : Catalogue
    where TConfig : Catalogue
{
    private TConfig? _config;

    public long ServerVersion { get; set; }

    protected TConfig? Current =>
        _config is { IsUnloaded: false } ? _config : _config = GameSession.Configuration.GetConfig<TConfig>();

    /// <summary><see cref="Current"/>, reporting its absence.</summary>
    protected TConfig? Config => Current ?? Miss<TConfig>(missingMessage);

    public void SetServerVersion(long version) => ServerVersion = version;

    public void AssignConfig(TConfig config) => _config = config;
}
