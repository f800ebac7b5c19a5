namespace Ostrevan.Client.Models.Upgrades;

/// <summary>A row of the upgrades popup. <paramref name="BoostPercentage"/> is a fraction.</summary>
public sealed record PropertyUpgrade(string VenueID, string UpgradeID, string Title, double BoostPercentage, long Price)
{
    public string? IconUrl { get; init; }
    public Texture? Icon { get; init; }
}
