namespace Ostrevan.Platform.Attribution;

public enum MediationNetwork
{
    IronSource,
}

public enum DeepLinkStatus
{
    Found,
    NotFound,
    Error,
}

public sealed record DeepLinkResult(DeepLinkStatus Status, bool IsDeferred = false);

public sealed record AdRevenue(
    string MonetizationNetwork,
    MediationNetwork MediationNetwork,
    string Currency,
    double Revenue
);

/// <summary>The install-attribution SDK. Conversion data comes back as messages to a named scene object.</summary>
public interface IAttributionSdk
{
    event Action<DeepLinkResult>? DeepLinkReceived;

    void SetDebug(bool isDebug);

    void SetConversionDataReceiver(string objectName);

    void Init(string devKey, string appleAppId, Component receiver);

    void Start();

    void Stop(bool isStopped);

    void SetCustomerUserId(string id);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> parameters);

    /// <summary>Writes to the SDK's own debug log.</summary>
    void DebugLog(string method, string text);
}
