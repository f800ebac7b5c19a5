namespace Ostrevan.Client.Config;

/// <summary>The name and the icon of each store product.</summary>
public sealed class IAPTranslationMappingConfig : Catalogue
{
    public List<IAPTranslationMapping> iosMapping { get; init; } = [];
    public List<IAPTranslationMapping> androidMapping { get; init; } = [];

    public sealed record IAPTranslationMapping(string iapId, string translationKey, Sprite? icon);
}
