namespace Ostrevan.Client.Config;

/// <summary>What each remote key reads as until the remote-configuration service says otherwise.</summary>
public sealed class FirebaseRemoteConfigConfig : Catalogue
{
    public List<RemoteConfigValue> Values { get; init; } = [];

    public override IEnumerable<string> Validate() =>
        Values
            .Where(entry => !entry.IsValueValid)
            .Select(entry =>
                Problem($"there is invalid remote config value {entry.Name} of type {entry.Type}: {entry.Value}")
            );
}
