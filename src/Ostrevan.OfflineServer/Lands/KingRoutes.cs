/*
 * Draws regions for the map, each with its border and ruler, and lists the candidates for a
 * region. Nothing is stored: regions are worked out from the Gazetteer and the centre of the asked
 * area, and rulers from Dice keyed by country code and divisions. Kings and Candidates both use
 * Ranking, so the same code and divisions put the same rival first in both. The zoom chooses
 * between countries, towns and, for any other value, provinces.
 */
using Newtonsoft.Json;
using Ostrevan.OfflineServer.Languages;

namespace Ostrevan.OfflineServer.Lands;

/// <summary>Invented regions and their rulers: a ring around each capital, and two grids of provinces and towns.</summary>
internal static class KingRoutes
{
    private const int MayorZoom = 3;
    private const int PresidentZoom = 5;
    /// <summary>
    /// The side of a cell in degrees. From south to north a town is about 22 km and a province
    /// about 178 km.
    /// </summary>
    private const double TownDegrees = 0.2;
    private const double ProvinceDegrees = 1.6;
    /// <summary>
    /// Three cells either side of the middle one make a grid of 7 by 7, so at most 49 regions.
    /// </summary>
    private const int CellsEachWay = 3;
    private const double MetresADegree = 111_000;
    private const double WidestCountryDegrees = 8;
    private const int BorderPoints = 14;
    private const int CandidatesShown = 10;

    /// <summary>Towns and provinces are only drawn so far from their capital; beyond, the sea or the wild has no ruler.</summary>
    private const double TownReachMetres = 400_000;
    private const double ProvinceReachMetres = 1_200_000;

    [Post("/get_kings", On = Host.Land)]
    public static object Kings(World world, Area area, int zoom) =>
        new
        {
            kings = from region in zoom == PresidentZoom ? Countries() : Cells(area.Centre, zoom == MayorZoom)
            let king = Ranking(world, region.CountryCode, region.Divisions).First()
            select new
            {
                // The name fixes the number of days, but they are counted back from now, so the
                // date moves along with the clock.
                since = world.Now.AddDays(-new Dice(region.Name).Between(2, 200)).AsText(),
                regionPlayerValuation = king.Lands,
                playerTotalValuation = LandRoutes.ValuationOf(king.Player).value,
                avatar = LandRoutes.Face(king.Player),
                region = new { countryCode = region.CountryCode, divisions = region.Divisions },
                centroid = GeoJson("Point", LonLat(region.Centre)),
                shapeId = region.Id,
                shapeName = zoom == PresidentZoom ? world.CountryName(region.CountryCode, region.Name) : region.Name,
                shapeGeometry = GeoJson("Polygon", new[] { region.Border.Append(region.Border[0]).Select(LonLat) }),
            },
        };

    [Post("/get_king_candidates", On = Host.Land)]
    public static object Candidates(World world, string countryCode, Divisions divisions) =>
        new
        {
            candidates = Ranking(world, countryCode, divisions)
                .Select(
                    (entry, index) =>
                        new
                        {
                            playerId = entry.Player.Id,
                            valuation = entry.Lands,
                            avatar = LandRoutes.Face(entry.Player),
                            rank = index + 1,
                        }
                ),
        };

    private static IEnumerable<(Player Player, LandValuation Lands)> Ranking(
        World world,
        string countryCode,
        Divisions divisions
    )
    {
        // Divisions is a record, so its text spells out its values, and equal divisions give the
        // same key.
        var dice = new Dice($"kings {countryCode} {divisions}");
        // Each rank is 3 below the one before. The tenth is 27 below the first, so a start of at
        // least 31 keeps it at 4 or more. Drawing this after the shuffle would change every
        // ranking.
        var most = dice.Between(31, 40);
        return dice.Shuffled(world.Rivals)
            .Take(CandidatesShown)
            .Select((rival, index) => (rival, LandValuation.OfInvented(most - 3 * index)));
    }

