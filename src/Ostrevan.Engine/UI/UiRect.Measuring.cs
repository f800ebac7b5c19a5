using System.Numerics;
using Ostrevan.Engine.Layout;

namespace Ostrevan.Engine.UI;

// What a rectangle tells a layout group about itself, and the place that the group gives it.
public sealed partial class UiRect
{
    private float? _contentWidth;
    private (float Width, float Height)? _contentHeight;
    private Vector2? _arrangedFor;
    private (Vector2 TopLeft, Vector2 Size) _slot;

    public float? FixedWidth
    {
        get;
        set => Reshape(ref field, value);
    }
    public float? FixedHeight
    {
        get;
        set => Reshape(ref field, value);
    }
    public float MinWidth
    {
        get;
        set => Reshape(ref field, value);
    }
    public float MinHeight
    {
        get;
        set => Reshape(ref field, value);
    }
    public float MaxWidth
    {
        get;
        set => Reshape(ref field, value);
    } = float.MaxValue;
    public float MaxHeight
    {
        get;
        set => Reshape(ref field, value);
    } = float.MaxValue;

    /// <summary>Outside a layout group: as wide as its content, instead of what the anchors give.</summary>
    public bool FitWidth
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Outside a layout group: as tall as its content, instead of what the anchors give.</summary>
    public bool FitHeight
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Its share of the room that the other children of a row or column leave.</summary>
    public float Flex
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Overrides the group's alignment across its direction.</summary>
    public Align? AlignSelf
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Room that a layout group keeps around it. Negative values overlap the neighbours.</summary>
    public Insets Margin
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Placed by its anchors even under a layout group.</summary>
    public bool IgnoreLayout
    {
        get;
        set
        {
            field = value;
            Parent?.InvalidateLayout();
        }
    }

    public float PreferredWidth =>
        FixedWidth ?? Limit(_contentWidth ??= Content?.MeasureWidth() ?? 0, MinWidth, MaxWidth);

    internal LayoutGroup? Group { get; set; }
    internal bool IsLaidOut => !IgnoreLayout && Object.IsActive && Parent?.Group is { Enabled: true };

    private ILayoutContent? Content => Group is { Enabled: true } ? Group : Object.GetComponent<Graphic>();
    private Vector2 SlotPivot =>
        new(Slot.TopLeft.X + Slot.Size.X * Pivot.X, -Slot.TopLeft.Y - Slot.Size.Y * (1 - Pivot.Y));

    private (Vector2 TopLeft, Vector2 Size) Slot
    {
        get
        {
            Parent!.ArrangeChildren();
            return _slot;
        }
    }

    public float PreferredHeight(float width)
    {
        if (FixedHeight is { } height)
            return height;

        if (_contentHeight?.Width != width)
            _contentHeight = (width, Content?.MeasureHeight(width) ?? 0);
        return Limit(_contentHeight.Value.Height, MinHeight, MaxHeight);
    }

    /// <summary>Forgets what was measured. Components call it when their content changes size.</summary>
    public void InvalidateLayout()
    {
        _stage.LayoutVersion++;
        Invalidate();
        for (var rect = this; rect is not null; rect = rect.IsLaidOut ? rect.Parent : null)
            (rect._contentWidth, rect._contentHeight, rect._arrangedFor) = (null, null, null);
    }

    /// <summary>Gives it its place in the parent's group, measured from the top left corner with y down.</summary>
    internal void Place(Vector2 topLeft, Vector2 size) => _slot = (topLeft, size);

    private static float Limit(float value, float min, float max) => Math.Max(min, Math.Min(value, max));

    private void ArrangeChildren()
    {
        var size = Size;
        if (_arrangedFor == size)
            return;

        _arrangedFor = size;
        Group!.Arrange(size);
    }
}
