/*
 * Draws a coloured line between two points of the world at a fixed height. The template creates
 * the line, and Setup, called on a built marker, sets or moves its ends.
 */
using System.Numerics;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Markers;

/// <summary>The line from the agent to its destination.</summary>
public sealed class TravelMarker : Component
{
    private const float Height = 10;
    private const float Width = 3;

    /// <summary>Brings the line down to about 4 dp.</summary>
    private const float LineScale = 0.025f;

    public static readonly Template<TravelMarker> Template = new(
        nameof(TravelMarker),
        marker =>
            marker.Holding(
                new WorldLine { Width = Width, Color = MarkerArt.Teal }
                    .At(0, Height)
                    .Scaled(LineScale)
                    .As(out marker.lineRenderer)
            )
    );

    private WorldLine lineRenderer = null!;

    /// <summary>
    /// The height of both points is replaced, so the line stays level: an origin of (2, 7, 3)
    /// becomes (2, 10, 3).
    /// </summary>
    public void Setup(Vector3 origin, Vector3 destination) =>
        lineRenderer.Ends = (origin with { Y = Height }, destination with { Y = Height });
}
