using Ostrevan.Client.Services.Support;

namespace Ostrevan.Mock.Services.Outside;

/// <summary>
/// A help desk that opens nothing. It is never ready, so what waits for it goes on only where it hears of a failed
/// start: a request to delete the account is then told that it could not be sent, rather than that it was.
/// </summary>
public sealed class MockZendeskUnityService : IZendeskUnityService
{
    public event Action? OnOpen
    {
        add { }
        remove { }
    }

    public event Action? OnClose
    {
        add { }
        remove { }
    }

    public void Init(Action? callback, Action? onFailure = null) => onFailure?.Invoke();

    public void Open() { }

    public void OpenTag(string topicTag, string subject) { }

    public void OpenMyTickets() { }

    public void SendAccountDeletionRequest(Action<bool> callback) { }
}
