/*
 * Follows the game's texts from the server's translation file into the labels, the stored copy and
 * the log. Offer scripts the list of languages as each game starts, Serve scripts a file with one
 * text and the tag "1", and Choose switches the language and waits for the download. Texts missing
 * from a file fall back to the built-in English ones. Several tests then restart the game to see
 * how the stored file and its tag work with the server's next answer.
 */
using Newtonsoft.Json;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Storage;
using Ostrevan.Engine.Text;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Navigation;

public sealed class LocalizationTests
{
    private const string FileRoute = "GET /translations/translation-file";

    /// <summary>
    /// The three cases are a region dropped (pt-BR to pt), a script dropped between language and
    /// region (zh-Hans-CN to zh-CN), and no kinship at all, which ends at en-US.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "pt")]
    [InlineData("zh-Hans-CN", "zh-CN")]
    [InlineData("de-DE", "en-US")]
    public void A_language_that_is_not_offered_gives_way_to_the_nearest(string wanted, string settled)
    {
        using var game = Quiet.Start(Offer);
        Serve(game, "Sim");

        Choose(game, wanted);

        Assert.EndsWith(settled, game.Network.Sent(FileRoute).Last().Uri.AbsolutePath);
        Assert.Equal(settled, game.Service<ISettingsService>().GetValue(ISettingsService.LANGUAGE_SAVE_KEY, ""));
    }

    [Fact]
    public void A_failed_download_is_tried_again_and_then_labels_follow()
    {
        using var game = Quiet.Start(Offer);
        var label = Scene.Current.Add(
            new Label()
                .With(new TranslatableTMProUGUI("global.yes"))
                .With(new PrefixSuffixTextTMProUGUI { suffix = "!" })
        );
        game.ExpectError("translation-file/pt");
        // Kept in a variable so that the refusal can be lifted before the second try; choosing the
        // same language again must then download anew.
        var refusal = game.Network.On(FileRoute).Answer(404);
        Choose(game, "pt");
        Assert.Equal("Yes!", label.Text);

        refusal.Lift();
        Serve(game, @"&amp;lt;b&gt;Sim\n&amp;");
        Choose(game, "pt");

        // The escaped angle brackets come out as plain ones, even the one escaped twice, and the
        // backslash with n becomes a line break, while the lone ampersand entity stays as it was.
        // The suffix is added last.
        Assert.Equal("<b>Sim\n&amp;!", label.Text);
        // The served file has no global.no, so the built-in text answers; a key known nowhere
        // shows itself behind a marker.
        Assert.Equal(("No", "KEY_NOT_FOUND: nowhere"), (Texts.Get("global.no"), Texts.Get("nowhere")));
    }

    [Fact]
    public void An_empty_translation_still_shows_the_prefix_and_suffix_around_it()
    {
        using var game = Quiet.Start(Offer);
        var label = Scene.Current.Add(
            new Label()
                .With(new TranslatableTMProUGUI("global.yes"))
                .With(new PrefixSuffixTextTMProUGUI { prefix = "(", suffix = ")" })
        );
        Assert.Equal("(Yes)", label.Text);

        Serve(game, "");
        Choose(game, "pt");

        // An empty text counts as a translation: it replaces "Yes" and does not fall back to it.
        Assert.Equal("()", label.Text);
    }

    [Fact]
    public void The_stored_file_serves_when_the_server_confirms_its_tag()
    {
        using var game = Quiet.Start(Offer);
        Serve(game, "Sim");
        Choose(game, "pt");
        // With nothing stored yet the request carries "-" as its tag.
        Assert.Equal("\"-\"", game.Network.Sent(FileRoute).Last().Headers["etag"]);

        // The answer has no body, only the tag the game already holds, so "Sim" after the restart
        // can come only from the stored file.
        game.Network.On(FileRoute).Answer(200).WithHeader("etag", "\"1\"");
        game.Restart();

        Assert.Equal("\"1\"", game.Network.Sent(FileRoute).Last().Headers["etag"]);
        Assert.Equal("Sim", Texts.Get("global.yes"));
    }

    [Fact]
    public void A_stored_text_longer_than_the_game_keeps_is_cut_and_told_once()
    {
        using var game = Quiet.Start(Offer);
        Serve(game, "Sim");
        Choose(game, "pt");
        var stored = Path.Combine(game.Runtime.DataFolder, "Locales", "Localization.json");
        var (yes, no) = (new string('s', 3_000_000), new string('n', 3_000_000));
        // Overwrites the stored file but leaves the saved tag alone, so the server's confirmation
        // after the restart makes the game read these oversized texts.
        File.WriteAllText(stored, $$"""{ "global.yes": "{{yes}}", "global.no": "{{no}}" }""");

        game.Network.On(FileRoute).Answer(200).WithHeader("etag", "\"1\"");
        game.Restart();

        Assert.Equal(BoundedJsonReader.LongestText, Texts.Get("global.yes").Length);
        // Both texts are too long, yet one entry covers them and gives their number.
        var told = Assert.Single(game.Log, entry => entry.Message.Contains("longer than the 8,192 characters"));
        Assert.StartsWith("A file of the texts for pt held 2 texts", told.Message);
    }

