namespace Ostrevan.Client.UI.Screens.Startup;

/// <summary>Tells testers of the beta backend whether production would refuse this build.</summary>
public sealed class ForceUpdateInfo : Component
{
    public void SetIsObsoleteVersion(bool isVersionObsolete) =>
        RequireComponent<Label>().Colored(isVersionObsolete ? Role.Coins : Role.OnDark).Text = isVersionObsolete
            ? "Obsolete version"
            : "Valid version";
}
