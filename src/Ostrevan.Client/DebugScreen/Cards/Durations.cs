using System.Globalization;
using Ostrevan.Engine.Controls;

namespace Ostrevan.Client.DebugScreen.Cards;

/// <summary>Days, hours and minutes as a tester types them: an empty field is 0, and the first bad one is reported.</summary>
public readonly record struct Durations(long Days, long Hours, long Minutes)
{
    public static Durations? Parse(TextField days, TextField hours, TextField minutes) =>
        Whole(days, "days") is { } d && Whole(hours, "hours") is { } h && Whole(minutes, "minutes") is { } m
            ? new Durations(d, h, m)
            : null;

    public const string NoLength = "Enter a length above zero: a grant of none would give nothing.";

    public TimeSpan Length => TimeSpan.FromDays(Days) + TimeSpan.FromHours(Hours) + TimeSpan.FromMinutes(Minutes);

    /// <summary>The grants that make this up, one for each part above 0, such as "2 days" and "3 hours".</summary>
    public IEnumerable<string> Grants()
    {
        if (Days > 0)
            yield return $"{Days} days";
        if (Hours > 0)
            yield return $"{Hours} hours";
        if (Minutes > 0)
            yield return $"{Minutes} minutes";
    }

    public override string ToString() => $"{Days} days, {Hours} hours, {Minutes} minutes.";

    private static long? Whole(TextField field, string name)
    {
        if (field.Text.Length == 0)
            return 0;
        if (long.TryParse(field.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            return value;

        DebugLog.Problem($"Error:Cannot parse {name}.");
        return null;
    }
}
