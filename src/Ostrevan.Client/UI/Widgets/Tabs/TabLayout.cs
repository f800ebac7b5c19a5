namespace Ostrevan.Client.UI.Widgets.Tabs;

/// <summary>The strip of buttons above a <see cref="Tabs.ViewPager"/>.</summary>
public sealed partial class TabLayout : Component
{
    private readonly List<TabLayoutElement> _tabLayoutElements = [];

    public event Action<int> OnViewPagerTabChanged = delegate { };

    public ViewPager? viewPager { get; set; }
    public int ActiveTabIndex { get; private set; }
    public ViewPagerTab? ActiveTab => viewPager?.ActiveTab;

    /// <summary>Creates the pages at once, and their buttons in the next frame. A strip that is not on show gets none.</summary>
    public void Setup(
        ViewPagerTab.IViewPagerTabListener? listener,
        IScreenCanvasCallbackListener? screenCallbackListener,
        params TabData[] tabsData
    )
    {
        if (viewPager is null)
        {
            Log.Error("ViewPager not set!");
            return;
        }

        if (Object.IsActiveInHierarchy)
            CreateButtons(tabsData).Forget();
        viewPager.Setup(listener, screenCallbackListener, ViewPagerTabChanged, tabsData);
    }

    public void SelectTabByIndex(int index, bool instantApply)
    {
        viewPager?.SelectTabByIndex(index, instantApply);
        ViewPagerTabChanged(index);
    }

    public void ActivateIndicatorOnTabByIndex(int index, bool active)
    {
        if (_tabLayoutElements.ElementAtOrDefault(index) is { } element)
            element.SetIndicatorActive(active);
        else
            Log.Warning(
                $"{Object.Name}::Trying to Activate indicator at tab:{index} while tabCount:{_tabLayoutElements.Count}"
            );
    }

    private async Task CreateButtons(TabData[] tabs)
    {
        await Wait.NextFrame(UntilDestroyed);
        foreach (var (index, tab) in tabs.Index())
        {
            var element = TabLayoutElement.Template.Instantiate(this);
            element.Setup(tab, index);
            element.Deselect();
            element.OnClick += HandleOnTabLayoutElementClick;
            _tabLayoutElements.Add(element);
        }

        // A screen that opens without motion has chosen its page before there were buttons to show it.
        if (ActiveTab is { } active)
            Mark(active.Index);
    }

    private void HandleOnTabLayoutElementClick(int index) => SelectTabByIndex(index, instantApply: false);

    private void ViewPagerTabChanged(int index)
    {
        if (index < 0 || index >= _tabLayoutElements.Count)
            return;

        Mark(index);
        OnViewPagerTabChanged(index);
    }

    private void Mark(int index)
    {
        _tabLayoutElements.ForEach(element => element.Deselect());
        _tabLayoutElements[index].Select();
        ActiveTabIndex = index;
    }

    /// <summary>A tab: the text key of its title and the template of its page.</summary>
    public sealed record TabData(string? tabName, ITemplate<ViewPagerTab> viewPagerTab)
    {
        public Sprite? tabIcon { get; init; }

        /// <summary>Something more to show in the button, such as a badge.</summary>
        public ITemplate? additionalTabLayoutElementContent { get; init; }

        /// <summary>Gets the instance of that content once the button exists.</summary>
        public ObservableProperty<SceneObject?> AdditionalTabLayoutElementContentGO { get; } = new();
    }
}
