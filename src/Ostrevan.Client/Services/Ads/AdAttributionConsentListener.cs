/*
 * Turns the status text of the tracking prompt, which arrives as a component message, into an enum
 * value and raises it as an event. Receive ignores messages of other names. Interpret is static so
 * that AdAttributionConsentService can map a status it reads directly in the same way.
 */
using Ostrevan.Platform.Consent;

namespace Ostrevan.Client.Services.Ads;

/// <summary>Receives the player's answer to the system's tracking prompt.</summary>
public sealed class AdAttributionConsentListener : Component, IMessageReceiver
{
    public event Action<UserTrackingAuthorizationResult>? OnTrackingAuthorizationResult;

    public void RequestTrackingAuthorizationResult(string result)
    {
        Log.Info("RequestTrackingAuthorizationResult: " + result);
        OnTrackingAuthorizationResult?.Invoke(Interpret(result));
    }

    public void Receive(string message, string argument)
    {
        if (message == ITrackingAuthorization.ResultMessage)
            RequestTrackingAuthorizationResult(argument);
    }

    /// <summary>
    /// Null or an unknown text becomes None, which AdAttributionConsentService treats as no answer.
    /// </summary>
    internal static UserTrackingAuthorizationResult Interpret(string? status) =>
        status switch
        {
            TrackingStatus.Authorized => UserTrackingAuthorizationResult.Authorized,
            TrackingStatus.Denied => UserTrackingAuthorizationResult.Denied,
            TrackingStatus.NotDetermined => UserTrackingAuthorizationResult.NotDetermined,
            TrackingStatus.Restricted => UserTrackingAuthorizationResult.Restricted,
            _ => UserTrackingAuthorizationResult.None,
        };

    /// <summary>
    /// Keeps the listener alive across a scene change, so an answer that comes after one still
    /// finds it.
    /// </summary>
    protected override void Awake() => Object.SurvivesSceneLoad = true;
}
