/*
 * Makes venues on demand from the cells of a grid and keeps them, with the landmarks, in one
 * dictionary by id. Around joins the venues of Streets to the landmarks nearby. Streets turns a
 * position into rows and columns and asks Cell for each, while Find reaches the same cells from an
 * id. Cell looks in the dictionary first and calls Invent only for a cell not met before, and
 * Invent seeds its dice with the id, so a venue can be made again from its id and the category
 * file.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Ostrevan.OfflineServer.Venues;

/// <summary>Lays a grid over the earth and invents a venue for most of its cells, the same one every time.</summary>
public sealed class Atlas(string contentFolder)
{
    /// <summary>
    /// About 156 metres from north to south.
    /// </summary>
    private const double CellDegrees = 0.0014;
    /// <summary>
    /// Gives 7 by 7 = 49 cells, of which some 15% are empty, so about 42 venues.
    /// </summary>
    private const int CellsEachWay = 3;
    private const double LandmarkReachMetres = 1500;
    /// <summary>
    /// Keeps Streets off the poles, where a row has no columns and the wrap by % columns would
    /// divide by zero.
    /// </summary>
    private const double LastLatitude = 89.9;

    private static readonly string[] Qualities =
        "Golden Silver Old Royal Little Grand Blue Copper Sunny Velvet Amber Lucky Merry Quiet Northern Ivory".Split();
    private static readonly string[] Emblems =
        "Fox Lantern Willow Anchor Heron Crown Maple Compass Sparrow Olive Comet Harbour Meadow Bell Cedar Lion".Split();
    private static readonly string[] Ways = "Street Avenue Road Lane Square Walk".Split();
    private static readonly string[] Humble =
        "food_truck taco_stand ice_cream_parlour playground florist bakery coffee_shop tea_room hair_salon".Split();
    private static readonly string[] Grand =
        "airport stadium castle skyscraper theme_park university hospital port shopping_centre train_station zoo".Split();

    /// <summary>
    /// A null value marks a cell already found to be empty, so it is not worked out again.
    /// </summary>
    private readonly Dictionary<string, Venue?> _known = Landmarks.All.ToDictionary(
        venue => venue.Id,
        Venue? (venue) => venue
    );

    private (string Id, string Name)[] Categories => field ??= ReadCategories();

    /// <summary>
    /// An id must be spelled just as IdOf writes it: venue-007-1 parses as row 7 but is not taken
    /// for a cell, so no cell is known by two ids.
    /// </summary>
    public Venue? Find(string id) =>
        _known.TryGetValue(id, out var known) ? known
        : id.Split('-') is ["venue", var row, var column]
        && int.TryParse(row, out var y)
        && int.TryParse(column, out var x)
        && id == IdOf(y, x)
            ? Cell(y, x)
        : Onboarding.TutorialVenues.Find(id);

    /// <summary>What a player standing here can buy, nearest first.</summary>
    public List<Venue> Around(Position here) =>
        [
            .. Streets(here)
                .Concat(
                    Landmarks.All.Where(venue =>
                        !Landmarks.IsGlobal(venue) && venue.Position.MetresTo(here) < LandmarkReachMetres
                    )
                )
                .OrderBy(venue => venue.Position.MetresTo(here)),
        ];

    /// <summary>The forty or so everyday venues within a short walk.</summary>
    public IEnumerable<Venue> Streets(Position here)
    {
        var steps = Enumerable.Range(-CellsEachWay, 2 * CellsEachWay + 1);
        // Latitude is shifted to count rows from the south pole. Below, longitude is wrapped
        // first, so 190 becomes -170 and lies 10/360 of the way along the row; adding columns
        // before the remainder keeps steps west of column 0 from going negative.
        var middleRow = (int)((Math.Clamp(here.Lat, -LastLatitude, LastLatitude) + 90) / CellDegrees);
        return (
            from row in steps.Select(step => middleRow + step)
            let columns = ColumnsIn(row)
            let middle = (int)((Math.IEEERemainder(here.Lon, 360) + 180) / 360 * columns)
            from step in steps
            select Cell(row, (middle + step + columns) % columns)
        ).OfType<Venue>();
    }

    private static string IdOf(int row, int column) => $"venue-{row}-{column}";

    // Rows hold fewer cells towards the poles, so that cells stay square on the ground.
    private static int ColumnsIn(int row) =>
        row * CellDegrees >= 180 ? 0 : (int)(360 / CellDegrees * Math.Sin(double.DegreesToRadians(row * CellDegrees)));

    private Venue? Cell(int row, int column)
    {
        var id = IdOf(row, column);
        // An id from outside can name a column past the end of its row, which is remembered as
        // empty.
        if (!_known.TryGetValue(id, out var venue))
            _known[id] = venue = column < ColumnsIn(row) ? Invent(id, row, column) : null;
        return venue;
    }

    private Venue? Invent(string id, int row, int column)
    {
        // The order of the draws is part of the result: adding or moving one changes what later
        // draws give to existing ids.
        var dice = new Dice(id);
        if (dice.Chance(0.15))
            return null;

        // Stays in the middle 70% of the cell, off its edges. Row 93000 with a draw of 0.5 gives
        // 93000.5 × 0.0014 - 90 = 40.2007.
        var position = new Position(
            Math.Round((row + dice.Between(0.15, 0.85)) * CellDegrees - 90, 6),
            Math.Round((column + dice.Between(0.15, 0.85)) * 360 / ColumnsIn(row) - 180, 6)
        );
        var category = dice.Pick(Categories);
        // Half of the grand picks are drawn again from the whole list, which makes such venues
        // about half as common.
        if (Grand.Contains(category.Id))
            category = dice.Chance(0.5) ? category : dice.Pick(Categories);

        var thousands =
            Grand.Contains(category.Id) ? dice.Between(600, 4000)
            : Humble.Contains(category.Id) ? dice.Between(5, 30)
            : dice.Between(25, 240);
        var name = $"{dice.Pick(Qualities)} {dice.Pick(Emblems)} {category.Name}";
        var country = Gazetteer.CountryAt(position);
        // The street name follows the cell, so neighbours share it: row 33, column 9 gives emblem
        // 33 % 16 = 1 and way (33 + 2) % 6 = 5, "Lantern Walk", as do columns 8 to 11.
        return new Venue(id, name, category.Id, position, thousands * 1000L)
        {
            Street = $"{dice.Between(1, 120)} {Emblems[row % Emblems.Length]} {Ways[(row + column / 4) % Ways.Length]}",
            City = Gazetteer.TownAt(position, country),
            Country = country,
            CoinsPerShare = Grand.Contains(category.Id) && dice.Chance(0.6) ? 1 : 0,
            Trend = dice.Pick([Trend.Falling, Trend.Steady, Trend.Steady, Trend.Steady, Trend.Rising, Trend.Rising]),
            Yield = dice.Between(30, 60),
        };
    }

    private (string, string)[] ReadCategories()
    {
        // Read once, on the first use of Categories; a missing file or key throws there.
        var catalogue = JObject.Parse(
            File.ReadAllText(Path.Combine(contentFolder, "Config", "VenueCategoryConfig.json"))
        );
        return
        [
            .. from family in catalogue["VenueCategories"]!["children"]!
            where (string?)family["category-id"] != "special"
            from category in family["children"]!
            select (
                (string)category["category-id"]!,
                CultureInfo.InvariantCulture.TextInfo.ToTitleCase((string)category["name"]!)
            ),
        ];
    }
}
