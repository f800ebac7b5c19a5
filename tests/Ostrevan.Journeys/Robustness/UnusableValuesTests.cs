/*
 * Feeds the client server answers it cannot use (kinds it does not know, counts below zero, empty
 * list entries) and checks what it keeps and what it logs. The bad values come from rewrites and
 * answers registered in the callback given to TestGame.Start. The first two tests then open the
 * screens that read those values, while the third calls the localization service directly. The
 * verdict comes mostly from game.Log, where a repeated line or an attached exception fails the
 * test.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Engine.Diagnostics;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Robustness;

public sealed partial class UnusableValuesTests
{
    private const string Unknown = "ZZZ_UNKNOWN_VALUE";

    [Fact]
    public void A_kind_that_the_game_does_not_know_is_told_once_naming_its_member_however_often_it_comes()
    {
        // Turns "rewardType": "X" into "rewardType":"ZZZ_UNKNOWN_VALUE", keeping the member's
        // name. Pictures are passed over because the rewrite treats a body as text.
        using var game = TestGame.Start(
            Account.Established,
            game =>
                game.Network.On(request => !request.Uri.AbsolutePath.EndsWith(".png"))
                    .Rewrite(body => Kind().Replace(body, $"\"$1\":\"{Unknown}\""))
        );
        game.ExpectError("");

        // The same screens are opened three times so that the same bad values come again; one
        // visit could not show that a message is held back later.
        for (var visit = 0; visit < 3; visit++)
        {
            game.OpenFromMenu("Bank");
            game.OpenFromMenu("Tasks");
            game.OpenFromMenu("MailboxButton");
            game.GoHome();
            game.RefreshHome();
        }

        var told = game.Log.FindAll(entry => entry.Level != LogLevel.Info && entry.Message.Contains(Unknown));
        Assert.Contains(
            told,
            entry => entry.Message.Contains($"Skipped reward {Unknown}") && entry.Message.EndsWith("(rewardType)")
        );
        Assert.Contains(told, entry => entry.Message.EndsWith($"{Unknown} (type)"));
        // Distinct keeps first occurrences in order, so the two lists are equal only when no
        // message repeats. Messages that differ in the member they name may both stand.
        Assert.Equal(told.Select(entry => entry.Message).Distinct(), told.Select(entry => entry.Message));
        var emptied = game
            .Log.FindAll(entry => entry.Message.Contains("has empty reward"))
            .ConvertAll(entry => entry.Message);
        Assert.Equal(emptied.Distinct(), emptied);
        Assert.DoesNotContain(game.Log, entry => entry.Exception is not null);
    }

    [Theory]
    [InlineData("/portfolio", "sharesChange", "PortfolioProperty")]
    [InlineData("/inventory/items", "amount", "InventoryItem")]
    public void A_count_below_zero_leaves_out_its_row_in_one_line_without_a_trace(
        string route,
        string member,
        string row
    )
    {
        // Changes "amount": 12 into "amount":-5. The pattern takes bare digits only, so a quoted
        // number or one already negative is left alone.
        using var game = TestGame.Start(
            Account.Established,
            game =>
                game.Network.On(route)
                    .Rewrite(body => Regex.Replace(body, $"\"{member}\":\\s*\\d+", $"\"{member}\":-5"))
        );
        game.ExpectError($"Left out one {row}");
        game.ExpectError("could not be used");

        if (row is "PortfolioProperty")
            game.OpenPortfolio();
        else
        {
            game.Tap("InventoryButton");
            game.AwaitAnswers();
            Assert.False(game.Shows("-5"));
            game.ClosePopups();
            // Opens the inventory a second time, giving the log a chance to repeat its line.
            game.Tap("InventoryButton");
            game.AwaitAnswers();
        }

        var told = game.Log.FindAll(entry => entry.Message.StartsWith($"Left out one {row}"));
        Assert.NotEmpty(told);
        Assert.Equal(told.Select(entry => entry.Message).Distinct(), told.Select(entry => entry.Message));
        // A stack trace can also be written into the message text with no exception attached, so
        // its line pattern is looked for too.
        Assert.DoesNotContain(game.Log, entry => entry.Exception is not null || entry.Message.Contains("\n   at "));
    }

    [Fact]
    public void A_language_list_with_empty_entries_offers_the_languages_it_names()
    {
        using var game = TestGame.Start(
            Account.Established,
            game =>
                game.Network.On("GET /translations/languages")
                    .Answer(
                        200,
                        JsonConvert.SerializeObject(
                            new object?[] { null, new { name = "English", code = "en-US" }, new { name = "Português" } }
                        )
                    )
        );

        game.Await(game.Service<ILocalizationService>().UpdateDownloadableLocales(new()));

        var offered = game.Service<ILocalizationService>().Locales!;
        // Of the three entries one is null and one has no code, which leaves en-US.
        Assert.Equal(["en-US"], offered.Select(locale => locale.code));
        Assert.DoesNotContain(game.Log, entry => entry.Exception is not null);
    }

    /// <summary>A member that names a kind of thing, as the offline world writes it.</summary>
    [GeneratedRegex("\"(\\w*(?:[Tt]ype|[Kk]ind|tier|[Ss]tatus|rarity|[Cc]ategory))\":\\s*\"[^\"]*\"")]
    private static partial Regex Kind();
}
