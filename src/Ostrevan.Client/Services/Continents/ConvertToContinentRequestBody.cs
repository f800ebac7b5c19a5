/*
 * The body posted to convert shares: one continent and the shares to give up per country venue.
 */
namespace Ostrevan.Client.Services.Continents;

public sealed record ConvertToContinentRequestBody(
    string? continentCode,
    List<ConvertToContinentRequestBody.CountryToConvert> countries
)
{
    public sealed record CountryToConvert(string gameVenueId, long shares);
}
