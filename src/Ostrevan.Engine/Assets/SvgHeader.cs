/*
 * Takes the width and height from an SVG's first matching viewBox by a regular expression, and
 * throws where there is none.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace Ostrevan.Engine.Assets;

/// <summary>Reads an SVG's size without the cost of parsing the drawing.</summary>
internal static partial class SvgHeader
{
    public static Vector2 ReadSize(string source) =>
        ViewBox().Match(source) is { Success: true, Groups: var groups }
            ? new Vector2(Number(groups[1]), Number(groups[2]))
            : throw new FormatException("Art needs a viewBox.");

    private static float Number(Group group) => float.Parse(group.ValueSpan, CultureInfo.InvariantCulture);

    /// <summary>
    /// Skips the origin: "0 0 24 32" gives 24 by 32. Commas or double spaces between the numbers do
    /// not match.
    /// </summary>
    [GeneratedRegex("""viewBox=["']\S+ \S+ ([\d.]+) ([\d.]+)""")]
    private static partial Regex ViewBox();
}
