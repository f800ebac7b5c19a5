using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Engine.Assets;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI;

public sealed partial class ShippedTextsTests
{
    /// <summary>Names from the server and the store, which only look like keys.</summary>
    private static readonly string[] ServerWords = ["must.be.rewarded", "vaz.udedivarodezuzazozivu.vov"];

    [Fact]
    public void Every_key_in_the_code_has_a_text()
    {
        using var run = new TestRun();
        var known = ShippedTexts().Select(text => text.Key).ToHashSet();

        var missing = Directory
            .EnumerateFiles(ClientFolder(), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .SelectMany(file =>
                KeysIn(File.ReadAllText(file)).Except(known).Select(key => $"{Path.GetFileName(file)}: {key}")
            )
            .ToList();

        Assert.True(missing.Count == 0, $"These keys have no text:\n{string.Join('\n', missing)}");
    }

    [Fact]
    public void Files_that_share_a_key_agree_on_its_placeholders()
    {
        using var run = new TestRun();

        var disputed = ShippedTexts()
            .GroupBy(text => text.Key, text => PlaceholdersOf(text.Value))
            .Where(versions => versions.Distinct().Count() > 1);

        Assert.Empty(disputed.Select(versions => versions.Key));
    }

    /// <summary>Every folder of texts is a language that the game offers, so each must say all that English says.</summary>
    [Fact]
    public void Every_offered_language_has_every_text_with_its_placeholders()
    {
        using var run = new TestRun();
        var english = ShippedTexts()
            .DistinctBy(text => text.Key)
            .ToDictionary(text => text.Key, text => PlaceholdersOf(text.Value));

        var faults = Directory
            .GetDirectories(Path.Combine(run.Runtime.Options.ContentFolder, "texts"))
            .Select(folder => $"texts/{Path.GetFileName(folder)}")
            .Where(folder => folder != LocalizationService.FallbackFolder)
            .SelectMany(folder =>
            {
                var translated = ShippedTexts(folder)
                    .DistinctBy(text => text.Key)
                    .ToDictionary(text => text.Key, text => text.Value);
                return english.Select(text =>
                    !translated.TryGetValue(text.Key, out var value) ? $"{folder} lacks {text.Key}"
                    : PlaceholdersOf(value) != text.Value ? $"{folder} gives {text.Key} other placeholders: {value}"
                    : null
                );
            })
            .OfType<string>()
            .ToList();

        Assert.True(faults.Count == 0, $"{faults.Count} texts are missing or differ:\n{string.Join('\n', faults)}");
    }

    /// <summary>The land's multiplier is named on the card and on two map popups, by a key each: one word in each language.</summary>
    [Theory]
    [InlineData("texts/en")]
    [InlineData("texts/de")]
    [InlineData("texts/ar")]
    public void The_land_multiplier_has_one_name_wherever_it_stands(string folder)
    {
        using var run = new TestRun();
        var texts = ShippedTexts(folder)
            .DistinctBy(text => text.Key)
            .ToDictionary(text => text.Key, text => text.Value);

        Assert.Single(new[] { "land.bonus", "increase", "dashboard.boost" }.Select(key => texts[key]).Distinct());
    }

    /// <summary>
    /// The screens write a share or a tax as "23.6%", the sign right after the figure; the texts that hold a figure
    /// write it so too, or one screen would show both forms side by side.
    /// </summary>
    [Theory]
    [InlineData("texts/en")]
    [InlineData("texts/de")]
    [InlineData("texts/ar")]
    public void A_percentage_in_a_text_is_written_as_the_screens_write_it(string folder)
    {
        using var run = new TestRun();

        var spaced = ShippedTexts(folder).Where(text => SpacedPercent().IsMatch(text.Value)).Select(text => text.Key);

        Assert.Empty(spaced);
    }

    /// <summary>
    /// The sign-in screen sets a provider's name large and bold and never takes the size back, so a word after the
    /// name would be set at the name's size beside the small words before it.
    /// </summary>
    [Theory]
    [InlineData("texts/en")]
    [InlineData("texts/de")]
    [InlineData("texts/ar")]
    public void The_invitation_to_connect_ends_with_the_providers_name(string folder)
    {
        using var run = new TestRun();

        var invitation = ShippedTexts(folder).Single(text => text.Key == "register.connect.with").Value;

        Assert.EndsWith("{0}", invitation);
    }

    private static string PlaceholdersOf(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());

    private static IEnumerable<KeyValuePair<string, string>> ShippedTexts(
        string folder = LocalizationService.FallbackFolder
    ) =>
        ResourceLibrary
            .Current.List(folder, "*.json")
            .SelectMany(file =>
                TranslationFile.StringInputToDictionary(
                    [new StringReader(ResourceLibrary.Current.ReadText(file)!)],
                    file
                )
            );

    private static IEnumerable<string> KeysIn(string code) =>
        LookedUp()
            .Matches(code)
            .Concat(DottedWords().Matches(code))
            .Select(match => match.Groups[1].Value)
            .Where(key => !FileOrHost().IsMatch(key) && !ServerWords.Contains(key));

    private static string ClientFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../../../src/Ostrevan.Client", Path.GetDirectoryName(thisFile)!);

    [GeneratedRegex(
        """(?:Texts\.(?:Get|Format)|GetLocalizedValue|TranslatableTMProUGUI|SetTranslatableTitle)\(\s*"([^"]+)"\s*[,)]"""
    )]
    private static partial Regex LookedUp();

    /// <summary>Keys also travel through tables and layouts, where only their shape gives them away.</summary>
    [GeneratedRegex("""(?<![\\"])"([a-z][\w-]*(?:\.[\w-]+)+)"(?!")""")]
    private static partial Regex DottedWords();

    [GeneratedRegex(@"^(com|example)\.|\.(json|png|jpg|svg|txt|csv|log|zip|bin|com|net|org|example|invalid)$")]
    private static partial Regex FileOrHost();

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"[\d}]\s%")]
    private static partial Regex SpacedPercent();
}
