namespace Ostrevan.Client.Models.Properties;

/// <summary>What the card at the head of a venue's screens shows.</summary>
public interface IPropertyInfoCardModel
{
    string VenueID { get; }
    string? PropertyName { get; }
    string Address { get; }

    /// <summary>A code such as "EU".</summary>
    string? Continent { get; }
    string? CategoryId { get; }
    string? Description { get; }
    Sprite? BackgroundImage { get; }
    Color BackgroundImageColor { get; }
    PropertyBonus? PropertyBonus { get; }
}
