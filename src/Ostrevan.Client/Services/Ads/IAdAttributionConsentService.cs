namespace Ostrevan.Client.Services.Ads;

public enum UserTrackingAuthorizationResult
{
    None,
    Authorized,
    Denied,
    NotDetermined,
    Restricted,
}

/// <summary>The system's question whether the game may track the player across apps.</summary>
public interface IAdAttributionConsentService : IService
{
    UserTrackingAuthorizationResult GetStatus();

    void ShowTrackingConsentNativePopup();
}
