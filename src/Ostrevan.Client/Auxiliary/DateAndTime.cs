using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using Ostrevan.Engine.Diagnostics;
using Ostrevan.Engine.Timing;

namespace Ostrevan.Client.Auxiliary;

/// <summary>Countdown texts in the player's language, and conversions between dates and the server's ways of writing them.</summary>
public static partial class DateAndTime
{
    /// <summary>The time on the device's clock. A time without a zone is taken as UTC, as the server's are.</summary>
    public static DateTime ToDeviceLocal(this DateTime time) =>
        time.Kind == DateTimeKind.Local ? time : TimeZoneInfo.ConvertTimeFromUtc(time, Time.Clock.LocalTimeZone);

    public static string ToHHMMSS(this TimeSpan span, bool showTimeText = false) =>
        showTimeText
            ? $"{Unit("time.hours.spelled", $"{span.Hours:d2}")} : {Unit("time.minutes.spelled", $"{span.Minutes:d2}")} : {Unit("time.seconds.spelled", $"{span.Seconds:d2}")}"
            : $"{span.Hours:d2}:{span.Minutes:d2}:{span.Seconds:d2}";

    public static string ToDDHHMMSS(this TimeSpan span, bool showTimeText = false) =>
        span.TotalDays < 1
            ? span.ToHHMMSS(showTimeText)
            : $"{Unit(showTimeText ? "time.days.spelled" : "time.days", span.Days)} {span.ToHHMMSS(showTimeText)}";

    public static string ToDDHH(this TimeSpan span) =>
        span.TotalDays < 1 ? span.ToHHMM() : $"{Unit("time.days", span.Days)} {Unit("time.hours", $"{span.Hours:d2}")}";

    public static string ToHHMM(this TimeSpan span) =>
        span switch
        {
            { TotalDays: > 1 } => span.ToDDHH(),
            { TotalHours: < 1 } => span.ToMMSS(),
            _ => $"{span.ToHH()} {Unit("time.minutes", span.Minutes)}",
        };

    public static string ToDDHHMM(this TimeSpan span) =>
        span.TotalDays < 1 ? span.ToHHMM() : $"{span.ToDDHH()} {Unit("time.minutes", span.Minutes)}";

    public static string ToMMSS(this TimeSpan span) =>
        span switch
        {
            { TotalHours: >= 1 } => span.ToHHMM(),
            { Minutes: >= 2, Seconds: 0 } => Unit("time.minutes.whole", span.Minutes),
            _ => $"{Unit("time.minutes", span.Minutes)} {Unit("time.seconds", span.Seconds)}",
        };

    public static string ToDDOnly(this TimeSpan span) =>
        span.TotalDays < 1 ? span.ToHHOnly() : Unit("time.days", span.Days);

    public static string ToHHOnly(this TimeSpan span) =>
        span.TotalHours < 1 ? span.ToMMOnly() : Unit("time.hours", (long)span.TotalHours);

    public static string ToMMOnly(this TimeSpan span) => Unit("time.minutes", (long)span.TotalMinutes);

    public static string ToHH(this TimeSpan span) =>
        span.TotalHours < 1 ? span.ToMMSS() : Unit("time.hours", $"{Math.Floor(span.TotalHours):n0}");

    /// <summary>The hours and minutes of the day part, two digits each: "02h 38m" in English.</summary>
    public static string ToPaddedHHMM(this TimeSpan span) =>
        $"{Unit("time.hours", $"{span.Hours:d2}")} {Unit("time.minutes", $"{span.Minutes:d2}")}";

    /// <summary>
    /// A number of minutes as its whole hours, a space, then the minutes left, each only where there are some: "1h 30min",
    /// "2h ", " 45min" in English.
    /// </summary>
    public static string MinutesAsHoursAndMinutes(long minutes) =>
        $"{(minutes < 60 ? "" : Unit("time.hours", minutes / 60))} {(minutes % 60 < 1 ? "" : Unit("time.minutes.whole", minutes % 60))}";

    /// <summary>"1D 2H 3M 4S ", without the units that are zero at either end.</summary>
    public static string ToShortenDDHHMMSS(this TimeSpan span)
    {
        var parts = new Queue<string>();
        if (span.Days > 0)
            parts.Enqueue(Unit("time.days.capital", span.Days));
        if (span is { Hours: > 0 } or { Days: > 0, Minutes: > 0 } or { Days: > 0, Seconds: > 0 })
            parts.Enqueue(Unit("time.hours.capital", span.Hours));
        if (span is { Minutes: > 0 } or { Hours: > 0, Seconds: > 0 })
            parts.Enqueue(Unit("time.minutes.capital", span.Minutes));
        if (span.Seconds > 0)
            parts.Enqueue(Unit("time.seconds.capital", span.Seconds));
        return BuildStringFromQueue(parts);
    }

