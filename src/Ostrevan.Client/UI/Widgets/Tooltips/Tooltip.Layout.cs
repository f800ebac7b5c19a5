namespace Ostrevan.Client.UI.Widgets.Tooltips;

public partial class Tooltip
{
    /// <summary>Above the popups and below the toasts.</summary>
    private const int SortOrder = 200;
    private const float BeyondAnyScreen = 4000;
    private const float BubblePadding = 10 * Ui.Dp;

    public static readonly Template<Tooltip> Template = new("Tooltip", tooltip => tooltip.Layout());

    private Button overlay;
    private Image arrow;
    private SceneObject _textArea;

    protected SceneObject TooltipBubble { get; private set; }
    protected Label TooltipText { get; private set; }

    protected static Label Line() => Ui.Label(TextStyle.Caption with { Size = 13, Role = Role.OnDark });

    protected SceneObject Layout()
    {
        arrow = Ui.Box(Role.Toast, 2)
            .Named("TooltipArrow")
            .Size(12)
            .Pin(Anchor.Center)
            .Set(square => square.Rect.Rotation = 45);
        TooltipText = Line();
        // A text taller than the bubble may be is cut at the bubble's foot.
        _textArea = Ui.Lines(TooltipText).Named("TooltipTextArea").With(new Clip());
        TooltipBubble = Ui.Column(arrow, _textArea)
            .Named("TooltipBubble")
            .Gap(2)
            .Pad(Ui.Margin, BubblePadding / Ui.Dp)
            .On(Role.Toast, 10)
            // Placed from the target's left edge in every language, as the placing measures it.
            .PinAsPlaced(Anchor.BottomLeft)
            .Hidden();
        return Ui.Area(
                new Button()
                    .Named("Overlay")
                    .Size(BeyondAnyScreen)
                    .Pin(Anchor.Center)
                    .OnClick(CloseTooltip)
                    .Hidden()
                    .As(out overlay),
                TooltipBubble
            )
            .Fill()
            .With(new Canvas { OverrideSorting = true, SortOrder = SortOrder });
    }
}
