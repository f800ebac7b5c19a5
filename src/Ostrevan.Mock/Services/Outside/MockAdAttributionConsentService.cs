using Ostrevan.Client.Services.Ads;

namespace Ostrevan.Mock.Services.Outside;

/// <summary>Tracking consent that is never asked for.</summary>
public sealed class MockAdAttributionConsentService : IAdAttributionConsentService
{
    public UserTrackingAuthorizationResult GetStatus() => UserTrackingAuthorizationResult.None;

    public void ShowTrackingConsentNativePopup() { }
}
