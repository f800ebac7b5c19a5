namespace Ostrevan.Client.UI.Screens.Connectivity;

/// <summary>A screen that hands out the id support asks for, at most once a second.</summary>
public abstract class PlayerIdCopyingScreen : ScreenCanvas
{
    private const double CopyLockMilliseconds = 1000;

    private bool _coppiedToClipboardID;

    /// <summary>Bound to the copy button in the screen's layout.</summary>
    public void HandleCopyPlayerID()
    {
        if (_coppiedToClipboardID)
            return;

        _coppiedToClipboardID = true;
        // The id as the device's own store holds it, past any settings service a build puts in front of it.
        var key = BackendBetaInterpreter.IsBackendBeta
            ? ISettingsService.BETA_PLAYER_ID_KEY
            : ISettingsService.PLAYER_ID_KEY;
        var playerId = PreferenceStore.Current.GetString(key, "unknown");
        playerId.CopyToClipboard();
        Toasts.ShowBottom(Texts.Format("copied.player.id", Markup.Literal(playerId)));
        ReleaseLock().Forget();
    }

    protected TextButton CopyPlayerIdButton() =>
        Ui.QuietButton("server.unreachable.copy.id")
            .WithIcon(Glyph.ContentCopy)
            .Named("CopyButton")
            .OnClick(HandleCopyPlayerID);

    private async Task ReleaseLock()
    {
        await Wait.Milliseconds(CopyLockMilliseconds, UntilDestroyed);
        _coppiedToClipboardID = false;
    }
}
