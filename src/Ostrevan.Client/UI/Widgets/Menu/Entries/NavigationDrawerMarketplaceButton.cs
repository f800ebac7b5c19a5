/*
 * An ordinary entry whose button also stops taking taps while the tutorial holds the marketplace
 * feature back.
 */
using Ostrevan.Client.Onboarding;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

public sealed class NavigationDrawerMarketplaceButton : NavigationDrawerElement
{
    protected override void OnEnable()
    {
        base.OnEnable();
        FollowRestriction(RestrictedFeatureId.MarketplaceFeature, disablesButton: true);
    }
}
