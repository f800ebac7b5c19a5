namespace Ostrevan.Engine.Input;

// An event goes to the nearest object at or above the hit that has such a handler, and there to all of them.

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Also sent when a drag elsewhere takes the touch away.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>Sent to every object above the hit, while a finger is down.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

public interface IDragHandler
{
    /// <summary>Answering false leaves the drag to a handler further up, which is how scroll views nest.</summary>
    bool WantsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}

public interface IWheelHandler
{
    bool WantsWheel(PointerEvent pointer) => true;

    void OnWheel(PointerEvent pointer);
}
