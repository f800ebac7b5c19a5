/*
 * Leaves the entry tappable while onboarding restricts it, so that a tap can explain with a toast
 * where to go instead of navigating.
 */
using Ostrevan.Client.Onboarding;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

public sealed class NavigationDrawerBuyPropertiesButton : NavigationDrawerElement
{
    protected override void OnEnable()
    {
        base.OnEnable();
        FollowRestriction(RestrictedFeatureId.BuyPropertiesFeature, disablesButton: false, keepsSelection: true);
    }

    protected override void HandleOnButtonClick()
    {
        if (isRestricted)
            Toasts.ShowBottom(Texts.Get("onboarding.go.to.dashboard"));
        else
            base.HandleOnButtonClick();
    }
}
