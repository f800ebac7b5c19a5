namespace Ostrevan.Client.Models.Announcements;

/// <summary>A row of an announcement list.</summary>
public interface AnnouncementData;

public sealed record AnnouncementHeader(string HeaderValue) : AnnouncementData;

/// <summary>News from the game's operators. The title and the text are markup.</summary>
public sealed record Announcement(
    long ID,
    DateTime CreatedAt,
    string Title,
    string Text,
    string? PhotoUrl,
    string? DashboardPhotoUrl
) : AnnouncementData
{
    /// <summary>The views that download <see cref="PhotoUrl"/> publish the outcome here.</summary>
    public ObservableProperty<AnnouncementPhoto> Photo { get; } = new(new());

    /// <summary>Likewise for <see cref="DashboardPhotoUrl"/>.</summary>
    public ObservableProperty<AnnouncementPhoto> BackgroundPhoto { get; } = new(new());
}
