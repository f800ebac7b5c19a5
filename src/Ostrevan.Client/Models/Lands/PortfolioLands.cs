/*
 * Carries one area's lands together with a separate count, and converts both for the map.
 */
using Ostrevan.Client.Map.Lands;

namespace Ostrevan.Client.Models.Lands;

/// <summary>The player's lands in one area. <paramref name="LandsCount"/> may be more than the list holds.</summary>
public sealed record PortfolioLands(List<PortfolioLand> Lands, long LandsCount)
{
    /// <summary>
    /// The count is passed on as it came, not taken from the list: 50 lands with a count of 120
    /// still give 120.
    /// </summary>
    public static MapPortfolioLands PortfolioLandsToMapPortfolioLands(PortfolioLands portfolioLands) =>
        new(portfolioLands.Lands.ConvertAll(ToMapLand), portfolioLands.LandsCount);

    /// <summary>
    /// Builds a plain MapLand, with ID moved to LandID and the corners written to the base type's
    /// Coordinates, which PortfolioLand hides behind its own.
    /// </summary>
    private static MapLand ToMapLand(PortfolioLand land) =>
        new()
        {
            LandID = land.ID,
            Coordinates = [.. land.Coordinates.Select(corner => corner.ToGeoPoint())],
            Col = land.Col,
            Row = land.Row,
            Multiplier = land.Multiplier,
            TransactionDate = land.TransactionDate,
            BaseValue = land.BaseValue,
            Value = land.Value,
            CountryCode = land.CountryCode,
            Lat = land.Lat,
            Lon = land.Lon,
            RentSevenDays = land.RentSevenDays,
            SellBankTax = land.SellBankTax,
        };
}
