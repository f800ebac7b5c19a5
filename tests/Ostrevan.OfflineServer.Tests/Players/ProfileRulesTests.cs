/*
 * Checks the rules of a player's public face: names, bios, frames, the mascot's standing and the
 * land value shown in the ranking. Most tests send a text to a personalisation route and look at
 * both the answer and the player kept in the world, since a refusal must also leave the old text
 * in place. Names face two kinds of rule, one on the characters they hold and one on their
 * likeness to names already taken. Bios face the first kind, with line breaks allowed.
 */
using System.Net;

namespace Ostrevan.OfflineServer.Tests.Players;

public class ProfileRulesTests
{
    [Fact]
    public async Task The_mascot_holds_a_share_of_every_country_and_is_no_guest()
    {
        using var server = new TestServer(asSample: true);
        // Taken from the player's own holdings, so the venue is sure to exist and to have an owner
        // besides the mascot.
        var country = server.Player.Holdings.First(holding => holding.Venue.CategoryId == "country").Venue.Id;

        var owners = await server.Ask($"GET /assets/{country}/owners");
        var details = await server.Ask("GET /player/details/orwick");

        Assert.Contains(owners["owners"]!, owner => (string?)owner["playerId"] == "orwick");
        Assert.False((bool)details["isGuest"]!);
    }

    [Fact]
    public async Task A_rename_is_free_once_then_costs_and_kept_names_bios_and_looks_survive_a_restart()
    {
        using var server = new TestServer(asSample: true);
        var coins = server.Player.Coins;

        await server.Ask("PUT /player/personalisation/rename", new { newName = "Quay Quinn" });
        Assert.Equal(coins, server.Player.Coins);
        // Tried after the free rename is used up, so a charge for a refused name would show in the
        // sum at the end.
        var taken = await server.Send(
            "PUT /player/personalisation/rename",
            new { newName = server.World.Rivals[0].Nickname }
        );
        Assert.Equal("NOT_UNIQUE_NAME", taken.Error);
        await server.Ask("PUT /player/personalisation/rename", new { newName = "Quay Quincy" });
        await server.Ask("PUT /player/personalisation/bio", new { newBio = "Harbours only." });
        await server.Ask("POST /player/personalisation/frame/buy/diamond");
        await server.Ask("POST /player/personalisation/frame/change/diamond");

        // What follows is read from the save, not from the memory of the handler that took the
        // changes.
        server.Restart();
        await server.Refresh();
        var details = await server.Ask("GET /player/details");
        Assert.Equal(
            ("Quay Quincy", "Harbours only.", "diamond"),
            ((string?)details["nickname"], (string?)details["bio"], (string?)details["frameId"])
        );
        // The second rename and the frame cost 200 coins between them. The first rename, the
        // refused one, the bio and putting the frame on cost nothing.
        Assert.Equal(coins - 50 - 150, server.Player.Coins);
    }

    /// <summary>"{rival}" stands for a rival's name as it is kept.</summary>
    [Theory]
    [InlineData("Nul\0Name", "INVALID_NAME")]
    [InlineData("Esc\u001b[31mRed", "INVALID_NAME")]
    [InlineData("Tab\tName", "INVALID_NAME")]
    [InlineData("Line\nName", "INVALID_NAME")]
    [InlineData("\u202Eniuq yauQ", "INVALID_NAME")]
    [InlineData("\u200B\u200B\u200B\u200B", "INVALID_NAME")]
    [InlineData("{rival}\u200B", "INVALID_NAME")]
    [InlineData("{rival}\u3164", "INVALID_NAME")]
    [InlineData("{rival}\U000E0041", "INVALID_NAME")]
    [InlineData("\u3164\u3164\u3164", "INVALID_NAME")]
    [InlineData("\u2800\u2800\u2800", "INVALID_NAME")]
    [InlineData("\uE000\uE000\uE000", "INVALID_NAME")]
    [InlineData(" \u0301\u0301\u0301", "INVALID_NAME")]
    [InlineData("Ab\uD800c", "INVALID_NAME")]
    [InlineData(
        "Pile\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301",
        "INVALID_NAME"
    )]
    [InlineData("Box\uFFFCName", "INVALID_NAME")]
    [InlineData("\u041Erwi\u0441k", "NOT_UNIQUE_NAME")]
    [InlineData("\u1D0Frwick", "NOT_UNIQUE_NAME")]
    [InlineData("\u1D0F\u0280\u1D21\u026A\u1D04\u1D0B", "NOT_UNIQUE_NAME")]
    [InlineData("\u0555rw\u0131ck", "NOT_UNIQUE_NAME")]
    [InlineData("Orw\u034Fick", "INVALID_NAME")]
    [InlineData("Orwick\uFE0F", "INVALID_NAME")]
    [InlineData("Orwi\uFE00ck", "INVALID_NAME")]
    [InlineData("Orw\u17B4ick", "INVALID_NAME")]
    [InlineData("Orwi\u180Bck", "INVALID_NAME")]
    [InlineData("Orwick\U000E0100", "INVALID_NAME")]
    [InlineData("Orwi\u00ADck", "INVALID_NAME")]
    [InlineData("      ", null)]
    [InlineData("{rival} ", "NOT_UNIQUE_NAME")]
    [InlineData("  {rival}", "NOT_UNIQUE_NAME")]
    [InlineData("{RIVAL}", "NOT_UNIQUE_NAME")]
    [InlineData("{rival-wide}", "NOT_UNIQUE_NAME")]
    [InlineData("Twenty one characters", "TOO_LONG_NAME")]
    public async Task A_name_that_hides_characters_is_blank_too_long_or_reads_as_a_rivals_is_refused(
        string name,
        string? error
    )
    {
        using var server = new TestServer(asSample: true);
        var rival = server.World.Rivals[0].Nickname;
        var before = server.Player.Nickname;

        // Replace minds case, so {rival} and {RIVAL} are filled apart, and a name without a mark
        // goes out as it stands. Wide moves each visible ASCII character up to its full-width
        // form, so 'A' (0x41) becomes 0xFF21, while a space stays a space.
        var answer = await server.Send(
            "PUT /player/personalisation/rename",
            new
            {
                newName = name.Replace("{rival}", rival)
                    .Replace("{RIVAL}", rival.ToUpperInvariant())
                    .Replace("{rival-wide}", Wide(rival)),
            }
        );

        // A rival's name with a hidden character added answers INVALID_NAME, not NOT_UNIQUE_NAME,
        // so the characters are judged before the likeness. Plain spaces around it are no such
        // fault and the name still counts as taken. Six spaces alone are refused without an error
        // code, hence the null, and 21 characters are one of the lengths that are too long.
        Assert.Equal((HttpStatusCode.BadRequest, error), (answer.Status, answer.Error));
        Assert.Equal(before, server.Player.Nickname);
    }

