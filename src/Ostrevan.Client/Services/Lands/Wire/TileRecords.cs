namespace Ostrevan.Client.Services.Lands.Wire;

public abstract record Tile
{
    public required string id { get; init; }
    public long baseValue { get; init; }
    public required Position position { get; init; }
    public string? countryCode { get; init; }
    public required PointCoordinates center { get; init; }
    public required BoundriesCoordinates coordinates { get; init; }
    public long rent7Days { get; init; }
}

public sealed record FreeTile(
    long price,
    long priceCoins,
    double taxCoins,
    double tax,
    bool withinPurchaseDistanceLimit
) : Tile;

/// <summary>Also a row of the portfolio.</summary>
public sealed record OwnedTile(
    string? owner,
    long value,
    double multiplier,
    double sellBankTax,
    string? transactionDate
) : Tile;

public sealed record GetTilesResponse(Avatar[]? avatars, FreeTile[]? freeTiles, OwnedTile[]? assets);

public sealed record GetPortfolioResponse(OwnedTile[]? items, long totalCount);

public sealed record BuyLandResponse(long amount, Position position);

public sealed record SellLandResponse(long amount);
