namespace Ostrevan.Engine.Timing;

/// <summary>The current run's clock, as game code reads it.</summary>
public static class Time
{
    public static RunClock Clock => Runtime.Current.Clock;
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    /// <summary>The device's local time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>Seconds since the previous frame.</summary>
    public static float Delta => Clock.DeltaTime;

    /// <inheritdoc cref="RunClock.Seconds"/>
    public static double Seconds => Clock.Seconds;

    public static long Frame => Clock.FrameCount;
}
