/*
 * Gives the map narrow views of a land, one set for pins and one for drawing by its bounds, in
 * which only LandState can be set. The records carry the same values unchanged.
 */
namespace Ostrevan.Client.Map.Lands;

public interface IMapPortfolioLandPin
{
    string LandID { get; }
}

public interface IMapBuyLandPin
{
    string LandID { get; }
    long PriceCoins { get; }
    LandState LandState { get; }
    long BaseValue { get; }
    double Tax { get; }
}

public interface IMapPortfolioLandDrawable
{
    string LandID { get; }
    double West { get; }
    double South { get; }
    double East { get; }
    double North { get; }
}

public interface IMapLandDrawable : IMapPortfolioLandDrawable
{
    LandState LandState { get; set; }
}

public sealed record MapPortfolioLandPin(string LandID) : IMapPortfolioLandPin;

public sealed record MapBuyLandPin(string LandID, long PriceCoins, LandState LandState, long BaseValue, double Tax)
    : IMapBuyLandPin;

public sealed record LandRowCol(long Col, long Row)
{
    /// <summary>
    /// The row comes first although the constructor takes the column first: Col 7 and Row 12 give
    /// "12_7".
    /// </summary>
    public string LandID => FormattableString.Invariant($"{Row}_{Col}");
}
