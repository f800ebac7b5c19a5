using Ostrevan.OfflineServer.Pictures;
using Ostrevan.OfflineServer.Tasks;

namespace Ostrevan.OfflineServer.News;

internal static class NewsRoutes
{
    [Get("/players/self/announcements/0")]
    public static object Announcements(World world)
    {
        var today = Today(world);
        return new[]
        {
            Seasons.Current(world.Now) == Seasons.Culture
                ? Item(
                    4,
                    today,
                    "Culture week 🎭",
                    "Museums, theatres and galleries take the stage this week. Look for them on the marketplace, and finish the event tasks for share fragments of a wonder.",
                    "culture",
                    isFeatured: true
                )
                : Item(
                    4,
                    today,
                    "Treasure hunt week 🍀",
                    "This week the event tasks pay for every pot of gold and painted egg you pick up on the map, and for a restaurant won at auction.",
                    "treasure",
                    isFeatured: true
                ),
            Item(
                3,
                today.AddHours(-9),
                "Treasure on the map 🍀",
                "Pots of gold and painted eggs are turning up near you. There are new ones every day, so keep an eye on the map.",
                "treasure"
            ),
            Item(
                2,
                today.AddDays(-4),
                "A tip from Orwick",
                "Rent only piles up for so long. Collect it often, or hire an income manager to hold on to it while you're away.",
                "skyline"
            ),
            Item(
                1,
                today.AddDays(-9),
                "Welcome to Ostrevan",
                "Every café, stadium and landmark around you is for sale, a share at a time. Start next door and see how far your empire reaches.",
                "skyline"
            ),
        };

        static object Item(
            long id,
            DateTimeOffset created,
            string title,
            string message,
            string art,
            bool isFeatured = false
        )
        {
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

    [Get("/activity")]
    public static object Activities(Player player) => player.State<Diary>().Entries;

    private static DateTimeOffset CultureWeek(DateTimeOffset now) =>
        Seasons.Current(now) == Seasons.Culture ? Seasons.StartOf(now) : Seasons.EndOf(now);

    private static DateTimeOffset Today(World world) => new(world.Now.UtcDateTime.Date, TimeSpan.Zero);
}
