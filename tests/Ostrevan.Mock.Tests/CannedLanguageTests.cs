using Newtonsoft.Json;
using Ostrevan.Engine;
using Ostrevan.Mock.Config;

namespace Ostrevan.Mock.Tests;

public sealed class CannedLanguageTests
{
    /// <summary>
    /// A language chosen in the mock build is read from its canned file alone, so a file that lags behind the game's
    /// texts shows a German or Arabic screen in English words, or in words the game no longer says.
    /// </summary>
    [Theory]
    [InlineData("en-US", "en")]
    [InlineData("de", "de")]
    [InlineData("ar", "ar")]
    public void Each_canned_language_file_holds_the_games_own_texts_over_english(string code, string folder)
    {
        var expected = Texts("en");
        foreach (var (key, text) in Texts(folder))
            expected[key] = text;

        var canned = Read(
            Path.Combine(
                RuntimeOptions.ShippedContent,
                "Mock",
                MockResponsesConfig.CollectionFolder,
                "translations",
                "translation-file",
                code,
                "GET",
                "ok.json"
            )
        );

        Assert.Empty(expected.Keys.Except(canned.Keys));
        Assert.Empty(canned.Keys.Except(expected.Keys));
        Assert.All(expected, text => Assert.Equal(text.Value, canned[text.Key]));
    }

    private static Dictionary<string, string> Texts(string folder)
    {
        var files = Directory.GetFiles(Path.Combine(RuntimeOptions.ShippedContent, "texts", folder), "*.json");
        var texts = new Dictionary<string, string>();
        foreach (var (key, text) in files.Order(StringComparer.Ordinal).SelectMany(Read))
            texts[key] = text;
        return texts;
    }

    private static Dictionary<string, string> Read(string file) =>
        JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(file))!;
}
