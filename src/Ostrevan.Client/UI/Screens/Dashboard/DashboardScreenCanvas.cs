/*
 * Runs the home screen by keeping one choice of tab in step across the payload, the side drawer
 * and the toolbar. Awake sets up the three tabs, OnWillEnter takes in the payload, and SelectTab
 * applies it: before the screen enters when a tab is already active, otherwise in OnEnter. Later
 * changes of tab come back through HandleOnTabChanged, which rewrites the payload. Toolbar clicks
 * are passed on through handlers that OnEnable attaches.
 */
using Ostrevan.Client.UI.Screens.Portfolio;
using Ostrevan.Client.UI.Screens.Skills;
using Ostrevan.Client.UI.Widgets.Scrolling;

namespace Ostrevan.Client.UI.Screens.Dashboard;

/// <summary>The home screen. It chooses the tab and wires the toolbar; the tabs do the loading.</summary>
public sealed partial class DashboardScreenCanvas
    : MenuScreen,
        PortfolioViewPagerTab.IPortfolioViewPagerTabListener,
        EmpireViewPagerTab.IEmpireViewPagerTabListener,
        SkillsViewPagerTab.ISkillsViewPagerTabListener
{
    private Payload? _payload;
    private CancellationTokenSource _cts = new();

    public DashboardToolbar Toolbar => toolbar;
    public Action<bool>? OnChangeCompactMode { get; set; }
    public bool IsCompactModeActive => toolbar.IsCompactModeActive;
    public ScrollRectHelper ScrollRectHelper => pager.ScrollRectHandler;

    protected override IScreenPayload? MenuPayload => _payload;

    public void SetMaskGraphicActive(bool active) => viewportMask.Enabled = active;

    public void SetCompactButtonInteractable(bool active) => toolbar.SetCompactButtonInteractable(active);

    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        // A missing payload, or one of another type, becomes null here, and SelectTab then falls
        // back to Empire.
        _payload = payload as Payload;
        Drawer.ScreenPayload = _payload;
        if (tabLayout.ActiveTab is not null)
            SelectTab();
    }

    protected override bool RefreshesMenuOnEnter => false;

    // The side menu's refresh outlasts a visit: it is dropped only as the next visit starts its own.
    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        // The new source must be in place before RefreshMenu takes it, or the refresh would run on
        // the one being dropped.
        _cts.Recreate(ref _cts);
        if (tabLayout.ActiveTab is null)
            SelectTab();
        RefreshMenu(_cts);
    }

    protected override void Awake()
    {
        translatableScreenNameKey = TitleKey;
        Drawer.Setup(ScreenIdentifier.Dashboard);
        if (IsTabletDisplay())
            toolbar.ShowMenuButton(false);
        // The order of these tabs must match Payload.ScreenTab, since the enum is cast to the
        // index and back.
        tabLayout.Setup(
            this,
            this,
            new("menu.portfolio", PortfolioViewPagerTab.Template),
            new("dashboard.tab.empire", EmpireViewPagerTab.Template),
            new("dashboard.tab.skills", SkillsViewPagerTab.Template)
            {
                additionalTabLayoutElementContent = AdditionalSkillsTabLayoutElementContent.Template,
            }
        );
    }

    protected override void Start()
    {
        base.Start();
        toolbar.SetTranslatableTitle(TranslatableScreenNameKey);
    }

    protected override void OnEnable()
    {
        toolbar.OnMenuButtonClick += ToggleMenu;
        toolbar.OnCompactModeButtonClick += HandleOnCompactModeButtonClick;
        tabLayout.OnViewPagerTabChanged += HandleOnTabChanged;
        // Each handler added above is removed here; one left out would be attached again at the
        // next activation and answer a click twice.
        WhenDeactivated(() =>
        {
            toolbar.OnMenuButtonClick -= ToggleMenu;
            toolbar.OnCompactModeButtonClick -= HandleOnCompactModeButtonClick;
            tabLayout.OnViewPagerTabChanged -= HandleOnTabChanged;
        });
    }

    private void HandleOnCompactModeButtonClick(bool isCompact) => OnChangeCompactMode?.Invoke(isCompact);

    private void SelectTab()
    {
        var tab = (int)(_payload?.Tab ?? Payload.ScreenTab.Empire);
        tabLayout.SelectTabByIndex(tab, instantApply: true);
        // The strip reports nothing until its buttons exist, a frame after the first entry.
        HandleOnTabChanged(tab);
    }

    private void HandleOnTabChanged(int index)
    {
        _payload = new((Payload.ScreenTab)index);
        // A trip through the menu, however it was opened, comes back to this tab.
        Drawer.ScreenPayload = _payload;
        toolbar.OnTabChanged(index);
    }
}