    [Fact]
    public async Task A_name_is_kept_tidy_and_compared_with_names_an_older_save_kept_untidy()
    {
        using var server = new TestServer(asSample: true);
        // Set on the world directly, since the rename route would refuse both names. They stand
        // for what a save may already hold.
        server.World.Rivals[0].Nickname = "Quay\u200B Quinn ";
        // Half a surrogate pair is not valid Unicode, and string.Normalize throws on such text.
        // Comparing a new name with this one must not make the rename fail.
        server.World.Rivals[1].Nickname = "Broken \uD800";

        // The kept name matches only once its hidden character and its trailing space are left out
        // of the comparison.
        var taken = await server.Send("PUT /player/personalisation/rename", new { newName = "Quay Quinn" });
        // The ends are trimmed and the run of ordinary and no-break spaces inside becomes one
        // space.
        await server.Ask("PUT /player/personalisation/rename", new { newName = "  Harbour \u00A0  Queen " });

        Assert.Equal("NOT_UNIQUE_NAME", taken.Error);
        Assert.Equal("Harbour Queen", server.Player.Nickname);
    }

    [Theory]
    [InlineData("Nul\0bio")]
    [InlineData("Esc\u001b[31mred")]
    [InlineData("Tab\tbio")]
    [InlineData("\u202Eylno sruobraH")]
    [InlineData("Broken \uD800 pair")]
    [InlineData("Harbours\u034F only.")]
    [InlineData("Harbours only.\uFE0F")]
    [InlineData("Harbours \U000E0100only.")]
    [InlineData(
        "Pile\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301"
    )]
    public async Task A_bio_takes_what_a_name_takes_and_line_breaks(string bio)
    {
        using var server = new TestServer(asSample: true);
        // A line break, accents and three alphabets in one text show that the rules below turn
        // away certain characters, not foreign writing.
        const string Kept = "Cafés first,\ncastles later. Ngô Bảo Châu, Ἀθῆναι, Москва.";
        await server.Ask("PUT /player/personalisation/bio", new { newBio = Kept });

        var answer = await server.Send("PUT /player/personalisation/bio", new { newBio = bio });

        Assert.Equal((HttpStatusCode.BadRequest, "INVALID_BIO"), (answer.Status, answer.Error));
        // The refused bio must not have replaced or emptied the one kept before.
        Assert.Equal(Kept, server.Player.Bio);
    }

    /// <summary>The full-width forms of the letters, as some keyboards type them.</summary>
    private static string Wide(string name) =>
        string.Concat(name.Select(letter => letter is > ' ' and <= '~' ? (char)(letter - ' ' + '\uFF00') : letter));

    [Fact]
    public async Task A_rivals_land_value_in_the_ranking_is_what_the_land_server_values_their_tiles_at()
    {
        using var server = new TestServer(asSample: true);
        // A rival of level 3 or more is picked to have land, and the test makes sure of it below,
        // as two zeros would agree without proving anything.
        var rival = server.World.Rivals.First(rival => rival.Level >= 3);

        var standing = await server.Ask($"GET /ranking/players/{rival.Id}");
        var valuation = await server.Send($"POST {TestServer.Land}/player_valuation", new { playerId = rival.Id });

        var lands = (long)standing["lands"]!;
        Assert.True(lands > 0);
        // The number is looked for in the answer's text, so the test does not depend on where the
        // land server puts it.
        Assert.Contains($"{lands}", valuation.Body.ToString());
        // The total must be the sum of the two parts that the same answer shows.
        Assert.Equal((long)standing["venues"]! + lands, (long)standing["properties"]!);
    }
}
