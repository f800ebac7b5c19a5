using System.Numerics;
using Ostrevan.Engine.Scenes;

namespace Ostrevan.Engine.World;

/// <summary>A box on the ground that rays hit. It hears the finger whether or not there is UI above it.</summary>
public sealed class Collider : Component
{
    public event Action? Pressed;

    /// <summary>The finger went down on the collider and was lifted on it.</summary>
    public event Action? Clicked;

    /// <summary>East and north, in the object's own units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Center { get; set; }

    /// <summary>A collider that lies under every point.</summary>
    public static Collider Boundless() => new() { Size = new Vector2(float.PositiveInfinity) };

    internal bool Covers(Vector2 ground, in Placement place) =>
        Vector2.LessThanAll(Vector2.Abs(ground - place.ToGround(Center)), Vector2.Abs(Size * place.Scale) / 2);

    internal void Press() => Pressed?.Invoke();

    internal void Release(bool isOnIt)
    {
        if (isOnIt)
            Clicked?.Invoke();
    }
}
