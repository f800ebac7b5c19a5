namespace Ostrevan.Client.UI.Screens.Connectivity;

/// <summary>Copies the id that support asks for, at most once a second.</summary>
public sealed class CopyPlayerIdButton : View
{
    private const double CopyLockSeconds = 1;

    private double _copyLockedUntil;

    public static TextButton Create() =>
        Ui.QuietButton("server.unreachable.copy.id")
            .WithIcon(Glyph.ContentCopy)
            .Named("CopyButton")
            .With(new CopyPlayerIdButton(), out var copier)
            .OnClick(copier.HandleCopyPlayerID);

    private void HandleCopyPlayerID()
    {
        if (Time.Seconds < _copyLockedUntil)
            return;

        _copyLockedUntil = Time.Seconds + CopyLockSeconds;
        var playerId = Settings.StoredPlayerId(fallback: "unknown");
        playerId.CopyToClipboard();
        Toasts.ShowBottom(Texts.Format("copied.player.id", Markup.Literal(playerId)));
    }
}
