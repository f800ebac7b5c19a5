/*
 * Puts the stored player id on the clipboard and confirms it with a toast. Create ties a copier to
 * a button whose clicks reach HandleCopyPlayerID, which sets a lock that ReleaseLock clears after
 * a second.
 */
namespace Ostrevan.Client.UI.Screens.Connectivity;

/// <summary>Copies the id that support asks for, at most once a second.</summary>
public sealed class CopyPlayerIdButton : View
{
    private const double CopyLockMilliseconds = 1000;

    private bool _coppiedToClipboardID;

    public static TextButton Create() =>
        Ui.QuietButton("server.unreachable.copy.id")
            .WithIcon(Glyph.ContentCopy)
            .Named("CopyButton")
            .With(new CopyPlayerIdButton(), out var copier)
            .OnClick(copier.HandleCopyPlayerID);

    public void HandleCopyPlayerID()
    {
        if (_coppiedToClipboardID)
            return;

        // Set before copying, so that a quick second press returns above without another toast.
        _coppiedToClipboardID = true;
        var playerId = Settings.StoredPlayerId(fallback: "unknown");
        playerId.CopyToClipboard();
        Toasts.ShowBottom(Texts.Format("copied.player.id", Markup.Literal(playerId)));
        ReleaseLock().Forget();
    }

    private async Task ReleaseLock()
    {
        // The wait is tied to the view's life through UntilDestroyed.
        await Wait.Milliseconds(CopyLockMilliseconds, UntilDestroyed);
        _coppiedToClipboardID = false;
    }
}
