/*
 * Carries one owner's lands as a single map shape, with the boosts placed on it and the owner's
 * name and pictures. The geometry and total are fixed at construction, while the avatar, frame and
 * level can be filled in later.
 */
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Map.Lands;

public sealed record LandAggregateBoost(float BoostValue, double Lat, double Lon);

/// <summary>All the lands of one owner, whose player id is the shape's id.</summary>
public sealed class MapLandAggregate : MapShape, IAvatar, IFrame
{
    public List<LandAggregateBoost> Boosts { get; init; } = [];
    public List<List<List<GeoPoint>>> MultiPolygonVector2d { get; init; } = [];
    public string? PlayerName { get; init; }
    public long TotalValue { get; init; }
    public string? AvatarID { get; set; }
    public string? AvatarURL { get; set; }
    public Sprite? AvatarSprite { get; set; }
    public long? PlayerLevel { get; set; }
    public string? FrameID { get; set; }
    public Sprite? FrameSprite { get; set; }
}
