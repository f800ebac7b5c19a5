using System.Globalization;

namespace Ostrevan.OfflineServer.Onboarding;

/// <summary>
/// The two venues of the tutorial. Like every venue they follow from their ids, which hold where they stand, so they
/// need not be saved.
/// </summary>
public static class TutorialVenues
{
    public const string OnboardingCategory = "onboarding_venue";
    private const string Restaurant = "tutorial_restaurant";
    private const string Skyscraper = "tutorial_skyscraper";
    private const double Scale = 100_000;

    /// <summary>
    /// A trip for the agent, and in sight on its map from the start: half a kilometre up and a little to the right, where
    /// the map around the agent still shows it above the sheet that asks where to send it.
    /// </summary>
    private static readonly Position SkyscraperOffset = new(0.0045, 0.004);

    public static string RestaurantAt(Position here) => IdOf(Restaurant, here);

    public static string SkyscraperNear(Venue restaurant) =>
        IdOf(
            Skyscraper,
            new(restaurant.Position.Lat + SkyscraperOffset.Lat, restaurant.Position.Lon + SkyscraperOffset.Lon)
        );

    public static Venue? Find(string id)
    {
        if (id.Split('-') is not [var kind, var lat, var lon] || !TryRead(lat, out var y) || !TryRead(lon, out var x))
            return null;

        var here = new Position(y / Scale - 90, x / Scale - 180);
        var country = Gazetteer.CountryAt(here);
        return kind switch
        {
            Restaurant => new Venue(id, "Orwick's Old Diner", "restaurant", here, 9_000)
            {
                Street = "7 Lantern Lane",
                City = Gazetteer.TownAt(here, country),
                Country = country,
                Description = "story.orwicks.diner",
                Yield = 60,
            },
            Skyscraper => new Venue(id, "Orwick's Old Tower", OnboardingCategory, here, 900_000)
            {
                Street = "1 Heron Square",
                City = Gazetteer.TownAt(here, country),
                Country = country,
                Description = "story.orwicks.tower",
                Yield = 50,
            },
            _ => null,
        };
    }

    private static string IdOf(string kind, Position at) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{kind}-{Math.Round((at.Lat + 90) * Scale)}-{Math.Round((at.Lon + 180) * Scale)}"
        );

    private static bool TryRead(string text, out long value) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
