/*
 * Looks up sprites by name across five lists that are treated as one. Both look-ups search the
 * joined list through Named, so they ignore case and folder, and both report an empty name as a
 * miss.
 */
namespace Ostrevan.Client.Config;

/// <summary>Pictures that the server names. Features read them through <see cref="ImagesConfigBridge"/>.</summary>
public sealed class ImagesConfig : Catalogue
{
    public List<Sprite> Images { get; init; } = [];
    public List<Sprite> InventoryItemsImages { get; init; } = [];
    public List<Sprite> ShareFragmentImages { get; init; } = [];
    public List<Sprite> VenueImages { get; init; } = [];
    public List<Sprite> RewardsImages { get; init; } = [];

    /// <summary>
    /// Joined on first use and then kept, so later changes to the five lists are not seen. The
    /// order matters: when a name is in both Images and VenueImages, the sprite from Images wins.
    /// </summary>
    private List<Sprite> AllImages =>
        field ??= [.. Images, .. InventoryItemsImages, .. ShareFragmentImages, .. VenueImages, .. RewardsImages];

    public Sprite? GetImageById(string? name) =>
        string.IsNullOrEmpty(name)
            ? Miss<Sprite>("String id is null.")
            : Named(AllImages, name) ?? Miss<Sprite>($"Missing image sprite for ID: {name}");

    /// <summary>
    /// An unknown name gives a quiet false, unlike in GetImageById, so this suits a check before a
    /// look-up.
    /// </summary>
    public bool Contains(string? name) =>
        string.IsNullOrEmpty(name)
            ? Miss<bool>("Cannot check if config contains image with ID which is null or empty")
            : Named(AllImages, name) is not null;

    public string ListAllImages() => string.Concat(AllImages.Select(sprite => $"{sprite.ShortName}\n"));
}
