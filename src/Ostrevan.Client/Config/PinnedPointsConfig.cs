/*
 * Finds a map icon by name, ignoring case, and falls back to a default icon that may itself be
 * null.
 */
namespace Ostrevan.Client.Config;

/// <summary>Map icons, named as in the server's icon URLs. Features read them through <see cref="PinnedPointsConfigBridge"/>.</summary>
public sealed class PinnedPointsConfig : Catalogue
{
    public Sprite? defaultPinnedPointIcon { get; init; }
    public List<PinnedPoint> Points { get; init; } = [];

    public Sprite? GetIconSprite(string? name)
    {
        foreach (var point in Points)
        {
            // An entry without a sprite is logged and passed over, so it does not hide the entries
            // after it.
            if (point.IconSprite is null)
                Log.Error("One of sprites in pinned points config is null");
            else if (SameText(point.IconSprite.ShortName, name))
                return point.IconSprite;
        }
        return Miss($"Missing sprite for name: {name} will return default icon", defaultPinnedPointIcon);
    }

    public sealed record PinnedPoint(Sprite? IconSprite);
}
