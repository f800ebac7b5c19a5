namespace Ostrevan.Client.Services.Analytics;

public interface IAnalyticsLoggerService : IService
{
    /// <summary>Hands the player's id to the analytics, advert and attribution SDKs.</summary>
    void SetUserID(string userID);

    void LogEvent(string eventName);

    /// <summary>Adds "environment" to the dictionary, so every event needs a fresh one.</summary>
    void LogEvent(string eventName, Dictionary<string, object?> parameters);
}
