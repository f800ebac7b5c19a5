using System.Numerics;
using Ostrevan.Client.UI.Widgets.Menu;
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

    /// <summary>The side menu of the screen that the tutorial lies over, off while the tutorial shows.</summary>
    internal NavigationDrawer? navigationDrawer;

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
        var content = Ui.Row([.. pages.Select(page => page.Build(pages.Length))]).Gap(0).Named("Content");
        var pager = tutorial.viewPager = tabLayout.viewPager = new QuendrixViewPager(content);
        // The whole tutorial hears the drags, the veil around the pages too, so that a swipe anywhere turns the page.
        // The pages and the strip share one card, the strip in a band of its own under the pages, so that nothing of
        // the map is covered by it.
        return Ui.Area(
                Ui.Box(Role.Veil).Set(veil => veil.IsRayTarget = true).Fill(),
                Ui.Area(
                        Ui.Area(content).Named("QuendrixViewPager").With(new Clip()).Fill(0, 0, 0, StripRoom),
                        Ui.Divider().Dock(Anchor.Bottom, inset: 20, y: StripRoom),
                        tabLayout.Layout().Pin(Anchor.Bottom, y: (StripRoom - QuendrixTabLayoutElement.Size) / 2)
                    )
                    .OnCard()
                    .Named("QuendrixTutorialPanel")
                    .Fill(16, 24, 16, 24)
            )
            .Set(area => area.Add(pager))
            .Named("QuendrixTutorial")
            .Fill()
            .Hidden()
            .Add(tutorial);
    }

    /// <summary>The room under the pages that the strip of dots stands in.</summary>
    private const float StripRoom = 56;

    public void SetActiveTutorial(bool active)
    {
        navigationDrawer?.HandleOnScreenOpen(ScreenIdentifier.QuendrixMap);
        navigationDrawer?.Enabled = !active;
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

/// <summary>The strip of dots under the pages, one a page: the current page's is marked, and a tap turns to its page.</summary>
public sealed class QuendrixTabLayout : Component
{
    private readonly List<QuendrixTabLayoutElement> _dots = [];

    /// <summary>The page selected when the strip is set up.</summary>
    private readonly int defaultTab = 0;

    /// <summary>Where the dots go, one a page, as the strip is set up.</summary>
    private SceneObject content = null!;

    internal QuendrixViewPager? viewPager;

    public event Action<int> OnViewPagerTabChanged = _ => { };

    internal Node Layout() => Ui.Row().Gap(10).Named("QuendrixTabLayout").AsObject(out content).Add(this).Object;

    public void Setup(ViewPagerTab.IViewPagerTabListener listener, ViewPagerTab[] pages)
    {
        if (viewPager is null)
        {
            Log.Error("ViewPager not set!");
            return;
        }

        for (var position = 0; position < pages.Length; position++)
        {
            var dot = new QuendrixTabLayoutElement { Index = position };
            content.Holding(dot.Create());
            dot.OnClick += HandleOnDotClick;
            _dots.Add(dot);
        }
        viewPager.Setup(listener, ViewPagerTabChanged, pages);
        SelectTabByIndex(defaultTab, instantApply: true);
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

    private void HandleOnDotClick(int index)
    {
        viewPager?.SelectTabByIndex(index, instantApply: false);
        ViewPagerTabChanged(index);
    }
}

/// <summary>One dot of the strip, which stands for the page of its index.</summary>
public sealed class QuendrixTabLayoutElement : Component
{
    internal const float Size = 24;

    private readonly string activeTabColor = Role.Brand;
    private readonly string inactiveTabColor = Role.Divider;

    private Image layoutElementImage = null!;
    private Button button = null!;

    public int Index { get; init; }

    /// <summary>A tap on the dot, with its index.</summary>
    public event Action<int> OnClick = _ => { };

    public Node Create()
    {
        layoutElementImage = Ui.Box(inactiveTabColor, 5).Size(10);
        button = Ui.Area(layoutElementImage.Pin(Anchor.Center)).Size(Size).Tappable(12).Named($"TabDot{Index}");
        button.Object.Add(this);
        return button;
    }

    public void Mark(bool isCurrent) => layoutElementImage.Colored(isCurrent ? activeTabColor : inactiveTabColor);

    protected override void OnEnable()
    {
        button.Clicked += HandleOnClick;
        WhenDeactivated(() => button.Clicked -= HandleOnClick);
    }

    private void HandleOnClick() => OnClick(Index);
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
    private Vector2 _lastTouchPosition;
    private Vector2 _touchVelocity;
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

    /// <summary>A drag that begins in the side menu's edge is the menu's, and leaves the pages alone.</summary>
    public void OnBeginDrag(PointerEvent pointer)
    {
        _dragging = !CustomScrollRect.IsInEdgeZone(pointer.Position);
        if (!_dragging)
            _touchVelocity = Vector2.Zero;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_dragging || PageWidth <= 0)
            return;

        var along = pointer.Delta.X * ReadingDirection.Current.Forward;
        Place(Math.Clamp(_position - along / PageWidth, 0, PageCount - 1));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_dragging)
            return;

        _dragging = false;
        // The pages run the way the language reads, so a swipe back is to the left in Arabic.
        var velocity = _touchVelocity.X * ReadingDirection.Current.Forward;
        var index = CurrentIndex;
        if (velocity >= TOUCH_VELOCITY_TRESHOLD && index > 0)
            index--;
        else if (velocity <= -TOUCH_VELOCITY_TRESHOLD && index < PageCount - 1)
            index++;
        else
            index = NearestPage(_position);
        _touchVelocity = Vector2.Zero;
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
        // The finger's speed is followed every frame while it is down, in inches a second over 70.
        var input = InputState.Current;
        if (input.WentDown)
            _lastTouchPosition = input.Position;
        else if (input.IsHeld)
        {
            _touchVelocity =
                (input.Position - _lastTouchPosition) / Math.Max(Time.Delta, 1e-3f) / 70 / DeviceProfile.Current.Dpi;
            _lastTouchPosition = input.Position;
        }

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