    /// <summary>
    /// Only unknown keys, known keys without values, and no keys at all: none of these may replace
    /// a good file.
    /// </summary>
    [Theory]
    [InlineData("""{"message": "Not found"}""")]
    [InlineData("""{"global.yes": null, "global.no": null}""")]
    [InlineData("{}")]
    public void An_answer_that_holds_none_of_the_games_texts_leaves_the_stored_ones_in_place(string answer)
    {
        using var game = Quiet.Start(Offer);
        game.ExpectError("hold none of the game's");
        Serve(game, "Sim");
        Choose(game, "pt");
        var stored = Path.Combine(game.Runtime.DataFolder, "Locales", "Localization.json");
        var before = File.ReadAllText(stored);

        // The new tag marks the answer as a different file, so the game must judge its content and
        // not just keep the old one for a matching tag.
        game.Network.On(FileRoute).Answer(200, answer).WithHeader("etag", "\"2\"");
        game.Restart();

        Assert.Equal((before, "Sim"), (File.ReadAllText(stored), Texts.Get("global.yes")));
        Assert.Single(game.Log, entry => entry.Message.Contains("The texts for pt hold none of the game's"));
        // The refused answer's tag must not be saved, or the server could later confirm a file
        // that was never stored.
        Assert.Equal("\"1\"", game.Service<ISettingsService>().GetValue(ISettingsService.LOCALE_ETAG, ""));
    }

    [Fact]
    public void Texts_without_a_value_or_with_a_broken_escape_are_left_out_and_told_once_for_each_kind()
    {
        using var game = Quiet.Start(Offer);
        game.ExpectError("texts are left out");
        // Mixes one good text, 500 without a value and two with broken escapes, so the log must
        // hold two entries, 500 and 2, each naming the first key of its kind.
        var texts = new Dictionary<string, string?> { ["global.yes"] = "Sim", ["global.no"] = @"N\q" };
        foreach (var key in Enumerable.Range(0, 500).Select(number => $"missing.{number}"))
            texts[key] = null;
        texts["broken.too"] = @"\x";
        game.Network.On(FileRoute).Answer(200, JsonConvert.SerializeObject(texts)).WithHeader("etag", "\"1\"");

        Choose(game, "pt");

        Assert.Equal(("Sim", "No"), (Texts.Get("global.yes"), Texts.Get("global.no")));
        var told = game.Log.FindAll(entry => entry.Message.Contains("texts are left out"));
        Assert.Equal(2, told.Count);
        Assert.Contains(told, entry => entry.Message.StartsWith("500 texts are left out, the first 'missing.0'"));
        Assert.Contains(told, entry => entry.Message.StartsWith("2 texts are left out, the first 'global.no'"));
    }

    [Fact]
    public void Texts_that_cannot_be_stored_are_explained_without_the_machines_paths()
    {
        using var game = Quiet.Start(Offer);
        game.ExpectError("");
        var stored = Path.Combine(game.Runtime.DataFolder, "Locales", "Localization.json");
        File.Delete(stored);
        // A folder under the file's own name makes the write fail.
        Directory.CreateDirectory(stored);
        Serve(game, "Sim");

        Choose(game, "pt");

        game.AssertShows("could not be stored");
        Assert.DoesNotContain(TestRun.ShownLabels, label => label.Text.Contains(game.Runtime.DataFolder));
        // A file that cannot be stored is not put to use either; the built-in text stays.
        Assert.Equal("Yes", Texts.Get("global.yes"));
    }

    private static void Offer(TestGame game)
    {
        string[] codes = ["en-US", "pt", "zh-CN"];
        game.Network.On("GET /translations/languages")
            .Answer(200, JsonConvert.SerializeObject(codes.Select(code => new { name = code, code })));
    }

    /// <summary>
    /// The tag is "1" whatever the text, so tests that need a changed file script their own answer.
    /// </summary>
    private static void Serve(TestGame game, string yes) =>
        game
            .Network.On(FileRoute)
            .Answer(200, JsonConvert.SerializeObject(new Dictionary<string, string> { ["global.yes"] = yes }))
            .WithHeader("etag", "\"1\"");

    /// <summary>
    /// Waits for the switch to finish, so the asserts after it see the downloaded texts or the
    /// failure.
    /// </summary>
    private static void Choose(TestGame game, string code) =>
        game.Await(game.Service<ILocalizationService>().SetLanguage(code, new()));
}
