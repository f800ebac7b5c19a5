/*
 * Checks how ScenarioTime turns a scenario list on disk into a clock. Each test writes the list
 * into a temporary content folder and hands that folder to ScenarioTime.For together with a fake
 * host clock. A usable list gives a clock that starts at the mocked date and moves with the host,
 * and an unusable one raises a BadSettingException that names the cause.
 */
using Microsoft.Extensions.Time.Testing;
using Ostrevan.Mock.Config;
using Ostrevan.Platform.Settings;

namespace Ostrevan.Mock.Tests.Services;

/// <summary>
/// A window's run of the mock build lives on the scenario's day, so that the dates of its canned answers, such as an
/// offer's end, stand as near as when they were recorded.
/// </summary>
public sealed class ScenarioTimeTests : IDisposable
{
    /// <summary>
    /// The host's date lies years from the scenario's, so a result of 1 March 2024 can only come
    /// from the list.
    /// </summary>
    private readonly FakeTimeProvider _host = new(new DateTimeOffset(2026, 12, 28, 23, 0, 0, TimeSpan.Zero));
    private readonly string _content = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_content, recursive: true);

    [Fact]
    public void A_mock_run_starts_at_the_scenario_date_and_goes_on_with_the_host()
    {
        Directory.CreateDirectory(Path.Combine(_content, MockContent.Folder));
        File.WriteAllText(
            Path.Combine(_content, MockContent.Folder, $"{MockListOfConfigs.ResourceName}.json"),
            """
            { "MockedTestsConfigurations": [ { "mockedTestsConfigurationFile":
              { "mockedDate": { "minute": 30, "hour": 10, "day": 1, "month": 3, "year": 2024 } } } ] }
            """
        );
        var time = ScenarioTime.For(_content, _host);

        Assert.Equal(new DateTime(2024, 3, 1, 10, 30, 0), time.GetUtcNow().UtcDateTime);
        // Five host seconds move 10:30:00 to 10:30:05, so the clock is shifted and not frozen.
        _host.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(new DateTime(2024, 3, 1, 10, 30, 5), time.GetUtcNow().UtcDateTime);
    }

    [Theory]
    [InlineData(null, "Could not find file")]
    [InlineData("""{ "MockedTestsConfigurations": [ { "filePath": """, "Unexpected end")]
    [InlineData("""{ "MockedTestsConfigurations": [] }""", "the list names no scenario")]
    [InlineData("""{ "MockedTestsConfigurations": null }""", "the list names no scenario")]
    [InlineData("""{ "MockedTestsConfigurations": [ { "filePath": "a" } ] }""", "no scenario with a mockedDate")]
    [InlineData("", "the list names no scenario")]
    public void A_scenario_list_that_cannot_be_played_is_a_bad_start_that_says_why(string? list, string reason)
    {
        // The folder is made even when the list is null, so only the file is missing and the
        // message is the one about a file, not about a part of the path.
        Directory.CreateDirectory(Path.Combine(_content, MockContent.Folder));
        if (list is not null)
            File.WriteAllText(
                Path.Combine(_content, MockContent.Folder, $"{MockListOfConfigs.ResourceName}.json"),
                list
            );

        var refusal = Assert.Throws<BadSettingException>(() => ScenarioTime.For(_content, _host));

        Assert.StartsWith("Couldn't find MockedTestsConfiguration!", refusal.Message);
        Assert.Contains(reason, refusal.Message);
    }
}
