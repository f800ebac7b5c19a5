namespace Ostrevan.Client.Models.Marketplace;

/// <summary>A row of the country filter.</summary>
public interface ICountryFilter
{
    string CountryCode { get; }
    long? Counter { get; }
    string? TranslatedCountryName { get; set; }
}
