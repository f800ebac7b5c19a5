using Ostrevan.Client.Services.Analytics;

namespace Ostrevan.Client.UI.Screens.About;

public static class ExternalLink
{
    public static void Report(string name) => Track.Event("external_links_admin", ("external_link", name));

    public static void Follow(string name, string url)
    {
        Report(name);
        OutsideLinks.Open(url);
    }
}
