using Ostrevan.Client.UI.Screens.Connectivity;

namespace Ostrevan.Client;

/// <summary>Asks for a restart when the app returns from too long in the background.</summary>
public sealed class AppStatusManager : Component
{
    private const long MIN_IDLE_TIMEOUT_ALLOWED_SECONDS = 60;

    private bool _isPaused;
    private DateTime _idleStart;
    private IScreensControllerService? _screensControllerService;

    public AppStatusManager()
    {
        if (GameSession.Exists)
            _screensControllerService = Service<IScreensControllerService>();
    }

    public static bool IsIdleTimeSet => Limit.IsSet;
    public bool IsPaused => _isPaused;

    private static IdleLimit Limit => Runtime.Local<IdleLimit>();

    public static void SetIdleTimeout(long idleTimeoutSeconds)
    {
        var isAllowed = idleTimeoutSeconds >= MIN_IDLE_TIMEOUT_ALLOWED_SECONDS;
        Limit.MaxIdleSeconds = isAllowed ? idleTimeoutSeconds : 0;
        Limit.IsSet |= isAllowed;
    }

    public void ShowRestartGamePopup()
    {
        if (_screensControllerService is null && GameSession.Exists)
            _screensControllerService = Service<IScreensControllerService>();
        _screensControllerService?.OpenScreen(
            ScreenIdentifier.RestartGame,
            new RestartGameScreen.Payload("due.to.long.inactivity.restart.game")
        );
    }

    protected override void OnPause(bool paused)
    {
        _isPaused = paused;
        if (paused)
            _idleStart = Time.UtcNow;
        else if (IsIdleTimeSet && (Time.UtcNow - _idleStart).TotalSeconds > Limit.MaxIdleSeconds)
            ShowRestartGamePopup();
    }

    private sealed class IdleLimit
    {
        public bool IsSet { get; set; }
        public long MaxIdleSeconds { get; set; }
    }
}
