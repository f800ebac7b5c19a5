/*
 * Serves the announcements, the category event and the player's activity feed. The first two are
 * worked out afresh from the world's clock and the current season, and both test for the culture
 * season, so the featured item and the event window agree. The feed is read from the player's
 * Diary as it stands.
 */
using Ostrevan.OfflineServer.Languages;
using Ostrevan.OfflineServer.Pictures;
using Ostrevan.OfflineServer.Tasks;

namespace Ostrevan.OfflineServer.News;

internal static class NewsRoutes
{
    [Get("/players/self/announcements/0")]
    public static object Announcements(World world)
    {
        // Dates count from midnight, not from now, so they hold still all day. Nine hours before
        // it is 15:00 UTC on the previous day.
        var today = Today(world);
        return new[]
        {
            Seasons.Current(world.Now) == Seasons.Culture
                ? Item(4, today, "news.culture.week", "culture", isFeatured: true)
                : Item(4, today, "news.treasure.week", "treasure", isFeatured: true),
            Item(3, today.AddHours(-9), "news.treasure.map", "treasure"),
            Item(2, today.AddDays(-4), "news.tip", "skyline"),
            Item(1, today.AddDays(-9), "news.welcome", "skyline"),
        };

        // Each item's title and text are the server's own words, under its key with ".title" and ".text".
        object Item(long id, DateTimeOffset created, string words, string art, bool isFeatured = false)
        {
            var (title, message) = (world.Say($"{words}.title"), world.Say($"{words}.text"));
            var photoUrl = PictureRoutes.AddressOf($"news/{art}");
            return new
            {
                id,
                created,
                title,
                message,
                photoUrl,
                dashboardPhotoUrl = isFeatured ? photoUrl : null,
            };
        }
    }

    [Get("/event/config/category-filter")]
    public static object CategoryEvent(World world) =>
        new
        {
            categories = new[] { "museum", "theatre", "art_gallery", "cinema", "concert_hall", "library" },
            icon = new { enabled = "culture_event_on", disabled = "culture_event_off" },
            // Only in a culture week; otherwise the window given is the next one.
            startAt = CultureWeek(world.Now).AsText(),
            finishAt = Seasons.EndOf(CultureWeek(world.Now)).AsText(),
        };

    /// <summary>
    /// Sent in stored order, which is newest first because Diary.Note inserts at the front.
    /// </summary>
    [Get("/activity")]
    public static object Activities(Player player) => player.State<Diary>().Entries;

    /// <summary>
    /// The start of the culture season to show. Outside one, the end of the current season serves
    /// as that start, which relies on a culture season following directly after any other.
    /// </summary>
    private static DateTimeOffset CultureWeek(DateTimeOffset now) =>
        Seasons.Current(now) == Seasons.Culture ? Seasons.StartOf(now) : Seasons.EndOf(now);

    private static DateTimeOffset Today(World world) => new(world.Now.UtcDateTime.Date, TimeSpan.Zero);
}
