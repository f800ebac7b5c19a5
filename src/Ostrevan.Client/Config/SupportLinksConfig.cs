namespace Ostrevan.Client.Config;

/// <summary>The addresses outside the game that a player is sent to.</summary>
[AuthoredInCode]
public sealed class SupportLinksConfig : Catalogue
{
    public string SupportMailbox { get; init; } = "support@ostrevan.example";
    public string Website { get; init; } = "https://www.ostrevan.example";
    public string ostrevanTermsURL { get; init; } = "https://www.ostrevan.example/terms-of-service/";
    public string ostrevanPrivacyPolicyURL { get; init; } = "https://www.ostrevan.example/privacy-policy/";
    public string ostrevanFacebookURL { get; init; } = "https://social.ostrevan.example";
    public string ostrevanDiscordURL { get; init; } = "https://chat.ostrevan.example";
    public string PackageIdentifier { get; init; } = "example.ostrevan.game";

    /// <summary>The phone's store app, at the page of the package identifier that follows.</summary>
    public string AndroidStorePage { get; init; } = "market://details?id=";

    /// <summary>The phone's store app, at the page of the store's number for the app that follows.</summary>
    public string AppStorePage { get; init; } = "itms-apps://store.ostrevan.example/app/id";

    public void OpenStorePage()
    {
        if (DeviceProfile.Current.Platform == DevicePlatform.Android)
            OutsideLinks.Open(AndroidStorePage + PackageIdentifier, isStorePage: true);
        else if (DeviceProfile.Current.Platform == DevicePlatform.IPhone)
            OutsideLinks.Open(AppStorePage + GetConfig<AppStoreConfig>().AppStoreApplicationID, isStorePage: true);
    }
}
