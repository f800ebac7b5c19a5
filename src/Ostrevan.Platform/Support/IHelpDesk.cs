namespace Ostrevan.Platform.Support;

public enum HelpDeskStatus
{
    NotInitialized,
    InProgress,
    Initialized,
    Failed,
}

/// <summary>The help-desk SDK's object, with the views that it brings.</summary>
public interface IHelpDesk : IDisposable
{
    /// <summary>Raised when the player leaves any of the views.</summary>
    event Action? Closed;

    HelpDeskStatus Status { get; }

    void SetAnonymousIdentity(string email, string name);

    /// <summary>Fields, by id, that go unseen with every request.</summary>
    void SetInvisibleFields(IReadOnlyDictionary<long, string> fields);

    void OpenHelpCenter(IReadOnlyList<long> categoryIds);

    void OpenRequestForm(string subject, string tags);

    void OpenRequestList();

    /// <summary>Files a request without showing anything, and tells whether it was taken.</summary>
    void CreateRequest(string tags, string subject, string message, Action<bool> answered);
}
