namespace Ostrevan.Client.Services.Support;

/// <summary>The help desk. Call <see cref="Init"/> first, and the rest from its callback.</summary>
public interface IZendeskUnityService : IService
{
    event Action? OnOpen;
    event Action? OnClose;

    /// <summary>Calls back once the desk is ready. After a failed start, the next call tries again.</summary>
    void Init(Action? callback, Action? onFailure = null);

    /// <summary>Opens the help centre.</summary>
    void Open();

    /// <summary>Opens the form for a new request.</summary>
    void OpenTag(string topicTag, string subject);

    void OpenMyTickets();

    void SendAccountDeletionRequest(Action<bool> callback);
}
