using System.Globalization;

namespace Ostrevan.OfflineServer.Routing;

public static class WireForms
{
    public const int PageSize = 20;

    /// <summary>Pages count from 0, and those past the end are empty.</summary>
    public static IEnumerable<T> Page<T>(this IEnumerable<T> rows, int page, int size = PageSize) =>
        rows.Skip((int)Math.Min((long)page * size, int.MaxValue)).Take(size);

    public static IEnumerable<T> Sorted<T, TKey>(this IEnumerable<T> rows, Func<T, TKey> key, bool descending) =>
        descending ? rows.OrderByDescending(key) : rows.OrderBy(key);

    /// <summary>A blank search matches everything.</summary>
    public static bool Matches(this string text, string? search) =>
        text.Contains(search?.Trim() ?? "", StringComparison.OrdinalIgnoreCase);

    /// <summary>For the few dates that travel as text.</summary>
    public static string AsText(this DateTimeOffset moment) =>
        moment.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
}
