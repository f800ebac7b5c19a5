/*
 * Fills a label with the app version at once and adds the build number and installer a frame
 * later. Each enable starts the routine anew, which reads the build info text, parses it and picks
 * the number for the running platform. A result reads like "Version: 1.4.0 / 512 / Installer:
 * name".
 */
using System.Globalization;

namespace Ostrevan.Client.UI.Screens.About;

/// <summary>Shows the version, then the build number and the installer, on the label of its object.</summary>
public sealed class VersionNameController : Component
{
    private Label? versionNameText;

    protected override void Awake() => versionNameText = GetComponent<Label>();

    protected override void OnEnable() => StartRoutine(ShowVersion);

    private async Task ShowVersion(CancellationToken token)
    {
        if (versionNameText is not { } label)
            return;

        // Assigned, not appended, so enabling the object again starts the text over instead of
        // lengthening it.
        label.Text = "Version: " + BuildInfo.AppVersion;
        var build = await GetBuildVersion(token);
        label.Text += " / " + build + Installer;
    }

    private static string Installer =>
        DeviceProfile.Current.InstallerName is { Length: > 0 } name ? " / Installer: " + name : "";

    /// <summary>
    /// Returns an empty string when there is no build info text, when it holds no number for this
    /// platform, or on a platform other than these two.
    /// </summary>
    private static async Task<string> GetBuildVersion(CancellationToken token)
    {
        var text = await ReadBuildInfo(token);
        var info = text == "" ? null : BuildInfo.Parse(text);
        var number = DeviceProfile.Current.Platform switch
        {
            DevicePlatform.Android => info?.androidBuildNumber,
            DevicePlatform.IPhone => info?.iosBuildNumber,
            _ => null,
        };
        return number?.ToString(CultureInfo.InvariantCulture) ?? "";
    }

    private static async Task<string> ReadBuildInfo(CancellationToken token)
    {
        var text = BuildInfo.ReadText();
        await Wait.NextFrame(token);
        return text;
    }
}
