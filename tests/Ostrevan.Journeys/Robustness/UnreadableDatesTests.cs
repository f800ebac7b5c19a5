/*
 * Plays through home, the player's own profile, the portfolio and the friends list while the dates
 * in the server's answers are replaced by ones that cannot be held. Each screen must still show
 * its content, with expected values read from the server's player and not from the spoilt answers.
 * The log is checked last, once all the screens have had their chance to write to it.
 */
using System.Text.RegularExpressions;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.UI.Popups.Standard;
using Ostrevan.Client.UI.Screens.Friends;
using Ostrevan.Client.UI.Screens.Portfolio;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Engine.Diagnostics;
using Ostrevan.Engine.Scenes;
using Ostrevan.Journeys.Profiles;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Robustness;

public sealed partial class UnreadableDatesTests
{
    /// <summary>
    /// DateTime begins at year 1, so this stamp lies 366 days too early.
    /// </summary>
    private const string YearZero = "-62167219200000";
    /// <summary>
    /// One millisecond past 253402300799999, the last whole one that DateTime holds.
    /// </summary>
    private const string YearTenThousand = "253402300800000";

    /// <summary>
    /// 1e20 is beyond a long, which ends near 9.2e18, and NaN is no number at all. Neither has a
    /// written form, so null leaves the date strings alone.
    /// </summary>
    [Theory]
    [InlineData(YearZero, "0000-01-01T00:00:00Z")]
    [InlineData(YearTenThousand, "10000-01-01T00:00:00Z")]
    [InlineData("1e20", null)]
    [InlineData("NaN", null)]
    public void Every_date_that_no_calendar_holds_leaves_out_its_own_field_and_each_screen_whole(
        string stamp,
        string? text
    )
    {
        using var game = TestGame.Start(
            Account.Established,
            game =>
                game.Network.On(request => !request.Uri.AbsolutePath.EndsWith(".png"))
                    .Rewrite(body =>
                    {
                        // Stamp matches 13 digits from 1500000000000 to 1999999999999, mid-2017 to
                        // 2033, straight after a key's colon. The match includes the quote and
                        // colon, so the replacement puts them back.
                        var stamped = Stamp().Replace(body, $"\":{stamp}");
                        return text is null ? stamped : Written().Replace(stamped, $"\"{text}\"");
                    })
        );
        var player = game.Server.Player;
        // Where a date is all that a record is for, the record is left out, in its own line, once.
        game.ExpectError("Failed to parse: ");
        game.ExpectError("Wrong share fragments event start time");

        game.AssertShows($"${player.EmpireValue:n0}");
        Assert.Empty(Scene.Current.FindAll<InfoPopup>());
        game.Tap(OwnProfileTests.HomeAvatar(game));
        game.AssertShows(player.Nickname);
        game.AssertShows($"${player.PropertiesValue:n0}");
        game.GoHome();
        game.OpenPortfolio();
        var holdings = game.Find<PortfolioListView>().GetComponentInChildren<CustomObjectPool>()!.Items;
        Assert.NotEmpty(holdings.OfType<PoolData<PortfolioProperty>>());
        game.OpenFromMenu("Friends");
        game.AwaitAnswers();
        Assert.NotEmpty(game.Find<FriendsScreen>().GetComponentsInChildren<FriendPlayerScrollListElement>());

        Assert.DoesNotContain(
            game.Log,
            entry => entry.Exception is not null || entry.Message.Contains("could not be used")
        );
        var told = game.Log.Where(entry => entry.Message.Contains("lies past any date")).ToList();
        // At least six such lines show that the rewriting really reached the game's dates.
        Assert.True(told.Count > 5, string.Join("\n", told));
        Assert.True(game.Log.Count(entry => entry.Level == LogLevel.Error) <= 2);
        var fields = told.Select(entry => LeftOut().Match(entry.Message).Groups["field"].Value).ToList();
        // Each field may be reported only once: a, b, a would give the distinct list a, b and
        // fail.
        Assert.Equal(fields.Distinct(), fields);
    }

    /// <summary>A time stamp in milliseconds of these years, as the offline world writes them.</summary>
    [GeneratedRegex("\":\\s*1[5-9]\\d{11}\\b")]
    private static partial Regex Stamp();

    [GeneratedRegex("\"20\\d\\d-\\d\\d-\\d\\dT[^\"]*\"")]
    private static partial Regex Written();

    [GeneratedRegex("^Time: the (?<field>.+?) \\S+ lies past any date")]
    private static partial Regex LeftOut();
}
