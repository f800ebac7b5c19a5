using Newtonsoft.Json;

namespace Ostrevan.Mock.Config;

/// <summary>
/// The host's time, moved to the test scenario's date. The canned answers carry the dates of the day they were recorded
/// for, so a mock run in a window lives on that day too: its offers and timers are as recorded, not long expired.
/// </summary>
public sealed class ScenarioTime(TimeProvider host, DateTime start) : TimeProvider
{
    private readonly TimeSpan _shift = start - host.GetUtcNow().UtcDateTime;

    public override TimeZoneInfo LocalTimeZone => host.LocalTimeZone;
    public override long TimestampFrequency => host.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => host.GetUtcNow() + _shift;

    public override long GetTimestamp() => host.GetTimestamp();

    /// <summary>The time of a mock run that reads its content from the folder given, or the host's when it has no date.</summary>
    public static TimeProvider For(string contentFolder, TimeProvider host)
    {
        var file = Path.Combine(contentFolder, MockContent.Folder, $"{MockListOfConfigs.ResourceName}.json");
        var scenario = File.Exists(file)
            ? JsonConvert
                .DeserializeObject<MockListOfConfigs>(File.ReadAllText(file))
                ?.MockedTestsConfigurations.FirstOrDefault()
                ?.mockedTestsConfigurationFile
            : null;
        return scenario?.mockedDate is { } date ? new ScenarioTime(host, date.ToDateTime()) : host;
    }
}
