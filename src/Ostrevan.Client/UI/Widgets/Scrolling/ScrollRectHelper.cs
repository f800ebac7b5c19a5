/*
 * Gates the CustomScrollRect on its own object: blocking turns both axes off and silences the drag
 * events, and unblocking restores only the axes that the two init flags permit. With the default
 * flags that means sideways scrolling alone.
 */
namespace Ostrevan.Client.UI.Widgets.Scrolling;

/// <summary>Switches the scroll view on its object on and off, and reports the drags that it allows.</summary>
public sealed class ScrollRectHelper : Component
{
    private bool _isSwipeEnabled = true;

    public event Action? OnBeginDragAction;
    public event Action? OnEndDragAction;

    public bool horizontalScroll { get; init; } = true;
    public bool verticalScroll { get; init; }
    public CustomScrollRect GetScrollRect => field ??= RequireComponent<CustomScrollRect>();

    public void BlockScroll() => Allow(false);

    public void UnblockScroll() => Allow(true);

    protected override void Awake()
    {
        // The lambda reads the event at each drag, so listeners added after Awake are heard too.
        GetScrollRect.OnBeginDragging += () => Report(OnBeginDragAction);
        GetScrollRect.OnEndDragging += () => Report(OnEndDragAction);
    }

    private void Allow(bool allowed)
    {
        _isSwipeEnabled = allowed;
        GetScrollRect.Horizontal = allowed && horizontalScroll;
        GetScrollRect.Vertical = allowed && verticalScroll;
    }

    private void Report(Action? listeners)
    {
        if (_isSwipeEnabled)
            listeners?.Invoke();
    }
}
