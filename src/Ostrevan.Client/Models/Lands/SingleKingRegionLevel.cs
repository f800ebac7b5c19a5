/*
 * Holds one region's king along with the region's outline and divisions, and flattens them into
 * the details that the map shows. The title is not part of this data, so the caller supplies both
 * the title and its translated text.
 */
using Ostrevan.Client.Map.Lands;

namespace Ostrevan.Client.Models.Lands;

/// <summary>The king of one region. <see cref="PlayerLands"/> and <see cref="Value"/> count that region alone.</summary>
public sealed class SingleKingRegionLevel
{
    /// <summary>
    /// Becomes Position in the map details, after conversion to a geo point.
    /// </summary>
    public Coordinates Centroid { get; init; }
    public string? Country { get; init; }
    public DateTime? FromDate { get; init; }
    public string? PlayerID { get; init; }
    public long PlayerLands { get; init; }
    public string? PlayerName { get; init; }
    public long PlayerTotalValue { get; init; }
    public long Value { get; init; }
    public string? PlayerAvatarURL { get; init; }
    public string? PlayerAvatarID { get; init; }
    public string? PlayerFrameID { get; init; }
    public long? PlayerLevel { get; init; }
    /// <summary>
    /// Required because the conversion reads both the region's id and its name from it.
    /// </summary>
    public required SingleShape SingleShape { get; init; }
    public required Divisions Divisions { get; init; }

    /// <summary>
    /// Value becomes RegionValue while PlayerTotalValue keeps its name, so the two sums must not be
    /// swapped. ShapeID receives the shape's textual ID, not its number: a shape numbered 42 gives
    /// "42".
    /// </summary>
    public static RegionKingDetails ToRegionKingDetails(
        SingleKingRegionLevel king,
        PlayerKingTitle title,
        string translatedTitle
    ) =>
        new()
        {
            PlayerTitle = title,
            PlayerTitleText = translatedTitle,
            PlayerName = king.PlayerName,
            PlayerID = king.PlayerID,
            Country = king.Country,
            FromDate = king.FromDate,
            PlayerLands = king.PlayerLands,
            PlayerTotalValue = king.PlayerTotalValue,
            RegionValue = king.Value,
            Position = king.Centroid.ToGeoPoint(),
            AvatarURL = king.PlayerAvatarURL,
            AvatarID = king.PlayerAvatarID,
            FrameID = king.PlayerFrameID,
            PlayerLevel = king.PlayerLevel,
            ShapeID = king.SingleShape.ID,
            RegionName = king.SingleShape.RegionName,
            Divisions = king.Divisions,
        };
}
