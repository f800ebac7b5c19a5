/*
 * Makes the mascot and the rivals that fill a new world, then fits them to it. Invent needs only
 * the options and builds the players; Settle works on a world that already holds them, looking up
 * the mascot by its id and using the ledger. Art file names from the content folder serve as the
 * rivals' avatar and frame ids.
 */
namespace Ostrevan.OfflineServer.Players;

/// <summary>The other players of a new world.</summary>
internal static class Cast
{
    /// <summary>
    /// The text is split on white space, so a name cannot hold a space. A rival's id comes from its
    /// place here: a name put in the middle shifts the ids of all after it.
    /// </summary>
    private static readonly string[] Names = """
        Marisol BrickBaron Ingrid_K Tobias SkylineSam Amara KeyKeeper Jun_Park Odile RentRanger Mateo Priya
        OldMill Freya CornerPlot Kwame Lucinda HighRiseHal Noor Anselm Deedee Rafael MapleLane Yuki
        Bartholomew Zofia PenthousePia Emeka Solveig TerraFirma Ravi Clementine Harbourmaster Ines Dmitri Wren
        """.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    private static readonly string[] Bios =
    [
        "Collecting every bakery between here and the sea.",
        "Fair offers always answered.",
        "Buy the corner, then the street.",
        "Here for the museums.",
        "Slow and steady pays the rent.",
        "",
    ];

    /// <summary>The mascot's account, whose figures the client keeps secret.</summary>
    public const string MascotId = "orwick";

    /// <summary>
    /// The players are made as the sequence is read, so reading it twice makes two separate sets of
    /// objects.
    /// </summary>
    public static IEnumerable<Player> Invent(OfflineOptions options)
    {
        yield return Mascot(options);
        foreach (var rival in Rivals(options))
            yield return rival;
    }

    /// <summary>
    /// Gives the mascot a share of every country, so that it turns up among their shareholders, and lifts each rival to
    /// the level that its stakes have earned, so that no ranking shows a fortune beside a beginner's level.
    /// </summary>
    public static void Settle(World world)
    {
        var mascot = world.Player(MascotId);
        foreach (var country in Landmarks.All.Where(venue => venue.CategoryId == Landmarks.Country))
        {
            // A country with no free share left is passed over, and the mascot simply has no stake
            // there.
            if (world.Ledger.FreeShares(country, world) > 0)
                world.Ledger.Give(mascot, country, shares: 1);
        }

        // This comes after the rivals are in the world with their stakes, as the level is to
        // follow from those; the level drawn in Rivals is only a start.
        foreach (var rival in world.Rivals)
            Levels.Promote(rival);
    }

    private static Player Mascot(OfflineOptions options) =>
        new()
        {
            Id = MascotId,
            Nickname = "Orwick",
            AvatarId = MascotId,
            IsMascot = true,
            Level = 99,
            Bio = "Keeper of the golden key. Ask me anything, except what I own.",
            CountryCode = Gazetteer.CountryAt(options.Home).Code,
            Joined = options.Clock.GetUtcNow().AddYears(-3),
        };

    private static IEnumerable<Player> Rivals(OfflineOptions options)
    {
        // Either list is empty when its folder is missing, and the rivals then go without that
        // look instead of failing.
        var (avatars, frames) = (ArtIn(options, "avatars"), ArtIn(options, "frames"));
        var homeCountry = Gazetteer.CountryAt(options.Home);
        return Names.Select(
            (name, index) =>
            {
                var dice = new Dice(name);
                // The level is drawn before the rest because the joining date and the cash are
                // worked out from it. At level 10, a draw of 7 puts the joining 70 days back, and
                // a draw of 0.5 gives half of that level's cash limit.
                var level = dice.Between(3, 60);
                // The index spreads the variety: places 0, 3, 6 and so on live in the home
                // country, and places 1, 4, 7 and so on wear a frame if there are any. Avatars are
                // dealt in turn and start over, so with four pictures place 5 gets the second.
                return new Player
                {
                    Id = $"rival-{index + 1}",
                    Nickname = name,
                    IsRival = true,
                    Level = level,
                    Bio = dice.Pick(Bios),
                    CountryCode = (index % 3 == 0 ? homeCountry : dice.Pick(Gazetteer.Countries)).Code,
                    Joined = options.Clock.GetUtcNow().AddDays(-level * dice.Between(5, 14)),
                    Cash = (long)(Levels.CashLimit(level) * dice.Between(0.2, 0.9)),
                    Coins = dice.Between(20, 900),
                    AvatarId = avatars.Length > 0 ? avatars[index % avatars.Length] : null,
                    FrameId = frames.Length > 0 && index % 3 == 1 ? dice.Pick(frames) : null,
                };
            }
        );
    }

    /// <summary>Avatars and frames are named after their pictures.</summary>
    public static string[] ArtIn(OfflineOptions options, string folder) =>
        Path.Combine(options.ContentFolder, "art", folder) is var path && Directory.Exists(path)
            ?
            [
                .. Directory
                    .GetFiles(path, "*.svg")
                    .Select(file => Path.GetFileNameWithoutExtension(file))
                    .Order(StringComparer.Ordinal),
            ]
            : [];
}
