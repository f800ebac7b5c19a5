/*
 * Hosts the nearby, agent and global tabs and links them with the toolbar and the menu drawer.
 * Awake registers the tabs, and OnEnter stores the payload, refreshes the menu and picks the tab
 * to open. The tabs report back through the listener interfaces: a map coming or going locks or
 * frees the compact switch, and the agent's state decides which balance bar is shown. Presses of
 * the compact switch are passed on through OnChangeCompactMode.
 */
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
    /// <summary>
    /// These indexes must match the order in which Awake hands the tabs to Setup.
    /// </summary>
    private const int NearbyTab = 0;
    private const int AgentTab = 1;

    // A map shown in a tab locks the switch between full and compact rows, but the agent's switch stays free.
    private bool _isNearbyCompactButtonInteractable = true;

    /// <summary>
    /// A plain delegate property, not an event: assigning it replaces the handler set before.
    /// </summary>
    public Action<bool>? OnChangeCompactMode { get; set; }

    private Payload? _payload;

    object? IBuyPropertiesTabListener.Payload => _payload;
    public bool IsCompactModeActive => toolbar.IsCompactModeActive;
    public ScrollRectHelper ScrollRectHelper => tabLayout.viewPager!.ScrollRectHandler;

    protected override IScreenPayload? MenuPayload => _payload;

    // The menu is handed the payload of this entering, which the base would not know yet.
    protected override bool RefreshesMenuOnEnter => false;

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        // Becomes null when the screen is entered with no payload or with one of another type. It
        // has to be set before RefreshMenu, because MenuPayload reads it.
        _payload = payload as Payload;
        Drawer.ScreenPayload = payload;
        RefreshMenu(CancellationTokenSource.CreateLinkedTokenSource(WhileActive));
        var isGuided = Service<IOnboardingService>().Forbids(DistractionId.PROPERTY_AGENT_VIEW);
        // Without a request for the agent's map, the tab that was open stays open, and a screen
        // with no active tab yet starts on the nearby one.
        var asked = _payload is { OpenPAMap: true } ? AgentTab : tabLayout.ActiveTab?.Index ?? NearbyTab;
        // Onboarding outranks the request: while it forbids the agent view, even a payload with
        // OpenPAMap set opens tab 0.
        tabLayout.SelectTabByIndex(isGuided ? NearbyTab : asked, instantApply: false);
    }

    public void OnMapBecomeVisible() => SetNearbyCompactButtonInteractable(false);

    public void OnMapBecomeHidden() => SetNearbyCompactButtonInteractable(true);

    private void SetNearbyCompactButtonInteractable(bool interactable)
    {
        // Remembered as well as applied, because the player may leave the nearby tab while its map
        // is shown and come back to it later.
        _isNearbyCompactButtonInteractable = interactable;
        ShowCompactButton(tabLayout.ActiveTab?.Index ?? NearbyTab);
    }

    private void ShowCompactButton(int tab)
    {
        // The global tab has no compact switch. With a nearby map shown, the switch is locked on
        // tab 0, usable on tab 1 and hidden on tab 2.
        toolbar.ShowNearbyButtons(tab is NearbyTab or AgentTab);
        toolbar.SetCompactButtonInteractable(tab == AgentTab || _isNearbyCompactButtonInteractable);
    }

    /// <summary>
    /// Tickets replace the balance only while a location is being chosen; any other state brings
    /// the balance back.
    /// </summary>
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
    }

    // While shown, the screen hears its tabs and the toolbar's compact switch.
    protected override void OnEnable()
    {
        tabLayout.OnViewPagerTabChanged += HandleOnViewPagerTabChanged;
        toolbar.OnClickToolbarContextButton += HandleOnClickToolbarContextButton;
        toolbar.OnCompactModeButtonClick += HandleOnCompactModeButtonClick;
        WhenDeactivated(() =>
        {
            tabLayout.OnViewPagerTabChanged -= HandleOnViewPagerTabChanged;
            toolbar.OnClickToolbarContextButton -= HandleOnClickToolbarContextButton;
            toolbar.OnCompactModeButtonClick -= HandleOnCompactModeButtonClick;
        });
    }

    private void HandleOnViewPagerTabChanged(int index)
    {
        Drawer.ScreenPayload = MenuPayload;
        ShowCompactButton(index);
        // Each tab change returns to the balance, and tickets reappear only when the agent's tab
        // next reports that a location is being chosen.
        ShowTickets(false);
    }

    private void HandleOnClickToolbarContextButton() => Drawer.Collapse();

    private void HandleOnCompactModeButtonClick(bool isActive) => OnChangeCompactMode?.Invoke(isActive);
}
