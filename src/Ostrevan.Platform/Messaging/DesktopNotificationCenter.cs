/*
 * Books notifications without showing them. Send takes the next id from a stored counter and
 * writes the due time under a key made from that id. Status is not stored but worked out by
 * comparing the due time with the clock, so it turns to Delivered by itself.
 */
namespace Ostrevan.Platform.Messaging;

/// <summary>Remembers, from run to run, when each notification is due. It shows none.</summary>
public sealed class DesktopNotificationCenter : INotificationCenter
{
    private const string LastIdKey = "platform.notification.last";

    public List<NotificationChannel> Channels { get; } = [];
    public LocalNotification? LastSent { get; private set; }

    private static PreferenceStore Store => PreferenceStore.Current;

    public void RegisterChannel(NotificationChannel channel)
    {
        // Registering a known id replaces the old channel, so the list holds one for each id.
        Channels.RemoveAll(known => known.Id == channel.Id);
        Channels.Add(channel);
    }

    public int Send(LocalNotification notification, string? channelId)
    {
        // The counter lives in the preferences, so a new run does not reuse the ids of an earlier
        // one.
        var id = Store.GetInt(LastIdKey) + 1;
        Store.SetInt(LastIdKey, id);
        Store.SetString(DueKey(id), notification.FireTime.Ticks.ToString());
        LastSent = notification;
        Log.Info($"Notifications: \"{notification.Title}\" is due on {channelId} at {notification.FireTime:s}");
        return id;
    }

    /// <summary>
    /// A due time that does not parse gives Unknown. One equal to the present moment already counts
    /// as Delivered.
    /// </summary>
    public NotificationStatus GetStatus(int id) =>
        !long.TryParse(Store.GetString(DueKey(id)), out var due) ? NotificationStatus.Unknown
        : due > Time.Now.Ticks ? NotificationStatus.Scheduled
        : NotificationStatus.Delivered;

    public void CancelDisplayed(int id) => Cancel(id, NotificationStatus.Delivered);

    public void CancelScheduled(int id) => Cancel(id, NotificationStatus.Scheduled);

    private void Cancel(int id, NotificationStatus onlyIf)
    {
        // An id in any other state is left alone: CancelDisplayed cannot drop a notification that
        // is still to come.
        if (GetStatus(id) == onlyIf)
            Store.Delete(DueKey(id));
    }

    private static string DueKey(int id) => $"platform.notification.{id}";
}
