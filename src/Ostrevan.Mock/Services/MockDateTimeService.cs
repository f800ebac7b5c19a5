using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Mock.Services;

/// <summary>
/// The mock run's clock: it starts at the scenario's date, in UTC, when the start-up builds it, and goes on with the
/// game's time, a step each frame. Local time is that same instant in the device's zone, so that nothing converts it
/// twice.
/// </summary>
public sealed class MockDateTimeService(DateTime initialDateTimeUtcNow) : IDateTimeService, IService
{
    private readonly DateTime _initialDateTimeUtcNow = DateTime.SpecifyKind(initialDateTimeUtcNow, DateTimeKind.Utc);
    private readonly double _startedSeconds = Time.Seconds;

    // The time at the start of this frame, to the millisecond: every read within one frame agrees.
    public DateTime UtcNow =>
        _initialDateTimeUtcNow + TimeSpan.FromMilliseconds(Math.Floor((Time.Seconds - _startedSeconds) * 1000));

    public DateTime Now =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Time.Clock.LocalTimeZone), DateTimeKind.Local);
}
