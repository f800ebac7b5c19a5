using Newtonsoft.Json;
using Ostrevan.Engine.Storage;
using Ostrevan.Platform.Settings;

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

    /// <summary>
    /// The time of a mock run that reads its content from the folder given. It is read before anything else of the
    /// run, so that a scenario that cannot be played ends the start with one line, before a window opens.
    /// </summary>
    /// <exception cref="BadSettingException">The scenario list is missing, damaged or names no scenario with a date.</exception>
    public static TimeProvider For(string contentFolder, TimeProvider host)
    {
        var file = Path.Combine(contentFolder, MockContent.Folder, $"{MockListOfConfigs.ResourceName}.json");
        var first = Scenarios(file)?.FirstOrDefault() ?? throw Unplayable(file, "the list names no scenario");
        var date =
            first.mockedTestsConfigurationFile?.mockedDate
            ?? throw Unplayable(file, "no scenario with a mockedDate comes first");
        return new ScenarioTime(host, date.ToDateTime());
    }

    private static List<MockConfigurationFile>? Scenarios(string file)
    {
        try
        {
            return JsonConvert.DeserializeObject<MockListOfConfigs>(File.ReadAllText(file))?.MockedTestsConfigurations;
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileFault(exception))
        {
            throw Unplayable(file, exception.Message);
        }
    }

    private static BadSettingException Unplayable(string file, string reason) =>
        new($"Couldn't find MockedTestsConfiguration! The mock build's scenarios, {file}: {reason.TrimEnd('.')}.");
}
