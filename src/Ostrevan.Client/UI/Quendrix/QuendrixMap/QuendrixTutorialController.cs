using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Quendrix.QuendrixMap;

/// <summary>What the tutorial's pages ask of it: to close, or to turn to another page.</summary>
public interface ITutorialViewPagerTabListener : ViewPagerTab.IViewPagerTabListener
{
    void OnTapClose();

    void SelectTabByIndex(int index);
}

/// <summary>The three pages that explain the land-tile mode, over the map. Any page closes them.</summary>
public sealed class QuendrixTutorialController : Component, ITutorialViewPagerTabListener
{
    private QuendrixTabLayout tabLayout = null!;
    private QuendrixViewPager viewPager = null!;

    // The pages in their order: step one, two, three.
    private ViewPagerTab[] tabsData = [];
    private bool _isSetUp;

    /// <summary>Carries the opposite of the tutorial's own visibility.</summary>
    public event Action<bool> OnSetActiveTutorial = _ => { };

    public int CurrentIndex => viewPager.CurrentIndex;

    public static QuendrixTutorialController Create()
    {
        var tutorial = new QuendrixTutorialController();
        var tabLayout = tutorial.tabLayout = new QuendrixTabLayout();
        TutorialPagerTab[] pages =
        [
            new TutorialStepOnePagerTab(),
            new TutorialStepTwoPagerTab(),
            new TutorialStepThreePagerTab(),
        ];
        tutorial.tabsData = pages;
        var content = Ui.Row([.. pages.Select(page => page.Build(tabLayout, pages.Length))]).Gap(0).Named("Content");
        var pager = tutorial.viewPager = tabLayout.viewPager = new QuendrixViewPager(content);
        // The whole tutorial hears the drags, the veil around the pages too, so that a swipe anywhere turns the page.
        return Ui.Area(
                Ui.Box(Role.Veil).Set(veil => veil.IsRayTarget = true).Fill(),
                Ui.Area(content).Named("QuendrixViewPager").With(new Clip()).Fill(16, 24, 16, 24)
            )
            .Set(area =>
            {
                area.Add(pager);
                area.Add(tabLayout);
            })
            .Named("QuendrixTutorial")
            .Fill()
            .Hidden()
            .Add(tutorial);
    }

    public void SetActiveTutorial(bool active)
    {
        var drawer = GetComponentInParents<MenuScreen>()?.Drawer;
        drawer?.HandleOnScreenOpen(ScreenIdentifier.QuendrixMap);
        drawer?.Enabled = !active;
        SetActive(active);
        OnSetActiveTutorial(!active);
        if (!active)
            tabLayout.SelectTabByIndex(0, instantApply: true);
    }

    public void OnTapClose() => SetActiveTutorial(false);

    public void SelectTabByIndex(int index)
    {
        if (index >= 0 && index < viewPager.PageCount)
            tabLayout.SelectTabByIndex(index, instantApply: false);
    }

    /// <summary>The strip, the pager and the pages are set up the first time the tutorial shows.</summary>
    protected override void OnEnable()
    {
        if (_isSetUp)
            return;

        _isSetUp = true;
        tabLayout.Setup(this, tabsData);
    }
}

/// <summary>The dots of the tutorial: the one of the page on show is marked.</summary>
public sealed class QuendrixTabLayout : Component
{
    private readonly List<QuendrixTabLayoutElement> _dots = [];

    /// <summary>The page selected when the strip is set up.</summary>
    private readonly int defaultTab = 0;

    internal QuendrixViewPager? viewPager;

    public event Action<int> OnViewPagerTabChanged = _ => { };

    public void Setup(ViewPagerTab.IViewPagerTabListener listener, ViewPagerTab[] pages)
    {
        if (viewPager is null)
        {
            Log.Error("ViewPager not set!");
            return;
        }

        viewPager.Setup(listener, ViewPagerTabChanged, pages);
        SelectTabByIndex(defaultTab, instantApply: true);
    }

    /// <summary>A page's row of dots, which this strip marks with the others.</summary>
    public QuendrixTabLayoutElement AddDot(int index)
    {
        var dot = new QuendrixTabLayoutElement { Index = index };
        _dots.Add(dot);
        return dot;
    }

    public void SelectTabByIndex(int index, bool instantApply)
    {
        ViewPagerTabChanged(index);
        viewPager?.SelectTabByIndex(index, instantApply);
    }

