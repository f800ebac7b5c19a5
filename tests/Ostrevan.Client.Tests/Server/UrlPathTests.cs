/*
 * Checks that a value interpolated into a UrlPath stays a single path segment, both in the written
 * path and in the request sent.
 */
using System.Globalization;
using Ostrevan.Client.Server.Api;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Server;

public class UrlPathTests
{
    /// <summary>
    /// A lone "." or ".." would be resolved as a step in the path, so its dots are escaped; "..."
    /// has no such meaning and stays.
    /// </summary>
    [Theory]
    [InlineData("a b/c?d", "/venues/a%20b%2Fc%3Fd/buy")]
    [InlineData(".", "/venues/%2E/buy")]
    [InlineData("..", "/venues/%2E%2E/buy")]
    [InlineData("...", "/venues/.../buy")]
    [InlineData(1.5, "/venues/1.5/buy")]
    [InlineData(true, "/venues/true/buy")]
    public void A_value_stays_one_segment_whatever_it_holds(object value, string path)
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Client Error");
        // German writes 1.5 as "1,5", so the expected path shows that the current culture is
        // ignored.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        UrlPath written = $"/venues/{value}/buy";
        Assert.Equal(path, written.ToString());

        game.Await(new GameApi().Get($"/venues/{value}/buy", null).Send());

        var sent = Assert.Single(game.Network.Sent("/buy")).Uri;
        Assert.EndsWith(path, sent.AbsolutePath);
        // The segment before "buy" must unescape to the very value put in.
        Assert.Equal(
            string.Format(CultureInfo.InvariantCulture, "{0}", value is bool flag ? (flag ? "true" : "false") : value),
            Uri.UnescapeDataString(sent.AbsolutePath.Split('/')[^2])
        );
    }
}
