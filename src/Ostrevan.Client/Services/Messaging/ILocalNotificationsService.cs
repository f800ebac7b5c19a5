namespace Ostrevan.Client.Services.Messaging;

/// <summary>A notification to show once <paramref name="timeSpan"/> has passed.</summary>
public sealed record LocalNotificationData(string title, string body, TimeSpan timeSpan, string channelId);

public interface ILocalNotificationsService : IService
{
    string ANDROID_DAILY_REWARD_NOTIFICATION_CHANNEL_ID { get; }

    /// <summary>The callback gets the id by which the notification can be removed.</summary>
    void ScheduleNotification(LocalNotificationData notificationData, Action<string>? onNotificationScheduled = null);

    void RemoveScheduledNotification(string? notificationId);
}
