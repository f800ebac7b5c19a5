using Ostrevan.Client.Services.Messaging;

namespace Ostrevan.Mock.Services.Outside;

/// <summary>Stands in for the push messages: the real service still runs, but its listeners hear nothing through here.</summary>
public sealed class MockFirebaseCloudMessagesService()
    : Twin<IFirebaseCloudMessagesService>(new FirebaseCloudMessagesService(), Cancellation.Passed)
{
    public string? FirebaseMessagingToken => null;

    public event Action<FirebaseCloudMessagesService.MessageData>? OnCloudMessageReceived
    {
        add { }
        remove { }
    }
}
