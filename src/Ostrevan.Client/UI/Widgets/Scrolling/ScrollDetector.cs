/*
 * Turns the IDragHandler callbacks on its object into events, handing the listeners the same
 * pointer event. A drag that nobody listens to passes without effect, and no answer goes back to
 * the caller.
 */
using Ostrevan.Engine.Input;

namespace Ostrevan.Client.UI.Widgets.Scrolling;

/// <summary>Reports the drags on its object as events.</summary>
public sealed class ScrollDetector : Component, IDragHandler
{
    public event Action<PointerEvent>? OnBeginDragging;
    public event Action<PointerEvent>? OnDragging;
    public event Action<PointerEvent>? OnEndDragging;

    public void OnBeginDrag(PointerEvent pointer) => OnBeginDragging?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => OnDragging?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => OnEndDragging?.Invoke(pointer);

    protected override void OnAttach() => this.Touchable();
}
