namespace Ostrevan.Client.UI.Widgets.Balance;

/// <summary>A copy of the balance frame at the top of a list, which takes over once the list's own scrolls past it.</summary>
public sealed class FloatingBalanceFrame : Component
{
    /// <summary>How far, in pixels, the followed frame's middle must pass the pinned copy's before the copy shows.</summary>
    private readonly float additionalOffset = 1;

    private readonly ScrollView scrollRect;
    private readonly Node balanceFrameToFollow;

    private FloatingBalanceFrame(ScrollView scrollRect, Node balanceFrameToFollow, BalanceFrame frame) =>
        (this.scrollRect, this.balanceFrameToFollow, Frame) = (scrollRect, balanceFrameToFollow, frame);

    public BalanceFrame Frame { get; }

    private bool IsPulledPastEnd =>
        scrollRect.Content is { } content
        && content.AnchoredPosition.Y > Math.Max(content.Height - scrollRect.Rect.Height, 0);

    /// <summary>It docks at the top of its parent, which is to be the scroll view's too.</summary>
    public static FloatingBalanceFrame Create(
        ScrollView scrollRect,
        Node balanceFrameToFollow,
        bool withInventory = false
    ) =>
        Ui.Lines(BalanceFrame.Create(withInventory: withInventory).As(out var frame))
            .Named("FloatingBalanceFrame")
            .Pad(Ui.Margin, Ui.Gap)
            .On(Role.Page)
            .Touchable()
            .Dock(Anchor.Top)
            .With(new CanvasGroup { Alpha = 0, BlocksRays = false })
            .Add(new FloatingBalanceFrame(scrollRect, balanceFrameToFollow, frame));

    protected override void LateUpdate()
    {
        if (IsPulledPastEnd)
            return;

        var isPinned =
            balanceFrameToFollow.Rect.WorldBounds.Center.Y > Frame.Rect.WorldBounds.Center.Y + additionalOffset;
        var canvasGroup = RequireComponent<CanvasGroup>();
        (canvasGroup.Alpha, canvasGroup.BlocksRays) = (isPinned ? 1 : 0, isPinned);
    }
}
