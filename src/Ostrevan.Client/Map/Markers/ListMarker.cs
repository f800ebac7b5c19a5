/*
 * Gives list markers their placing, focus and tap handling, and leaves the look to the derived
 * class. That class builds its parts through Standing, which creates the pin, so Standing must run
 * before any call that moves, scales or focuses the marker. The root carries the position and
 * height, while the pin inside it carries the scale. Payloads reach Show only after a type check,
 * and taps reach the callback given to SetupMarker.
 */
using System.Numerics;
using Ostrevan.Client.Map.Gestures;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Markers;

/// <summary>What the five kinds of list marker share. The pin is one unit high and stands on its point.</summary>
public abstract class ListMarker<TPayload> : Component, IMarker
    where TPayload : class
{
    private const float FocusedScale = 1.2f;

    private SceneObject _pin = null!;
    private Action<IMarker>? _onClick;
    /// <summary>
    /// The scale without the focus enlargement, kept so that losing the focus can restore it at
    /// once.
    /// </summary>
    private float _baseScale;
    private bool _isFocused;
    private bool _wasPressedThroughUi;

    public float StartPositionY { get; private set; }
    public string? ClickMessageTranslationKey { get; protected set; }
    public MapMarkerData MarkerData { get; private set; }

    /// <summary>Whether the pin adds the marker's height a second time, as venue pins do.</summary>
    protected virtual bool PinRepeatsHeight => false;

    /// <summary>
    /// Only stores the values; the height takes effect when SetPositionY is called.
    /// </summary>
    public virtual void SetupMarker(MapMarkerData mapMarkerData, float positionY, Action<IMarker>? onMarkerClick) =>
        (MarkerData, StartPositionY, _onClick) = (mapMarkerData, positionY, onMarkerClick);

    public virtual void SetPositionY(float positionY)
    {
        Transform.LocalHeight = positionY;
        // The pin already rises with its root, so repeating a height of 50 puts it at 100.
        _pin.Transform.LocalHeight = PinRepeatsHeight ? positionY : 0;
    }

    public void UpdatePositionAndScale(float positionX, float positionZ, float scale)
    {
        _baseScale = scale;
        _pin.Transform.LocalScale = new Vector3(_isFocused ? scale * FocusedScale : scale);
        // The pin is centred on its root, so half its scale is added to stand its foot on the
        // point: a scale of 4 moves it by 2. The height is left as SetPositionY set it.
        Transform.LocalPosition = new Vector3(positionX, Transform.LocalHeight, positionZ + scale / 2);
    }

    public void UpdateContent(object? payload)
    {
        // A payload that is not accepted leaves the marker showing what it did.
        if (MarkerPayload.Accept<TPayload>(this, payload) is { } content)
            Show(content);
    }

    public void SetLayerIndex(int layerIndex) => Object.Layer = layerIndex;

    public void Destroy() => Object.Destroy();

    public void SetFocused(float positionY)
    {
        SetPositionY(positionY);
        // The enlargement appears with the next UpdatePositionAndScale, whereas SetUnfocused
        // shrinks the pin immediately.
        _isFocused = true;
    }

    public void SetUnfocused(float positionY)
    {
        SetPositionY(positionY);
        _isFocused = false;
        _pin.Transform.LocalScale = new Vector3(_baseScale);
    }

    protected abstract void Show(TPayload payload);

    /// <summary>The marker's root, with a pin that holds the parts and takes taps.</summary>
    protected Node Standing(params Node?[] parts)
    {
        var collider = new Collider { Size = new Vector2(MarkerArt.PinWidth, 1) };
        // Remembered at the press because the UI under the finger may be gone by the time the
        // click arrives; a tap counts only if both moments were clear of UI.
        collider.Pressed += () => _wasPressedThroughUi = MapUIPointer.IsGameObjectOverUI();
        collider.Clicked += () =>
        {
            if (!_wasPressedThroughUi && !MapUIPointer.IsGameObjectOverUI())
                _onClick?.Invoke(this);
        };
        return this.Holding(collider.Named("pin").LaidFlat().Holding(parts).AsObject(out _pin));
    }
}
