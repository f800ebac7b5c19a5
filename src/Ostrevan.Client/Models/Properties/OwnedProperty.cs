/*
 * Joins a venue to its owners and forwards a few of the venue's values for direct reading.
 * OwnedShares is set separately and is not computed from PropertyOwners.
 */
namespace Ostrevan.Client.Models.Properties;

/// <summary>A venue with its shareholders.</summary>
public sealed record OwnedProperty(Property PropertyInfo, PropertyOwner[] PropertyOwners)
{
    public double OwnedShares { get; set; }
    public string ID => PropertyInfo.ID;
    public string? Name => PropertyInfo.Name;
    public string? CityName => PropertyInfo.City;
    public PropertyTrend PropertyTrend => PropertyInfo.PropertyTrend;
}
