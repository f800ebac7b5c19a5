/*
 * Defines push messages and how they arrive: data and notification are each optional, and a
 * listener must be ready for a null message.
 */
namespace Ostrevan.Platform.Messaging;

public sealed record PushNotification(string? Title, string? Body);

public sealed record PushMessage(IReadOnlyDictionary<string, string>? Data, PushNotification? Notification = null)
{
    public string? MessageType { get; init; }
    public string? From { get; init; }
}

public interface IPushMessaging
{
    event Action<PushMessage?>? MessageReceived;

    Task<string> GetToken();
}
