using Ostrevan.Platform.Native;

namespace Ostrevan.Client.Plugins;

public static class ShareScreenshotPlugin
{
    /// <summary>Opens the share sheet for the picture file at a path.</summary>
    public static void Share(string url) => Runtime.Get<IShareSheet>().ShareScreenshot(url);
}
