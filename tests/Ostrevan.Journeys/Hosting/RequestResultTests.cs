/*
 * Checks what reaches the caller when a request is refused, succeeds without a payload, is cached,
 * fetches a picture or outlives its view. Each test starts a quiet game, and those that need an
 * answer set it on the game's network by path. Time moves through Await, Play, Skip and Settle, so
 * an answer's delay decides what is still running at each assertion. Numbers supplies the call
 * that many tests vary, Errors turns the refusal's code into a Refusal, and Loader stands for a
 * view whose work must stop when it goes.
 */
using Ostrevan.Client;
using Ostrevan.Client.Auxiliary.Caching;
using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Client.Server;
using Ostrevan.Client.Server.Api;
using Ostrevan.Client.Server.Results;
using Ostrevan.Client.Server.Transport;
using Ostrevan.Client.Services.Translations;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Engine.Scenes;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Hosting;

/// <summary>What services and screens make of an exchange.</summary>
public sealed class RequestResultTests
{
    /// <summary>
    /// Codes match by exact case: "TOO_LATE" becomes TooLate, while "too_late" does not, which the
    /// first test relies on.
    /// </summary>
    private static readonly ErrorTable<Refusal> Errors = new("global.try.again")
    {
        ["TOO_LATE"] = (Refusal.TooLate, "global.try.again"),
    };

    private enum Refusal
    {
        Unspecified,
        TooLate,
    }

    /// <summary>
    /// The check is told to expect TooLate. With "TOO_LATE" it returns false and no popup appears,
    /// leaving the refusal to the caller; "too_late" is not recognised as that refusal, so the
    /// check returns true and the popup shows once the game settles.
    /// </summary>
    [Theory]
    [InlineData("TOO_LATE", false)]
    [InlineData("too_late", true)]
    public void A_refusal_stops_its_caller_and_is_shown_unless_it_was_expected(string error, bool isReported)
    {
        using var game = Quiet.Start();
        game.ExpectError("Client Error");
        game.Network.On("/numbers").Refuse(error, 409);

        var result = game.Await(Numbers().ToResult(Errors));

        Assert.Equal(isReported, result.HandleFailureWithoutContent(Refusal.TooLate));
        game.Settle();
        Assert.Equal(isReported, game.Shows("Client Error (409)"));
    }

    /// <summary>
    /// The checks read the tasks themselves, not awaited results, so WhenAll has to finish first.
    /// The same finished task can be checked twice: letters reports a failure when nothing is
    /// expected, and none when TooLate is.
    /// </summary>
    [Fact]
    public void Requests_awaited_together_are_checked_as_finished_tasks_and_one_still_running_is_refused()
    {
        using var game = Quiet.Start();
        game.ExpectError("Client Error");
        game.Network.On("/numbers").Reply(new[] { 1 });
        game.Network.On("/letters").Refuse("TOO_LATE", 409);
        var numbers = Numbers().ToResult(Errors, numbers => numbers);
        var letters = new GameApi().Get<string[]>($"/letters", null).ToResult(Errors);
        game.Await(Task.WhenAll(numbers, letters));

        Assert.False(numbers.HandleFailure());
        Assert.True(letters.HandleFailureWithoutContent());
        Assert.False(letters.HandleFailureWithoutContent(Refusal.TooLate));
        game.Settle();
        Assert.True(game.Shows("Client Error (409)"));

        // The one-second delay keeps this task unfinished, so checking it throws instead of
        // blocking. It is awaited afterwards so that the request ends before the game is disposed.
        game.Network.On("/numbers").Reply(new[] { 1 }).Delay(1);
        var running = Numbers().ToResult(Errors, numbers => numbers);
        Assert.Throws<InvalidOperationException>(() => running.HandleFailure());
        game.Await(running);
    }

