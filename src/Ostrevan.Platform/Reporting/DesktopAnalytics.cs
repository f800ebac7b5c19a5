/*
 * Gathers events for several analytics sinks in one place. Public logging methods tag an event
 * with its sink and pass it to Record, which adds it to a bounded queue in memory and writes a
 * line to the journal. Sent searches only that queue, so older events are found in the journal
 * alone.
 */
using Newtonsoft.Json;

namespace Ostrevan.Platform.Reporting;

public enum AnalyticsSink
{
    Analytics,
    CustomEvents,
    Attribution,
}

public sealed record AnalyticsRecord(AnalyticsSink Sink, string Name, IReadOnlyDictionary<string, object> Parameters)
{
    public object this[string parameter] => Parameters[parameter];
}

/// <summary>Keeps the events of every analytics sink in logs/analytics.log, and the latest of them in memory.</summary>
public sealed class DesktopAnalytics : IAnalyticsSdk, ICustomEventAnalytics, IDisposable
{
    /// <summary>
    /// One limit for all sinks and names together, so a frequent event can push out a rare one.
    /// </summary>
    private const int RecordsKept = 300;

    private readonly Journal _journal = new("analytics");
    private readonly Queue<AnalyticsRecord> _latest = [];

    public string? UserId { get; private set; }

    /// <summary>The latest events of one name, oldest first.</summary>
    public IReadOnlyList<AnalyticsRecord> Sent(string name, AnalyticsSink sink = AnalyticsSink.Analytics) =>
        [.. _latest.Where(record => record.Name == name && record.Sink == sink)];

    public void SetUserId(string userId) => UserId = userId;

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        Record(new(AnalyticsSink.Analytics, name, parameters));

    public void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        Record(new(AnalyticsSink.CustomEvents, name, parameters));

    public void Dispose() => _journal.Dispose();

    internal void Record(AnalyticsRecord record)
    {
        // Makes room before adding: with 300 held, the next event drops the oldest.
        if (_latest.Count == RecordsKept)
            _latest.Dequeue();
        _latest.Enqueue(record);
        // The journal gets the parameters as they are now, while the queue keeps the caller's own
        // dictionary, where later changes would show.
        _journal.Write($"{record.Sink} {record.Name} {JsonConvert.SerializeObject(record.Parameters)}");
    }
}
