using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Timers;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

/// <summary>A promotion's time left, to the second.</summary>
internal sealed class PromotionTimer : TimerController
{
    public static PromotionTimer Create(string role) =>
        Ui.Label(TextStyle.Chip with { Role = role, Weight = 700 }).Named("Timer").Object.Add<PromotionTimer>();

    /// <summary>A promotion with less than a second to go is not worth announcing.</summary>
    public static bool IsRunning(DateTime? end) => end - Service<IDateTimeService>().UtcNow >= TimeSpan.FromSeconds(1);

    protected override void Show() =>
        TimerText.Text = TimeFormat.GetFormatedTimeFromTimeSpan(ShownTime, DateAndTime.Unit("time.days", ""));
}