    /// <summary>
    /// Both calls meet the same refusal; they differ in whether ToResult is given a conversion for
    /// the data, and only the one that has it names TooLate in its log line.
    /// </summary>
    [Fact]
    public void Only_the_failure_of_an_operation_with_data_names_its_error_in_the_log()
    {
        using var game = Quiet.Start();
        game.ExpectError("Client Error");
        game.Network.On("/numbers").Refuse("TOO_LATE", 409);
        // Clears the log first, so the single matching entry must come from this check and not
        // from the one before.
        string Logged(Func<bool> check)
        {
            game.Log.Clear();
            Assert.True(check());
            return Assert.Single(game.Log, entry => entry.Message.StartsWith("RequestHelper:chunk:0->")).Message;
        }

        var withoutData = Logged(() =>
            game.Await(Numbers().ToResult(Errors)).HandleFailureWithoutContent(displayErrorPopup: false)
        );
        var withData = Logged(() =>
            game.Await(Numbers().ToResult(Errors, numbers => numbers)).HandleFailure(displayErrorPopup: false)
        );

        Assert.DoesNotContain("ostrevanError", withoutData);
        Assert.EndsWith("', ostrevanError: 'TooLate'", withData);
    }

    /// <summary>
    /// One empty success is read in three ways: as a success with null content, as a success
    /// holding the one-element fallback, and as a failure when a payload is required. The nullable
    /// length tells null content from an array.
    /// </summary>
    [Fact]
    public void A_success_without_a_payload_is_empty_a_fallback_or_a_failure_as_the_call_says()
    {
        using var game = Quiet.Start();
        game.Network.On("/numbers").Reply(null);
        (bool, int?) Outcome(ApiCall<int[]> call)
        {
            var result = game.Await(call.ToResult(Errors, numbers => numbers));
            return (result.HasNoErrors, result.Content?.Length);
        }

        Assert.Equal((true, null), Outcome(Numbers()));
        Assert.Equal((true, 1), Outcome(Numbers().WhenMissing([7])));
        Assert.Equal((false, null), Outcome(Numbers().RequirePayload()));
    }

    /// <summary>
    /// The first asking finds no answer set for the path and is not cached, so the second sends
    /// again and the count becomes 2. That success still serves at 299 seconds, and one second
    /// later, at the full five minutes, a third request goes out.
    /// </summary>
    [Fact]
    public void Only_a_success_is_cached_and_only_for_its_time()
    {
        using var game = Quiet.Start();
        game.ExpectError("Client Error");
        int RequestsAfterAsking()
        {
            game.Await(Numbers().Cached(CacheOptions.FiveMinutes, "numbers").Send());
            return game.Network.Sent("/numbers").Count;
        }

        Assert.Equal(1, RequestsAfterAsking());
        game.Network.On("/numbers").Reply("[1]");
        Assert.Equal(2, RequestsAfterAsking());
        game.Skip(TimeSpan.FromSeconds(299));
        Assert.Equal(2, RequestsAfterAsking());
        game.Skip(TimeSpan.FromSeconds(1));
        Assert.Equal(3, RequestsAfterAsking());
    }

    /// <summary>
    /// The same 200 answer fails while it has no etag and succeeds once the header is added, with
    /// the quotes of the etag kept in the content.
    /// </summary>
    [Fact]
    public void A_translation_file_counts_only_with_its_etag()
    {
        using var game = Quiet.Start();
        var translations = game.Service<ITranslationService>();
        var answer = game.Network.On("/translation-file/xx").Answer(200, """{"a":"b"}""");
        Assert.False(game.Await(translations.GetLocale("xx", "\"-\"", null)).HasNoErrors);

        answer.WithHeader("etag", "\"7\"");

        Assert.Equal("\"7\"", game.Await(translations.GetLocale("xx", "\"-\"", null)).Content!.etag);
    }

