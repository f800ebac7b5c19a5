/*
 * Confirms each notification to its caller and logs it, handing nothing to the production service,
 * which answers only the interface members not declared here.
 */
using Ostrevan.Client.Services.Messaging;

namespace Ostrevan.Mock.Services.Outside;

/// <summary>Schedules nothing: a notification is known by its title, and both steps are only logged.</summary>
public sealed class MockLocalNotificationsService()
    : Twin<ILocalNotificationsService>(new LocalNotificationsService(), Cancellation.Passed)
{
    public string ANDROID_DAILY_REWARD_NOTIFICATION_CHANNEL_ID => "daily_reward_channel";

    public void ScheduleNotification(LocalNotificationData notificationData, Action<string>? onNotificationScheduled)
    {
        // The title serves as the id, so two notifications with the same title cannot be told
        // apart. The callback runs before this returns.
        onNotificationScheduled?.Invoke(notificationData.title);
        Log.Info($"LocalNotificationsService:ScheduleNotification:{notificationData.title}");
    }

    public void RemoveScheduledNotification(string? notificationId) =>
        Log.Info($"LocalNotificationsService:RemoveScheduledNotification:{notificationId}");
}
