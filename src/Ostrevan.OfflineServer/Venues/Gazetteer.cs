/*
 * Gives any position a country and a town name without map data. CountryAt picks the country whose
 * capital is nearest, and TownAt then returns either that capital's name or one put together from
 * two word lists by dice seeded with the place's grid square. The table of countries also feeds
 * Landmarks, which makes two venues from each row: one for the country and one for its capital.
 * Nothing here changes after it is set up, so the same position gives the same address.
 */
namespace Ostrevan.OfflineServer.Venues;

/// <summary><paramref name="Position"/> is the capital's and <paramref name="Middle"/> roughly the middle of the land, where the country's own venue stands; <paramref name="CapitalId"/> is the venue id that its crest is filed under.</summary>
public sealed record Country(
    string Code,
    string Name,
    string Continent,
    string Capital,
    string CapitalId,
    Position Position,
    Position Middle
)
{
    public string VenueId => $"country-{Code.ToLowerInvariant()}";
    public string TextKey => $"countrycode.{Code.ToLowerInvariant()}";
}

/// <summary>Just enough geography for an address: a place belongs to the country with the nearest capital.</summary>
public static class Gazetteer
{
    /// <summary>
    /// Measured from the capital's own point, whatever the real size of the city.
    /// </summary>
    private const double CapitalReachMetres = 40_000;
    /// <summary>
    /// The side of the square that shares one town name, about 22 km from north to south.
    /// </summary>
    private const double TownDegrees = 0.2;

    /// <summary>
    /// 16 starts and 12 ends make 192 names, so distant squares can share one. Changing either
    /// list, or its order, can rename existing towns.
    /// </summary>
    private static readonly string[] TownStarts =
        "Alder Bram Cor Dun Elm Fair Glen Hazel Ket Lin Mar Nor Oak Rose Stan Wil".Split();
    private static readonly string[] TownEnds =
        "bridge brook dale field ford haven mere mont stead ton vale wick".Split();

