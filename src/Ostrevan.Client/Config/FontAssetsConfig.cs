namespace Ostrevan.Client.Config;

public sealed class FontAssetsConfig : Catalogue
{
    /// <summary>Font families, by name.</summary>
    public List<string> fontAssets { get; init; } = [];
}
