/*
 * Copies a land's values from a `MapLand` once, at construction; the derived type adds price, tax
 * and a state, the one value that can be set afterwards.
 */
namespace Ostrevan.Client.Map.Lands;

public class MapPortfolioLandDrawable(MapLand land) : IMapPortfolioLandDrawable, IMapPortfolioLandPin
{
    public string LandID { get; } = land.LandID;
    public long Col { get; } = land.Col;
    public long Row { get; } = land.Row;
    public double West { get; } = land.West;
    public double South { get; } = land.South;
    public double East { get; } = land.East;
    public double North { get; } = land.North;
    /// <summary>
    /// Halfway between the edges: South 10 and North 12 give 10 + 2 * 0.5 = 11.
    /// </summary>
    public double CenterLat => South + (North - South) * 0.5;
    public double CenterLon => West + (East - West) * 0.5;
}

public sealed class MapLandDrawable(MapLand land) : MapPortfolioLandDrawable(land), IMapLandDrawable, IMapBuyLandPin
{
    public LandState LandState { get; set; } = land.LandState;
    public long PriceCoins { get; } = land.PriceCoins;
    public long BaseValue { get; } = land.BaseValue;
    public double Tax { get; } = land.Tax;
}
