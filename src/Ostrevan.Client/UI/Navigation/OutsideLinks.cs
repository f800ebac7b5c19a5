namespace Ostrevan.Client.UI.Navigation;

/// <summary>
/// Opens web and mail links outside the game. When the device has nothing to open one with, the player is told so and
/// may copy the link instead, so that a tap is never lost without a word.
/// </summary>
public static class OutsideLinks
{
    /// <param name="isStorePage">The game's own page in the phone's store, which may open in the store app.</param>
    public static void Open(string? link, bool isStorePage = false)
    {
#pragma warning disable RS0030 // The one place that opens a link.
        if (Links.Open(link, isStorePage) is not LinkOutcome.Failed)
#pragma warning restore RS0030
            return;

        Service<IPopupsControllerService>()
            .ShowText(
                Texts.Format("link.not.opened.text", link),
                Texts.Get("link.not.opened.title"),
                new(Texts.Get("global.close"), "Close", popup => popup.ClosePopup(), Role.Negative),
                new(
                    Texts.Get("link.copy"),
                    "CopyLink",
                    popup =>
                    {
                        link.CopyToClipboard();
                        popup.ClosePopup();
                        Service<IToastsControllerService>().ShowBottom(Texts.Get("link.copied"));
                    }
                )
            );
    }
}
