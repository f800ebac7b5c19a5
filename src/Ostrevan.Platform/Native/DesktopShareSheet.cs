using Ostrevan.Platform.Panels;

namespace Ostrevan.Platform.Native;

/// <summary>Shares with the one app that every computer has: the clipboard.</summary>
public sealed class DesktopShareSheet : IShareSheet
{
    public void Invite(string title, string subject, string text) => Offer(title, text, "Copy message", text);

    public void ShareScreenshot(string path) => Offer("Share a picture", Saved(path), "Copy its location", path);

    public void ShareFile(string path, Action<string, string> done) =>
        Offer(
            "Share a file",
            Saved(path),
            "Copy its location",
            path,
            accepted => done(accepted ? "Completed" : "Dismissed", accepted ? "Clipboard" : "")
        );

    /// <summary>
    /// Where the file is, whole, so that the player can find it without the clipboard too. The path reads from the left
    /// in every language, or its slashes would move about in one read from the right.
    /// </summary>
    private static string Saved(string path) =>
        $"{StandInPanel.Wording("It is saved on this computer at:")}\n\u2066{Path.GetFullPath(path)}\u2069";

    private static void Offer(string title, string text, string action, string shared, Action<bool>? done = null) =>
        StandInPanel.Confirm(
            new("Share sheet", "ShareVariant", title, text) { Choices = [action], Dismiss = "Cancel" },
            accepted =>
            {
                if (accepted)
                    Runtime.Current.Shell.Clipboard = shared;
                done?.Invoke(accepted);
            }
        );
}
