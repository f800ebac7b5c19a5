/*
 * Times each stay in the background and opens the restart screen when the app comes back after too
 * long. SetIdleTimeout stores the limit in a run-wide IdleLimit; OnPause notes when a pause begins
 * and compares the elapsed time on return. Until a limit has been accepted, returning opens
 * nothing.
 */
using Ostrevan.Client.UI.Screens.Connectivity;

namespace Ostrevan.Client;

/// <summary>Asks for a restart when the app returns from too long in the background.</summary>
public sealed class AppStatusManager : Component
{
    /// <summary>
    /// Inclusive lower bound: 60 is accepted, 59 is not.
    /// </summary>
    private const long MIN_IDLE_TIMEOUT_ALLOWED_SECONDS = 60;

    private bool _isPaused;
    private DateTime _idleStart;
    private IScreensControllerService? _screensControllerService;

    public AppStatusManager()
    {
        if (GameSession.Exists)
            _screensControllerService = Service<IScreensControllerService>();
    }

    // The limit belongs to the run rather than to a component, and is set once in it.
    private static bool _isIdleTimeSet
    {
        get => Runtime.Local<IdleLimit>().IsSet;
        set => Runtime.Local<IdleLimit>().IsSet = value;
    }

    private static long _maxIdleSeconds
    {
        get => Runtime.Local<IdleLimit>().MaxIdleSeconds;
        set => Runtime.Local<IdleLimit>().MaxIdleSeconds = value;
    }

    public static bool IsIdleTimeSet => _isIdleTimeSet;
    public bool IsPaused => _isPaused;

    public static void SetIdleTimeout(long idleTimeoutSeconds)
    {
        if (idleTimeoutSeconds < MIN_IDLE_TIMEOUT_ALLOWED_SECONDS)
        {
            _maxIdleSeconds = 0;
            return;
        }

        _maxIdleSeconds = idleTimeoutSeconds;
        _isIdleTimeSet = true;
    }

    public void ShowRestartGamePopup()
    {
        // The component may be built before a game session exists, so the lookup left out by the
        // constructor is tried again here. Without a session still, the call below does nothing.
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
        // The comparison is strict: with a limit of 300, a return after exactly 300 seconds passes
        // and one after 301 opens the popup.
        if (paused)
            _idleStart = Time.UtcNow;
        else if (IsIdleTimeSet && (Time.UtcNow - _idleStart).TotalSeconds > _maxIdleSeconds)
            ShowRestartGamePopup();
    }

    private sealed class IdleLimit
    {
        public bool IsSet { get; set; }
        public long MaxIdleSeconds { get; set; }
    }
}
