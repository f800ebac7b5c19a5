namespace Ostrevan.Client.Config;

/// <summary>The player levels at which features open up.</summary>
public sealed class LevelRequirementsConfig : Catalogue
{
    public int MarketplaceOffer { get; init; }
    public int QuendrixEnter { get; init; }
    public int PropertiesOffers { get; init; }

    /// <summary>Up to here the property lists show the cheapest venues first.</summary>
    public int SortPropertiesForNewcommers { get; init; }
}
