/*
 * Writes a time span as a clock, with the days in front once there is at least one.
 */
namespace Ostrevan.Client.UI.Utils;

public static class TimeFormat
{
    /// <summary>
    /// With the sign "d", 26 hours give "1d 02:00:00" and 2 hours "02:00:00".
    /// </summary>
    public static string GetFormatedTimeFromTimeSpan(TimeSpan span, string daysSign) =>
        span < TimeSpan.Zero ? "00:00:00"
        : span.Days > 0 ? $@"{span.Days}{daysSign} {span:hh\:mm\:ss}"
        : $@"{span:hh\:mm\:ss}";
}
