using Ostrevan.Engine.Diagnostics;

namespace Ostrevan.Engine;

public enum LinkOutcome
{
    Opened,

    /// <summary>Not a web or mail link: nothing was handed to the system.</summary>
    Refused,

    /// <summary>A sound link that the system had nothing to open with.</summary>
    Failed,
}

public static class Links
{
    /// <summary>
    /// Opens a web or mail link with the system's handler, and refuses anything else. A store page may also be a link
    /// into the phone's store app.
    /// </summary>
    public static LinkOutcome Open(string? link, bool isStorePage = false)
    {
        if (
            !Uri.TryCreate(link, UriKind.Absolute, out var uri)
            || !(uri.Scheme is "http" or "https" or "mailto" || isStorePage && uri.Scheme is "market" or "itms-apps")
        )
        {
            Log.Warning($"Links: refused to open {link}");
            return LinkOutcome.Refused;
        }

        return Runtime.Current.Shell.Open(uri) ? LinkOutcome.Opened : LinkOutcome.Failed;
    }
}
