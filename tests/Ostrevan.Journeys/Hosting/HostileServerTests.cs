/*
 * Runs the client against a loopback server whose answers are redirected, oversized, malformed,
 * refused or cut off, and checks what the client sends, keeps and tells the player. Some tests
 * drive a bare connection through the Connect helper, where Instead has to answer every request,
 * because the offline server behind it exists only once a game has started. The others start a
 * whole game and misanswer chosen requests, returning null from Instead so that the offline server
 * handles the rest. Requests are recorded before they are answered, so the counts include those
 * that were redirected or left unanswered. Where the game has already called a route, a test takes
 * the count first and compares the difference.
 */
using System.Net;
using Ostrevan.Client;
using Ostrevan.Client.Server;
using Ostrevan.Client.Server.Models;
using Ostrevan.Client.Server.Transport;
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Rent;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Engine.Assets;
using Ostrevan.Testing;
using SkiaSharp;
using static Ostrevan.Journeys.Hosting.HostileServer;

namespace Ostrevan.Journeys.Hosting;

public sealed class HostileServerTests
{
    /// <summary>
    /// The path ending is what the redirect test counts arrivals by, and the host is what
    /// ReceivedAt looks up. The name needs no real server, since every host name leads to the
    /// loopback server.
    /// </summary>
    private const string Elsewhere = "https://elsewhere.example/steal";
    /// <summary>
    /// Parses as a Response&lt;int&gt;, so a redirect that is followed ends in success and cannot
    /// be mistaken for one that was refused.
    /// </summary>
    private const string Envelope = """{"response":7}""";
    private const string ThiefHost = "thief.example";

    /// <summary>
    /// The values differ in where a credential travels: in a header, in the query or in the body.
    /// PlainBody and Picture carry none, which is why they may leave the server.
    /// </summary>
    public enum Sent
    {
        CallWithToken,
        RefreshWithToken,
        ProviderTokenInQuery,
        TokenInBody,
        PlainBody,
        Picture,
    }

    /// <summary>
    /// A credential stops the redirect only when the target is another host: CallWithToken is
    /// refused towards Elsewhere but followed to "/ostrevan/moved" on the same server.
    /// </summary>
    [Theory]
    [InlineData(Sent.CallWithToken, Elsewhere, false)]
    [InlineData(Sent.RefreshWithToken, Elsewhere, false)]
    [InlineData(Sent.ProviderTokenInQuery, Elsewhere, false)]
    [InlineData(Sent.TokenInBody, Elsewhere, false)]
    [InlineData(Sent.CallWithToken, "/ostrevan/moved", true)]
    [InlineData(Sent.RefreshWithToken, "/ostrevan/moved", true)]
    [InlineData(Sent.ProviderTokenInQuery, "/ostrevan/moved", true)]
    [InlineData(Sent.PlainBody, Elsewhere, true)]
    [InlineData(Sent.Picture, Elsewhere, true)]
    public void Only_a_request_without_credentials_follows_a_redirect_off_its_server(
        Sent sent,
        string target,
        bool isFollowed
    )
    {
        using var server = new HostileServer();
        // A target with a leading slash is put behind the server's own address, which makes it an
        // absolute address on the same host and port.
        var to = target.StartsWith('/') ? server.Address + target : target;
        // Only the first address redirects. Every other path on any host gets a usable answer, so
        // a redirect followed by mistake would succeed and show up in the assertions. Status 307
        // asks the client to repeat the same method and body.
        server.Instead = request =>
            request.RequestUri!.AbsolutePath.EndsWith("/asked") ? Redirect(to, 307)
            : sent is Sent.Picture ? Picture(SKEncodedImageFormat.Png, 4, 4)
            : Answer(200, Envelope);
        using var run = new TestRun();
        run.ExpectError("Did not follow the redirect");
        var connection = Connect(run, server);
        // This token is a default of the connection, unlike the refresh token below, which is
        // added to the one request. The two cases cover both ways a header can get onto a request.
        if (sent is Sent.CallWithToken)
            connection.SetDefaultHeader("x-fs-token", "secret-access");
        var url = $"{server.Address}/ostrevan/asked";
        IHttpRequest request = sent switch
        {
            Sent.CallWithToken => connection.CreateGet<Response<int>>(url, null),
            Sent.RefreshWithToken => connection.CreatePost<Response<int>>(url, null, null),
            Sent.ProviderTokenInQuery => connection.CreatePost<Response<int>>(
                $"{url}?provider-token=secret",
                null,
                null
            ),
            Sent.TokenInBody => connection.CreatePost<Response<int>>(url, """{"token":"secret-claim"}""", null),
            Sent.PlainBody => connection.CreatePost<Response<int>>(url, """{"name":"Ada"}""", null),
            _ => connection.CreateImageRequest(url, null),
        };
        if (sent is Sent.RefreshWithToken)
            request.Req.Headers.Add("RefreshToken", "secret-refresh");

        var result = run.Await(request.Send());

        var arrived = server.Received(target.StartsWith('/') ? "/moved" : "/steal");
        Assert.Equal(isFollowed, !result.HasFailed);
        Assert.Equal(isFollowed ? 1 : 0, arrived.Count);
        // Followed or refused, the redirect must not make the client send the first request again.
        Assert.Single(server.Received("/asked"));
        // A 307 within the server must arrive as the same POST with its own header intact; turning
        // it into a GET or dropping the header would break a token refresh.
        if (sent is Sent.RefreshWithToken && isFollowed)
            Assert.Equal(
                (HttpMethod.Post, "secret-refresh"),
                (arrived[0].Method, arrived[0].Headers.GetValues("RefreshToken").Single())
            );
        // A refusal is reported as a content parsing error that still carries the redirect's
        // status. Looking up the host rather than the path also catches a request that reached it
        // under another path.
        if (!isFollowed)
        {
            Assert.True(result.IsContentParsingError);
            Assert.Equal(307, result.StatusCode);
            Assert.Empty(server.ReceivedAt(new Uri(Elsewhere).Host));
        }
    }

