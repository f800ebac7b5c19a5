/*
 * Makes a crest sprite for a capital or a wonder from its number alone, so the same number gives
 * the same picture. Each entry point picks its parts by remainder and hands them to Compose, which
 * paints the emblem centred over the backing.
 */
using Material.Icons;
using static Material.Icons.MaterialIconKind;

namespace Ostrevan.Client.Emoji;

/// <summary>Composes crests from a backing, a colour and an emblem.</summary>
internal static class Crests
{
    private const float EmblemScale = 1.3f;
    private const float ShieldEmblemLift = 2;

    // The three counts share no factor, so no two capitals get the same combination.
    private static readonly string[] Colours = ["C93D33", "2D7FC1", "16804F", "7357E0", "0F8A94", "B5408A", "3D4F7C"];
    /// <summary>
    /// With 7 colours, 6 divisions and 11 charges, combinations repeat only after 462 numbers.
    /// Adding or removing an entry changes the crests already given out.
    /// </summary>
    private static readonly string[] Divisions = ["pale", "fess", "bend", "quarters", "chevron", "stripes"];
    private static readonly MaterialIconKind[] Charges =
    [
        ChessRook,
        Crown,
        Star,
        MaterialIconKind.Anchor,
        KeyVariant,
        WhiteBalanceSunny,
        PineTree,
        FleurDeLis,
        ChessKnight,
        Bird,
        Barley,
    ];

    /// <summary>
    /// 21 landmarks are a multiple of the 7 colours, so a landmark keeps one colour and wonders
    /// repeat after 21 numbers.
    /// </summary>
    private static readonly MaterialIconKind[] Landmarks =
    [
        Pyramid,
        Pillar,
        TempleBuddhist,
        Bank,
        Castle,
        Bridge,
        Lighthouse,
        Waterfall,
        Volcano,
        Terrain,
        TempleHindu,
        Stadium,
        EiffelTower,
        Island,
        PalmTree,
        Wall,
        Mosque,
        Church,
        Forest,
        Waves,
        Fountain,
    ];

    public static Sprite ForCapital(string name, int number) =>
        Compose(
            name,
            $"crests/rim+crests/field#{Pick(Colours, number)}+crests/{Pick(Divisions, number)}",
            Pick(Charges, number),
            ShieldEmblemLift
        );

    public static Sprite ForWonder(string name, int number) =>
        Compose(name, $"crests/medal+crests/disc#{Pick(Colours, number)}", Pick(Landmarks, number), lift: 0);

    /// <summary>
    /// The number must not be negative, or the remainder could be a negative index. Capital 20 gets
    /// colour 6, division 2 (bend) and charge 9 (Bird).
    /// </summary>
    private static T Pick<T>(T[] choices, int number) => choices[number % choices.Length];

    private static Sprite Compose(string name, string backingPath, MaterialIconKind emblemKind, float lift)
    {
        var backing = Sprite.Load(backingPath)!;
        var emblem = Sprite.Glyph(emblemKind);
        // Centres the emblem at its scaled size: on a 64-wide backing, a 24-wide emblem grows to
        // 31.2 and starts at 16.4.
        var corner = (backing.Size - emblem.Size * EmblemScale) / 2;
        return Sprite.FromPainter(
            name,
            backing.Size,
            canvas =>
            {
                backing.Paint(canvas);
                canvas.Save();
                // Moved before scaling, so that the corner and lift stay in the backing's units
                // and are not multiplied by EmblemScale.
                canvas.Translate(corner.X, corner.Y - lift);
                canvas.Scale(EmblemScale);
                emblem.Paint(canvas);
                canvas.Restore();
            }
        );
    }
}
