namespace Ostrevan.Platform;

/// <summary>What the player can tell the desktop stand-ins.</summary>
public sealed record PlatformSettings
{
    /// <summary>The device's locale code; the computer's when absent.</summary>
    public string? Locale { get; init; }

    /// <summary>The values that the remote-configuration service answers with, by key.</summary>
    public IReadOnlyDictionary<string, string>? RemoteConfig { get; init; }

    /// <summary>A link that the game is opened with.</summary>
    public Uri? DeepLink { get; init; }

    /// <summary>The data of a push message that arrives shortly after launch.</summary>
    public IReadOnlyDictionary<string, string>? PushMessage { get; init; }
}
