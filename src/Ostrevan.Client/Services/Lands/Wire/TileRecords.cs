using Newtonsoft.Json;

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

public record OwnedTile(string? owner, long value, double multiplier, double sellBankTax, string? transactionDate)
    : Tile
{
    /// <summary>Whether the player stands close enough to make an offer on it; a server that leaves it out lets any offer go.</summary>
    public bool? withinPurchaseDistanceLimit { get; init; }
}

public sealed record GetTilesResponse(Avatar[]? avatars, FreeTile[]? freeTiles, OwnedTile[]? assets);

/// <summary>A land of the player's portfolio: an owned tile by another name.</summary>
public sealed record PortfolioItem(
    string? owner,
    long value,
    double multiplier,
    double sellBankTax,
    string? transactionDate
) : OwnedTile(owner, value, multiplier, sellBankTax, transactionDate);

public sealed record GetPortfolioResponse(PortfolioItem[]? items, long totalCount);

public sealed record BuyLandResponse(long amount, Position position);

public sealed record SellLandResponse(long amount);

public sealed record GetTilesRequest(double lat, double lon, double playerLat, double playerLon, int span);

public sealed record BuyLandRequest(double playerLat, double playerLon, Position position, string currency);

/// <summary>Only the position names the tile; the loose row and column go out as zeros.</summary>
public sealed record SellLandRequest(Position position, long row = 0, long col = 0);

public static class GetPlayerValuation
{
    public sealed record Request(string? playerId);

    public sealed record Response(
        [property: JsonProperty("count")] long TilesCount,
        [property: JsonProperty("value")] long TilesValue
    );
}
