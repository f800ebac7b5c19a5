namespace Ostrevan.Platform.Reporting;

/// <summary>The engine's own simple analytics, which takes only small events.</summary>
public interface ICustomEventAnalytics
{
    const int MaxParameters = 9;

    void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
