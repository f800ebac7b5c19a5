namespace Ostrevan.Platform.Reporting;

public interface IAnalyticsSdk
{
    void SetUserId(string userId);

    /// <summary>Every value is a <see cref="long"/>, a <see cref="double"/> or a <see cref="string"/>.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
