using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Ostrevan.Client.UI.Navigation;

/// <summary>The base of every screen. An override calls its base first, so that the screen's tabs hear each step.</summary>
public abstract class ScreenCanvas : View, IScreenCanvasCallbackListener
{
    /// <summary>The child that holds all that the screen shows. Transitions move it.</summary>
    public const string RootName = "Root";

    public string ScreenName => GetType().Name;

    /// <summary>The key of the screen's title, set by its layout.</summary>
    protected string translatableScreenNameKey = "";

    public string TranslatableScreenNameKey => translatableScreenNameKey;

    private readonly Image screenFade = new() { Color = Color.Black, Enabled = false };

    private Action? _onEnter;
    private Action? _onWillEnter;
    private Action? _onExit;
    private Action? _onWillExit;

    private ScreenContent? _screenContent;
    private UiRect? root;
    private Canvas? _canvas;

    public Action? OnScreenWillEnter
    {
        get => _onWillEnter;
        set => _onWillEnter = value;
    }

    public Action? OnScreenEnter
    {
        get => _onEnter;
        set => _onEnter = value;
    }

    public Action? OnScreenExit
    {
        get => _onExit;
        set => _onExit = value;
    }

    public Action? OnScreenWillExit
    {
        get => _onWillExit;
        set => _onWillExit = value;
    }

    public UiRect Root => root ??= (Object.FindChild(RootName) ?? Object).Rect;
    public Canvas GetCanvas => _canvas ??= RequireComponent<Canvas>();
    public ScreenContent? GetScreenContent =>
        _screenContent ??= GetComponentInChildren<ScreenContent>(includeInactive: true);
    public Vector2 GetScreenSize => Root.Size;
    public Vector2 GetScreenContentSize => GetScreenContent?.GetSize ?? GetScreenSize;

    /// <summary>Darkens the screen while another slides over it.</summary>
    public Image ScreenFade => screenFade;

    public static bool IsTabletDisplay() => ScreenExtensions.IsTabletDisplay();

    public static bool IsLargerThan10Inches() => ScreenExtensions.IsLargerThan10Inches();

    public virtual void OnWillEnter(IScreenPayload? payload) => OnScreenWillEnter?.Invoke();

    public virtual void OnEnter(IScreenPayload? payload) => OnScreenEnter?.Invoke();

    public virtual void OnWillExit() => OnScreenWillExit?.Invoke();

    public virtual void OnExit() => OnScreenExit?.Invoke();

    public virtual void OnBackButtonPress() { }

    protected sealed override void OnAttach()
    {
        DpCanvasScaler.CanvasOn(Object);
        Object.Holding(ScreenFade.Named("ScreenFade").Fill());
    }

    /// <summary>
    /// A payload of the screen's own class, or else the one kept from the last visit. With neither, the player is sent
    /// home and told, under <paramref name="name"/> or the screen's class; <paramref name="inWords"/> tells it in the
    /// player's language rather than the developer's, and <paramref name="logsError"/> then also logs it.
    /// </summary>
    protected T? KeepPayload<T>(
        IScreenPayload? payload,
        T? kept,
        ScreenTransition wayHome = ScreenTransition.None,
        string? name = null,
        bool inWords = false,
        bool logsError = false
    )
        where T : class
    {
        if ((payload as T ?? kept) is { } taken)
            return taken;

        var (screen, error) = (name ?? ScreenName, $"Invalid payload provided to {name ?? ScreenName}");
        Screens.OpenScreen(ScreenIdentifier.Dashboard, null, wayHome);
        Popups.ShowInfo(inWords ? Texts.Format("alert.message.wrong.screen.payload", screen) : error);
        if (inWords && logsError)
            Log.Error(error);
        return null;
    }

    /// <summary>True for a payload of the screen's own class. Any other, or none, is logged.</summary>
    protected bool Accepts<T>(IScreenPayload? payload, [NotNullWhen(true)] out T? accepted, string? error = null)
        where T : class
    {
        accepted = payload as T;
        if (accepted is null)
            Log.Error(error ?? $"Invalid payload provided to {ScreenName}");
        return accepted is not null;
    }
}
