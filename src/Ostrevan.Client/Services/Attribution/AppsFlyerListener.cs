/*
 * Receives the attribution SDK's messages by name and raises the matching event with the argument
 * unchanged. AppsFlyerService creates it and subscribes to it.
 */
using Ostrevan.Client.Plugins;

namespace Ostrevan.Client.Services.Attribution;

/// <summary>Turns the messages of the attribution SDK into events.</summary>
public sealed class AppsFlyerListener : SoleListener, IMessageReceiver
{
    public event Action<string>? OnConversionDataSuccess;
    public event Action<string>? OnConversionDataFail;
    public event Action<string>? OnAppOpenAttribution;
    public event Action<string>? OnAppOpenAttributionFailure;

    public void Receive(string message, string argument)
    {
        // An unknown name, or an event without subscribers, gives null and the message is ignored.
        // A deep link message is only logged, without its argument.
        var listeners = message switch
        {
            "onConversionDataSuccess" => OnConversionDataSuccess,
            "onConversionDataFail" => OnConversionDataFail,
            "onAppOpenAttribution" => OnAppOpenAttribution,
            "onAppOpenAttributionFailure" => OnAppOpenAttributionFailure,
            "onDeepLinking" => _ => Log.Info("AppsFlyerListener: onDeepLinking"),
            _ => null,
        };
        listeners?.Invoke(argument);
    }

    /// <summary>
    /// Letting go of the subscribers means that a late message raises no event.
    /// </summary>
    protected override void OnDestroy() =>
        OnConversionDataSuccess = OnConversionDataFail = OnAppOpenAttribution = OnAppOpenAttributionFailure = null;
}