    [Theory]
    [InlineData("http://art.example/a.png")]
    [InlineData("https://art.example/a.png?from=http://elsewhere.example")]
    public void A_picture_over_plain_http_is_never_fetched_and_its_refusal_is_told_after_its_answer(string url)
    {
        using var game = Quiet.Start();
        game.ExpectError("");
        game.Log.Clear();

        var result = game.Await(GameSession.ServerConnection.CreateImageRequest(url, null).Send());

        Assert.True(result.IsNetworkError);
        Assert.Empty(game.Network.Sent("/a.png"));
        var lines = game.Log.ConvertAll(entry => entry.Message);
        Assert.True(
            lines.FindIndex(line => line.StartsWith("Response: ") && line.Contains("Network Error"))
                < lines.FindIndex(line => line.StartsWith("Unsafe connection HTTP is not allowed. "))
        );
        Assert.Contains(lines, line => line.StartsWith("Detailed Error Message: Request is null"));
    }

    /// <summary>
    /// Numbers 0 to 10 are answered 404 and number 11 is cut off. Ten go out at once, and the last
    /// two follow when the first answers arrive after a second. The 404s make eleven failures,
    /// while the cut one ends up among the downloaded images.
    /// </summary>
    [Fact]
    public void Pictures_come_ten_at_a_time_and_no_failure_keeps_its_place()
    {
        using var game = Quiet.Start();
        game.ExpectError("");
        var connection = GameSession.ServerConnection;
        game.Network.On("/pictures/missing").Answer(404).Delay(1);
        game.Network.On("/pictures/cut").Disconnect().Delay(1);
        // Throws for the first picture only, to show that a failing listener neither keeps its
        // slot nor loses its failure from the count.
        connection.OnResponse += (_, info) =>
        {
            if (info.Response.RequestUri!.Query == "?0")
                throw new InvalidOperationException("A listener failed.");
        };
        var downloader = new ImageDownloader(
            Enumerable
                .Range(0, 12)
                .Select(number => $"https://art.example/pictures/{(number < 11 ? "missing" : "cut")}?{number}")
                .Select(url => connection.CreateImageRequest(url, null))
        );
        var (failures, endings) = (0, 0);
        downloader.OnImageFailedToDownload += (_, _) => failures++;
        downloader.OnAllImagesDownloaded += (_, _) => endings++;

        downloader.BeginDownload();
        game.Play(0.5);
        Assert.Equal(10, game.Network.Sent("/pictures/").Count);
        game.Play(3);

        Assert.Equal((11, 1), (failures, endings));
        Assert.Equal("?11", Assert.Single(downloader.DownloadedImages).Key.Query);
    }

    /// <summary>
    /// Picture 1 is added again while it is still on its way, so four pictures are named but three
    /// requests are sent. The end is announced once, after the added one too.
    /// </summary>
    [Fact]
    public void Pictures_added_while_a_list_downloads_come_in_the_same_run()
    {
        using var game = Quiet.Start();
        game.ExpectError("");
        var connection = GameSession.ServerConnection;
        game.Network.On("/pictures/").Answer(404).Delay(1);
        HttpImageRequest Picture(int number) =>
            connection.CreateImageRequest($"https://art.example/pictures/{number}", null);
        var downloader = new ImageDownloader(Picture(0), Picture(1));
        var (failures, endings) = (0, 0);
        downloader.OnImageFailedToDownload += (_, _) => failures++;
        downloader.OnAllImagesDownloaded += (_, _) => endings++;

        downloader.BeginDownload();
        game.Play(0.2);
        downloader.AddMoreUrls([Picture(2), Picture(1)]);
        game.Play(3);

        Assert.Equal(3, game.Network.Sent("/pictures/").Count);
        Assert.Equal((3, 1), (failures, endings));
    }

    /// <summary>
    /// Adding pictures after the cancel is enough to start a new run; BeginDownload is not called
    /// again. If the ten cancelled requests still held their slots, nothing more could leave within
    /// the 0.1 seconds played.
    /// </summary>
    [Fact]
    public void A_run_begun_after_a_cancel_has_its_own_ten_slots_and_still_hears_of_the_cancelled_pictures()
    {
        using var game = Quiet.Start();
        game.ExpectError("");
        var connection = GameSession.ServerConnection;
        game.Network.On("/pictures/").Answer(404).Delay(1);
        IHttpRequest[] Pictures(string name, int count) =>
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(number =>
                        connection.CreateImageRequest($"https://art.example/pictures/{name}?{number}", null)
                    ),
            ];
        var downloader = new ImageDownloader(Pictures("first", 12));
        var (failures, endings) = (0, 0);
        downloader.OnImageFailedToDownload += (_, _) => failures++;
        downloader.OnAllImagesDownloaded += (_, _) => endings++;

