namespace Ostrevan.Testing.Network;

/// <summary>The wire between the game and its server: it records every request and can interfere with any.</summary>
public sealed class TestNetwork
{
    private readonly List<Interference> _interferences = [];

    public List<SentRequest> Requests { get; } = [];

    /// <summary>How many requests await their answer.</summary>
    public int InFlight { get; private set; }

    /// <summary>How many requests are being held back, late or never to be answered.</summary>
    public int Held { get; private set; }

    /// <summary>When set, requests go here instead of to the handler that the game was given.</summary>
    public HttpMessageInvoker? Wire { get; set; }

    /// <summary>The requests so far to a route such as "/portfolio" or "POST /buy".</summary>
    public List<SentRequest> Sent(string route) => Requests.FindAll(request => request.Matches(route));

    /// <summary>Interferes with a route, or with none given with everything. The newest that matches is the one that acts.</summary>
    public Interference On(string route = "") => On(request => request.Matches(route));

    /// <summary>Interferes with the requests that the test picks.</summary>
    public Interference On(Predicate<SentRequest> which)
    {
        _interferences.Insert(0, new Interference(which));
        return _interferences[0];
    }

    /// <summary>Lifts every interference.</summary>
    public void Mend() => _interferences.Clear();

    public HttpMessageHandler InFrontOf(HttpMessageHandler server, TimeProvider clock)
    {
        InFlight = 0;
        return new Tap(this, server, clock);
    }

    private sealed class Tap(TestNetwork network, HttpMessageHandler server, TimeProvider clock)
        : DelegatingHandler(server)
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken token
        )
        {
            var sent = await SentRequest.From(request).ConfigureAwait(false);
            network.Requests.Add(sent);
            network.InFlight++;
            try
            {
                var interference = network._interferences.Find(candidate => candidate.Claims(sent));
                if (interference is not null)
                    await Hold(interference.Holdup ?? TimeSpan.Zero, token).ConfigureAwait(false);

                var response =
                    interference?.Outcome?.Invoke()
                    ?? await (network.Wire?.SendAsync(request, token) ?? base.SendAsync(request, token)).ConfigureAwait(
                        false
                    );
                if (interference?.Spoil is { } spoil)
                    response = await spoil(response).ConfigureAwait(false);
                if (interference?.IsAnswerLost == true)
                    await Hold(Timeout.InfiniteTimeSpan, token).ConfigureAwait(false);
                response.RequestMessage = request;
                sent.Status = response.StatusCode;
                return response;
            }
            finally
            {
                network.InFlight--;
            }
        }

        // A cancelled Task.Delay resumes on the thread pool. Ending through the timer either way keeps a test repeatable.
        private async Task Hold(TimeSpan time, CancellationToken token)
        {
            var over = new TaskCompletionSource();
            var isHeld = time != TimeSpan.Zero;
            network.Held += isHeld ? 1 : 0;
            using var timer = clock.CreateTimer(_ => over.TrySetResult(), null, time, Timeout.InfiniteTimeSpan);
            using var cancellation = token.Register(() => timer.Change(TimeSpan.Zero, Timeout.InfiniteTimeSpan));
            try
            {
                await over.Task.ConfigureAwait(false);
            }
            finally
            {
                network.Held -= isHeld ? 1 : 0;
            }
            token.ThrowIfCancellationRequested();
        }
    }
}
