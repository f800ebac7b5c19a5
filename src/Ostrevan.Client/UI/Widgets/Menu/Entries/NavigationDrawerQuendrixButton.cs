using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Lands;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

public sealed class NavigationDrawerQuendrixButton() : LevelLockedElement("quendrix.level.reach")
{
    protected override long RequiredLevel => Service<IQuendrixService>().QuendrixEnterLevelRequirement;

    protected override void OnEnable()
    {
        base.OnEnable();
        FollowRestriction(RestrictedFeatureId.BuylandFeature, disablesButton: true);
    }

    protected override void HandleOnButtonClick()
    {
        if (IsLocked || Service<IQuendrixService>().IsQuendrixBackendHealthy)
            base.HandleOnButtonClick();
        else
            ShowQuendrixIsDown();
    }

    private static void ShowQuendrixIsDown() => Popups.ShowInfo(Texts.Get("quendrix.server.is.down"));
}
