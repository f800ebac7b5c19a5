using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Map.Lands;

/// <summary>A land holder's avatar, standing on an aggregate of their lands.</summary>
public sealed class MapLandAgregateAvatar : HolderPictures
{
    public required string ID { get; set; }
    public GeoPoint Position { get; set; }
    public string? PlayerName { get; set; }
    public long Value { get; set; }
}