        downloader.BeginDownload();
        game.Play(0.5);
        downloader.CancelDownload();
        downloader.AddMoreUrls(Pictures("more", 5));
        game.Play(0.1);

        // The two that the cancelled run never sent go with the five new ones, beside the ten still out.
        Assert.Equal(17, game.Network.Sent("/pictures/").Count);
        // Long enough for both sets of one-second answers: the ten sent before the cancel and the
        // seven after it all count as failures, but the end is announced once.
        game.Play(3);
        Assert.Equal((17, 1, ImageDownloader.State.Finished), (failures, endings, downloader.CurrentState));
    }

    /// <summary>
    /// The same address is asked for twice. After a 200 the second asking sends nothing, while
    /// after a 404 or 500 it goes to the network again.
    /// </summary>
    [Theory]
    [InlineData(200, 1)]
    [InlineData(404, 2)]
    [InlineData(500, 2)]
    public void A_picture_is_kept_for_the_run_only_when_it_came(int status, int sent)
    {
        using var game = Quiet.Start();
        game.ExpectError("");
        var connection = GameSession.ServerConnection;
        game.Network.On("/art/a.png").Answer(status);

        for (var time = 0; time < 2; time++)
            game.Await(connection.CreateImageRequest("https://pictures.ostrevan.example/art/a.png", null).Send());

        // A server that failed once may have the picture the next time.
        Assert.Equal(sent, game.Network.Sent("/art/a.png").Count);
    }

    /// <summary>
    /// Thirteen addresses are given, but the prepended one repeats "?0", which leaves twelve. The
    /// eleven cut off stay in the result with a null picture, and number 11, answered 404, has no
    /// entry.
    /// </summary>
    [Fact]
    public void Pictures_fetched_in_one_call_come_one_an_address_ten_at_a_time_and_a_refused_one_is_left_out()
    {
        using var game = Quiet.Start();
        game.ExpectError("");
        var connection = GameSession.ServerConnection;
        game.Network.On("/pictures/missing").Answer(404).Delay(1);
        game.Network.On("/pictures/cut").Disconnect().Delay(1);
        var urls = Enumerable
            .Range(0, 12)
            .Select(number => $"https://art.example/pictures/{(number < 11 ? "cut" : "missing")}?{number}")
            .Prepend("https://art.example/pictures/cut?0");

        var download = Image.DownloadImages([.. urls.Select(url => connection.CreateImageRequest(url, null))]);
        game.Play(0.5);
        Assert.Equal(10, game.Network.Sent("/pictures/").Count);
        var pictures = game.Await(download);

        Assert.Equal(11, pictures.Count);
        Assert.All(pictures, picture => Assert.Null(picture.Value));
        Assert.DoesNotContain(pictures, picture => picture.Key.Query == "?11");
    }

    private static ApiCall<int[]> Numbers() => new GameApi().Get<int[]>($"/numbers", null);

    /// <summary>
    /// The holder is switched off while the answer is still a second away. When true, the request
    /// itself carries the view's token source; when false, it is sent without one, and only the
    /// wait on its result can stop the step.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_answer_that_comes_after_the_view_has_gone_touches_nothing(bool isRequestCancelled)
    {
        using var game = Quiet.Start();
        game.Network.On("/numbers").Reply(new[] { 1 }).Delay(1);
        var (view, holder) = Place();

        var load = view.Load(isRequestCancelled);
        holder.SetActive(false);
        game.Await(load);
        game.Settle();

        Assert.Equal(0, view.Steps);
    }

    /// <summary>
    /// Awaiting the load does not throw: the failure shows as one log entry and a popup, and the
    /// code after the request is not reached.
    /// </summary>
    [Fact]
    public void A_failed_answer_is_told_once_and_ends_the_load()
    {
        using var game = Quiet.Start();
        game.ExpectError("Client Error");
        game.Network.On("/numbers").Refuse("TOO_LATE", 409);
        var (view, _) = Place();

        game.Await(view.Load(isRequestCancelled: true));
        game.Settle();

        Assert.Equal(0, view.Steps);
        Assert.Single(game.Log, entry => entry.Message.Contains("ostrevanError: 'TooLate'"));
        Assert.True(game.Shows("Client Error (409)"));
    }

    /// <summary>
    /// The task has failed before Logged receives it, so this covers the handling alone: the await
    /// returns normally and the fallback has run.
    /// </summary>
    [Fact]
    public void A_fault_in_a_load_is_logged_with_its_text_and_falls_back()
    {
        using var game = Quiet.Start();
        game.ExpectError("Caught an excetpion while refreshing UI: System.InvalidOperationException: broken");
        var fellBack = false;

        game.Await(
            Task.FromException(new InvalidOperationException("broken"))
                .Logged(ViewRequests.RefreshFailureAsLogged, () => fellBack = true)
        );

        Assert.True(fellBack);
    }

    /// <summary>
    /// The fallback receives the exception and its return value becomes the result. A cancelled
    /// task gives null instead of "fell back", so cancelling counts as neither a fault nor a reason
    /// to fall back.
    /// </summary>
    [Fact]
    public void A_step_that_fails_tells_its_fallback_why_and_one_that_is_dropped_gives_nothing()
    {
        using var game = Quiet.Start();
        game.ExpectError("System.InvalidOperationException: broken");

        var told = game.Await(
            Task.FromException<string>(new InvalidOperationException("broken")).Logged("{0}", fault => fault.Message)
        );
        var dropped = game.Await(
            Task.FromCanceled<string>(new CancellationToken(true)).Logged("{0}", _ => "fell back")
        );

        Assert.Equal("broken", told);
        Assert.Null(dropped);
    }

    /// <summary>
    /// Passing this text to string.Format would throw, because {x} is not a valid placeholder. Only
    /// {0} may be replaced, and {x} must reach the log unchanged.
    /// </summary>
    [Fact]
    public void A_failure_text_that_carries_braces_of_its_own_is_logged_whole()
    {
        using var game = Quiet.Start();
        game.ExpectError("renaming to {x}: System.InvalidOperationException: broken");
        var fellBack = false;

        game.Await(
            Task.FromException(new InvalidOperationException("broken"))
                .Logged("renaming to {x}: {0}", () => fellBack = true)
        );

        Assert.True(fellBack);
    }

    /// <summary>
    /// The holder is returned with the view so that a test can switch it off and with it the view.
    /// </summary>
    private static (Loader, SceneObject) Place()
    {
        var holder = Scene.Current.Add(new SceneObject("Loader"));
        return (holder.Add<Loader>(), holder);
    }

    /// <summary>
    /// Counts the steps that run after a successful answer, so zero means that the load stopped at
    /// its request.
    /// </summary>
    private sealed class Loader : View
    {
        public int Steps { get; private set; }

        /// <summary>
        /// Cts always guards what follows the request, and the flag decides whether the request
        /// gets it as well. Logged wraps the whole run, so a test can await the load even when it
        /// ends early.
        /// </summary>
        public Task Load(bool isRequestCancelled) => Run(Cts, isRequestCancelled ? Cts : null).Logged();

        private async Task Run(CancellationTokenSource cts, CancellationTokenSource? requestCts)
        {
            // Steps rises only if this await completes normally; a refusal or a view that has gone
            // must leave the method here.
            await new GameApi().Get<int[]>($"/numbers", requestCts).ToResult(Errors, numbers => numbers).Succeeded(cts);
            Steps++;
        }
    }
}
