namespace Ostrevan.OfflineServer.Upgrades;

/// <summary>A lasting rise in a holding's rent, by the fraction <paramref name="Boost"/>.</summary>
public sealed record Upgrade(string Id, string Name, double Boost, string Colour)
{
    public static readonly IReadOnlyList<Upgrade> All =
    [
        new("fresh_paint", "Fresh Paint", 0.05, "#D5563F"),
        new("fast_internet", "Fast Internet", 0.1, "#1C6FB0"),
        new("security_system", "Security System", 0.1, "#5B6B79"),
        new("solar_panels", "Solar Panels", 0.15, "#E0A100"),
        new("roof_garden", "Roof Garden", 0.2, "#16804F"),
        new("billboard", "Billboard", 0.25, "#7A4FB5"),
    ];

    public static double BoostOf(List<string> ids) =>
        All.Where(upgrade => ids.Contains(upgrade.Id)).Sum(upgrade => upgrade.Boost);

    /// <summary>In coins; dearer for a dearer venue.</summary>
    public long PriceFor(Venue venue) => (long)Math.Round(Boost * 40 * Math.Max(1, Math.Log10(venue.Price) - 3));
}
