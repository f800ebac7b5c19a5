namespace Ostrevan.Client.UI.LocaleSystem;

public sealed class FontAssetsConfig : Catalogue
{
    /// <summary>Font families, by name.</summary>
    public List<string> fontAssets { get; init; } = [];
}
