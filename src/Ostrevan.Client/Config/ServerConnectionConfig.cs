namespace Ostrevan.Client.Config;

public sealed class ServerConnectionConfig : Catalogue
{
    public string GameAPIUrl { get; set; } = "https://api.ostrevan.example/ostrevan-beta";
    public string QuendrixAPIUrl { get; set; } = "https://api.ostrevan.example/qz-beta/api/v1.0";

    /// <summary>The origin that content bundles are downloaded from, without a trailing slash.</summary>
    public string AssetHostUrl { get; set; } = "https://assets.ostrevan.example";
    public string UpgradeIconsUrl { get; set; } = "https://assets.ostrevan.example/ostrevan/legacy";
    public string PersonalisationAssetServerUrl { get; set; } =
        "https://assets.ostrevan.example/ostrevan/personalisation";

    /// <summary>A server that reports a greater version needs a newer client.</summary>
    public long SupportedServerVersion { get; set; }
}
