/*
 * Gives the player, the agent, the destination and the journey one marker each, on top of the
 * base's showing, moving and hiding. Setup fills a marker and makes it hidden if there is none
 * yet, so it may come before or after Show and SetLocation.
 */
using System.Numerics;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Map.Spawners;

public sealed class PlayerPositionSpawner() : SingleSpawner<PlayerMarker>(PlayerMarker.Template)
{
    public GeoPoint PlayerLocation => Location;

    public SceneObject MarkerObject => Marker.Object;

    /// <summary>The ground under the marker while it stands on the map, which the countries' names leave free.</summary>
    public (Vector2 From, Vector2 To)? Footprint =>
        IsShown && Marker.Object.IsActiveInHierarchy ? Marker.Footprint : null;

    public void ShowPlayerPosition(bool show) => Show(show);

    public void SetPlayerLocation(double lat, double lon) => SetLocation(new(lat, lon));

    public void Setup(
        Sprite? avatar,
        List<Sprite>? frames,
        List<Sprite>? blinkImages,
        long level,
        bool isAnimated,
        bool isBlinkAnimated,
        decimal currentValue,
        decimal nextLevelValue
    ) =>
        Marker.UpdateContent(
            new PlayerMarker.Payload
            {
                Avatar = avatar,
                FrameImages = frames,
                BlinkImages = blinkImages,
                IsAnimated = isAnimated,
                IsBlinkAnimation = isBlinkAnimated,
                Level = level,
                CurrentValue = currentValue,
                NextLevelValue = nextLevelValue,
            }
        );
}

public sealed class PropertyAgentSpawner() : SingleSpawner<AgentMarker>(AgentMarker.Template)
{
    public void Setup(Sprite? agent, bool isVip, float travelTimeBonus) =>
        Marker.UpdateContent(agent, isVip, travelTimeBonus);
}

public sealed class DestinationMarkerSpawner() : SingleSpawner<DestinationMarker>(DestinationMarker.Template);

public sealed class TravelMarkerSpawner() : SingleSpawner<TravelMarker>(TravelMarker.Template)
{
    /// <summary>
    /// Kept in degrees, because each zoom or move of the map needs it projected afresh.
    /// </summary>
    private GeoPoint destination;

    public void SetLocation(GeoPoint origin, GeoPoint destination)
    {
        // Stored first, since SetLocation calls Place at once while the marker is shown, and Place
        // would otherwise still use the previous destination.
        this.destination = destination;
        SetLocation(origin);
    }

    /// <summary>
    /// The base projects only the origin, so the other end is projected here, and both follow the
    /// map together.
    /// </summary>
    protected override void Place(Vector3 point) => Marker.Setup(point, abstractMap.GeoToWorld(destination));
}
