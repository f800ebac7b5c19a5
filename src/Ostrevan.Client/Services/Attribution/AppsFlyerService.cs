/*
 * Runs the attribution SDK through its life: Initialize, then StartSDK, then events, with StopSDK
 * and a new start possible after that. The status guards most steps, so a call made at the wrong
 * time is logged and dropped. The customer id is the exception: given before Initialize, it waits
 * in a field until the SDK has started. Reports from the SDK arrive through the listener or the
 * deep link event and end in its debug log.
 */
using Ostrevan.Platform.Attribution;
using static Ostrevan.Client.Services.Attribution.AppsFlyerServiceStatus;

namespace Ostrevan.Client.Services.Attribution;

/// <summary>What the SDK reports about the installation is only logged; nothing in the game acts on it.</summary>
public sealed class AppsFlyerService()
    : AttributionServiceBase<AppsFlyerServiceStatus>(TAG),
        IAppsFlyerService,
        IDisposable
{
    private const string TAG = "AppsFlyerService:";
    /// <summary>
    /// Names the scene object and is also given to the SDK as the receiver of conversion data, so
    /// both uses must stay the same.
    /// </summary>
    private const string LISTENER_NAME = "AppsFlyerListener";

    private AppsFlyerListener? _listener;
    /// <summary>
    /// Filled only while the status is NONE; a second id replaces the first. StartSDK sends it and
    /// then clears it, so a restart does not send it again.
    /// </summary>
    private string? _waitingCustomerId;

    public void Initialize()
    {
        Status = INITIALIZING;
        _listener = Scene.Current.Add(new AppsFlyerListener().Named(LISTENER_NAME));
        // The handlers are attached before Sdk.Init, so that a message sent during initialisation
        // already finds them.
        _listener.OnConversionDataSuccess += HandleOnConversionDataSuccess;
        _listener.OnConversionDataFail += HandleOnConversionDataFail;
        _listener.OnAppOpenAttribution += HandleOnAppOpenAttribution;
        _listener.OnAppOpenAttributionFailure += HandleOnAppOpenAttributionFailure;

        var config = GetConfig<AppsFlyerConfig>();
        Sdk.SetDebug(ScriptDefineInterpreter.BETA);
        Sdk.SetConversionDataReceiver(LISTENER_NAME);
        Sdk.Init(config.DevKey, config.AppleAppId, _listener);
        Sdk.DeepLinkReceived += OnDeepLink;
        Status = INITIALIZED;
    }

    public void StartSDK()
    {
        // Starting is allowed from INITIALIZED or STOPPED, so a second call while it is running is
        // refused.
        if (!May("start SDK", INITIALIZED, STOPPED))
            return;

        Status = STARTING;
        Sdk.Start();
        Status = STARTED;
        if (_waitingCustomerId is { } customerId)
            Sdk.SetCustomerUserId(customerId);
        _waitingCustomerId = null;
    }

    /// <summary>
    /// Once the status is STOPPED, events and customer ids are refused until StartSDK runs again.
    /// </summary>
    public void StopSDK()
    {
        if (!May("stop SDK", STARTED))
            return;

        Sdk.Stop(isStopped: true);
        Status = STOPPED;
    }

    /// <summary>
    /// Before Initialize the id is kept, and once started it goes straight to the SDK. In any other
    /// status, INITIALIZED included, it is refused and not kept.
    /// </summary>
    public void SetCustomerId(string customerId)
    {
        // Start-up waits for the sign-in before it starts this SDK, so the id always comes first.
        if (Status == NONE)
            _waitingCustomerId = customerId;
        else if (May(nameof(SetCustomerId), STARTED))
            Sdk.SetCustomerUserId(customerId);
    }

    public void SendEvent(string eventName, Dictionary<string, string>? eventValues)
    {
        if (!May("send event", STARTED))
            return;

        // Null counts as no values, so that both the log line and the SDK get a dictionary.
        eventValues ??= [];
        Sdk.DebugLog(nameof(SendEvent), $"EventName:{eventName}, Params:{Lines(eventValues)}");
        Sdk.SendEvent(eventName, eventValues);
    }

    /// <summary>
    /// Detaches the deep link handler from the SDK, which would otherwise go on calling it. The
    /// listener's own events are cleared when the listener is destroyed.
    /// </summary>
    public void Dispose() => Sdk.DeepLinkReceived -= OnDeepLink;

    private static void HandleOnConversionDataSuccess(string conversionData) =>
        Sdk.DebugLog("onConversionDataSuccess", conversionData);

    private static void HandleOnConversionDataFail(string error) => Sdk.DebugLog("onConversionDataFail", error);

    private static void HandleOnAppOpenAttribution(string attributionData) =>
        Sdk.DebugLog("onAppOpenAttribution", attributionData);

    private static void HandleOnAppOpenAttributionFailure(string error) =>
        Sdk.DebugLog("onAppOpenAttributionFailure", error);

    private static void OnDeepLink(DeepLinkResult link) =>
        Sdk.DebugLog(
            nameof(OnDeepLink),
            link.Status switch
            {
                DeepLinkStatus.Found => link.IsDeferred ? "This is a deferred deep link" : "This is a direct deep link",
                DeepLinkStatus.NotFound => "Deep link not found",
                _ => "Deep link error",
            }
        );
}
