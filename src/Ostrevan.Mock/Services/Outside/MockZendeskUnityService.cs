using Ostrevan.Client.Services.Support;

namespace Ostrevan.Mock.Services.Outside;

/// <summary>A help desk that opens nothing, but answers at once, so that whoever waits on it goes on.</summary>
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

    public void Init(Action? callback, Action? onFailure = null) => callback?.Invoke();

    public void Open() { }

    public void OpenTag(string topicTag, string subject) { }

    public void OpenMyTickets() { }

    public void SendAccountDeletionRequest(Action<bool> callback) => callback?.Invoke(true);
}
