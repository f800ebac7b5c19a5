/*
 * Maps a category ID to its extra sprites by an exact, case-sensitive comparison. When an ID is
 * listed twice, the first entry answers.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ostrevan.Client.Config;

public sealed record CategoryIconDecoration(string CategoryId, List<Sprite>? DecorationSprites);

/// <summary>Extra art drawn over the icons of some categories.</summary>
public sealed class CategoriesIconsDecorationsConfig : Catalogue
{
    public List<CategoryIconDecoration> categoriesIconsDecorations { get; init; } = [];

    public List<Sprite>? GetIconDecorationForCategory(string? categoryId) =>
        categoriesIconsDecorations.Find(entry => entry.CategoryId == categoryId)?.DecorationSprites;

    /// <summary>
    /// False both for an unlisted category and for an entry whose sprites are null; an entry with
    /// an empty list gives true, so callers must still allow for no sprites.
    /// </summary>
    public bool GetIconDecorationForCategory(string? categoryId, [NotNullWhen(true)] out List<Sprite>? sprites) =>
        (sprites = GetIconDecorationForCategory(categoryId)) is not null;
}
