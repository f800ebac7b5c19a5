namespace Ostrevan.Client.Models.Marketplace;

/// <summary>A row of the country filter whose count is known.</summary>
public sealed record CountryFilter(string CountryCode, long Count) : ICountryFilter
{
    public long? Counter => Count;
    public string? TranslatedCountryName { get; set; }
}