    private void ViewPagerTabChanged(int index)
    {
        foreach (var dot in _dots)
            dot.Mark(dot.Index == index);
        OnViewPagerTabChanged(index);
    }
}

/// <summary>One dot, which stands for the page of its index.</summary>
public sealed class QuendrixTabLayoutElement
{
    private readonly string activeTabColor = Role.Brand;
    private readonly string inactiveTabColor = Role.Divider;

    private Image layoutElementImage = null!;

    public int Index { get; init; }

    /// <summary>The dot's tap target, which the page that shows the dot hears.</summary>
    public Button button = null!;

    public Node Create()
    {
        layoutElementImage = Ui.Box(inactiveTabColor, 5).Size(10);
        return button = Ui.Area(layoutElementImage.Pin(Anchor.Center)).Size(24).Tappable(12).Named($"Dot{Index}");
    }

    public void Mark(bool isCurrent) => layoutElementImage.Colored(isCurrent ? activeTabColor : inactiveTabColor);
}

/// <summary>The pages side by side, gliding to the current one; a swipe turns the page, a slow drag settles on the nearest.</summary>
public sealed class QuendrixViewPager : Component, IDragHandler
{
    private const float TOUCH_VELOCITY_TRESHOLD = 0.01f;
    private const float slideSpeed = 7;

    private readonly SceneObject content;
    private readonly List<ViewPagerTab> _pages = [];
    private ViewPagerTab? _activePage;
    private Action<int> _tabChanged = _ => { };
    private float _position;
    private float _velocity;
    private bool _dragging;

    public QuendrixViewPager(SceneObject content) => this.content = content;

    public int CurrentIndex { get; private set; }
    public int PageCount => _pages.Count;

    /// <summary>The width of the window that the pages pass through.</summary>
    private float PageWidth => content.Parent!.Rect.Width;

    /// <summary>The pages stand in the content already; each learns its listener and place here.</summary>
    public void Setup(ViewPagerTab.IViewPagerTabListener listener, Action<int> tabChanged, ViewPagerTab[] pages)
    {
        _tabChanged = tabChanged;
        _pages.AddRange(pages);
        for (var position = 0; position < pages.Length; position++)
            pages[position].Setup(listener, null, position);
    }

    public void SelectTabByIndex(int index, bool instantApply)
    {
        if (index < 0 || index >= PageCount)
            return;

        Turn(index);
        if (instantApply)
            Place(index);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        _velocity = 0;
        _dragging = !CustomScrollRect.IsInEdgeZone(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_dragging || PageWidth <= 0)
            return;

        var along = pointer.Delta.X * ReadingDirection.Current.Forward;
        _velocity = along / Math.Max(Time.Delta, 1e-3f) / 70 / DeviceProfile.Current.Dpi;
        Place(Math.Clamp(_position - along / PageWidth, 0, PageCount - 1));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_dragging)
            return;

        _dragging = false;
        var index = CurrentIndex;
        if (_velocity >= TOUCH_VELOCITY_TRESHOLD && index > 0)
            index--;
        else if (_velocity <= -TOUCH_VELOCITY_TRESHOLD && index < PageCount - 1)
            index++;
        else
            index = NearestPage(_position);
        _velocity = 0;
        if (index == CurrentIndex)
            return;

        _tabChanged(index);
        Turn(index);
    }

    /// <summary>The page at <paramref name="index"/> becomes the current one, the one before it leaving.</summary>
    private void Turn(int index)
    {
        _activePage?.OnExit();
        CurrentIndex = index;
        _activePage = _pages[index];
        _activePage.OnEnter();
    }

    /// <summary>The page nearest to where the pages stand; halfway between two, the earlier one.</summary>
    private static int NearestPage(float position) => (int)MathF.Ceiling(position - 0.5f);

    protected override void Update()
    {
        if (_dragging)
            return;

        var target = (float)CurrentIndex;
        if (Math.Abs(target - _position) > 0.001f)
            Place(_position + (target - _position) * Math.Clamp(Time.Delta * slideSpeed, 0, 1));
    }

    private void Place(float position)
    {
        _position = position;
        // The pages run the way the language reads, so the later ones lie to the left of the first in Arabic.
        content.Rect.Shift = new(-position * PageWidth * ReadingDirection.Current.Forward, 0);
    }
}
