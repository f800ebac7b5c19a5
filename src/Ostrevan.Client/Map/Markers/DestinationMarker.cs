/*
 * Stands one flag picture on the map at 140, ten less than the agent's portrait, so the agent
 * stays on top.
 */
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Markers;

/// <summary>The flag that the agent is heading for.</summary>
public sealed class DestinationMarker : Component
{
    private const float BelowAgent = 140;

    public static readonly Template<DestinationMarker> Template = new(
        nameof(DestinationMarker),
        marker => marker.Holding(MarkerArt.Picture("map/destination", 1, y: 0.44f).At(0, BelowAgent))
    );
}
