/*
 * Builds the scene objects of a tab button, by two ways that share Build. Template makes a button
 * with a hidden picture and an unfilled label, which Setup fills in later, while Create hands
 * Build a ready icon and title. Build assigns the fields through its out arguments, so it has to
 * run before Setup, Select or Deselect touches them.
 */
namespace Ostrevan.Client.UI.Widgets.Tabs;

public sealed partial class TabLayoutElement
{
    public static readonly Template<TabLayoutElement> Template = new(
        "TabLayoutElement",
        element => Build(element, Ui.Picture(18).Hidden(), Ui.Label(TextStyle.SmallButton))
    );

    private Label titleText;
    private Image iconImage;
    private Image indicator;
    private Image titleBackgroundImage;
    private Button button;

    /// <summary>A tab button that carries its own title and icon, for a screen that lays out its tabs itself.</summary>
    public static TabLayoutElement Create(string name, string titleKey, Glyph glyph)
    {
        var element = new TabLayoutElement();
        Build(element, Ui.Icon(glyph, Role.OnDark, 18), Ui.Text(titleKey, TextStyle.SmallButton))
            .Named(name)
            .Add(element);
        // Unmarked until the screen marks the tab on show.
        element.Deselect();
        return element;
    }

    /// <summary>
    /// The marker bar starts visible and the indicator dot hidden, so a new button looks chosen
    /// until Deselect is called on it, as both Create and TabLayout do.
    /// </summary>
    private static SceneObject Build(TabLayoutElement element, Image icon, Label title) =>
        Ui.Area(
                Ui.Row(
                        icon.As(out element.iconImage),
                        title.Named("Title").As(out element.titleText),
                        Ui.Box(Role.Coins, 4).Named("Indicator").Size(8).Hidden().As(out element.indicator)
                    )
                    .Gap(5)
                    .Pad(4, 0)
                    .Justify(Align.Center)
                    .Tappable()
                    .Named("Button")
                    .OnClick(element.HandleClick)
                    .As(out element.button),
                Ui.Box(Role.Coins, 2)
                    .Named("Marker")
                    .Size(56, 3)
                    .Pin(Anchor.Bottom, y: 1)
                    .As(out element.titleBackgroundImage)
            )
            .Grow();
}
