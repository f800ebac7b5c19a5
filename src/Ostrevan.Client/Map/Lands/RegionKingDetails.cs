using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Map.Lands;

public enum PlayerKingTitle
{
    President,
    Governor,
    Mayor,
}

/// <summary>A region's numbers within its country, as far down as it goes.</summary>
public sealed record Divisions(long? FirstLevel, long? SecondLevel, long? ThirdLevel);

public sealed class RegionKingDetails : HolderPictures
{
    /// <summary>The region's centroid, where the king's avatar stands.</summary>
    public GeoPoint Position { get; init; }
    public required Divisions Divisions { get; init; }
    public PlayerKingTitle PlayerTitle { get; init; }
    public string? PlayerTitleText { get; init; }
    public string? PlayerName { get; init; }
    public string? PlayerID { get; init; }
    public string? Country { get; init; }
    public string? RegionName { get; init; }

    /// <summary>The king's title and the region's name, as the server gives it, ready for a label.</summary>
    public string TitleOfRegion => $"{PlayerTitleText} {Markup.Literal(RegionName)}";
    public DateTime? FromDate { get; init; }

    /// <summary>How many lands the king has in the region.</summary>
    public long PlayerLands { get; init; }
    public long PlayerTotalValue { get; init; }

    /// <summary>What the king's lands in the region are worth.</summary>
    public long RegionValue { get; init; }
    public required string ShapeID { get; init; }
}
