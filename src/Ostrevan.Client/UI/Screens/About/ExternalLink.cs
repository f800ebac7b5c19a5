/*
 * Sends an analytics event that carries the given name of an outside link.
 */
using Ostrevan.Client.Services.Analytics;

namespace Ostrevan.Client.UI.Screens.About;

public static class ExternalLink
{
    public static void Report(string name) => Track.Event("external_links_admin", ("external_link", name));
}
