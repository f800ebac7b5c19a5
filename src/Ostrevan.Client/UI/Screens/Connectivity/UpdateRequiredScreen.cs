namespace Ostrevan.Client.UI.Screens.Connectivity;

public sealed partial class UpdateRequiredScreen : ScreenCanvas
{
    private static void UpdateButtonClick()
    {
        var links = GetConfig<SupportLinksConfig>();
        if (DeviceProfile.Current.Platform == DevicePlatform.Android)
            Links.Open(links.AndroidStorePage + links.PackageIdentifier);
        else if (DeviceProfile.Current.Platform == DevicePlatform.IPhone)
            Links.Open(links.AppStorePage + GetConfig<AppStoreConfig>().AppStoreApplicationID);
    }
}
