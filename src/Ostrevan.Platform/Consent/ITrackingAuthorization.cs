namespace Ostrevan.Platform.Consent;

/// <summary>The status texts of <see cref="ITrackingAuthorization"/>.</summary>
public static class TrackingStatus
{
    public const string Authorized = "ATTrackingManagerAuthorizationStatusAuthorized";
    public const string Denied = "ATTrackingManagerAuthorizationStatusDenied";
    public const string NotDetermined = "ATTrackingManagerAuthorizationStatusNotDetermined";
    public const string Restricted = "ATTrackingManagerAuthorizationStatusRestricted";
}

/// <summary>The system's prompt about tracking across apps. Where there is none, it has no status and does nothing.</summary>
public interface ITrackingAuthorization
{
    const string ResultMessage = "RequestTrackingAuthorizationResult";

    string? Status { get; }

    /// <summary>Names the scene object that gets the answer, as a <see cref="ResultMessage"/>.</summary>
    void Register(string objectName);

    void ShowPrompt();
}
