/*
 * Checks the sentence that a mailbox row writes for an activity: its share, price, names and
 * emoji, in the language of the game. Most tests build a row from its template and call
 * GetActivityMessage directly, and the last one goes through Setup to read the finished label.
 * UsePortuguese replaces the translations with texts chosen by the test, and has to run before the
 * sentence is built. A game must be started first in each test, since the row takes its texts and
 * colours from the game's services.
 */
using System.Globalization;
using Newtonsoft.Json;
using Ostrevan.Client.Auxiliary;
using Ostrevan.Client.Models.Activities;
using Ostrevan.Client.UI.ColorModes;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Client.UI.Screens.Mailbox;
using Ostrevan.Engine;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Text;
using Ostrevan.Platform.Reporting;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Mailbox;

public class ActivitySentenceTests
{
    /// <summary>
    /// The part is shares divided by maxShares in percent, with at most two decimals and no
    /// trailing zeros: 1 of 3 gives 33.33%, 1 of 2 gives 50%, and 2 of 1000 gives 0.2%. Coins are
    /// left out of the sentence when they are zero.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 0, "You bought 33.33% of Corner Cafe for $1,234")]
    [InlineData(1, 2, 25, "You bought 50% of Corner Cafe for $1,234 and 25<sprite=0>")]
    [InlineData(2, 1000, 0, "You bought 0.2% of Corner Cafe for $1,234")]
    public void A_purchase_tells_the_part_of_the_venue_its_price_and_any_coins(
        long shares,
        long maxShares,
        long coins,
        string expected
    )
    {
        using var game = TestGame.Start();
        var bought = new ActivityPropertyBoughtBP(1234, coins)
        {
            ActivityKind = ActivityKind.property_bought_bp,
            PropertyName = "Corner Cafe",
            Shares = shares,
            MaxShares = maxShares,
        };

        Assert.Equal(expected, ActivityListElement.Template.Build().GetActivityMessage(bought));
    }

    [Fact]
    public void A_sentence_groups_its_price_as_the_games_language_does_whatever_the_devices_locale()
    {
        // The device's locale and the game's language are set apart on purpose. Under en-US the
        // price would read $21,000, under German it reads $21.000, so the separator tells which
        // one was followed.
        using var game = TestGame.Start(Account.Established, settings: new() { Locale = "en-US" });
        game.Await(game.Service<ILocalizationService>().SetLanguage("de", new()));
        var sold = new ActivityPropertySoldBank(21_000)
        {
            ActivityKind = ActivityKind.property_sold_bank,
            PropertyName = "Corner Cafe",
            Shares = 1,
            MaxShares = 2,
        };

        var sentence = ActivityListElement.Template.Build().GetActivityMessage(sold);

        Assert.Contains("$21.000", sentence);
        Assert.Contains("50%", sentence);
    }

    [Fact]
    public void A_price_is_the_bare_grouped_amount_and_the_text_places_its_own_currency_sign()
    {
        using var game = TestGame.Start(Account.Guest);
        // Both texts place a $ after the amount themselves, so a sign added by the code would
        // appear twice.
        UsePortuguese(
            game,
            ("activity.content.property.sold.bank", "Vendeu {0} de {1} ao banco por {2} $"),
            ("activity.content.property.offer.player.rejected", "Recusou {0} $ por {1} de {2} ({3})")
        );
        // Computed after the language switch, so the expected grouping follows the culture in
        // force when the sentence is written.
        var money = 1_234_567.ToString("n0", CultureInfo.CurrentCulture);
        game.ExpectError($"MoneyValue={money}, CultureInfo=");

        Assert.Equal(
            $"Vendeu 50% de Corner Cafe ao banco por {money} $",
            ActivityListElement
                .Template.Build()
                .GetActivityMessage(
                    new ActivityPropertySoldBank(1_234_567)
                    {
                        PropertyName = "Corner Cafe",
                        Shares = 1,
                        MaxShares = 2,
                    }
                )
        );
        // For this activity the sentence comes back empty and the error declared above is logged,
        // which shows that the amount is passed on without a currency sign.
        Assert.Equal(
            "",
            ActivityListElement
                .Template.Build()
                .GetActivityMessage(new ActivityPropertyOfferPlayerRejected(1_234_567) { Shares = 1, MaxShares = 2 })
        );
    }

