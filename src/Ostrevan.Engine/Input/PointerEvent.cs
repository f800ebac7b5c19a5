using System.Numerics;
using Ostrevan.Engine.Scenes;

namespace Ostrevan.Engine.Input;

/// <summary>One touch, from press to release, or one turn of the wheel. Points are in screen pixels, y up.</summary>
public sealed class PointerEvent
{
    public Vector2 PressPosition { get; init; }
    public Vector2 Position { get; set; }
    public Vector2 Delta { get; set; }
    public Vector2 Wheel { get; init; }

    /// <summary>The front-most ray target under the pointer now.</summary>
    public SceneObject? Hit { get; set; }

    /// <summary>The object that took the press, while it can still be clicked.</summary>
    public SceneObject? Pressed { get; set; }
    public SceneObject? Dragged { get; set; }

    public Vector2 Travel => Position - PressPosition;
    public bool IsSideways => Math.Abs(Travel.X) > Math.Abs(Travel.Y);
}
