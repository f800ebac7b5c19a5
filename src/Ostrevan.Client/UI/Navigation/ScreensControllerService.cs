/*
 * Keeps one instance per screen and moves the player between them. HookIntoEvents must run first,
 * since it loads the config and the templates that the rest reads. OpenFirstScreen, OpenScreen and
 * ClearScreens all end in GoToScreen, which kills the running change, finds or creates the screen
 * and starts a ScreenTransitionInfo. That object calls back to set CurrentScreenReference early in
 * the change and to raise the close and open events at its end.
 */
namespace Ostrevan.Client.UI.Navigation;

public sealed class ScreensControllerService : IScreensControllerService, IService
{
    /// <summary>Seconds that every slide and fade of a screen change takes.</summary>
    internal const float SLIDE_ANIM_DURATION = 0.4f;

    private readonly LifecycleCallbackListener _lifecycle;
    private readonly Dictionary<ScreenIdentifier, ITemplate<ScreenCanvas>> _screenPrefabs = [];
    private readonly Dictionary<ScreenIdentifier, ScreenCanvas> _screenInstances = [];
    private ScreenTransitionInfo? _transitionInfo;
    private ScreensConfig _screensConfig = null!;
    private ScreenTypeSortOrderConfig? _screenTypesSortOrderConfig;
    private bool _allowSystemBackButton = true;

    public ScreensControllerService(LifecycleCallbackListener lifecycle)
    {
        _lifecycle = lifecycle;
        lifecycle.OnUpdate += HandleBackKey;
    }

    /// <summary>
    /// Raised before the identifier is checked, so it also fires for a screen that then cannot be
    /// opened.
    /// </summary>
    public event Action<ScreenIdentifier>? OnScreenWillOpen;
    public event Action<ScreenIdentifier>? OnScreenOpen;
    public event Action<ScreenIdentifier>? OnScreenClose;

    /// <summary>
    /// During a change from A to B this is already B, while ScreenToReturnTo stays as it was until
    /// the change is announced.
    /// </summary>
    public ScreenReference? CurrentScreenReference { get; private set; }
    public ScreenIdentifier? ScreenToReturnTo { get; private set; }
    public int GetDefaultSortOrder =>
        ScreenTypeSortOrderConfig.OrderOf(
            _screenTypesSortOrderConfig,
            ScreenType.Default,
            nameof(ScreensControllerService)
        );

    private static IPopupsControllerService Popups => Service<IPopupsControllerService>();
    private static IToastsControllerService Toasts => Service<IToastsControllerService>();

    public void HookIntoEvents(Game game)
    {
        _screensConfig = GetConfig<ScreensConfig>();
        _screenTypesSortOrderConfig = GameSession.Configuration.GetConfig<ScreenTypeSortOrderConfig>();
        // Add throws on an identifier listed twice, and on a second call of this method.
        foreach (var (id, prefab) in _screensConfig.screens)
            _screenPrefabs.Add(id, prefab);
    }

    public void OpenFirstScreen()
    {
        var config = _screensConfig;
        if (_screenPrefabs.ContainsKey(config.firstScreen))
        {
            GoToScreen(config.firstScreen);
            return;
        }

        Log.Warning($"Could not find first screen to load: {config.firstScreen}, it was not present in screens config");
        // An empty list opens nothing.
        if (config.screens is [var first, ..])
            GoToScreen(first.ID);
    }

    public void AllowBackButton(bool value) => _allowSystemBackButton = value;

    public ScreenCanvas? OpenScreen(
        ScreenIdentifier id,
        IScreenPayload? screenPayload = null,
        ScreenTransition transition = ScreenTransition.None
    )
    {
        Toasts.ClearToasts();
        // For the screen already current, the payload and the transition are ignored and no
        // callback runs.
        return CurrentScreenReference is { } current && current.ID == id
            ? current.prefab
            : GoToScreen(id, screenPayload, transition);
    }

