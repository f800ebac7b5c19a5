/*
 * Parses comma-separated text with a header line into one dictionary per row. Lines are split
 * first and cells second, so a quoted cell may hold commas but not a line break.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ostrevan.Client.Services.Devices;

public static partial class CSVReader
{
    private static readonly char[] TRIM_CHARS = ['"'];

    [GeneratedRegex("\r\n|\n\r|\n|\r")]
    private static partial Regex LINE_SPLIT_RE { get; }

    /// <summary>A comma outside double quotes.</summary>
    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*(?![^"]*"))""")]
    private static partial Regex SPLIT_RE { get; }

    /// <summary>The rows below the header, by column name. A cell is an int, else a float, else a string.</summary>
    public static List<Dictionary<string, object>> Read(string text)
    {
        var lines = LINE_SPLIT_RE.Split(text);
        var header = SPLIT_RE.Split(lines[0]);
        // A row whose first cell is empty is dropped, which also removes blank lines such as the
        // one after a final line break.
        return
        [
            .. lines
                .Skip(1)
                .Select(line => SPLIT_RE.Split(line))
                .Where(fields => fields[0] != "")
                .Select(fields => Row(header, fields)),
        ];
    }

    private static Dictionary<string, object> Row(string[] header, string[] fields)
    {
        var row = new Dictionary<string, object>();
        // Zip stops at the shorter side: a short row lacks its last columns, and surplus cells are
        // ignored. Header names are used exactly as written.
        foreach (var (column, field) in header.Zip(fields))
            row[column] = Cell(field.Trim(TRIM_CHARS).Replace("\\", ""));
        return row;
    }

    private static object Cell(string text)
    {
        // The invariant culture keeps the device's language from changing how "1.5" is read. A
        // whole number too large for int, such as 3000000000, becomes a float.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var whole))
            return whole;
        return float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : text;
    }
}
