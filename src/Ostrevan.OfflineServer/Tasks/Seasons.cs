namespace Ostrevan.OfflineServer.Tasks;

/// <summary>The events, one at a time, a week each, in turn on the game clock. Each has tasks of its own.</summary>
public static class Seasons
{
    public const string Culture = "culture";
    public const string Hunt = "hunt";

    private static readonly string[] InTurn = [Culture, Hunt];
    private static readonly DateTimeOffset FirstMonday = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static string Current(DateTimeOffset now) => InTurn[(int)(Week(now) % InTurn.Length)];

    public static DateTimeOffset StartOf(DateTimeOffset now) => FirstMonday.AddDays(7 * Week(now));

    public static DateTimeOffset EndOf(DateTimeOffset now) => StartOf(now).AddDays(7);

    private static long Week(DateTimeOffset now) => (long)Math.Floor((now - FirstMonday).TotalDays / 7);
}
