using Ostrevan.Client.Models.Announcements;

namespace Ostrevan.Client.Services.Announcements;

public enum GetAnnouncementsErrorCode
{
    Unspecified,
}

public interface IAnnouncementService : IService
{
    /// <summary>Always empty: callers keep the list that they fetched.</summary>
    Announcement[] Announcements { get; }

    Task<HttpResponseWithContent<Announcement[], GetAnnouncementsErrorCode>> GetAnnouncements(
        CancellationTokenSource? cts
    );

    /// <summary>Newest first, under a header for each of the device's calendar days.</summary>
    List<AnnouncementData> ToAnnouncementsWithHeaders(IEnumerable<Announcement>? announcements);
}
