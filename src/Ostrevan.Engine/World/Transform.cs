using System.Numerics;
using Ostrevan.Engine.Scenes;

namespace Ostrevan.Engine.World;

/// <summary>
/// An object's place in the flat world: x runs east, z north, and y is the height, which only orders drawing and picking.
/// Heights add up and are never scaled.
/// </summary>
public sealed class Transform
{
    private readonly SceneObject _owner;

    internal Transform(SceneObject owner) => _owner = owner;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }
    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>Lays the object down like a card: its scale and all below it then take y for north and z for depth.</summary>
    public bool IsLaidFlat
    {
        get;
        set => Change(ref field, value);
    }

    public float LocalHeight
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    public Vector3 Position
    {
        get => Placement.Position;
        set => LocalPosition = ParentPlacement.ToLocal(value);
    }

    public Placement Placement => ParentPlacement.Below(this);

    private Placement ParentPlacement => _owner.Parent?.Transform.Placement ?? Placement.Origin;

    /// <summary>Moves the object under another and leaves it where it is, as large as it is.</summary>
    public void SetParentInPlace(Node parent)
    {
        var (position, outerScale) = (Position, ParentPlacement.Scale);
        _owner.SetParent(parent);
        var ratio = outerScale / ParentPlacement.Scale;
        LocalScale *= Placement.IsFlat ? new Vector3(ratio, 1) : new Vector3(ratio.X, 1, ratio.Y);
        Position = position;
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        _owner.Rect.Invalidate();
    }
}
