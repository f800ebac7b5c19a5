using Ostrevan.Engine.Diagnostics;

namespace Ostrevan.Engine;

/// <summary>What a host decides about a run.</summary>
public sealed record RuntimeOptions
{
    public static readonly string ShippedContent = Path.Combine(AppContext.BaseDirectory, "content");

    public required string DataFolder { get; init; }
    public required ISystemShell Shell { get; init; }
    public string ContentFolder { get; init; } = ShippedContent;
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public DeviceProfile Device { get; init; } = DeviceProfile.Phone;
    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>Hears the log from the run's first moment, before anyone else could subscribe.</summary>
    public Action<LogEntry>? LogListener { get; init; }
}
