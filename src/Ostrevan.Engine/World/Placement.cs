using System.Numerics;

namespace Ostrevan.Engine.World;

/// <summary>Where an object ends up once its ancestors are counted in. The scale is along east and north.</summary>
public readonly record struct Placement(Vector3 Position, Vector2 Scale, bool IsFlat)
{
    public static readonly Placement Origin = new(Vector3.Zero, Vector2.One, false);

    public Vector2 Ground => new(Position.X, Position.Z);

    /// <summary>The point on the ground that lies so far east and north in the object's own units.</summary>
    public Vector2 ToGround(Vector2 local) => Ground + local * Scale;

    internal Placement Below(Transform? child)
    {
        if (child is null)
            return this;

        var (local, scale, isFlat) = (child.LocalPosition, child.LocalScale, IsFlat || child.IsLaidFlat);
        var offset = IsFlat ? new Vector3(local.X, -local.Z, local.Y) : local;
        return new(
            Position + offset * new Vector3(Scale.X, 1, Scale.Y),
            Scale * new Vector2(scale.X, isFlat ? scale.Y : scale.Z),
            isFlat
        );
    }

    internal Vector3 ToLocal(Vector3 world)
    {
        var offset = (world - Position) / new Vector3(Scale.X, 1, Scale.Y);
        return IsFlat ? new Vector3(offset.X, offset.Z, -offset.Y) : offset;
    }
}