    public void ClearScreens(ScreenIdentifier screenIdToOpen)
    {
        // A copy, because exit callbacks may open screens and so change the dictionary during the
        // loop.
        var screens = _screenInstances.Values.ToList();
        // This gives both screens of an unfinished change their exit callbacks and hides them, so
        // the loop below does not call them again.
        _transitionInfo?.KillTransition();
        foreach (var screen in screens)
        {
            if (screen.IsActiveAndEnabled)
            {
                Log.Guard(screen.OnWillExit);
                Log.Guard(screen.OnExit);
            }
            screen.Object.Destroy();
        }

        _screenInstances.Clear();
        // With no current screen, the next change has none to leave and does not touch a destroyed
        // one.
        CurrentScreenReference = null;
        ScreenToReturnTo = null;
        GoToScreen(screenIdToOpen);
    }

    private ScreenCanvas? GoToScreen(
        ScreenIdentifier id,
        IScreenPayload? payload = null,
        ScreenTransition transition = ScreenTransition.None
    )
    {
        OnScreenWillOpen?.Invoke(id);
        // Read after the event, since a handler may itself have opened a screen.
        var from = CurrentScreenReference;

        // An identifier that cannot be opened leaves the running change alone, which would otherwise leave no screen on
        // show.
        if (!CanOpen(id))
        {
            Popups.ShowInfo($"Could not open screen {id}: screen not found in config!");
            return null;
        }

        // Must come before the new change starts, because it hides both old screens. Going back to
        // A during A to B hides A here, and the new change then shows it again.
        _transitionInfo?.KillTransition();
        var screen = FindOrCreate(id);
        var to = new ScreenReference(id, screen);
        // Stored before it is started: callbacks run inside the call below, and one that opens
        // another screen must find this change here to kill it.
        _transitionInfo = new ScreenTransitionInfo(from, to, payload, transition);
        _transitionInfo
            .EnableCurrentScreen(
                () => CurrentScreenReference = to,
                () => Announce(from?.ID, id),
                _lifecycle.Context.WhileActive
            )
            .Forget();
        return screen;
    }

    /// <summary>
    /// A living instance is enough, even without a template.
    /// </summary>
    private bool CanOpen(ScreenIdentifier id) => LiveInstance(id) is not null || _screenPrefabs.ContainsKey(id);

    /// <summary>
    /// A destroyed instance counts as absent, so FindOrCreate replaces its entry.
    /// </summary>
    private ScreenCanvas? LiveInstance(ScreenIdentifier id) =>
        _screenInstances.GetValueOrDefault(id) is { IsDestroyed: false } screen ? screen : null;

    /// <summary>
    /// Throws when there is neither an instance nor a template, so CanOpen has to be asked first.
    /// </summary>
    private ScreenCanvas FindOrCreate(ScreenIdentifier id) =>
        LiveInstance(id) ?? (_screenInstances[id] = _screenPrefabs[id].InstantiateHidden());

    private void Announce(ScreenIdentifier? closed, ScreenIdentifier opened)
    {
        // Set before the events, so that their handlers already see the new value. With no screen
        // left behind, only the open event is raised.
        ScreenToReturnTo = opened;
        if (closed is { } id)
            OnScreenClose?.Invoke(id);
        OnScreenOpen?.Invoke(opened);
    }

    private void HandleBackKey()
    {
        if (_allowSystemBackButton && InputState.Current.WasKeyReleased(Key.Escape))
            SendBackButtonPressToCurrentScreen();
    }

    // A regular popup or a notice in the normal queue holds the way back until it has gone.
    private void SendBackButtonPressToCurrentScreen()
    {
        if (
            CurrentScreenReference?.prefab is { IsDestroyed: false, Object.IsActiveInHierarchy: true } screen
            && Popups.InstantiatedPopupsStack.Count == 0
            && Toasts.InstantiatedToastsStack.Count == 0
        )
            screen.OnBackButtonPress();
    }
}
