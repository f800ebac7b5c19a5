/*
 * Pairs a downloaded picture with its download state; a bare new() means not downloaded and no
 * sprite, which is how an Announcement starts.
 */
namespace Ostrevan.Client.Models.Announcements;

public sealed record AnnouncementPhoto(
    Sprite? PhotoSprite = null,
    AnnouncementPhoto.State PhotoState = AnnouncementPhoto.State.NOT_DOWNLOADED
)
{
    public enum State
    {
        NOT_DOWNLOADED,
        DOWNLOADED,
        FAILED,
    }
}
