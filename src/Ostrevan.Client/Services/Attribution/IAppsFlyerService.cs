namespace Ostrevan.Client.Services.Attribution;

public enum AppsFlyerServiceStatus
{
    NONE,
    INITIALIZING,
    INITIALIZED,
    STARTING,
    STARTED,
    STOPPED,
}

/// <summary>Install attribution. What is sent before it has started is refused and lost.</summary>
public interface IAppsFlyerService : IService
{
    AppsFlyerServiceStatus Status { get; }

    void Initialize();

    void StartSDK();

    void SetCustomerId(string customerId);

    void SendEvent(string eventName, Dictionary<string, string>? eventValues);
}