    [Theory]
    [InlineData("GOOGLE_SIGN_IN/LinkButton", "Your own account")]
    [InlineData("GuestButton", "Yes")]
    public void A_new_players_sign_in_redirected_elsewhere_neither_hands_on_its_token_nor_takes_the_answer(
        string button,
        string confirm
    )
    {
        using var server = new HostileServer();
        using var game = server.Start();
        game.ExpectError("/auth/providers/");
        // The thief's host is tested first because the redirect keeps the path and query: the
        // forwarded request also contains "/auth/providers/" and would otherwise be redirected to
        // itself. Keeping the query also means that a token handed on there would be visible in
        // the recorded request.
        server.Instead = request =>
            request.RequestUri!.Host == ThiefHost
                ? Answer(
                    200,
                    """{"response":{"playerId":"thief","accessToken":"stolen-access","refreshToken":"stolen-refresh"}}"""
                )
            : request.RequestUri.AbsolutePath.Contains("/auth/providers/")
                ? Redirect($"https://{ThiefHost}{request.RequestUri.PathAndQuery}", 307)
            : null;

        game.AwaitScreen(ScreenIdentifier.Register);
        game.Tap(button);
        game.Tap("TosToggle");
        game.Tap("Confirm");
        game.Tap(confirm);
        game.AwaitAnswers();

        // A request may reach the other host as long as its query holds no token. The checks after
        // it cover the other half: the identity and access token in that host's answer must be
        // neither stored nor used.
        Assert.DoesNotContain(server.ReceivedAt(ThiefHost), request => request.RequestUri!.Query.Contains("token"));
        Assert.NotEqual("thief", StoredIdentity.Current.PlayerId);
        Assert.DoesNotContain(
            game.Network.Requests,
            request => request.Headers.TryGetValue("x-fs-token", out var token) && token == "stolen-access"
        );
        Assert.NotEqual(ScreenIdentifier.Dashboard, game.CurrentScreen());
    }

    [Fact]
    public void A_redirect_from_the_balance_hands_the_token_to_nobody_and_is_sent_once()
    {
        using var server = new HostileServer();
        using var game = server.StartGuest();
        game.ExpectError("/players/self/balance");
        server.Instead = request =>
            request.RequestUri!.AbsolutePath.EndsWith("/players/self/balance") ? Redirect(Elsewhere, 302) : null;
        // Counted after the guest's start, which may already have read the balance, so that only
        // requests made under the redirect are compared.
        var asked = server.Received("/players/self/balance").Count;

        var balance = game.Await(game.Service<IUserProfileService>().GetPlayerBalance(null))!;
        game.AwaitAnswers();

        Assert.False(balance.HasNoErrors);
        var refused = game.Log.Count(entry => entry.Message.Contains("Did not follow the redirect"));
        // Arrivals are matched against logged refusals instead of a fixed number, so the check
        // still holds if the running game asks for the balance as well.
        Assert.Equal(server.Received("/players/self/balance").Count - asked, refused);
        Assert.Empty(server.ReceivedAt(new Uri(Elsewhere).Host));
    }

