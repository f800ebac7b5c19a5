/*
 * Carries the push message's data that Setup turns into words.
 */
using Ostrevan.Client.Services.Messaging;

namespace Ostrevan.Client.UI.Toasts;

public sealed partial class CloudMessagesToast
{
    public sealed record Payload(FirebaseCloudMessagesService.MessageData MessageData);
}
