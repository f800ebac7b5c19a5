/*
 * Plays the part of an attribution SDK whose conversion answer is fixed. Start queues two answers,
 * a scene message saying the install is organic and a deep-link result of NotFound. Events and
 * advert revenue go to the shared analytics object, marked with the Attribution sink.
 */
using Ostrevan.Platform.Reporting;

namespace Ostrevan.Platform.Attribution;

/// <summary>Reports every installation as organic, and keeps its events with the other analytics.</summary>
public sealed class DesktopAttribution(DesktopAnalytics analytics) : IAttributionSdk
{
    private string? _receiver;
    private bool _isDebug;

    public event Action<DeepLinkResult>? DeepLinkReceived;

    public bool IsStarted { get; private set; }
    public string? CustomerUserId { get; private set; }

    public void SetDebug(bool isDebug) => _isDebug = isDebug;

    public void SetConversionDataReceiver(string objectName) => _receiver = objectName;

    /// <summary>
    /// The receiver's own object name is only a fallback: a name set earlier stays, and one set
    /// later replaces it.
    /// </summary>
    public void Init(string devKey, string appleAppId, Component receiver) => _receiver ??= receiver.Object.Name;

    public void Start()
    {
        if (IsStarted)
            return;

        // Set before the answers are queued, so a second Start in the same turn adds none. After
        // Stop(true), Start answers again.
        IsStarted = true;
        Later.Run(() =>
        {
            if (_receiver is not null)
                Scene.Current.SendMessage(_receiver, "onConversionDataSuccess", """{"status":"organic"}""");
            DeepLinkReceived?.Invoke(new DeepLinkResult(DeepLinkStatus.NotFound));
        });
    }

    public void Stop(bool isStopped) => IsStarted = !isStopped;

    public void SetCustomerUserId(string id) => CustomerUserId = id;

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => Record(name, Boxed(values));

    /// <summary>
    /// The parameters are copied before the revenue is added, so the caller's dictionary is
    /// unchanged. A parameter already named "revenue" is replaced by the AdRevenue object.
    /// </summary>
    public void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> parameters) =>
        Record("ad_revenue", new(Boxed(parameters)) { ["revenue"] = revenue });

    public void DebugLog(string method, string text)
    {
        if (_isDebug)
            Log.Info($"Attribution: {method} {text}");
    }

    private void Record(string name, Dictionary<string, object> values) =>
        analytics.Record(new(AnalyticsSink.Attribution, name, values));

    private static Dictionary<string, object> Boxed(IReadOnlyDictionary<string, string> values) =>
        values.ToDictionary(entry => entry.Key, object (entry) => entry.Value);
}
