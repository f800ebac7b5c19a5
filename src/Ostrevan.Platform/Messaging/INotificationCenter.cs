using SkiaSharp;

namespace Ostrevan.Platform.Messaging;

public enum NotificationImportance
{
    Low = 2,
    Default = 3,
    High = 4,
}

public enum NotificationStatus
{
    Unknown,
    Scheduled,
    Delivered,
}

public sealed record NotificationChannel(
    string Id,
    string Name,
    string Description,
    NotificationImportance Importance = NotificationImportance.Default
);

/// <summary>A notification to show at <paramref name="FireTime"/>, in the device's local time.</summary>
public sealed record LocalNotification(string? Title, string? Text, string SmallIcon, SKColor Color, DateTime FireTime);

/// <summary>The phone's own notifications. What is scheduled outlives the process.</summary>
public interface INotificationCenter
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Returns the new notification's id.</summary>
    int Send(LocalNotification notification, string? channelId);

    NotificationStatus GetStatus(int id);

    void CancelDisplayed(int id);

    void CancelScheduled(int id);
}
