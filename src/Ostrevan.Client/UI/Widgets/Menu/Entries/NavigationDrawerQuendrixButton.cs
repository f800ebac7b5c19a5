/*
 * A menu entry behind two checks made at the tap: the player's level, then the health of the
 * backend. The required level is read from the service once, on waking, while health is asked for
 * at each tap.
 */
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Lands;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

public sealed class NavigationDrawerQuendrixButton() : LevelLockedElement("quendrix.level.reach")
{
    private long _requiredLevelToEnterQuendrix;

    protected override long RequiredLevel => _requiredLevelToEnterQuendrix;

    protected override void Awake() =>
        _requiredLevelToEnterQuendrix = Service<IQuendrixService>().QuendrixEnterLevelRequirement;

    protected override void OnEnable()
    {
        base.OnEnable();
        FollowRestriction(RestrictedFeatureId.BuylandFeature, disablesButton: true);
    }

    protected override void HandleOnButtonClick() => HandleQuendrixButtonClick();

    private void HandleQuendrixButtonClick()
    {
        // The level goes first, so a player below it gets the level toast even while the backend
        // is down.
        if (_isLocked)
            ShowToastWhenLevelTooLow();
        else if (Service<IQuendrixService>().IsQuendrixBackendHealthy)
            Navigate();
        else
            ShowQuendrixIsDown();
    }

    private static void ShowQuendrixIsDown() => Popups.ShowInfo(Texts.Get("quendrix.server.is.down"));
}
