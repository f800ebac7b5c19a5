using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.Models.Continents;

/// <summary>A continent's venue and the player's standing in it: shares of its countries convert into percent points.</summary>
public sealed class Continent
{
    private const float PointsPerPool = 100;

    /// <summary>Its <see cref="Property.OwnedSharesAmount"/> is the player's shares of the continent.</summary>
    public required Property ContinentVenue { get; set; }
    public List<OwnedCountry> OwnedCountries { get; set; } = [];
    public float TotalConvertedPercentPoints { get; set; }

    /// <summary>The points of the current, unfinished hundred.</summary>
    public float CurrentPoolConvertedPercentPoints => TotalConvertedPercentPoints % PointsPerPool;
    public long CountriesWithLockedSharesCount { get; set; }
    public long CountriesTotalCount { get; set; }
    public List<Milestone> Milestones { get; set; } = [];

    public static string OwnedCountriesToString(IEnumerable<OwnedCountry> countries) =>
        string.Concat(countries.Select(owned => $"{owned.Country.Country}\n"));

    public string OwnedCountriesToString() => OwnedCountriesToString(OwnedCountries);

    /// <param name="ConversionValuePerShare">The percent points that one share converts into.</param>
    public sealed record OwnedCountry(
        PortfolioProperty Country,
        float ConversionValuePerShare,
        float ConversionValueTotal
    );
}
