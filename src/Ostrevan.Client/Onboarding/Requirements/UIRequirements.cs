using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Client.Onboarding.Script;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Widgets.Menu;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.Onboarding.Requirements;

public enum PageView
{
    ListView,
    MapView,
}

/// <summary>Met while the screen is the current one.</summary>
public sealed class ScreenStepRequirement(ScreenIdentifier requiredScreen) : OnboardingStepRequirement, IUIRequirement
{
    public ScreenIdentifier RequiredScreen => requiredScreen;
    public SceneObject? Root { get; private set; }

    public override bool Check()
    {
        if (
            Service<IScreensControllerService>().CurrentScreenReference is not { } current
            || current.ID != requiredScreen
        )
            return false;

        Root = current.prefab.Object;
        return true;
    }
}

/// <summary>
/// Met while the current screen's side menu is shut, or stands open for good beside the content: anything lit up on the
/// screen would otherwise lie beneath the menu, out of reach.
/// </summary>
public sealed class OnboardingMenuClosedRequirement : OnboardingStepRequirement
{
    public override bool Check() =>
        Service<IScreensControllerService>().CurrentScreenReference?.prefab is not MenuScreen { Drawer: { } drawer }
        || drawer.State == NavigationDrawer.DrawerState.COLLAPSED
        || drawer.Mode == NavigationDrawer.ShowMode.UNHIDEABLE;
}

/// <summary>Met while the tab layout shows the tab. The layout, once found, is kept while it lives.</summary>
public sealed class OnboardingTabRequirement(int requiredTabIndex, OnboardingObjectReferenceId tabObject)
    : OnboardingStepRequirement
{
    private const double Persistence = 0.5;

    private TabLayout? _tabLayout;

    public override bool Check()
    {
        if (!_tabLayout.IsAlive())
            Search(Find);
        return _tabLayout.IsAlive() && _tabLayout.ActiveTabIndex == requiredTabIndex;
    }

    private async Task Find()
    {
        if (Reference(tabObject) is { } tab)
            _tabLayout = (await WaitFor(tab, Persistence)).FoundObject?.GetComponent<TabLayout>();
    }
}

/// <summary>Met while the page shows its list or its map.</summary>
public sealed class OnboardingViewRequirement(PageView requiredViewActive, OnboardingObjectReferenceId pageObject)
    : OnboardingStepRequirement
{
    private const double Persistence = 0.5;

    private OnboardingObject? _content;

    public override bool Check()
    {
        Search(Find);
        return _content?.IsActive() == true;
    }

    private async Task Find()
    {
        if (Reference(pageObject) is not { } page || (await WaitFor(page, Persistence)).FoundObject is not { } pageGO)
            return;

        var viewName = requiredViewActive == PageView.MapView ? "MapView" : "PAListView";
        var view = new OnboardingObject(By.NAME, viewName, enabled: true);
        if (!view.FindObjectWithParent(pageGO))
            return;

        var content = new OnboardingObject(By.NAME, "Content");
        if (content.FindObjectWithParent(view.FoundObject!))
        {
            _content = content;
            await content.WaitForObjectActivation(Token);
        }
    }
}

/// <summary>Met while the popup is open on top of the ordinary ones.</summary>
public sealed class OnboardingPopupRequirement(PopupIdentifier popupIdentifier)
    : OnboardingStepRequirement,
        IUIRequirement
{
    private Dictionary<PopupIdentifier, ITemplate> _templates = [];
    private OnboardingObject? _description;
    private SceneObject? _popup;

    public PopupIdentifier PopupIdentifier => popupIdentifier;
    public SceneObject? Root { get; private set; }

    public override void Setup(OnboardingStep step, OnboardingStage stage)
    {
        (_description, _popup, Root) = (null, null, null);
        ForgetSearch();
        base.Setup(step, stage);
        _templates = GetConfig<PopupsConfig>().popups.ToDictionary(popup => popup.ID, popup => (ITemplate)popup.prefab);
    }

    public override bool Check()
    {
        if (!_templates.TryGetValue(popupIdentifier, out var template))
        {
            Log.Error($"No template was found for the popup {popupIdentifier}");
            return false;
        }

        _description ??= new OnboardingObject(By.NAME, template.Name + "(Clone)");
        if (!_popup.IsAlive())
            Search(Find);
        if (!_popup.IsAlive())
            return false;

        if (!Service<IPopupsControllerService>().InstantiatedPopupsStack.Any(open => open.Identifer == popupIdentifier))
            return false;

        Root = _popup;
        return _popup.IsActive;
    }

    private async Task Find()
    {
        var description = _description!;
        var found = (await WaitFor(description)).FoundObject;
        // A search that an earlier step began speaks only for the description it was given.
        if (description == _description)
            _popup = found;
    }
}

/// <summary>Met once all the objects have turned up, and from then on for the rest of the game.</summary>
public sealed class OnboardingObjectRequriement(params OnboardingObjectReferenceId[] objects)
    : OnboardingStepRequirement
{
    private bool _found;

    public IReadOnlyList<OnboardingObjectReferenceId> Objects => objects;

    public override bool Check()
    {
        if (!_found)
            Search(FindAll);
        return _found;
    }

    private async Task FindAll()
    {
        var found = await Task.WhenAll(
            objects.Select(async id => Reference(id) is { } item ? (await WaitFor(item)).FoundObject : null)
        );
        _found = found.All(item => item is not null);
    }
}

/// <summary>Met when no ordinary or urgent popup is open; one of low priority does not count.</summary>
public sealed class OnboardingNoPopupInstantiatedRequirement : OnboardingStepRequirement
{
    private const double PollMilliseconds = 100;

    private int? _count;
    private Task? _poll;

    public override void Setup(OnboardingStep step, OnboardingStage stage)
    {
        (_count, _poll) = (null, null);
        base.Setup(step, stage);
    }

    public override bool Check()
    {
        if (_count is null && _poll is not { IsCompleted: false })
        {
            _poll = Poll();
            _poll.Forget();
        }
        return _count == 0;
    }

    /// <summary>Goes on until the popups are gone, whatever becomes of the step.</summary>
    private async Task Poll()
    {
        var popups = Service<IPopupsControllerService>();
        do
        {
            _count = popups.InstantiatedPopupsStack.Count + popups.HighPrioriotyInstantiatedPopupsStack.Count;
            if (_count > 0)
                await Wait.Milliseconds(PollMilliseconds);
        } while (_count > 0);
    }
}
