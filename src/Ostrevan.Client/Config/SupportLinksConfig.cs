namespace Ostrevan.Client.Config;

/// <summary>Where a player who cannot go on is sent.</summary>
[AuthoredInCode]
public sealed class SupportLinksConfig : Catalogue
{
    public string SupportMailbox { get; init; } = "support@ostrevan.example";
    public string PackageIdentifier { get; init; } = "example.ostrevan.game";

    /// <summary>Followed by the package identifier.</summary>
    public string AndroidStorePage { get; init; } = "https://store.ostrevan.example/android?id=";

    /// <summary>Followed by the store's number for the app.</summary>
    public string AppStorePage { get; init; } = "https://store.ostrevan.example/ios/id";
}
