using System.Globalization;
using System.Text;

namespace Ostrevan.Engine.Diagnostics;

/// <summary>
/// An entry as a log file or a terminal may show it. What it quotes from a server or a player could hold a line break
/// that starts a forged entry, a mark that reverses the text around it, or an escape sequence: each of those is written
/// as its code.
/// </summary>
public static class LogText
{
    /// <summary>The entry on one line. An exception's stack follows on lines of its own: only the code writes those.</summary>
    public static string Of(LogEntry entry) =>
        $"[{entry.Level}] {(entry.Exception is { } exception ? Of(exception) : Escaped(entry.Message))}";

    /// <summary>
    /// The text with each control character but the tab, each line or paragraph separator and each bidirectional mark
    /// written as its code.
    /// </summary>
    public static string Escaped(string text)
    {
        if (!text.Any(IsUnsafe))
            return text;

        var escaped = new StringBuilder(text.Length + 16);
        foreach (var letter in text)
        {
            if (!IsUnsafe(letter))
                escaped.Append(letter);
            else if (letter <= 0xFF)
                escaped.Append(CultureInfo.InvariantCulture, $"\\x{(int)letter:X2}");
            else
                escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:X4}");
        }
        return escaped.ToString();
    }

    /// <summary>The start of a text that came from outside, short enough for one line of the log.</summary>
    public static string Excerpt(string? text)
    {
        const int Longest = 300;
        return text is null || text.Length <= Longest ? text ?? "" : $"{text[..Longest]}... ({text.Length} characters)";
    }

    /// <summary>An exception, its kind and message on one line, and its stack on lines of its own after it.</summary>
    public static string Of(Exception exception)
    {
        var text = Escaped($"{exception.GetType()}: {exception.Message}");
        if (exception.InnerException is { } inner)
            text += $"\n ---> {Of(inner)}\n   --- End of inner exception stack trace ---";
        return exception.StackTrace is { } stack ? $"{text}\n{stack}" : text;
    }

    private static bool IsUnsafe(char letter) =>
        (char.IsControl(letter) && letter != '\t')
        || char.GetUnicodeCategory(letter) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
        || letter is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');
}
