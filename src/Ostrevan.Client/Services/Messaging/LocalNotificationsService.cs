/*
 * Schedules and withdraws notifications through the platform's notification center. The id travels
 * as text between the two: ScheduleNotification hands it to the callback, and
 * RemoveScheduledNotification parses it back.
 */
using System.Globalization;
using Ostrevan.Platform.Messaging;
using SkiaSharp;

namespace Ostrevan.Client.Services.Messaging;

public sealed class LocalNotificationsService : ILocalNotificationsService
{
    private const string SmallIcon = "icon_0";

    private static readonly SKColor Accent = SKColor.Parse("#49BF69");

    public string ANDROID_DAILY_REWARD_NOTIFICATION_CHANNEL_ID => "daily_reward_channel";

    private static INotificationCenter Center => Runtime.Get<INotificationCenter>();

    /// <summary>
    /// Registers the channel up front, so that it exists by the time a daily reward is scheduled on
    /// it.
    /// </summary>
    public void HookIntoEvents(Game game) =>
        Center.RegisterChannel(
            new(ANDROID_DAILY_REWARD_NOTIFICATION_CHANNEL_ID, "Daily Rewards", "Daily Reward remainder")
        );

    public void ScheduleNotification(
        LocalNotificationData notificationData,
        Action<string>? onNotificationScheduled = null
    )
    {
        var (title, body, delay, channelId) = notificationData;
        // The center takes a point in time, not a delay: at 10:00, a delay of two hours gives
        // 12:00.
        var id = Center.Send(new(title, body, SmallIcon, Accent, Time.Now + delay), channelId);
        onNotificationScheduled?.Invoke(id.ToString(CultureInfo.InvariantCulture));
    }

    public void RemoveScheduledNotification(string? notificationId)
    {
        // Null or text that is not a number becomes id 0, and the status found for 0 then decides
        // what happens.
        var id = int.TryParse(notificationId, CultureInfo.InvariantCulture, out var number) ? number : 0;
        var status = Center.GetStatus(id);
        // A notification already on display and one still waiting are cancelled by different
        // calls; with any other status nothing is done.
        if (status == NotificationStatus.Delivered)
            Center.CancelDisplayed(id);
        else if (status == NotificationStatus.Scheduled)
            Center.CancelScheduled(id);
    }
}
