using Ostrevan.Client.Models.SignIn;

namespace Ostrevan.Client.Config;

public sealed class SignInProvidersConfig : Catalogue
{
    public Provider[] providers { get; init; } = new Provider[6];

    // How the check-in provider knows this game. Like the id below them, these come from the settings.
    public string CLIENT_ID { get; set; } = "";
    public string CLIENT_SECRET { get; set; } = "";
    public string ANDROID_KEY_HASH { get; set; } = "";

    public string GoogleWebClientId { get; set; } = "";

    public sealed record Provider
    {
        public SignInProvider ProviderType { get; init; }

        /// <summary>What the server calls the provider, in its paths and in its list of linked accounts.</summary>
        public string ProviderName { get; init; } = "";
        public string? ProviderRegisterSuffix { get; init; }
        public string? ProviderMigrationSuffx { get; init; }
        public string ProviderAnalyticsName { get; init; } = "";
    }
}
