/*
 * Translates the tiles of a search result into the map's own land model. The conversion makes a
 * new list with one MapLand per tile in the same order, so the grouping of free and owned tiles
 * survives.
 */
using Ostrevan.Client.Map.Lands;

namespace Ostrevan.Client.Models.Lands;

/// <summary>The tiles around a point: the free ones, then the owned ones.</summary>
public sealed record LandsResult(List<Land> Lands)
{
    /// <summary>
    /// The centre is split into Lat and Lon, the corners are converted one by one in order, and a
    /// few values change name: Tax becomes BuyTax and MaxBuyRangeMetersExceeded becomes LandTooFar.
    /// </summary>
    public static List<MapLand> ToMapModel_MapLandList(LandsResult result) =>
        result.Lands.ConvertAll(land => new MapLand
        {
            LandID = land.LandID,
            Col = land.Col,
            Row = land.Row,
            Coordinates = [.. land.Coordinates.Select(corner => corner.ToGeoPoint())],
            Lat = land.Center.Lat,
            Lon = land.Center.Lon,
            CountryCode = land.CountryCode,
            BaseValue = land.BaseValue,
            RentSevenDays = land.RentSevenDays,
            Price = land.Price,
            PriceCoins = land.PriceCoins,
            BuyTax = land.Tax,
            BuyTaxCoins = land.BuyTaxCoins,
            LandTooFar = land.MaxBuyRangeMetersExceeded,
            OwnerID = land.OwnerID,
            OwnerName = land.OwnerName,
            AvatarURL = land.AvatarURL,
            AvatarID = land.AvatarID,
            FrameID = land.FrameID,
            PlayerLevel = land.PlayerLevel,
            TransactionDate = land.TransactionDate,
            Value = land.Value,
            Multiplier = land.Multiplier,
            SellBankTax = land.SellBankTax,
        });
}
