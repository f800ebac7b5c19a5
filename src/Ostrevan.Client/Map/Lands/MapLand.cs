/*
 * Holds what is known of one tile and hands it on in the forms that drawing and the popups take.
 * The bounds are read from the corner list on each call, so Coordinates must hold four corners
 * before any of them is asked for. The static converters pick out the values of the moment, so a
 * popup record does not follow later changes to the land.
 */
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Map.Lands;

/// <summary>One tile on the map, free or owned. Tax rates are fractions.</summary>
public class MapLand : HolderPictures, IMapLandDrawable, IMapBuyLandPin
{
    public long Col { get; set; }

    /// <summary>South-west, south-east, north-west, north-east: not a ring.</summary>
    public List<GeoPoint> Coordinates { get; set; } = [];
    public string? CountryCode { get; set; }
    public double Multiplier { get; set; }
    public string? OwnerID { get; set; }
    public long Price { get; set; }
    public long Row { get; set; }
    public double BuyTax { get; set; }
    public double BuyTaxCoins { get; set; }
    public DateTime? TransactionDate { get; set; }
    public string? OwnerName { get; set; }
    public bool LandTooFar { get; set; }
    public long RentSevenDays { get; set; }
    public double Lat { get; set; }
    public double Lon { get; set; }
    public string LandID { get; set; } = "";
    public LandState LandState { get; set; }
    public long PriceCoins { get; set; }
    public long BaseValue { get; set; }
    public long Value { get; set; }
    public double SellBankTax { get; set; }

    /// <summary>
    /// Corner 0 is the south-west one and corner 3 the north-east one, so these two give all four
    /// bounds. A shorter list throws.
    /// </summary>
    public virtual double South => Coordinates[0].Latitude;
    public virtual double West => Coordinates[0].Longitude;
    public virtual double North => Coordinates[3].Latitude;
    public virtual double East => Coordinates[3].Longitude;
    public double Tax => BuyTax;

    public static LandRowCol MapLandToLandRowCol(MapLand land) => new(land.Col, land.Row);

    /// <summary>
    /// Passes Price, whereas the two converters below pass BaseValue.
    /// </summary>
    public static MapPopupBuyLand MapLandToMapPopupBuyland(MapLand land) =>
        new(
            land.LandID,
            land.Price,
            land.BuyTax,
            land.LandTooFar,
            land.West,
            land.East,
            land.North,
            land.FrameSprite,
            land.AvatarSprite
        );

    public static MapPortfolioLandPopup MapLandToMapPortfolioLandPopup(MapLand land) =>
        new(land.LandID, land.BaseValue, land.Multiplier, land.West, land.East, land.North);

    /// <summary>
    /// The avatar goes before the frame here, but after it in MapPopupBuyLand. Both are sprites, so
    /// the compiler would not notice a swap.
    /// </summary>
    public static MapPopupMakeOffer MapLandToMapPopupMakeOffer(MapLand land) =>
        new(
            land.LandID,
            land.BaseValue,
            land.OwnerName,
            land.Multiplier,
            land.West,
            land.East,
            land.North,
            land.AvatarSprite,
            land.FrameSprite,
            land.LandTooFar
        );
}
