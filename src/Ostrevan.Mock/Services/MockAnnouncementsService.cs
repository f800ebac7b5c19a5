using Ostrevan.Client.Models.Announcements;
using Ostrevan.Client.Services.Announcements;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the announcements, keeping none of them.</summary>
public sealed class MockAnnouncementsService()
    : Twin<IAnnouncementService>(new AnnouncementsService(), Cancellation.Passed)
{
    public Announcement[] Announcements => null!;
}
