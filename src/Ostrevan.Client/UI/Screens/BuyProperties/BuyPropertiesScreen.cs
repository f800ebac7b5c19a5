using Ostrevan.Client.Onboarding;
using Ostrevan.Client.UI.Screens.Agents;
using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.UI.Screens.BuyProperties;

/// <summary>Where the player looks for venues to buy shares in. Its tabs do the loading.</summary>
public sealed partial class BuyPropertiesScreen
    : MenuScreen,
        NearbyPropertiesViewPagerTab.INearbyPropertiesViewPagerTabListener,
        PropertyAgentViewPagerTab.IPropertyAgentViewPagerTabListener,
        GlobalPropertiesViewPagerTab.IGlobalPropertiesViewPagerTabListener
{
    private const int NearbyTab = 0;
    private const int AgentTab = 1;

    public event Action? OnChangeCompactMode;

    public Payload? CurrentPayload { get; private set; }
    public bool IsCompactModeActive => toolbar.IsCompactModeActive;
    public ScrollRectHelper ScrollRectHelper => tabLayout.ViewPager!.ScrollRectHandler;

    protected override IScreenPayload? MenuPayload => CurrentPayload;

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        CurrentPayload = payload as Payload;
        var isGuided = Service<IOnboardingService>().Forbids(DistractionId.PROPERTY_AGENT_VIEW);
        var asked = CurrentPayload is { OpenPAMap: true } ? AgentTab : tabLayout.ActiveTab?.Index ?? NearbyTab;
        tabLayout.SelectTabByIndex(isGuided ? NearbyTab : asked, instantApply: false);
    }

    public GeoPoint? TakeMapCenter()
    {
        // The way back from a venue carries its place in the nearby options, whichever tab it came from.
        var options = CurrentPayload?.NearbyPropertiesOptions;
        var center = options?.MapCenter;
        options?.MapCenter = null;
        return center;
    }

    public void OnMapBecomeVisible() => toolbar.SetCompactButtonInteractable(false);

    public void OnMapBecomeHidden() => toolbar.SetCompactButtonInteractable(true);

    public void HandleOnPAStatusChange(PropertyAgentViewPagerTab.PAState state) =>
        ShowTickets(state == PropertyAgentViewPagerTab.PAState.CHOOSING_LOCATION);

    protected override void Awake()
    {
        tabLayout.Setup(
            this,
            this,
            new("buy.properties.tab.nearby", NearbyPropertiesViewPagerTab.Template),
            new("dashboard.skill.propertyAgent", PropertyAgentViewPagerTab.Template),
            new("buy.properties.tab.global", GlobalPropertiesViewPagerTab.Template)
        );
        tabLayout.OnViewPagerTabChanged += index =>
        {
            toolbar.ShowNearbyButtons(index is NearbyTab or AgentTab);
            ShowTickets(false);
        };
        toolbar.OnCompactModeButtonClick += () =>
        {
            Drawer.Collapse();
            OnChangeCompactMode?.Invoke();
        };
    }
}
