/*
 * Writes a verdict on this build's version into a small label. Create returns the label for the
 * layout and hands out the component that SetIsObsoleteVersion is later called on.
 */
namespace Ostrevan.Client.UI.Screens.Startup;

/// <summary>Tells testers of the beta backend whether production would refuse this build.</summary>
public sealed class ForceUpdateInfo : Component
{
    private Label minVersionText = null!;
    /// <summary>
    /// These two hold colour roles for the verdict, not version numbers.
    /// </summary>
    private const string validVersion = Role.OnDark;
    private const string obsoleteVersion = Role.Coins;

    public static Label Create(out ForceUpdateInfo info)
    {
        info = new ForceUpdateInfo();
        return Ui.Label(TextStyle.Caption).As(out info.minVersionText).With(info);
    }

    public void SetIsObsoleteVersion(bool isVersionObsolete) =>
        minVersionText.Colored(isVersionObsolete ? obsoleteVersion : validVersion).Text = isVersionObsolete
            ? "Obsolete version"
            : "Valid version";
}
