/*
 * Limits how many shares of certain categories a player can buy in one venue within a window of an
 * hour or two. A purchase first goes through Check, which refuses what would exceed the limit, and
 * through Record once it is paid; a venue without a rule passes both untouched. Both find the
 * running window through the same helper, so they agree on when it is over.
 */
namespace Ostrevan.OfflineServer.Venues;

/// <summary>How many shares of a sought-after venue one player may buy within a while.</summary>
public sealed record ShareLockRule(long Shares, TimeSpan Duration)
{
    /// <summary>From this coin price on, a wonder has the stricter rule.</summary>
    public const long DearCoins = 3;

    public static readonly ShareLockRule DearWonder = new(10, TimeSpan.FromHours(2));

    public static readonly IReadOnlyDictionary<string, ShareLockRule> ByCategory = new Dictionary<string, ShareLockRule>
    {
        [Landmarks.Country] = new(50, TimeSpan.FromHours(1)),
        [Landmarks.Capital] = new(50, TimeSpan.FromHours(1)),
        [Landmarks.Wonder] = new(25, TimeSpan.FromHours(1)),
        ["stadium"] = new(100, TimeSpan.FromHours(1)),
        ["castle"] = new(100, TimeSpan.FromHours(1)),
        ["museum"] = new(250, TimeSpan.FromHours(1)),
    };

    /// <summary>
    /// A wonder at 2 coins a share allows 25 shares an hour; at 3 coins, 10 in two hours.
    /// </summary>
    public static ShareLockRule? For(Venue venue) =>
        venue is { CategoryId: Landmarks.Wonder, CoinsPerShare: >= DearCoins }
            ? DearWonder
            : ByCategory.GetValueOrDefault(venue.CategoryId);
}

public sealed record ShareLock(long Shares, DateTimeOffset Since, DateTimeOffset Until);

/// <summary>A player's recent purchases in venues that have a <see cref="ShareLockRule"/>.</summary>
public sealed class ShareLocks
{
    public Dictionary<string, ShareLock> ByVenue { get; } = [];

    public void Check(Venue venue, long shares, DateTimeOffset now)
    {
        if (ShareLockRule.For(venue) is not { } rule)
            return;

        var bought = Running(venue, now)?.Shares ?? 0;
        Refusal.If(bought >= rule.Shares, "SHARES_PURCHASING_COOLDOWN");
        Refusal.If(bought + shares > rule.Shares, "SHARES_PURCHASING_COOLDOWN_TOO_MANY_SHARES");
    }

    public void Record(Venue venue, long shares, DateTimeOffset now)
    {
        if (ShareLockRule.For(venue) is not { } rule)
            return;

        // The window opens with its first purchase, and later ones don't move its end: 30 shares
        // of a country at noon and 20 at 12:40 leave none to buy until 13:00.
        var running = Running(venue, now) ?? new ShareLock(0, now, now + rule.Duration);
        ByVenue[venue.Id] = running with { Shares = running.Shares + shares };
    }

    /// <summary>
    /// An ended window counts as none, though its entry stays until the next purchase replaces it.
    /// </summary>
    private ShareLock? Running(Venue venue, DateTimeOffset now) =>
        ByVenue.GetValueOrDefault(venue.Id) is { } found && found.Until > now ? found : null;
}
