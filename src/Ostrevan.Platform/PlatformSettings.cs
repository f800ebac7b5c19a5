using Ostrevan.Platform.Settings;

namespace Ostrevan.Platform;

/// <summary>
/// What the player can set. Each property is a key of settings.json ("landServer") and an environment variable
/// (OSTREVAN_LAND_SERVER), so declaring one here is all that it takes.
/// </summary>
public sealed record PlatformSettings
{
    /// <summary>The game server's base address. Without one, the game plays against its offline server.</summary>
    public WebAddress? Server { get; init; }
    public WebAddress? LandServer { get; init; }
    public WebAddress? AssetHost { get; init; }

    /// <summary>Puts the tester's debug button over the game.</summary>
    public bool Debug { get; init; }

    /// <summary>The admin API that the debug tools speak to. Without one, the game server's host on port 1443.</summary>
    public WebAddress? AdminServer { get; init; }

    /// <summary>The admin token that the offline server accepts, in place of the one its settings file ships with.</summary>
    public string? OfflineAdminToken { get; init; }

    /// <summary>A service that tells the caller's country from its address.</summary>
    public WebAddress CountryLookup { get; init; } = new("https://country.ostrevan.invalid");

    /// <summary>Where base-map tiles come from, with {z}, {x} and {y} in it. Without one, the map is drawn locally.</summary>
    public TileAddress? Tiles { get; init; }

    /// <summary>The credit that the tile source asks to have shown on the map.</summary>
    public string? TilesCredit { get; init; }

    /// <summary>Where the device is when the game starts.</summary>
    public Coordinates Location { get; init; } = new(40.4168, -3.7038);
    public bool Tablet { get; init; }

    /// <summary>Whether to draw through OpenGL. When absent, that depends on whether there is a graphics card.</summary>
    public bool? Gpu { get; init; }

    public string? AttributionKey { get; init; }
    public string? AdsKey { get; init; }
    public string? SurveysClient { get; init; }
    public string? SurveysSecret { get; init; }
    public WebAddress? HelpDesk { get; init; }
    public string? HelpDeskApplication { get; init; }
    public string? HelpDeskClient { get; init; }
    public string? CheckInClient { get; init; }
    public string? CheckInSecret { get; init; }
    public string? CheckInKeyHash { get; init; }
    public string? GoogleClient { get; init; }

    /// <summary>The device's locale code; the computer's when absent.</summary>
    public string? Locale { get; init; }

    /// <summary>The values that the remote-configuration service answers with, by key.</summary>
    public IReadOnlyDictionary<string, string>? RemoteConfig { get; init; }

    /// <summary>A link that the game is opened with.</summary>
    public Uri? DeepLink { get; init; }

    /// <summary>Starts the mock build, which answers every request from the canned files in the content folder.</summary>
    public bool Mock { get; init; }

    /// <summary>The data of a push message that arrives shortly after launch.</summary>
    public IReadOnlyDictionary<string, string>? PushMessage { get; init; }
}
