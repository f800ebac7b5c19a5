namespace Ostrevan.Client.UI.Widgets.Tabs;

public sealed partial class TabLayoutElement
{
    public static readonly Template<TabLayoutElement> Template = new(
        "TabLayoutElement",
        element =>
            Ui.Area(
                    Ui.Row(
                            Ui.Picture(18).As(out element.iconImage),
                            Ui.Label(TextStyle.SmallButton).Named("Title").As(out element.titleText),
                            Ui.Box(Role.Coins, 4).Named("Indicator").Size(8).Hidden().As(out element.indicator)
                        )
                        .Gap(5)
                        .Pad(4, 0)
                        .Justify(Align.Center)
                        .Tappable()
                        .Named("Button")
                        .OnClick(element.HandleClick)
                        .As(out element.button),
                    Ui.Box(Role.Coins, 2).Named("Marker").Size(56, 3).Pin(Anchor.Bottom, y: 1).As(out element.marker)
                )
                .Grow()
    );

    private Label titleText;
    private Image iconImage;
    private Image indicator;
    private Image marker;
    private Button button;
}
