using Ostrevan.Engine.Storage;
using Ostrevan.Platform;
using Ostrevan.Platform.Settings;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Platform;

public sealed class SettingsReaderTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ostrevan-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Variables_hold_over_the_file_and_the_file_over_the_defaults()
    {
        var settings = Read(
            """
            { // written by hand
              "server": "https://game.test/api/", "landServer": "https://land.test", "tablet": true, "assetHost": null,
              "tiles": "https://tiles.test/{z}/{x}/{y}.png", "pushMessage": { "title": "Hi", "silent": false },
              "locale": "ar",
            }
            """,
            new() { ["OSTREVAN_LAND_SERVER"] = "http://localhost:8080", ["OSTREVAN_LOCATION"] = "-33.9, 151.2" }
        );

        Assert.Equal("https://game.test/api", settings.Server?.Text);
        Assert.Equal("http://localhost:8080", settings.LandServer?.Text);
        Assert.Equal("https://tiles.test/{z}/{x}/{y}.png", settings.Tiles?.Text);
        Assert.Equal(new Coordinates(-33.9, 151.2), settings.Location);
        Assert.Equal("false", settings.PushMessage?["silent"]);
        Assert.True(settings.Tablet);
        Assert.Null(settings.AssetHost);
        Assert.Equal("ar", settings.Locale);
    }

    [Theory]
    [InlineData("""{ "server": "game.test" }""", "", "\"server\"")]
    [InlineData("""{ "sever": "https://game.test" }""", "", "\"sever\"")]
    [InlineData("""{ "tablet": "maybe" }""", "", "true or false")]
    [InlineData("""{ "pushMessage": 3 }""", "", "\"pushMessage\"")]
    [InlineData("""{ "server": """, "", "settings.json")]
    [InlineData("[]", "", "settings.json")]
    [InlineData("{}", "91, 0", "OSTREVAN_LOCATION")]
    [InlineData("{}", "NaN, 0", "OSTREVAN_LOCATION")]
    [InlineData("""{ "tiles": "https://tiles.test/world.png" }""", "", "{z}, {x} and {y}")]
    [InlineData("""{ "locale": "klingon" }""", "", "\"locale\"")]
    [InlineData("""{ "locale": "xx-QQ" }""", "", "\"locale\"")]
    [InlineData(null, "", "settings.json is a folder")]
    [InlineData(Pipe, "", "settings.json is a pipe")]
    public void A_bad_setting_is_named_in_one_line(string? file, string location, string named)
    {
        var refusal = Assert.Throws<BadSettingException>(() => Read(file, new() { ["OSTREVAN_LOCATION"] = location }));

        Assert.Contains(named, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Fact]
    public void A_text_longer_than_the_game_keeps_is_cut_and_told_once_and_a_refusal_quotes_only_the_start_of_one()
    {
        var (credit, key) = (new string('c', 3_000_000), new string('k', 3_000_000));
        var told = new List<string>();

        var settings = Read($$"""{ "tilesCredit": "{{credit}}", "adsKey": "{{credit}}" }""", [], told);
        var refusal = Assert.Throws<BadSettingException>(() => Read($$"""{ "{{key}}": "x" }""", [], []));

        Assert.Equal(BoundedJsonReader.LongestText, settings.TilesCredit?.Length);
        Assert.Equal(BoundedJsonReader.LongestText, settings.AdsKey?.Length);
        Assert.Contains("held 2 texts longer than the 8,192 characters", Assert.Single(told));
        Assert.InRange(refusal.Message.Length, 1, 1000);
    }

    private const string Pipe = "(a pipe)";

    // No file stands for a folder in its place.
    private PlatformSettings Read(string? file, Dictionary<string, string> variables, List<string>? told = null)
    {
        var path = Path.Combine(_folder.FullName, SettingsReader.FileName);
        if (file is null)
            Directory.CreateDirectory(path);
        else if (file == Pipe)
            SpecialFiles.Pipe(path);
        else
            File.WriteAllText(path, file);
        return SettingsReader.Read(_folder.FullName, variables.GetValueOrDefault, (told ?? []).Add);
    }
}
