using Ostrevan.Client.UI.Screens.Connectivity;

namespace Ostrevan.Client;

/// <summary>Asks for a restart when the app returns from too long in the background.</summary>
public sealed class AppStatusManager : Component
{
    private const long MIN_IDLE_TIMEOUT_ALLOWED_SECONDS = 60;

    private DateTime _idleStart;

    public static bool IsIdleTimeSet => Limit.IsSet;
    public bool IsPaused { get; private set; }

    private static IdleLimit Limit => Runtime.Local<IdleLimit>();

    public static void SetIdleTimeout(long idleTimeoutSeconds)
    {
        var isAllowed = idleTimeoutSeconds >= MIN_IDLE_TIMEOUT_ALLOWED_SECONDS;
        Limit.MaxIdleSeconds = isAllowed ? idleTimeoutSeconds : 0;
        Limit.IsSet |= isAllowed;
    }

    public static void ShowRestartGamePopup() =>
        Service<IScreensControllerService>()
            .OpenScreen(
                ScreenIdentifier.RestartGame,
                new RestartGameScreen.Payload("due.to.long.inactivity.restart.game")
            );

    protected override void OnPause(bool paused)
    {
        IsPaused = paused;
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
