namespace Ostrevan.Client.Models.Marketplace;

/// <summary>The number of listings in one country.</summary>
public sealed class CountryFilterCounter(string? country, long auctionsCount) : ICountryFilter
{
    public string CountryCode { get; } = Required(country);
    public long? Counter { get; } = auctionsCount;
    public string? TranslatedCountryName { get; set; }
}
