using System.Numerics;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Timing;
using Ostrevan.Engine.UI;

namespace Ostrevan.Engine.Controls;

public enum MovementType
{
    Unrestricted,
    Elastic,
    Clamped,
}

/// <summary>A window onto content that is dragged, flung or wheeled. The content hangs from the window's top left corner.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float RubberBand = 0.55f;
    private const float WheelStep = 270;
    private const float WheelFriction = 12;
    private const float StopSpeed = 10;

    private Vector2 _grabPoint;
    private Vector2 _grabPosition;
    private Vector2 _lastPosition;
    private (Vector2 Position, Vector2 Content, Vector2 Window) _reported;
    private bool _isWheeling;

    /// <summary>Carries the normalized position, after the content moved or changed its size.</summary>
    public event Action<Vector2>? ValueChanged;

    public UiRect Content { get; set; } = null!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public MovementType MovementType { get; set; } = MovementType.Elastic;

    /// <summary>About the seconds that overstretched content takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that a fling keeps after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>A thumb, stretched over the share of its parent's height that the window shows.</summary>
    public UiRect? Scrollbar { get; set; }

    public Vector2 Velocity { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>The content's anchored position: y grows as it scrolls down, and x falls as it scrolls right.</summary>
    public Vector2 Position
    {
        get => Content.AnchoredPosition;
        set => Content.AnchoredPosition = value;
    }

    /// <summary>How much larger the content is than the window.</summary>
    public Vector2 Range => Vector2.Max(Content.Size - Rect.Size, Vector2.Zero);

    /// <summary>0 at the left and 1 at the right.</summary>
    public float HorizontalNormalizedPosition
    {
        get => Share(-Position.X, Range.X);
        set => JumpTo(Position with { X = -value * Range.X });
    }

    /// <summary>1 at the top and 0 at the bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => 1 - Share(Position.Y, Range.Y);
        set => JumpTo(Position with { Y = (1 - value) * Range.Y });
    }

    public Vector2 NormalizedPosition => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);

    /// <summary>What the finger's speed is multiplied by when it lets go, given the content's travel in the last frame.</summary>
    protected virtual float FlingFactor(Vector2 travel) => 1;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = Vector2.Zero;

    public void JumpTo(Vector2 position)
    {
        Position = _lastPosition = position;
        StopMovement();
    }

    /// <summary>Jumps so that a descendant is in the middle of the window, as far as the content allows.</summary>
    public void Reveal(UiRect item) =>
        JumpTo(Clamp(Position + (Rect.LocalBounds.Center - Rect.ToLocal(item.WorldBounds.Center)) * Axes));

    public virtual bool WantsDrag(PointerEvent pointer) => pointer.IsSideways ? Horizontal : Vertical;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        (IsDragging, _isWheeling) = (true, false);
        Regrab(pointer.Position - pointer.Delta);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        var wanted = _grabPosition + (Rect.ToLocal(pointer.Position) - _grabPoint) * Axes;
        var (allowed, window) = (Clamp(wanted), Vector2.Max(Rect.Size, Vector2.One));
        var excess = wanted - allowed;
        Position =
            MovementType == MovementType.Elastic
                ? allowed + excess * RubberBand / (Vector2.Abs(excess) * RubberBand / window + Vector2.One)
                : allowed;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual bool WantsWheel(PointerEvent pointer) => WheelPush(pointer) * Range != Vector2.Zero;

    public void OnWheel(PointerEvent pointer)
    {
        Velocity = (_isWheeling ? Velocity : Vector2.Zero) + WheelPush(pointer) * WheelStep * WheelFriction;
        _isWheeling = true;
    }

    protected override void OnAttach()
    {
        this.Touchable();
        if (GetComponent<Clip>() is null)
            Object.Add<Clip>();
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    /// <summary>Goes on with the drag as if it had begun at this screen point, with the content where it is now.</summary>
    protected void Regrab(Vector2 point) => (_grabPoint, _grabPosition) = (Rect.ToLocal(point), Position);

    protected override void LateUpdate()
    {
        var seconds = Math.Max(Time.Delta, 0.001f);
        if (!IsDragging)
            Coast(seconds);
        else if (Inertia)
        {
            var travel = Position - _lastPosition;
            Velocity = Vector2.Lerp(Velocity, travel * FlingFactor(travel) / seconds, Math.Min(seconds * 10, 1));
        }

        _lastPosition = Position;
        if (_reported == (Position, Content.Size, Rect.Size))
            return;

        _reported = (Position, Content.Size, Rect.Size);
        ShowScrollbar();
        OnValueChanged(NormalizedPosition);
    }

    /// <summary>Tells the listeners of <see cref="ValueChanged"/> where the content now stands.</summary>
    protected virtual void OnValueChanged(Vector2 normalizedPosition) => ValueChanged?.Invoke(normalizedPosition);

    private static float Share(float travelled, float range) =>
        range > 0.01f ? travelled / range
        : travelled > 0.01f ? 1
        : 0;

    private Vector2 WheelPush(PointerEvent pointer) =>
        new Vector2(Vertical ? -pointer.Wheel.X : pointer.Wheel.Y - pointer.Wheel.X, -pointer.Wheel.Y) * Axes;

    // Content held at its right edge, as a row that runs from the right is, starts there and moves right to show more.
    private Vector2 Clamp(Vector2 position) =>
        MovementType == MovementType.Unrestricted ? position
        : Content.Pivot.X >= 1 ? Vector2.Clamp(position, Vector2.Zero, Range)
        : Vector2.Clamp(position, new Vector2(-Range.X, 0), new Vector2(0, Range.Y));

    private void Coast(float seconds)
    {
        var allowed = Clamp(Position);
        if (Position != allowed && MovementType == MovementType.Elastic && !_isWheeling)
        {
            SpringTo(allowed, seconds);
            return;
        }

        Velocity *=
            _isWheeling ? MathF.Exp(-WheelFriction * seconds)
            : Inertia ? MathF.Pow(DecelerationRate, seconds)
            : 0;
        if (Velocity.Length() < StopSpeed)
            StopMovement();

        var next = Position + Velocity * Axes * seconds;
        if (next != Clamp(next) && (_isWheeling || MovementType == MovementType.Clamped))
            JumpTo(Clamp(next));
        else
            Position = next;
        _isWheeling &= Velocity != Vector2.Zero;
    }

    /// <summary>One step of a critically damped spring.</summary>
    private void SpringTo(Vector2 rest, float seconds)
    {
        var stiffness = 2 / Elasticity;
        var (offset, decay) = (Position - rest, MathF.Exp(-stiffness * seconds));
        var push = (Velocity + offset * stiffness) * seconds;
        Velocity = (Velocity - push * stiffness) * decay;
        Position = rest + (offset + push) * decay;
        if (Vector2.Distance(Position, rest) < 0.5f && Velocity.Length() < StopSpeed)
            JumpTo(rest);
    }

    private void ShowScrollbar()
    {
        if (Scrollbar is null)
            return;

        var shown = Math.Clamp(Rect.Height / Math.Max(Content.Height, 1), 0.06f, 1);
        var bottom = Math.Clamp(VerticalNormalizedPosition, 0, 1) * (1 - shown);
        Scrollbar.AnchorMin = Scrollbar.AnchorMin with { Y = bottom };
        Scrollbar.AnchorMax = Scrollbar.AnchorMax with { Y = bottom + shown };
        Scrollbar.Object.IsActive = shown < 1;
    }
}
