using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.RemoteConfig;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

public sealed class NavigationDrawerContinents() : LevelLockedElement("continents.level.reach")
{
    protected override long RequiredLevel => Service<IFirebaseRemoteConfigService>().GetLong("unlock_continents_level");

    protected override void OnEnable()
    {
        base.OnEnable();
        FollowRestriction(RestrictedFeatureId.ContinentsFeature, disablesButton: false);
    }
}
