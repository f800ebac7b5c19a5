/*
 * Builds the fixed list of special venues: wonders, oceans and continents written out by hand,
 * then a country and a capital for each row of the Gazetteer's table. Each kind has its own
 * method, which sets the category, price and coins per share. Atlas loads the list by id and shows
 * the kinds that are not global only to players near them; IsGlobal tells the two groups apart by
 * category.
 */
namespace Ostrevan.OfflineServer.Venues;

/// <summary>The venues that are one of a kind.</summary>
public static class Landmarks
{
    /// <summary>
    /// These category ids must stay constants, because IsGlobal matches against them as patterns.
    /// </summary>
    public const string Continent = "continent";
    public const string Country = "country";
    /// <summary>
    /// Capitals and wonders are not global: Atlas offers them only within 1,500 metres.
    /// </summary>
    public const string Capital = "capital";
    public const string Wonder = "wonder";
    public const string Ocean = "qxocean";

    /// <summary>
    /// Each id must be unique in the whole list, or the dictionary that Atlas makes from it throws.
    /// </summary>
    public static readonly IReadOnlyList<Venue> All =
    [
        AWonder(
            "e890a3fa-a16b-4d78-85d9-f50afabd868d",
            "The Sunken Library",
            new(40.4192, -3.7009),
            1,
            new(Paperwork: 10),
            "story.sunken.library"
        ),
        AWonder(
            "b690bed9-53fa-42fd-accf-8d1b6c031958",
            "The Glass Aqueduct",
            new(41.8902, 12.4922),
            2,
            new(Paperwork: 5),
            "story.glass.aqueduct"
        ),
        AWonder(
            "0211fcab-f33a-4eba-bb29-ca9f989b7665",
            "The Lighthouse of Sands",
            new(29.9792, 31.1342),
            2,
            new(AgentTravel: 10),
            "story.lighthouse.of.sands"
        ),
        AWonder(
            "54df74ed-56be-41b0-ac7b-534a09633540",
            "The Cloud Stair",
            new(-13.1631, -72.545),
            3,
            new(AgentTravel: 15),
            "story.cloud.stair"
        ),
        AWonder(
            "34bf7715-2c36-444d-93ff-687b40ff1d1e",
            "The Thousand Lanterns",
            new(35.0116, 135.7681),
            3,
            new(Paperwork: 15),
            "story.thousand.lanterns"
        ),
        AWonder(
            "8b16b55c-1702-4a95-ab7d-1b16f164887e",
            "The Whispering Arch",
            new(38.6247, -90.1848),
            1,
            new(AgentTravel: 5),
            "story.whispering.arch"
        ),
        AnOcean("QXOcean14452140178343100000000000000", "Pacific Ocean", new(0, -150)),
        AnOcean("QXOcean14000856940344300000000000000", "Atlantic Ocean", new(25, -40)),
        AnOcean("QXOcean10305645436232800000000000000", "Indian Ocean", new(-20, 78)),
        AnOcean("QXOcean23812388566190700000000000000", "Antarctic Ocean", new(-62, 20)),
        AnOcean("QXOcean20034672994829000000000000000", "Arctic Ocean", new(78, 0)),
        AContinent("EU", "Europe", new(50, 15)),
        AContinent("AS", "Asia", new(45, 90)),
        AContinent("AF", "Africa", new(5, 20)),
        AContinent("NA", "North America", new(47, -101)),
        AContinent("SA", "South America", new(-17, -60)),
        AContinent("OC", "Oceania", new(-24, 136)),
        .. Gazetteer.Countries.Select(ACountry),
        .. Gazetteer.Countries.Select(ACapital),
    ];

    /// <summary>Listed for everyone, wherever they stand.</summary>
    public static bool IsGlobal(Venue venue) => venue.CategoryId is Continent or Country or Ocean;

    /// <param name="story">The key of its description in the server's texts.</param>
    private static Venue AWonder(string id, string name, Position position, long coins, VenueBonus bonus, string story)
    {
        // The address is worked out from the position: the Sunken Library is within 40 km of
        // Madrid's point and gets "Madrid", while the Cloud Stair falls to Peru but is far from
        // Lima and gets an invented town.
        var country = Gazetteer.CountryAt(position);
        // The price rises with the coins per share: 1,500,000 for one coin, 4,500,000 for three.
        return new(id, name, Wonder, position, 1_500_000 * coins)
        {
            City = Gazetteer.TownAt(position, country),
            Country = country,
            CoinsPerShare = coins,
            Bonus = bonus,
            Description = story,
            Trend = Trend.Rising,
        };
    }

    /// <summary>
    /// An ocean is given no city or country, so code that reads a venue's address must allow for
    /// that.
    /// </summary>
    private static Venue AnOcean(string id, string name, Position position) =>
        new(id, name, Ocean, position, 8_000_000) { CoinsPerShare = 2 };

    /// <summary>
    /// Carries a continent code in place of a country; "EU" gives the id "continent-eu".
    /// </summary>
    private static Venue AContinent(string code, string name, Position position) =>
        new($"continent-{code.ToLowerInvariant()}", name, Continent, position, 500_000_000) { ContinentCode = code };

    /// <summary>Away from its capital, so that its pin is not lost among those of the capital's streets.</summary>
    private static Venue ACountry(Country country) =>
        new(country.VenueId, country.Name, Country, country.Middle, new Dice(country.Code).Between(10, 30) * 1_000_000L)
        {
            Country = country,
            CoinsPerShare = 1,
        };

    /// <summary>
    /// Moved 0.002 degrees south, about 220 metres, so it is off the capital's exact point but well
    /// within the reach at which Atlas shows it there. The price is 4 to 9 million, seeded by the
    /// capital's name and so the same on each start.
    /// </summary>
    private static Venue ACapital(Country country) =>
        new(
            country.CapitalId,
            country.Capital,
            Capital,
            country.Position with
            {
                Lat = country.Position.Lat - 0.002,
            },
            new Dice(country.Capital).Between(4, 9) * 1_000_000L
        )
        {
            // Set from the table and not through CountryAt and TownAt, as the row already names
            // both.
            City = country.Capital,
            Country = country,
            CoinsPerShare = 1,
        };
}