    [Fact]
    public void A_redirect_loop_ends_after_ten_hops()
    {
        using var server = new HostileServer();
        // Each answer points back to the address just asked. The target stays on the same server
        // and the request carries no credential, so only the hop limit can end the loop.
        server.Instead = request => Redirect(request.RequestUri!.AbsoluteUri);
        using var run = new TestRun();
        run.ExpectError("after 10 redirects");

        var result = run.Await(
            Connect(run, server).CreateGet<Response<int>>($"{server.Address}/ostrevan/loop", null).Send()
        );

        Assert.True(result.IsContentParsingError);
        // The first request plus ten followed redirects make eleven arrivals; the eleventh answer
        // is one more redirect, and it is not followed.
        Assert.Equal(11, server.Received("/loop").Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_answer_past_the_limit_fails_once_without_being_kept(bool declaresItsLength)
    {
        using var server = new HostileServer();
        // One byte over the limit is the smallest body that has to be refused.
        var body = new byte[Connection.LongestAnswer + 1];
        server.Instead = _ =>
        {
            HttpContent content = declaresItsLength
                ? new ByteArrayContent(body)
                : new StreamContent(new MemoryStream(body));
            content.Headers.ContentType = new("application/json");
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = content };
        };
        using var run = new TestRun();
        run.ExpectError("longer than the");

        var result = run.Await(
            Connect(run, server).CreateGet<Response<int>>($"{server.Address}/ostrevan/huge", null).Send()
        );

        Assert.True(result.IsContentParsingError);
        // The body must read as empty, not as the part that arrived before the limit was reached,
        // and the single arrival below shows that the failure is not retried.
        Assert.Equal("", run.Await(result.ReadBody()));
        Assert.Single(server.Received("/huge"));
    }

    /// <summary>
    /// A kept size of 0 x 0 stands for no texture at all. The Jpeg comes out at seven eighths of
    /// its size, 4400 * 7 / 8 = 3850, while the 5000 x 5000 Png is left out and the 4096 x 4096 one
    /// is kept whole.
    /// </summary>
    [Theory]
    [InlineData(SKEncodedImageFormat.Png, 5000, 5000, 0, 0)]
    [InlineData(SKEncodedImageFormat.Jpeg, 4400, 4400, 3850, 3850)]
    [InlineData(SKEncodedImageFormat.Png, 4096, 4096, 4096, 4096)]
    public void A_picture_past_the_limit_is_decoded_smaller_or_left_out(
        SKEncodedImageFormat format,
        int width,
        int height,
        int keptWidth,
        int keptHeight
    )
    {
        using var server = new HostileServer();
        var picture = Picture(format, width, height);
        server.Instead = _ => picture;
        using var run = new TestRun();

        var result = run.Await(Connect(run, server).CreateImageRequest($"{server.Address}/art/big.png", null).Send());

        var texture = result.ContentAs<Texture>();
        Assert.Equal((keptWidth, keptHeight), (texture?.Width ?? 0, texture?.Height ?? 0));
        // The log entry is expected exactly when the size changed: 5000 against 0 and 4400 against
        // 3850 need it, 4096 against 4096 must not have it.
        Assert.Equal(width != keptWidth, run.HasLogged($"A picture of {width} x {height} pixels"));
    }

    public enum Misanswer
    {
        Empty,
        Page,
        Loop,
        Failing,
        BusyPage,
    }

    /// <summary>
    /// Only the 503 leads to the maintenance screen, even though its body is a page and not a
    /// maintenance record. A 500, an empty body, a page with status 200 and a redirect loop all
    /// count as unreachable.
    /// </summary>
    [Theory]
    [InlineData(Misanswer.Empty, ScreenIdentifier.ServerUnreachable)]
    [InlineData(Misanswer.Page, ScreenIdentifier.ServerUnreachable)]
    [InlineData(Misanswer.Loop, ScreenIdentifier.ServerUnreachable)]
    [InlineData(Misanswer.Failing, ScreenIdentifier.ServerUnreachable)]
    [InlineData(Misanswer.BusyPage, ScreenIdentifier.ServerMaintenance)]
    public void A_start_against_a_server_that_answers_wrongly_says_so_in_fitting_words(
        Misanswer misanswer,
        ScreenIdentifier screen
    )
    {
        using var server = new HostileServer();
        using var game = server.StartGuest();
        game.ExpectError("/info/tech");
        server.Instead = request =>
            !request.RequestUri!.AbsolutePath.EndsWith("/info/tech")
                ? null
                : misanswer switch
                {
                    Misanswer.Empty => new HttpResponseMessage(HttpStatusCode.OK)
                    {
                        Content = new ByteArrayContent([]),
                    },
                    Misanswer.Page => Answer(200, "<html><body>Welcome</body></html>", "text/html"),
                    Misanswer.Loop => Redirect(request.RequestUri.AbsoluteUri),
                    Misanswer.Failing => Answer(500, "{}"),
                    _ => Answer(503, "<html><body><h1>503 Service Unavailable</h1></body></html>", "text/html"),
                };

        // The guest's start was answered properly, so the game has to start again to meet the
        // wrong answer.
        game.Restart();
        game.AwaitRetries();

        Assert.Equal(screen, game.CurrentScreen());
        Assert.False(game.Shows("startupInfo"));
        Assert.False(game.Shows("lost the connection"));
        // Three of the five cases share the last message. It must be logged once, however many
        // retries came before.
        var told = misanswer switch
        {
            Misanswer.BusyPage => "no maintenance record",
            Misanswer.Loop => "after 10 redirects",
            _ => "without its technical info",
        };
        Assert.Single(game.Log, entry => entry.Message.Contains(told));
    }

    [Fact]
    public void A_route_that_refuses_a_fresh_token_signs_the_player_out_and_says_so_without_restarting()
    {
        using var server = new HostileServer();
        using var game = server.StartGuest();
        game.ExpectError("/player/details");
        var identity = game.Service<IAuthenticationService>().UserAuthenticationData!;
        // Both are taken before the refusal: the count shows that no refresh follows it, and the
        // session object shows by reference that the game was not restarted.
        var (refreshes, run) = (server.Received("/tokens/refresh").Count, GameSession.Game);
        server.Instead = request =>
            request.RequestUri!.AbsolutePath.EndsWith("/player/details") ? Answer(401, "{}") : null;

        game.Await(game.Service<IUserProfileService>().GetPlayerDetails(null));
        game.AwaitScreen(ScreenIdentifier.Register);
        game.AssertShowsText("signed.out.token.refused");
        // Gives late retries the chance to happen before the checks, since a restart or a refresh
        // could otherwise come after them unnoticed.
        game.AwaitRetries(30);

        Assert.Equal(ScreenIdentifier.Register, game.CurrentScreen());
        Assert.Same(run, GameSession.Game);
        Assert.Equal(refreshes, server.Received("/tokens/refresh").Count);
        // Signing out here leads back to the register screen but keeps the player's identity and
        // refresh token.
        Assert.Equal(identity.PlayerId, game.Service<IAuthenticationService>().UserAuthenticationData!.PlayerId);
        Assert.True(game.Service<IAuthenticationService>().HasRefreshToken);
    }

    [Fact]
    public void A_refused_refresh_asks_for_the_sign_in_once_and_says_why()
    {
        using var server = new HostileServer();
        using var game = server.StartGuest();
        game.ExpectError("/tokens/refresh");
        var refreshes = server.Received("/tokens/refresh").Count;
        server.Instead = request =>
            request.RequestUri!.AbsolutePath.EndsWith("/tokens/refresh") ? Answer(401, "{}") : null;

        game.Restart();
        game.AwaitRetries(30);

        Assert.Equal(ScreenIdentifier.Register, game.CurrentScreen());
        game.AssertShowsText("sign.in.again.guest");
        // The restart sends one refresh, and its refusal must be final: a second arrival would
        // mean that the client retried a token already turned down.
        Assert.Equal(refreshes + 1, server.Received("/tokens/refresh").Count);
    }

    public enum Misanswered
    {
        FailingPage,
        RedirectElsewhere,
        TooLong,
        TooMany,
    }

    [Theory]
    [InlineData(Misanswered.FailingPage, "Server Error (500)")]
    [InlineData(Misanswered.RedirectElsewhere, "Redirect Refused (307)")]
    [InlineData(Misanswered.TooLong, "Answer Too Large")]
    [InlineData(Misanswered.TooMany, "Too Many Requests (429)")]
    public void A_failed_answer_is_told_to_the_player_by_what_the_server_did(Misanswered misanswered, string words)
    {
        using var server = new HostileServer();
        using var game = server.StartGuest();
        game.ExpectError("/players/self/balance");
        game.ExpectError("Detailed Error Message");
        // The failing page is sent as application/json, Answer's default type, so its HTML body
        // contradicts its header. The long answer is made of spaces, which take one byte each in
        // UTF-8, so its length in characters is also its length in bytes.
        server.Instead = request =>
            !request.RequestUri!.AbsolutePath.EndsWith("/players/self/balance")
                ? null
                : misanswered switch
                {
                    Misanswered.FailingPage => Answer(500, "<html><body>Internal error</body></html>"),
                    Misanswered.RedirectElsewhere => Redirect(Elsewhere, 307),
                    Misanswered.TooLong => Answer(200, new string(' ', (int)Connection.LongestAnswer + 1)),
                    _ => Answer(429, """{"meta":{"code":429,"message":"Slow down"}}"""),
                };

        var balance = game.Await(game.Service<IUserProfileService>().GetPlayerBalance(null))!;
        Assert.True(balance.HandleFailure());
        game.AwaitAnswers();

        game.AssertShows(words);
        // The general wordings must not appear, because the player should read the specific cause
        // even where the client classes the failure as a parsing error.
        Assert.False(game.Shows("Content Parsing Error"));
        Assert.False(game.Shows("Client Error"));
    }

    [Fact]
    public void A_purchase_whose_connection_closes_unanswered_arrives_once_and_a_read_once_a_try()
    {
        // Uses HTTP/1.1, where closing the connection without an answer gives the "ended
        // prematurely" error expected below.
        using var server = new HostileServer(overPlainHttp: true);
        using var game = server.StartGuest();
        game.ExpectError("/boost/");
        game.ExpectError("ended prematurely");
        server.Instead = request =>
            request.RequestUri!.AbsolutePath.Contains("/boost/") ? LoopbackServer.Unanswered : null;
        var boosts = game.Service<IRevenueBoostService>();

        var bought = game.Await(boosts.BuyDayRevenueBoost(null));
        var price = game.Await(boosts.GetDayRevenueBoostPrice(null));

        Assert.True(bought.IsNetworkError);
        // Without an answer the client cannot know whether the purchase went through, and sending
        // it again could buy twice. Reading the price changes nothing, so that request is repeated
        // up to the connection's limit of attempts.
        Assert.Single(server.Received("/boost/buy/24h"));
        Assert.True(price.IsNetworkError);
        Assert.Equal(Connection.MostAttempts, server.Received("/boost/price/24h").Count);
    }

    [Theory]
    [InlineData("/info/tech")]
    [InlineData("/translations/translation-file/en-US")]
    public void A_refusal_from_a_route_that_takes_no_token_is_no_refused_token(string route)
    {
        using var server = new HostileServer();
        using var game = server.StartGuest();
        game.ExpectError(route);
        var identity = game.Service<IAuthenticationService>().UserAuthenticationData!;
        var refreshes = server.Received("/tokens/refresh").Count;
        server.Instead = request => request.RequestUri!.AbsolutePath.EndsWith(route) ? Answer(401, "{}") : null;

        game.Restart();
        game.AwaitRetries(30);

        // The restart may refresh the token once by itself. A second refresh would mean that the
        // 401 from this route was taken for a refused access token.
        Assert.InRange(server.Received("/tokens/refresh").Count - refreshes, 0, 1);
        Assert.NotEqual(ScreenIdentifier.Register, game.CurrentScreen());
        Assert.False(game.HasLogged("refused a fresh access token"));
        Assert.Equal(identity.PlayerId, game.Service<IAuthenticationService>().UserAuthenticationData?.PlayerId);
    }

    /// <summary>
    /// For tests without a game. The handler leading to the loopback server is provided before the
    /// connection is built, so it is in place whenever the connection needs it.
    /// </summary>
    private static Connection Connect(TestRun run, HostileServer server)
    {
        run.Runtime.Provide(server.Connect());
        var connection = new Connection(20_000);
        connection.SetDefaultHttpVersion(HttpVersion.Version20);
        return connection;
    }

    /// <summary>
    /// Builds a real encoded picture of one flat grey, which compresses to few bytes however many
    /// pixels it declares. Gray8 needs one byte a pixel, so 5000 x 5000 takes about 25 MB here
    /// instead of 100 MB at four bytes. The quality of 80 matters to Jpeg only, as Png is lossless.
    /// The bytes are copied out before the encoded data is disposed.
    /// </summary>
    private static HttpResponseMessage Picture(SKEncodedImageFormat format, int width, int height)
    {
        using var pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Gray8, SKAlphaType.Opaque));
        pixels.Erase(SKColors.Gray);
        using var image = SKImage.FromBitmap(pixels);
        using var data = image.Encode(format, 80);
        return new(HttpStatusCode.OK) { Content = new ByteArrayContent(data.ToArray()) };
    }
}
