namespace Ostrevan.Client.Models.Continents;

/// <summary>What a conversion came to.</summary>
/// <param name="Milestones">Those that it passed.</param>
public sealed record ConvertToContinent(
    float TotalConvertedPercentPoints,
    float PercentPointsGains,
    float SharesGain,
    List<Milestone> Milestones
);
