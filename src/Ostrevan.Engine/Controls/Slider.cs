using System.Numerics;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.UI;

namespace Ostrevan.Engine.Controls;

/// <summary>
/// A value chosen along a track, bottom to top or from the side the language is read from: left to right, or right to
/// left in a language written from the right, as its fill grows.
/// </summary>
public class Slider : Control, IDragHandler
{
    private double _value;
    private bool _pressMoved;

    public event Action<double>? ValueChanged;

    /// <summary>A tap on the step the value already stands on, which changes nothing and so raises no change.</summary>
    public event Action<double>? Reselected;

    public double Min
    {
        get;
        set => Rebound(ref field, value);
    }
    public double Max
    {
        get;
        set => Rebound(ref field, value);
    } = 1;
    public bool WholeNumbers
    {
        get;
        set => Rebound(ref field, value);
    }
    public bool IsVertical { get; init; }
    public Image? Fill { get; set; }

    /// <summary>Slides across its parent, which is the track.</summary>
    public UiRect? Handle { get; set; }

    public double Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    public float NormalizedValue => Max > Min ? (float)((_value - Min) / (Max - Min)) : 0;

    public void SetSilently(double value)
    {
        _value = Math.Max(Min, Math.Min(WholeNumbers ? Math.Round(value) : value, Max));
        ShowState();
    }

    /// <summary>Sets the bounds and the value together.</summary>
    public void SetSilently(double value, double min, double max)
    {
        var listeners = ValueChanged;
        ValueChanged = null;
        (Min, Max, Value) = (min, max, value);
        ValueChanged = listeners;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var before = _value;
        OnDrag(pointer);
        _pressMoved = _value != before;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (CanInteract && !_pressMoved)
            Reselected?.Invoke(_value);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!CanInteract)
            return;

        var track = Handle?.Parent ?? Rect;
        var share = (track.ToLocal(pointer.Position) - track.LocalBounds.Min) / track.Size;
        Value = double.Lerp(Min, Max, IsVertical ? share.Y : Along(share.X));
    }

    protected override void ShowState()
    {
        Fill?.FillAmount = NormalizedValue;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = IsVertical
                ? new Vector2(0.5f, NormalizedValue)
                : new Vector2(Along(NormalizedValue), 0.5f);
    }

    /// <summary>A share of the way from the left edge as a share of the way from the start, and back.</summary>
    private static float Along(float share) => ReadingDirection.Current.IsRightToLeft ? 1 - share : share;

    private void Rebound<T>(ref T field, T value)
    {
        field = value;
        Value = _value;
    }
}
