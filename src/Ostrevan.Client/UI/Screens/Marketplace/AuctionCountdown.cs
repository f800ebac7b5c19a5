using Ostrevan.Client.Models.Marketplace;

namespace Ostrevan.Client.UI.Screens.Marketplace;

/// <summary>The time left of a listing, once a second, until it runs out; then its owner reads the listing again.</summary>
internal sealed class AuctionCountdown
{
    private const string Stopwatch = "<sprite name=\"stopwatch\">";

    public const string Ended = Stopwatch + "-";

    /// <summary>A listing that the server still has after its end is asked about again only after this pause.</summary>
    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(5);

    private (string Id, DateTime At)? _lastAsked;

    // Counted on the device's own clock.
    private static DateTime Now => Time.UtcNow;

    public static string Text(Auction auction) =>
        auction.EndsAt - Now is { Ticks: > 0 } left ? Stopwatch + left.ToDDHHMMSS() : Ended;

    /// <summary>Writes the time until it is up, then awaits <paramref name="atZero"/> once and ends.</summary>
    public async Task Run(Auction auction, Action<string> write, Func<Task> atZero, CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            write(Text(auction));
            if (auction.EndsAt > Now)
            {
                await Wait.Seconds(1, token);
                continue;
            }

            if (_lastAsked is { } last && last.Id == auction.ID && Now - last.At < RetryPause)
                await Wait.Seconds((RetryPause - (Now - last.At)).TotalSeconds, token);
            _lastAsked = (auction.ID, Now);
            await atZero();
            return;
        }
    }
}
