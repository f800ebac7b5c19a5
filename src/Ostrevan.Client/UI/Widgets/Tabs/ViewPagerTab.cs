namespace Ostrevan.Client.UI.Widgets.Tabs;

/// <summary>A page of a tabbed screen. It stays active, and hears the screen's lifecycle, while another page is on show.</summary>
public abstract class ViewPagerTab : View
{
    private const float FadeInSeconds = 0.5f;

    private readonly Canvas tabCanvas = new();
    private readonly CanvasGroup tabFade = new();
    private Tween? _fadeIn;

    /// <summary>The base of the interface through which a page talks to its screen.</summary>
    public interface IViewPagerTabListener;

    public int Index { get; private set; }
    public IViewPagerTabListener? ViewPagerTabInterface { get; private set; }

    /// <summary>True between <see cref="OnEnter"/> and <see cref="OnExit"/>.</summary>
    public bool IsOnShow => tabCanvas.Enabled;

    public virtual void Setup(
        IViewPagerTabListener? viewPagerTabInterface,
        IScreenCanvasCallbackListener? screenCallbackListener,
        int index
    )
    {
        (Index, ViewPagerTabInterface) = (index, viewPagerTabInterface);
        Conceal();
        if (screenCallbackListener is { } screen)
            Follow(screen);
    }

    public virtual void OnEnter()
    {
        tabCanvas.Enabled = true;
        _fadeIn?.Kill();
        _fadeIn = tabFade.FadeTo(1, FadeInSeconds);
    }

    public virtual void OnExit() => Conceal();

    public virtual void OnScreenWillEnter() { }

    public virtual void OnScreenEnter() { }

    public virtual void OnScreenExit() { }

    public virtual void OnScreenWillExit() => OnExit();

    /// <summary>Fades the page by its distance from the window, in screen widths. It is gone at a half.</summary>
    public void SetTabFade(float distance)
    {
        _fadeIn?.Kill();
        tabFade.Alpha = 1 - 2 * distance;
    }

    protected sealed override void OnAttach() => this.With(tabCanvas).With(tabFade);

    private void Conceal()
    {
        tabCanvas.Enabled = false;
        SetTabFade(1);
    }

    private void Follow(IScreenCanvasCallbackListener screen)
    {
        screen.OnScreenEnter += OnScreenEnter;
        screen.OnScreenWillEnter += OnScreenWillEnter;
        screen.OnScreenExit += OnScreenExit;
        screen.OnScreenWillExit += OnScreenWillExit;
        WhenDestroyed(() =>
        {
            screen.OnScreenEnter -= OnScreenEnter;
            screen.OnScreenWillEnter -= OnScreenWillEnter;
            screen.OnScreenExit -= OnScreenExit;
            screen.OnScreenWillExit -= OnScreenWillExit;
        });
    }
}

/// <summary>A page whose screen is a <typeparamref name="TListener"/>.</summary>
public abstract class ViewPagerTab<TListener> : ViewPagerTab
    where TListener : ViewPagerTab.IViewPagerTabListener
{
    protected TListener Listener => (TListener)ViewPagerTabInterface!;

    /// <summary>The error logged when the screen is not the listener that the tab needs; none where it goes unchecked.</summary>
    protected virtual string? ListenerError => null;

    public override void Setup(
        IViewPagerTabListener? viewPagerTabInterface,
        IScreenCanvasCallbackListener? screenCallbackListener,
        int index
    )
    {
        // A screen that is not the listener the tab needs is kept as none.
        var isOurs = viewPagerTabInterface is TListener;
        base.Setup(isOurs ? viewPagerTabInterface : null, screenCallbackListener, index);
        if (!isOurs && ListenerError is { } error)
            Log.Error(error);
    }
}
