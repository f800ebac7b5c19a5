using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Mock.Services;

/// <summary>
/// The mock run's clock: it starts at the scenario's date, in UTC, when the start-up builds it, and goes on with the
/// game's time. Local time is that same instant in the device's zone, so that nothing converts it twice.
/// </summary>
public sealed class MockDateTimeService(DateTime initialDateTimeUtcNow) : IDateTimeService, IService
{
    private readonly DateTime _initialDateTimeUtcNow = DateTime.SpecifyKind(initialDateTimeUtcNow, DateTimeKind.Utc);
    private readonly DateTime _started = Time.UtcNow;

    public DateTime UtcNow =>
        _initialDateTimeUtcNow + TimeSpan.FromMilliseconds(Math.Floor((Time.UtcNow - _started).TotalMilliseconds));

    public DateTime Now =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Time.Clock.LocalTimeZone), DateTimeKind.Local);
}
