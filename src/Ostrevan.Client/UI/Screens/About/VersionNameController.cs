namespace Ostrevan.Client.UI.Screens.About;

/// <summary>Shows the version and the build number on the label of its object.</summary>
public sealed class VersionNameController : Component
{
    protected override void OnEnable() =>
        RequireComponent<Label>().Text =
            Texts.Format("about.version", $"{BuildInfo.AppVersion} / {GetBuildVersion()}") + Installer;

    private static string Installer =>
        DeviceProfile.Current.InstallerName is { Length: > 0 } name
            ? Texts.Format("about.version.installer", name)
            : "";

    private static long? GetBuildVersion() =>
        DeviceProfile.Current.Platform switch
        {
            DevicePlatform.Android => BuildInfo.Load()?.androidBuildNumber,
            DevicePlatform.IPhone => BuildInfo.Load()?.iosBuildNumber,
            _ => null,
        };
}
