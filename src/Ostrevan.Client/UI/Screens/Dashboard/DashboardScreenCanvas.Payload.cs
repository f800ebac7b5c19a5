/*
 * Names the tab to open; its enum values double as tab indices, from Portfolio at 0.
 */
namespace Ostrevan.Client.UI.Screens.Dashboard;

public sealed partial class DashboardScreenCanvas
{
    public sealed record Payload(Payload.ScreenTab Tab) : IScreenPayload
    {
        /// <summary>In the order of the tabs.</summary>
        public enum ScreenTab
        {
            Portfolio,
            Empire,
            Skills,
        }
    }
}