    private static IEnumerable<Region> Countries() =>
        Gazetteer.Countries.Select(
            (country, index) =>
            {
                var nearest = Gazetteer
                    .Countries.Where(other => other != country)
                    .Min(other => other.Position.MetresTo(country.Position));
                // Half the way to the nearest other capital keeps neighbouring rings from
                // overlapping much. At 600 km that is about 2.7 degrees; at 3,000 km it would be
                // 13.5 and is cut to 8.
                var (radius, dice) = (
                    Math.Min(nearest / 2 / MetresADegree, WidestCountryDegrees),
                    new Dice(country.Code)
                );
                var (lat, lon) = country.Position;
                // Goes round the capital in 14 equal steps, each reaching 70 to 100 percent of the
                // radius. A degree of longitude shrinks towards the poles, so the east-west reach
                // is divided by the cosine of the latitude, which doubles it at 60 degrees. The
                // query draws from the dice as it runs, so it should be run only once.
                var border =
                    from step in Enumerable.Range(0, BorderPoints)
                    let angle = Math.Tau * step / BorderPoints
                    let reach = radius * dice.Between(0.7, 1)
                    select new Position(
                        lat + reach * Math.Sin(angle),
                        Math.Min(180, lon + reach * Math.Cos(angle) / Math.Cos(double.DegreesToRadians(lat)))
                    );
                // The id follows the country's place in the Gazetteer, so reordering that list
                // changes it. Cell ids start from 10,000,000, well clear of these.
                return new Region(
                    index + 1,
                    country.Name,
                    country.Code,
                    new(null, null),
                    country.Position,
                    [.. border]
                );
            }
        );

    private static IEnumerable<Region> Cells(Position middle, bool areTowns)
    {
        var side = areTowns ? TownDegrees : ProvinceDegrees;
        var steps = Enumerable.Range(-CellsEachWay, 2 * CellsEachWay + 1);

        // Neighbours shift a corner that they share alike, so the cells still fit together.
        Position Corner(int row, int col)
        {
            var dice = new Dice($"corner {row} {col}");
            // Rows count from the south pole and columns from 180 degrees west. A shift of at most
            // a quarter of a side keeps neighbouring corners half a side apart, so cells cannot
            // fold over.
            return new((row + dice.Between(-0.25, 0.25)) * side - 90, (col + dice.Between(-0.25, 0.25)) * side - 180);
        }

        // Adding 90 and 180 keeps the numbers from going negative, so the cast rounds down. For
        // towns, latitude 52.3 gives 142.3 / 0.2 = 711.5, hence row 711, whose centre is again
        // 52.3. Columns stay below 10,000, so row * 10,000 + col is unique, and the two bases keep
        // towns and provinces apart.
        return from row in steps.Select(step => (int)((middle.Lat + 90) / side) + step)
            from col in steps.Select(step => (int)((middle.Lon + 180) / side) + step)
            let centre = new Position((row + 0.5) * side - 90, (col + 0.5) * side - 180)
            let country = Gazetteer.CountryAt(centre)
            where country.Position.MetresTo(centre) <= (areTowns ? TownReachMetres : ProvinceReachMetres)
            let id = (areTowns ? 20_000_000L : 10_000_000L) + row * 10_000L + col
            let town = Gazetteer.TownAt(centre, country)
            select new Region(
                id,
                areTowns ? town : $"{town} Province",
                country.Code,
                areTowns ? new(row, col) : new(id, null),
                centre,
                [Corner(row, col), Corner(row, col + 1), Corner(row + 1, col + 1), Corner(row + 1, col)]
            );
    }

    /// <summary>
    /// GeoJSON puts longitude first.
    /// </summary>
    private static double[] LonLat(Position place) => [place.Lon, place.Lat];

    private static string GeoJson(string type, object coordinates) =>
        JsonConvert.SerializeObject(new { type, coordinates });

    /// <summary>
    /// A country leaves all levels null, a province fills the first with its id, and a town fills
    /// two with its row and column.
    /// </summary>
    internal sealed record Divisions(long? firstLevel, long? secondLevel, long? thirdLevel = null);

    /// <summary>
    /// Border names each corner once. Kings repeats the first at the end, as a GeoJSON ring must be
    /// closed.
    /// </summary>
    private sealed record Region(
        long Id,
        string Name,
        string CountryCode,
        Divisions Divisions,
        Position Centre,
        Position[] Border
    );
}
