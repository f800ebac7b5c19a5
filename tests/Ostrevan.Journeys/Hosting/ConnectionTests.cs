/*
 * Tests the client's HTTP connection: retries, time-outs, waiting places, default headers, the
 * reading of envelopes, downloads, and what reaches the log. A test makes a TestRun, has Connect
 * put a message handler into its runtime and build a connection on it, and then awaits the request
 * through the run, which plays the frames that the connection needs. Answering takes the place of
 * the network and notes each path, so its list doubles as a count of attempts. The first two tests
 * use a LoopbackServer for real transport, and the last one runs a whole game.
 */
using System.Net;
using System.Text;
using Ostrevan.Client.Server;
using Ostrevan.Client.Server.Models;
using Ostrevan.Client.Server.Transport;
using Ostrevan.Engine.Timing;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Hosting;

public class ConnectionTests
{
    private const string Envelope = """{"response":7}""";

    /// <summary>
    /// The seconds are the waits between attempts. One retry waits 2; three retries wait 14 in all,
    /// as 2 + 4 + 8 do. A 401, a 503 and a body that cannot be read are final at once, so they wait
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 502, 200 }, Envelope, null, 2)]
    [InlineData(new[] { 500, 408, 504, 502 }, Envelope, "Server Error", 14)]
    [InlineData(new[] { 401 }, Envelope, "Client Error", 0)]
    [InlineData(new[] { 503 }, Envelope, "Server Error", 0)]
    [InlineData(new[] { 200 }, "{\"response\":", "Content Parsing Error", 0)]
    public void Over_real_https_only_passing_failures_are_retried(
        int[] statuses,
        string body,
        string? failure,
        int seconds
    )
    {
        // Fixes the number of attempts from both sides: one too many finds the queue empty and
        // throws, one too few leaves a status over for the check below.
        var left = new Queue<int>(statuses);
        using var server = new LoopbackServer(_ => Task.FromResult(Json(body, left.Dequeue())));
        using var run = new TestRun();

        var result = run.Await(Get(Connect(run, server.Connect()), server.Address));

        Assert.Empty(left);
        Assert.Equal(failure, result.FailureKind);
        Assert.Equal(HttpVersion.Version20, result.Response!.Version);
        // Half a second of leeway, since the waits end on frames and the transport takes time of
        // its own.
        Assert.Equal(seconds, Time.Seconds, 0.5);
    }

    [Fact]
    public void Without_a_network_there_are_four_attempts_and_one_final_event()
    {
        // Started only to get an address at which nobody listens once it is disposed, so it is
        // closed here and not at the end of the test.
        var server = new LoopbackServer(_ => Task.FromResult(Json(Envelope)));
        var address = server.Address;
        server.Dispose();
        using var run = new TestRun();
        var (connection, attempts, finals) = (Connect(run, server.Connect()), 0, 0);
        // Raised for each attempt, while the event below comes once, after the last retry has
        // failed: four against one.
        connection.OnRequest += (_, _) => attempts++;
        connection.OnResponseReceivedWithBackoff += (_, _) => finals++;

        Assert.True(run.Await(Get(connection, address)).IsNetworkError);
        Assert.Equal((4, 1), (attempts, finals));
    }

    /// <summary>
    /// Ways to lose an answer. After the first two the server may have done its work already; after
    /// the last two the request was not taken up.
    /// </summary>
    public enum Loss
    {
        TimeOut,
        BadGateway,
        RequestTimeout,
        NoConnection,
    }

    /// <summary>
    /// A change that may not be repeated is sent again only if it cannot have taken effect: after a
    /// 408 or a refused connection there are four attempts, after a time-out or a 502 just one. A
    /// repeatable one gets its four attempts in those cases too.
    /// </summary>
    [Theory]
    [InlineData(true, Loss.TimeOut, 4)]
    [InlineData(true, Loss.BadGateway, 4)]
    [InlineData(false, Loss.TimeOut, 1)]
    [InlineData(false, Loss.BadGateway, 1)]
    [InlineData(false, Loss.RequestTimeout, 4)]
    [InlineData(false, Loss.NoConnection, 4)]
    public void A_change_is_not_sent_again_once_it_may_have_arrived(bool isRepeatable, Loss loss, int attempts)
    {
        using var run = new TestRun();
        var wire = new Answering(_ =>
            loss switch
            {
                Loss.TimeOut => new TaskCompletionSource<HttpResponseMessage>().Task,
                Loss.NoConnection => throw new HttpRequestException(HttpRequestError.ConnectionError, "refused"),
                _ => Task.FromResult(Json(Envelope, loss is Loss.BadGateway ? 502 : 408)),
            }
        );
        var request = Connect(run, wire).CreatePost<Response<int>>("https://game.example/x", null, null);
        // Set before sending; it overrides what the connection assumes for a POST.
        request.IsRepeatable = isRepeatable;

        run.Await(request.Send());

        Assert.Equal(attempts, wire.Paths.Count);
    }

    [Fact]
    public void An_answer_that_came_in_time_counts_though_the_frame_that_takes_it_comes_a_minute_late()
    {
        using var run = new TestRun();
        // As the offline server answers: on the run's clock, a moment after the request.
        var wire = new Answering(_ =>
        {
            var answer = new TaskCompletionSource<HttpResponseMessage>();
            run.Runtime.Clock.CreateTimer(
                _ => answer.TrySetResult(Json(Envelope)),
                null,
                TimeSpan.FromMilliseconds(50),
                Timeout.InfiniteTimeSpan
            );
            return answer.Task;
        });
        var sent = Get(Connect(run, wire), "https://game.example/x");
        // Lets the request go out and its timer start; without this frame the skipped minute would
        // pass before anything was sent.
        run.Step();

        // The answer and the time-out both fall due in the one frame after the stall.
        run.Skip(TimeSpan.FromMinutes(1));
        var result = run.Await(sent);

        Assert.Null(result.FailureKind);
        Assert.Equal(7, result.ContentAs<Response<int>>()!.response);
        // A single path shows that the late frame was not taken for a time-out and followed by a
        // retry.
        Assert.Single(wire.Paths);
    }

    [Fact]
    public void Default_headers_hold_one_value_each_as_they_are_at_the_send_and_stay_off_what_ignores_them()
    {
        var heard = new List<(string Path, string Headers)>();
        var wire = new Answering(request =>
        {
            // Keeps only the three headers that the test sets, so others added on the way do not
            // matter.
            var headers = request.Headers.Where(header => header.Key is "x-fs-token" or "DeviceId" or "Admin");
            heard.Add((request.RequestUri!.AbsolutePath, string.Join(" ", headers.Select(Said))));
            return Task.FromResult(Json(Envelope));
        });
        using var run = new TestRun();
        var connection = Connect(run, wire);
        connection.SetDefaultHeader("x-fs-token", "first");
        // Created while the token is still "first" but sent after it has become "second": the
        // defaults are read at the send, not at the creation.
        var early = connection.CreateGet<Response<int>>("https://api.ostrevan.example/early", null);
        connection.SetDefaultHeader("x-fs-token", "second");
        connection.SetDefaultHeader("DeviceId", "phone");
        var own = connection.CreateGet<Response<int>>("https://api.ostrevan.example/own", null);
        // Leaves out both defaults but keeps the header added to the request itself.
        own.IgnoreDefaultHeaders = true;
        own.Req.Headers.Add("Admin", "tester");

        run.Await(early.Send());
        run.Await(own.Send());
        // The image request goes without the defaults although nothing here tells it to, so the
        // token does not reach the host of the pictures.
        run.Await(connection.CreateImageRequest("https://pictures.ostrevan.example/a.png", null).Send());

        Assert.Equal(
            [("/early", "x-fs-token: second DeviceId: phone"), ("/own", "Admin: tester"), ("/a.png", "")],
            heard
        );

        // Joins several values with a comma, so a default that was added to and not replaced would
        // show as "first,second".
        static string Said(KeyValuePair<string, IEnumerable<string>> header) =>
            $"{header.Key}: {string.Join(",", header.Value)}";
    }

    [Fact]
    public void A_seventh_request_or_an_equal_address_waits_until_a_place_is_freed()
    {
        using var run = new TestRun();
        // No request is ever answered, so places are freed by cancelling alone.
        var silence = new Answering(_ => new TaskCompletionSource<HttpResponseMessage>().Task);
        var (connection, first) = (Connect(run, silence), new CancellationTokenSource());
        var cancelled = Get(connection, "https://game.example/0", first);
        // With /0 there are eight requests. The second /1 has to wait for the first one, whose
        // address is equal, and takes no place meanwhile; so /0 to /5 fill the six places and /6
        // waits as well.
        foreach (var path in new[] { 1, 1, 2, 3, 4, 5, 6 })
            Get(connection, $"https://game.example/{path}").Forget();

        run.Play(1);
        Assert.Equal(["/0", "/1", "/2", "/3", "/4", "/5"], silence.Paths);

        first.Cancel();
        run.Play(1);
        Assert.True(run.Await(cancelled).IsAborted);
        // The freed place goes to /6, though the second /1 was asked for earlier: the first /1 is
        // still unanswered, so its twin has to go on waiting.
        Assert.Equal(["/6"], silence.Paths.Skip(6));
    }

    [Fact]
    public void A_listener_that_throws_does_not_keep_the_place()
    {
        using var run = new TestRun();
        var (connection, isBroken) = (Connect(run, new Answering(_ => Task.FromResult(Json(Envelope)))), true);
        // The lambda captures the variable, so setting it to false later turns the same listener
        // harmless. The discard only makes a throw possible inside an expression.
        connection.OnResponse += (_, _) => _ = isBroken ? throw new InvalidOperationException() : 0;
        Assert.Throws<InvalidOperationException>(() => run.Await(Get(connection, "https://game.example/")));

        isBroken = false;
        // Uses the same address again: had the failed request kept its place, this one would wait
        // behind it and never be answered.
        Assert.Equal(7, run.Await(Get(connection, "https://game.example/")).ContentAs<Response<int>>()!.response);
    }

    /// <summary>
    /// A missing payload reads as 0, the default of an int, while null stands for no envelope at
    /// all. "Meta" is found in spite of its capital and the unknown "serverTime" is passed over. An
    /// empty body is no error, but a null code or a second document behind the first spoils the
    /// whole envelope, even the readable 7.
    /// </summary>
    [Theory]
    [InlineData(
        """{"meta":{"code":3,"message":"m","ostrevanErrorCode":"NOT_ENOUGH_CASH"}}""",
        false,
        0,
        3,
        "NOT_ENOUGH_CASH"
    )]
    [InlineData("""{"response":7,"Meta":{"code":3},"serverTime":12}""", false, 7, 3, null)]
    [InlineData("""{"response":7}""", false, 7, null, null)]
    [InlineData("", false, null, null, null)]
    [InlineData("""{"response":7,"meta":{"code":null}}""", true, null, null, null)]
    [InlineData("""{"response":7}{"response":8}""", true, null, null, null)]
    public void Envelopes_are_read_by_name_in_any_case_and_anything_unreadable_fails_whole(
        string body,
        bool fails,
        int? payload,
        int? code,
        string? error
    )
    {
        using var run = new TestRun();
        var result = run.Await(Get(Connect(run, new Answering(_ => Task.FromResult(Json(body)))), "https://a.example"));

        var envelope = result.ContentAs<Response<int>>();
        Assert.Equal(fails, result.IsContentParsingError);
        // The null-conditional steps keep the cases apart: no envelope gives null throughout, an
        // envelope without meta still gives its payload.
        Assert.Equal(
            (payload, code, error),
            (envelope?.response, envelope?.meta?.code, envelope?.meta?.ostrevanErrorCode)
        );
    }

    public enum Kind
    {
        Call,
        Size,
        Download,
    }

    /// <summary>
    /// The inner message comes first and the outer one after a line break; a call also puts "Inner
    /// exception: " in front, which the two kinds for assets do not.
    /// </summary>
    [Theory]
    [InlineData(Kind.Call, "Inner exception: refused\nno route")]
    [InlineData(Kind.Size, "refused\nno route")]
    [InlineData(Kind.Download, "refused\nno route")]
    public void A_lost_connection_names_its_inner_cause_as_calls_and_downloads_each_do(Kind kind, string expected)
    {
        using var run = new TestRun();
        var connection = Connect(
            run,
            new Answering(_ => throw new HttpRequestException("no route", new IOException("refused")))
        );
        const string url = "https://assets.example/a";
        IHttpRequest request = kind switch
        {
            Kind.Call => connection.CreateGet<Response<int>>(url, null),
            Kind.Size => connection.CreateGetByteArrayHeadersRequest(url, null),
            _ => connection.CreateByteArrayRequest(url, null, null),
        };

        var result = run.Await(request.Send());

        Assert.Equal(expected, Assert.IsType<NetworkErrorHttpResponse>(result).Message);
    }

    /// <summary>
    /// The cases differ in where the body stops and in how: by a lost connection or by the caller's
    /// own cancelling.
    /// </summary>
    public enum Interruption
    {
        LostInSecondRead,
        CancelledInSecondRead,
        CancelledAfterFirstBlock,
    }

    [Theory]
    [InlineData(Interruption.LostInSecondRead)]
    [InlineData(Interruption.CancelledInSecondRead)]
    [InlineData(Interruption.CancelledAfterFirstBlock)]
    public void A_download_that_stops_midway_is_a_network_error_or_an_abort_and_never_part_of_a_file(
        Interruption interruption
    )
    {
        using var run = new TestRun();
        run.ExpectError("while reading response content");
        var cts = new CancellationTokenSource();
        // The stream decides when to interrupt and the callback decides how, so the three cases
        // need only one stream class.
        var body = new InterruptedStream(
            inSecondRead: interruption is not Interruption.CancelledAfterFirstBlock,
            () =>
            {
                if (interruption is Interruption.LostInSecondRead)
                    throw new IOException("The connection was lost.");
                cts.Cancel();
            }
        );
        var connection = Connect(
            run,
            new Answering(_ => Task.FromResult(new HttpResponseMessage { Content = new StreamContent(body) }))
        );

        var result = run.Await(connection.CreateByteArrayRequest("https://assets.example/a", null, cts).Send());

        // In each case at least the first block had been read, and still none of it may be handed
        // out as content.
        Assert.Null(result.ContentAs<byte[]>());
        Assert.True(interruption is Interruption.LostInSecondRead ? result.IsNetworkError : result.IsAborted);
    }

    [Fact]
    public void A_download_that_declares_more_than_the_limit_fails_once_unread()
    {
        using var run = new TestRun();
        run.ExpectError("bytes that one may bring");
        // One byte over the limit, the smallest length that has to be refused.
        var body = new Zeros(Connection.LongestDownload + 1);
        var wire = new Answering(_ =>
        {
            var content = new StreamContent(body);
            // Declared by hand, since the stream cannot seek and so gives StreamContent no length
            // to work out.
            content.Headers.ContentLength = Connection.LongestDownload + 1;
            return Task.FromResult(new HttpResponseMessage { Content = content });
        });

        var result = run.Await(
            Connect(run, wire).CreateByteArrayRequest("https://assets.example/a", null, null).Send()
        );

        Assert.True(result.IsContentParsingError);
        Assert.Null(result.ContentAs<byte[]>());
        // One request means that the refusal is not retried; position 0 means that the length
        // alone decided and no byte was read.
        Assert.Equal((1, 0), (wire.Paths.Count, body.Position));
    }

    [Fact]
    public void No_token_reaches_the_log_or_the_preferences()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("Client Error");
        game.Service<Client.Services.Settings.ISettingsService>().GetValue("refresh-token", out var refreshToken, "");
        // The access token is taken from the last request that carried one, as that is the one in
        // use now.
        var accessToken = game.Network.Requests.Last(request => request.Headers.ContainsKey("x-fs-token")).Headers[
            "x-fs-token"
        ];

        // The address does not exist; the request is made only to have an address with a token in
        // its query written to the log.
        game.Await(
            Get(Client.GameSession.ServerConnection, "https://api.ostrevan.example/nowhere?provider-token=hush&x=1")
        );

        // The log keeps the parameter's name and empties its value, and leaves the harmless
        // parameter next to it as it was.
        Assert.True(game.HasLogged("provider-token=&x=1"));
        Assert.All(new[] { refreshToken, accessToken, "hush" }, token => Assert.False(game.HasLogged(token)));
        Assert.DoesNotContain(
            refreshToken,
            File.ReadAllText(Path.Combine(game.Runtime.DataFolder, "preferences.json"))
        );
    }

    /// <summary>
    /// The handler has to be provided before the connection is made: the constructor is not given
    /// it, so the connection can only get it from the runtime.
    /// </summary>
    private static Connection Connect(TestRun run, HttpMessageHandler handler)
    {
        run.Runtime.Provide(handler);
        var connection = new Connection(20_000);
        connection.SetDefaultHttpVersion(HttpVersion.Version20);
        return connection;
    }

    /// <summary>
    /// Sends at once and returns the pending task; it gets on only while the run plays frames, so
    /// it has to be awaited through the run.
    /// </summary>
    private static Task<IHttpResponse> Get(IConnection connection, string url, CancellationTokenSource? cts = null) =>
        connection.CreateGet<Response<int>>(url, cts).Send();

    private static HttpResponseMessage Json(string body, int status = 200) =>
        new((HttpStatusCode)status) { Content = new StringContent(body, Encoding.UTF8, "application/json") };

    /// <summary>
    /// A network made of one function. It does not pass the cancellation token on, so an answer
    /// that never comes also ignores cancelling, and the connection has to give up by itself.
    /// </summary>
    private sealed class Answering(Func<HttpRequestMessage, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        public List<string> Paths { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            // Noted before the answer is made, so attempts whose answer throws are counted too.
            Paths.Add(request.RequestUri!.AbsolutePath);
            return answer(request);
        }
    }

    /// <summary>A body of that many zeros, made as it is read.</summary>
    private sealed class Zeros(long length) : Stream
    {
        /// <summary>
        /// Also reported as Position, by which a test can tell whether anything was read.
        /// </summary>
        private long _read;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position
        {
            get => _read;
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count)
        {
            // Gives less than asked for near the end and 0 once all is read, which marks the end
            // of the stream. The cast cannot overflow, as the result is no greater than count.
            var given = (int)Math.Min(count, length - _read);
            Array.Clear(buffer, offset, given);
            _read += given;
            return given;
        }

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    /// <summary>A body of three blocks, interrupted as the first read ends or as the second begins.</summary>
    private sealed class InterruptedStream(bool inSecondRead, Action interrupt) : MemoryStream(new byte[20_000])
    {
        /// <summary>
        /// Counts the reads from 1, so that the interruption hits the chosen one.
        /// </summary>
        private int _reads;

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken token = default)
        {
            var read = ++_reads;
            // Interrupts before the second block is taken from the base, so the reader is stopped
            // while waiting for data.
            if (inSecondRead && read == 2)
                interrupt();
            var count = await base.ReadAsync(buffer, token);
            // Interrupts once the first block is in the buffer but before its length is returned:
            // the read itself succeeds, and the cancelling must be noticed between two reads.
            if (!inSecondRead && read == 1)
                interrupt();
            return count;
        }
    }
}
