using Ostrevan.Client.Emoji;
using Ostrevan.Client.Models.Announcements;

namespace Ostrevan.Client.Services.Announcements;

public sealed class AnnouncementsService : IAnnouncementService
{
    private static readonly ErrorTable<GetAnnouncementsErrorCode> Errors = new(
        "service.announcements.get.announcements.unkown.error"
    );

    private readonly GameApi _api = new();

    public Announcement[] Announcements => [];

    public Task<HttpResponseWithContent<Announcement[], GetAnnouncementsErrorCode>> GetAnnouncements(
        CancellationTokenSource? cts
    ) =>
        _api.Get<WireAnnouncement?[]>($"/players/self/announcements/0", cts)
            .WhenMissing([])
            .ToResult(Errors, rows => rows.ConvertEach(ToAnnouncement));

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

    private static string GetDateHeaderForDay(DateTime day) =>
        (Time.Now.Date - day).Days switch
        {
            0 => Texts.Get("daily.reward.today"),
            1 => Texts.Get("global.yesterday"),
            _ => day.ToString("d", Culture.OfTheLanguage()),
        };

    private static Announcement ToAnnouncement(WireAnnouncement wire) =>
        new(
            wire.id,
            DateAndTime.DateTimeFromTimestampMS(wire.created),
            EmojiConverter.Convert(wire.title),
            FormatLink(EmojiConverter.Convert(wire.message)),
            wire.photoUrl,
            wire.dashboardPhotoUrl
        );

    private static string FormatLink(string text) =>
        text.Replace("<link=", "<u><link=").Replace("</link>", "</link></u>");

    private sealed record WireAnnouncement(
        long id,
        long created,
        string? message,
        string? title,
        string? photoUrl,
        string? dashboardPhotoUrl
    );
}
