/*
 * A menu entry behind a level requirement read from remote config on waking. A tap navigates once
 * the entry is unlocked and otherwise shows the toast about the level.
 */
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.RemoteConfig;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

public sealed class NavigationDrawerContinents() : LevelLockedElement("continents.level.reach")
{
    private long _requiredLevelToEnterContinents;

    protected override long RequiredLevel => _requiredLevelToEnterContinents;

    protected override void Awake() =>
        _requiredLevelToEnterContinents = Service<IFirebaseRemoteConfigService>().GetLong("unlock_continents_level");

    protected override void HandleOnButtonClick() => HandleContinentsButtonClick();

    protected override void OnEnable()
    {
        base.OnEnable();
        // The tutorial's hold changes only the look here: the button's interactability is left
        // alone, so a tap on a held entry still reaches the level check.
        FollowRestriction(RestrictedFeatureId.ContinentsFeature, disablesButton: false);
    }

    private void HandleContinentsButtonClick()
    {
        if (_isLocked)
            ShowToastWhenLevelTooLow();
        else
            Navigate();
    }
}
