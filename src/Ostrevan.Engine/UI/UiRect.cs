using System.Numerics;
using Ostrevan.Engine.Scenes;

namespace Ostrevan.Engine.UI;

/// <summary>
/// Where an object lies on the canvas, y up. A new one fills its parent. Under a layout group the group places it;
/// anywhere else its anchors do. Every reading is up to date, shown or not: layout is worked out on demand and cached.
/// </summary>
public sealed partial class UiRect
{
    private readonly Stage _stage = Stage.Current;
    private Vector2 _offset;
    private Vector2 _sizeDelta;
    private Vector2 _size;
    private long _resolvedIn = -1;

    internal UiRect(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public UiRect? Parent => Object.Parent?.Rect;

    public Vector2 AnchorMin
    {
        get;
        set => Reshape(ref field, value);
    }
    public Vector2 AnchorMax
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;
    public Vector2 Pivot
    {
        get;
        set => Move(ref field, value);
    } = Anchor.Center;

    /// <summary>About the pivot. A negative axis mirrors.</summary>
    public Vector2 Scale
    {
        get;
        set => Move(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees anticlockwise about the pivot.</summary>
    public float Rotation
    {
        get;
        set => Move(ref field, value);
    }

    /// <summary>Degrees about the upright axis, as when a card is flipped.</summary>
    public float RotationY
    {
        get;
        set => Move(ref field, value);
    }

    /// <summary>A displacement from wherever anchors or layout put it, for animating without disturbing either.</summary>
    public Vector2 Shift
    {
        get;
        set => Move(ref field, value);
    }

    /// <summary>
    /// The pivot's distance from the anchors, y up like everything on the canvas; under a layout group, from the parent's
    /// top left corner, so that y is negative below it.
    /// </summary>
    public Vector2 AnchoredPosition
    {
        get => IsLaidOut ? SlotPivot + Shift : _offset;
        set
        {
            if (IsLaidOut)
                Shift = value - SlotPivot;
            else
                Move(ref _offset, value);
        }
    }

    /// <summary>How much larger it is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => Size - AnchorSpan;
        set
        {
            var (old, span) = (SizeDelta, AnchorSpan);
            if (value.X != old.X && (IsLaidOut || FixedWidth is not null))
                FixedWidth = span.X + value.X;
            if (value.Y != old.Y && (IsLaidOut || FixedHeight is not null))
                FixedHeight = span.Y + value.Y;
            Reshape(ref _sizeDelta, value);
        }
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => _offset - _sizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Setting it fixes the size, whatever anchors or layout would give.</summary>
    public Vector2 Size
    {
        get
        {
            if (_resolvedIn != _stage.LayoutVersion)
            {
                _size = ResolveSize();
                _resolvedIn = _stage.LayoutVersion;
            }
            return _size;
        }
        set => (FixedWidth, FixedHeight) = (value.X, value.Y);
    }

    /// <inheritdoc cref="Size"/>
    public float Width
    {
        get => Size.X;
        set => FixedWidth = value;
    }

    /// <inheritdoc cref="Size"/>
    public float Height
    {
        get => Size.Y;
        set => FixedHeight = value;
    }

    /// <summary>Its box about its own pivot.</summary>
    public Box LocalBounds => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    /// <summary>The pivot's distance from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => PivotInParent - ParentSize * (Parent?.Pivot ?? Vector2.Zero);
        set => AnchoredPosition += value - LocalPosition;
    }

    public Matrix3x2 LocalToWorld =>
        Distortion
        * Matrix3x2.CreateTranslation(LocalPosition)
        * (Parent?.LocalToWorld ?? Matrix3x2.CreateScale(RootScale));

    /// <summary>Lower left, upper left, upper right and lower right, in screen pixels.</summary>
    public Vector2[] WorldCorners
    {
        get
        {
            var ((min, max), matrix) = (LocalBounds, LocalToWorld);
            Vector2[] corners = [min, new(min.X, max.Y), max, new(max.X, min.Y)];
            return Array.ConvertAll(corners, corner => Vector2.Transform(corner, matrix));
        }
    }

    public Box WorldBounds
    {
        get
        {
            var corners = WorldCorners;
            return new Box(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }

    internal bool IsDistorted => Scale != Vector2.One || Rotation != 0 || RotationY != 0;

    internal Matrix3x2 Distortion =>
        Matrix3x2.CreateScale(Scale.X * MathF.Cos(float.DegreesToRadians(RotationY)), Scale.Y)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));

    /// <summary>The pivot's distance from the parent's lower left corner.</summary>
    internal Vector2 PivotInParent =>
        Shift
        + (
            IsLaidOut
                ? SlotPivot + ParentSize * Anchor.TopLeft
                : ParentSize * (AnchorMin + (AnchorMax - AnchorMin) * Pivot) + _offset
        );

    private float RootScale => Object.GetComponent<Canvas>()?.ScaleFactor ?? 1;
    private Vector2 ParentSize => Parent?.Size ?? _stage.ScreenSize / RootScale;
    private Vector2 AnchorSpan => IsLaidOut ? Vector2.Zero : ParentSize * (AnchorMax - AnchorMin);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A screen point about this rectangle's pivot. It is NaN while the rectangle is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        Matrix3x2.Invert(LocalToWorld, out var inverse);
        return Vector2.Transform(world, inverse);
    }

    public bool Contains(Vector2 world) => LocalBounds.Contains(ToLocal(world));

    /// <summary>Asks for a new frame, if the object is on show.</summary>
    public void Invalidate()
    {
        if (!_stage.NeedsRedraw && Object.IsActiveInHierarchy)
            _stage.NeedsRedraw = Object.GetComponentInParents<Canvas>() is not { Enabled: false };
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        Reshape(ref _sizeDelta, max - min);
        Move(ref _offset, min + _sizeDelta * Pivot);
    }

    private Vector2 ResolveSize()
    {
        if (IsLaidOut)
            return Slot.Size;

        var anchored = AnchorSpan + _sizeDelta;
        var width = FixedWidth ?? (FitWidth ? PreferredWidth : Math.Min(anchored.X, MaxWidth));
        return new Vector2(width, FixedHeight ?? (FitHeight ? PreferredHeight(width) : anchored.Y));
    }

    private void Move<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        Invalidate();
    }

    private void Reshape<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        InvalidateLayout();
    }
}