    /// <summary>A count of a unit of time, written in the player's language: "5m" in English.</summary>
    public static string Unit(string key, object count) => Texts.Format(key, count);

    public static string BuildStringFromQueue(Queue<string> texts) => string.Concat(texts.Select(text => text + " "));

    /// <summary>Unix milliseconds, rounded up. The date's clock value is taken as UTC, whatever its kind.</summary>
    public static long GetTimeStampMsFromDate(DateTime date) =>
        (long)Math.Ceiling((decimal)(date - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond);

    public static DateTime DateTimeFromTimestampMS(long ms) => DateTimeOffset.FromUnixTimeMilliseconds(ms).UtcDateTime;

    /// <summary>
    /// A time stamp from the server as a date, or none where it lies outside the dates that can be written, years 1 to
    /// 9999: the rest of the answer still counts. The log names each field so left out once a run.
    /// </summary>
    public static DateTime? DateTimeFromTimestampMSOrNone(long ms, string field) =>
        ms >= DateTimeOffset.MinValue.ToUnixTimeMilliseconds() && ms <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds()
            ? DateTimeFromTimestampMS(ms)
            : LeftOut(field, $"{ms}");

    /// <summary>As <see cref="DateTimeFromTimestampMSOrNone"/>, for a time stamp in seconds.</summary>
    public static DateTime? DateTimeFromTimestampSecondsOrNone(long seconds, string field) =>
        seconds >= DateTimeOffset.MinValue.ToUnixTimeSeconds() && seconds <= DateTimeOffset.MaxValue.ToUnixTimeSeconds()
            ? DateTimeFromTimestampSeconds(seconds)
            : LeftOut(field, $"{seconds}");

    private static DateTime? LeftOut(string field, string written)
    {
        if (Runtime.Local<UnreadableDates>().Add(field))
            Log.Warning($"Time: the {field} {written} lies past any date, so it is left out");
        return null;
    }

    /// <summary>The fields whose unreadable dates the log has told of.</summary>
    private sealed class UnreadableDates : HashSet<string>;

    public static DateTime DateTimeFromTimestampSeconds(long seconds) =>
        DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime;

    public static int GetMonthDifference(DateTime startDate, DateTime endDate) =>
        Math.Abs((startDate.Year - endDate.Year) * 12 + startDate.Month - endDate.Month);

    /// <summary>
    /// Reads a date into UTC. A text without an offset is in the device's time zone. A text that is no date, or one in a
    /// year that no calendar holds, gives none, and the log names the field it came in once a run.
    /// </summary>
    public static DateTime? DateTimeFromStringDate(string? text, string field)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        if (YearOf().Match(text) is { Success: true } year && !IsWritableYear(year.Value))
            return LeftOut(field, $"'{text}'");

        try
        {
            var date = DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
            return date.Kind == DateTimeKind.Utc
                ? date
                : new DateTimeOffset(date, Time.Clock.LocalTimeZone.GetUtcOffset(date)).UtcDateTime;
        }
        catch (Exception exception) when (exception is FormatException or ArgumentOutOfRangeException)
        {
            if (Runtime.Local<UnreadableDates>().Add(field))
                Log.Error($"Exception when parsing to DateTime. {exception.Message} (the {field})");
            return null;
        }
    }

    private static bool IsWritableYear(string year) => int.TryParse(year, out var number) && number is >= 1 and <= 9999;

    /// <summary>The year of a date written as the server writes its dates, year first.</summary>
    [GeneratedRegex(@"^\s*[+-]?\d+(?=-\d\d-\d\d)")]
    private static partial Regex YearOf();

    public static double MsToHours(long ms) => (double)ms / TimeSpan.MillisecondsPerHour;

    public static double MsToDays(long ms) => (double)ms / TimeSpan.MillisecondsPerDay;

    /// <summary>Reads an ISO 8601 duration such as "P1DT2H". No text is no time.</summary>
    public static TimeSpan TimeSpanFromString(string? text) =>
        string.IsNullOrEmpty(text) ? TimeSpan.Zero : XmlConvert.ToTimeSpan(text);
}