    /// <summary>
    /// Codes and capital ids must stay unique, because both become venue ids and Atlas puts them in
    /// a dictionary that throws on a repeated key. The code and the capital's name also seed the
    /// prices of the two venues, so changing one changes a price.
    /// </summary>
    public static readonly IReadOnlyList<Country> Countries =
    [
        new("ES", "Spain", "EU", "Madrid", "QXCITY1724616994", new(40.4168, -3.7038), new(40.24, -3.65)),
        new("FR", "France", "EU", "Paris", "QXCITY1250015082", new(48.8566, 2.3522), new(46.6, 2.4)),
        new("GB", "United Kingdom", "EU", "London", "QXCITY1826325087", new(51.5074, -0.1278), new(54.0, -2.5)),
        new("IT", "Italy", "EU", "Rome", "QXCITY1380382862", new(41.9028, 12.4964), new(42.8, 12.6)),
        new("US", "United States", "NA", "Washington", "QXCITY1840006060", new(38.9072, -77.0369), new(39.8, -98.6)),
        new("JP", "Japan", "AS", "Tokyo", "QXCITY1392685764", new(35.6762, 139.6503), new(36.2, 138.3)),
        new("DE", "Germany", "EU", "Berlin", "QXCITY1276451290", new(52.52, 13.405), new(51.2, 10.4)),
        new("BR", "Brazil", "SA", "Brasília", "QXCITY1076144436", new(-15.7939, -47.8828), new(-10.8, -52.9)),
        new("EG", "Egypt", "AF", "Cairo", "QXCITY1818253931", new(30.0444, 31.2357), new(26.7, 30.8)),
        new("AU", "Australia", "OC", "Canberra", "QXCITY1036142029", new(-35.2809, 149.13), new(-25.3, 133.8)),
        new("PT", "Portugal", "EU", "Lisbon", "QXCITY1620619017", new(38.7223, -9.1393), new(39.6, -8.0)),
        new("NL", "Netherlands", "EU", "Amsterdam", "QXCITY1528355309", new(52.3676, 4.9041), new(52.1, 5.3)),
        new("PL", "Poland", "EU", "Warsaw", "QXCITY1616024847", new(52.2297, 21.0122), new(52.1, 19.4)),
        new("SE", "Sweden", "EU", "Stockholm", "QXCITY1752425602", new(59.3293, 18.0686), new(62.2, 17.6)),
        new("GR", "Greece", "EU", "Athens", "QXCITY1300715560", new(37.9838, 23.7275), new(39.1, 21.8)),
        new("TR", "Türkiye", "AS", "Ankara", "QXCITY1792572891", new(39.9334, 32.8597), new(39.0, 35.2)),
        new(
            "AE",
            "United Arab Emirates",
            "AS",
            "Abu Dhabi",
            "QXCITY1784176710",
            new(24.4539, 54.3773),
            new(23.9, 54.3)
        ),
        new("IN", "India", "AS", "New Delhi", "QXCITY1356215164", new(28.6139, 77.209), new(23.0, 79.0)),
        new("CN", "China", "AS", "Beijing", "QXCITY1156228865", new(39.9042, 116.4074), new(35.9, 104.2)),
        new("KR", "South Korea", "AS", "Seoul", "QXCITY1410836482", new(37.5665, 126.978), new(36.5, 127.9)),
        new("TH", "Thailand", "AS", "Bangkok", "QXCITY1764068610", new(13.7563, 100.5018), new(15.1, 101.0)),
        new("ID", "Indonesia", "AS", "Jakarta", "QXCITY1360771077", new(-6.2088, 106.8456), new(-2.5, 118.0)),
        new("MA", "Morocco", "AF", "Rabat", "QXCITY1504023252", new(34.0209, -6.8416), new(31.8, -7.1)),
        new("NG", "Nigeria", "AF", "Abuja", "QXCITY1566342270", new(9.0765, 7.3986), new(9.1, 8.7)),
        new("KE", "Kenya", "AF", "Nairobi", "QXCITY1404000661", new(-1.2921, 36.8219), new(0.2, 37.9)),
        new("ZA", "South Africa", "AF", "Pretoria", "QXCITY1710176249", new(-25.7479, 28.2293), new(-29.0, 25.1)),
        new("CA", "Canada", "NA", "Ottawa", "QXCITY1124399363", new(45.4215, -75.6972), new(56.1, -106.3)),
        new("MX", "Mexico", "NA", "Mexico City", "QXCITY1484247881", new(19.4326, -99.1332), new(23.6, -102.6)),
        new("AR", "Argentina", "SA", "Buenos Aires", "QXCITY1032717330", new(-34.6037, -58.3816), new(-38.4, -63.6)),
        new("CO", "Colombia", "SA", "Bogotá", "QXCITY1170483426", new(4.711, -74.0721), new(3.9, -73.1)),
        new("PE", "Peru", "SA", "Lima", "QXCITY1604728603", new(-12.0464, -77.0428), new(-9.2, -75.0)),
        new("NZ", "New Zealand", "OC", "Wellington", "QXCITY1554772152", new(-41.2866, 174.7756), new(-41.5, 172.8)),
    ];

    /// <summary>
    /// There is no limit on the distance, so a point in mid-ocean gets a country too, and a place
    /// near a border can fall to the neighbour: northern Australia is nearer to Jakarta than to
    /// Canberra. The table is not empty, so MinBy finds a country, the first listed on a tie.
    /// </summary>
    public static Country CountryAt(Position place) => Countries.MinBy(country => country.Position.MetresTo(place))!;

    /// <summary>
    /// Expects the country that CountryAt gave for the same place; only that country's capital is
    /// compared.
    /// </summary>
    public static string TownAt(Position place, Country country)
    {
        if (country.Position.MetresTo(place) < CapitalReachMetres)
            return country.Capital;

        // Adding 90 and 180 keeps both numbers from going below zero, so that the cast rounds down
        // everywhere and squares beside the equator or Greenwich do not merge. Latitude 51.5 and
        // longitude -2.5 give "town 707 887". The country is not in the seed, so a square across a
        // border keeps one invented name.
        var dice = new Dice($"town {(int)((place.Lat + 90) / TownDegrees)} {(int)((place.Lon + 180) / TownDegrees)}");
        return dice.Pick(TownStarts) + dice.Pick(TownEnds);
    }
}
