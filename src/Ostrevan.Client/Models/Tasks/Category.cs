/*
 * Pairs a category's name with its id, and gathers the URL, colour and sprites from which a
 * category's icon circle is drawn.
 */
using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.Models.Tasks;

public sealed record Category(string CategoryName, string ID)
{
    /// <summary>
    /// Replaces the record's generated text, which would also print the id.
    /// </summary>
    public override string ToString() => CategoryName;
}

public sealed record CategoryIconData(
    string? CategoryIconURL,
    Color CategoryColor,
    List<Sprite>? CategoryIcon,
    List<Sprite>? PropertyIcon,
    List<Sprite>? CategoryIconDecoration
) : ICategoryIconCircle
{
    /// <summary>
    /// Redeclared with a setter, as are the others below, because a positional record class would
    /// otherwise make them init-only.
    /// </summary>
    public string? CategoryIconURL { get; set; } = CategoryIconURL;
    public Color CategoryColor { get; set; } = CategoryColor;
    public List<Sprite>? CategoryIcon { get; set; } = CategoryIcon;
    public List<Sprite>? PropertyIcon { get; set; } = PropertyIcon;
    public List<Sprite>? CategoryIconDecoration { get; set; } = CategoryIconDecoration;
}
