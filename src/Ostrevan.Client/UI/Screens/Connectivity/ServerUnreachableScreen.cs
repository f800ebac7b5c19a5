namespace Ostrevan.Client.UI.Screens.Connectivity;

public sealed partial class ServerUnreachableScreen : ScreenCanvas
{
    private const double CopyLockSeconds = 1;

    private double _copyLockedUntil;

    private void HandleCopyPlayerID()
    {
        if (Time.Seconds < _copyLockedUntil)
            return;

        _copyLockedUntil = Time.Seconds + CopyLockSeconds;
        var playerId = Settings.StoredPlayerId(fallback: "unknown");
        playerId.CopyToClipboard();
        Toasts.ShowBottom($"Copied to clipboard player ID\n{Markup.Literal(playerId)}");
    }
}
