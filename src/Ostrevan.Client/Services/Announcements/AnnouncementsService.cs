/*
 * Fetches the player's announcements and lays them out for display. GetAnnouncements turns the
 * server's rows into models one by one, cleaning and decorating their text on the way.
 * ToAnnouncementsWithHeaders is a separate, later step: it takes a list that the caller kept and
 * groups it under day headers.
 */
using Ostrevan.Client.Emoji;
using Ostrevan.Client.Models.Announcements;
using WireAnnouncement = Ostrevan.Client.Server.Models.Announcements.Announcement;

namespace Ostrevan.Client.Services.Announcements;

public sealed class AnnouncementsService : IAnnouncementService
{
    private static readonly ErrorTable<GetAnnouncementsErrorCode> Errors = new(
        "service.announcements.get.announcements.unkown.error"
    );

    private readonly GameApi _api = new();

    // Nothing fills it: the screens keep the list that they fetched.
    private readonly List<Announcement> _announcements = [];

    public Announcement[] Announcements => [.. _announcements];

    /// <summary>
    /// A missing answer is replaced with an empty array, so it reaches the caller as a success
    /// without news rather than as an error.
    /// </summary>
    public Task<HttpResponseWithContent<Announcement[], GetAnnouncementsErrorCode>> GetAnnouncements(
        CancellationTokenSource? cts
    ) =>
        _api.Get<WireAnnouncement?[]>($"/players/self/announcements/0", cts)
            .WhenMissing([])
            .ToResultAsync(Errors, ToAnnouncements);

    /// <summary>In the server's order, one after the other.</summary>
    private static async Task<Announcement[]> ToAnnouncements(WireAnnouncement?[] rows)
    {
        var announcements = new List<Announcement>();
        // Null rows are dropped here, so one empty entry does not cost the player the rest of the
        // list.
        foreach (var row in rows.OfType<WireAnnouncement>())
            announcements.Add(await ToAnnouncement(row));
        return [.. announcements];
    }

    /// <summary>
    /// Sorting comes before grouping because GroupBy keeps the order it meets: days come out newest
    /// first, and so do the entries within a day. Days are cut in the clock's local zone, so 23:30
    /// UTC on the 4th falls under the 5th at UTC+2. Days after today are left out whole, header
    /// included. Null gives an empty list.
    /// </summary>
    public List<AnnouncementData> ToAnnouncementsWithHeaders(IEnumerable<Announcement>? announcements) =>
        [
            .. (announcements ?? [])
                .OrderByDescending(announcement => announcement.CreatedAt)
                .GroupBy(announcement =>
                    TimeZoneInfo.ConvertTimeFromUtc(announcement.CreatedAt, Time.Clock.LocalTimeZone).Date
                )
                .Where(day => day.Key <= Time.Now.Date)
                .SelectMany(day => day.Prepend<AnnouncementData>(new AnnouncementHeader(GetDateHeaderForDay(day.Key)))),
        ];

    /// <summary>
    /// Both sides are midnights, so the difference is in whole days: with today the 10th, the 9th
    /// gives 1 and the 8th falls through to a date in the player's culture.
    /// </summary>
    private static string GetDateHeaderForDay(DateTime day) =>
        (Time.Now.Date - day).Days switch
        {
            0 => Texts.Get("daily.reward.today"),
            1 => Texts.Get("global.yesterday"),
            _ => day.ToString("d", Culture.GetCultureInfo()),
        };

    private static async Task<Announcement> ToAnnouncement(WireAnnouncement wire)
    {
        // The server's words, with emoji drawn and a message's links working, but in the news's own sizes and colours.
        var title = await EmojiConverter.ConvertStringToStringWithEmojis(Markup.Literal(wire.title));
        var message = await EmojiConverter.ConvertStringToStringWithEmojis(
            Markup.Keeping(wire.message, keepsLines: true, "link")
        );
        // An unreadable date becomes the default DateTime, which sorts the announcement after the
        // dated ones.
        return new(
            wire.id,
            DateAndTime.DateTimeFromTimestampMSOrNone(wire.created, "announcement's date") ?? default,
            title,
            FormatLink(message),
            wire.photoUrl,
            wire.dashboardPhotoUrl
        );
    }

    /// <summary>
    /// Underlines links: &lt;link=a&gt;b&lt;/link&gt; becomes
    /// &lt;u&gt;&lt;link=a&gt;b&lt;/link&gt;&lt;/u&gt;. It runs after Markup.Keeping, which is told
    /// to keep only link, so the added u tags do not pass through that step.
    /// </summary>
    private static string FormatLink(string text) =>
        text.Replace("<link=", "<u><link=").Replace("</link>", "</link></u>");
}
