using Ostrevan.Engine.Diagnostics;

namespace Ostrevan.Engine;

public static class Links
{
    /// <summary>Opens a web or mail link with the system's handler, and refuses anything else.</summary>
    public static bool Open(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Links: refused to open {link}");
            return false;
        }

        Runtime.Current.Shell.Open(uri);
        return true;
    }
}
