namespace Ostrevan.Client.UI.Widgets.Tabs;

/// <summary>Shows a shadow under the strip on its object while one of the given tabs is chosen.</summary>
public sealed class TabLayoutShadowSwitch(Node tabLayoutShadow, params int[] tabsIdsToActivateShadow) : Component
{
    public List<int> TabsIdsToActivateShadow { get; } = [.. tabsIdsToActivateShadow];

    protected override void OnEnable()
    {
        RequireComponent<TabLayout>().OnViewPagerTabChanged += HandleTabChanged;
        WhenDeactivated(() => RequireComponent<TabLayout>().OnViewPagerTabChanged -= HandleTabChanged);
    }

    private void HandleTabChanged(int index) => tabLayoutShadow.SetActive(TabsIdsToActivateShadow.Contains(index));
}
