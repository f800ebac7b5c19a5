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

    /// <summary>Followed by the package identifier.</summary>
    public string AndroidStorePage { get; init; } = "https://store.ostrevan.example/android?id=";

    /// <summary>Followed by the store's number for the app.</summary>
    public string AppStorePage { get; init; } = "https://store.ostrevan.example/ios/id";

    public void OpenStorePage()
    {
        if (DeviceProfile.Current.Platform == DevicePlatform.Android)
            OutsideLinks.Open(AndroidStorePage + PackageIdentifier);
        else if (DeviceProfile.Current.Platform == DevicePlatform.IPhone)
            OutsideLinks.Open(AppStorePage + GetConfig<AppStoreConfig>().AppStoreApplicationID);
    }
}