    [Fact]
    public void A_friends_name_is_coloured_literally_and_not_made_bold()
    {
        using var game = TestGame.Start();
        var brand = game.Service<IColorModesManagerService>().GetColorHash(Role.Brand);
        var added = new ActivityFriendAdded("<b>Ann</b>") { ActivityKind = ActivityKind.friend_added };

        var sentence = ActivityListElement.Template.Build().GetActivityMessage(added);

        // Literal keeps the tags in the name from being read as markup, so they appear as typed.
        // The colour tags around it are the row's own and must still work.
        Assert.Contains($"<color={brand}>{Markup.Literal("<b>Ann</b>")}</color>", sentence);
        Assert.DoesNotContain("<b><color", sentence);
    }

    [Fact]
    public void A_text_that_does_not_fit_its_values_is_reported_and_leaves_the_row_without_a_sentence()
    {
        using var game = TestGame.Start(Account.Guest);
        // A level-up sentence is filled with one value, the level, at {0}. Asking for {1} goes
        // beyond the values given, so formatting throws.
        UsePortuguese(game, "Nível {1}");
        game.ExpectError(
            "Exception on GetActivityMessage::\nLocalizedValue:Nível {1}, ActivityKind=level_up, NewLevel=7, "
        );
        // Subscribed before the sentence is built, as the report is raised during that call.
        List<string> reported = [];
        Runtime.Get<DesktopCrashReporter>().Logged += reported.Add;

        var sentence = ActivityListElement
            .Template.Build()
            .GetActivityMessage(new ActivityLevelUp(7) { ActivityKind = ActivityKind.level_up });

        // The exception does not reach the caller: the row gets an empty string.
        Assert.Equal("", sentence);
        Assert.Contains(
            reported,
            line => line.StartsWith("Exception on GetActivityMessage::", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void A_rows_sentence_shows_its_emoji_as_sprites_wherever_they_are()
    {
        using var game = TestGame.Start(Account.Guest);
        UsePortuguese(game, "\U0001F389 Nível {0}");
        var row = ActivityListElement.Template.Build();

        row.Setup(new ActivityLevelUp(7) { ActivityKind = ActivityKind.level_up }, 300);
        game.Play(0.1);

        // A row has several labels, so the sentence is found by a word from the text. The raw Text
        // is read because it still contains the sprite tag that replaces the leading emoji.
        var text = row.GetComponentsInChildren<Label>().Single(label => label.Text.Contains("Nível")).Text;
        Assert.StartsWith("<sprite name=", text);
        Assert.EndsWith("Nível 7", text);
    }

    /// <summary>
    /// Shorthand for tests that need no text but the one for a level-up.
    /// </summary>
    private static void UsePortuguese(TestGame game, string levelUp) =>
        UsePortuguese(game, ("activity.content.level.up", levelUp));

    /// <summary>
    /// Both answers are in place before SetLanguage asks for them: a list of languages holding just
    /// pt, and a file mapping each key to its text. A key given twice throws in ToDictionary. Texts
    /// not passed in are absent from that file, so a test must supply each one it relies on.
    /// </summary>
    private static void UsePortuguese(TestGame game, params (string Key, string Text)[] texts)
    {
        game.Network.On("GET /translations/languages")
            .Answer(200, JsonConvert.SerializeObject(new[] { new { name = "pt", code = "pt" } }));
        game.Network.On("GET /translations/translation-file")
            .Answer(200, JsonConvert.SerializeObject(texts.ToDictionary(text => text.Key, text => text.Text)))
            .WithHeader("etag", "\"1\"");
        game.Await(game.Service<ILocalizationService>().SetLanguage("pt", new()));
    }
}
