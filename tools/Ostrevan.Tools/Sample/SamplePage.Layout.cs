/*
 * Lays out a page that shows the engine's controls together: pictures, rich text, a button, a
 * toggle, a slider, a text field and a long scrolling list. The template's builder puts the page
 * together from small methods, each returning one piece of the tree. Those that make a control the
 * page must reach later are instance methods and store it in a field through an out argument,
 * while the purely decorative ones are static. The fields are therefore set only once the builder
 * has run.
 */
namespace Ostrevan.Tools.Sample;

public sealed partial class SamplePage
{
    /// <summary>
    /// Every row is built along with the page, so this number bears directly on how much the page
    /// costs to open.
    /// </summary>
    private const int Rows = 100;

    /// <summary>
    /// Static fields are initialised in the order they are written, so the colours stand above the
    /// template whose builder uses them.
    /// </summary>
    private static readonly Color Paper = Color.Parse("#F4F1EA");
    private static readonly Color Well = Color.Parse("#ECE7DC");
    private static readonly Color Ink = Color.Parse("#16222E");
    private static readonly Color Faint = Color.Parse("#5B6B79");
    private static readonly Color Teal = Color.Parse("#0F6168");
    private static readonly Color Gold = Color.Parse("#F5B731");

    /// <summary>
    /// The builder fills these fields while it makes the tree; until then they are null.
    /// </summary>
    private Label status;
    private Button countButton;
    private Toggle toggle;
    private Image tick;
    private Slider slider;
    private TextField nameField;

    /// <summary>
    /// The builder receives the page it is to fill, which is how a static template can set the
    /// private fields of an instance. The list comes last and grows, so it takes the height that
    /// the pieces above it leave.
    /// </summary>
    public static readonly Template<SamplePage> Template = new(
        "SamplePage",
        page =>
            new ColumnLayout()
                .With(new Canvas())
                .With(new Image { Color = Paper })
                .Pad(12)
                .Gap(10)
                .Holding(
                    new Label
                    {
                        Text = "Try the controls",
                        Color = Teal,
                        FontSize = 57,
                        Weight = 700,
                    }.As(out page.status),
                    Pictures(),
                    Card(new ColumnLayout()).Holding(RichText(), page.Controls(), page.NameField()),
                    List()
                )
    );

    /// <summary>
    /// Sets the ways of drawing an image side by side: a sprite in its own colours, a glyph tinted
    /// by Color, a gradient and an outline without any sprite. Only the gradient bar grows, taking
    /// the width left between the pictures of fixed size.
    /// </summary>
    private static RowLayout Pictures() =>
        Card(new RowLayout())
            .Holding(
                new Image { Sprite = Sprite.Load("orwick/hello") }.Size(56),
                new Image { Sprite = Sprite.Load("common/coin") }.Size(40),
                new Image { Sprite = Sprite.Load("glyph:HomeCity"), Color = Teal }.Size(40),
                new Image
                {
                    Color = Gold,
                    GradientEnd = Teal,
                    Radius = Corners.Round,
                }
                    .Height(24)
                    .Grow(),
                new Image
                {
                    Color = Teal,
                    Outline = 6,
                    Radius = Corners.Top(36),
                }.Size(40)
            );

    /// <summary>
    /// Sheet holds a single sprite, the coin, so 0 is the only index the sprite tag in the text can
    /// name. Ink colours what the text does not colour itself.
    /// </summary>
    private static Label RichText() =>
        new()
        {
            Text =
                "<b>Bold</b>, <i>slanted</i>, <u>underlined</u> and <#C93D33>coloured</color> text wraps, takes a <sprite=0> in its stride, and speaks Ελληνικά, العربية and 🦉🇪🇸.",
            Color = Ink,
            Sheet = [Sprite.Load("common/coin")],
        };

    /// <summary>
    /// The tick starts disabled, in step with a toggle that is not given a value. Nothing here ties
    /// the two together: the tick goes to a field of its own, through which it can be shown.
    /// </summary>
    private RowLayout Controls() =>
        new RowLayout()
            .Gap(16)
            .Holding(
                new Image
                {
                    Color = Teal,
                    Radius = 36,
                    Lip = 9,
                }
                    .Named("CountButton")
                    .Size(96, 44)
                    .With(new Button(), out countButton)
                    .Holding(
                        new Label
                        {
                            Text = "Count",
                            Weight = 700,
                            Align = Align.Center,
                        }
                    ),
                new Image { Color = Well, Radius = 24 }
                    .Named("Toggle")
                    .Size(32)
                    .With(new Toggle(), out toggle)
                    .Holding(
                        new Image
                        {
                            Sprite = Sprite.Load("glyph:CheckBold"),
                            Color = Teal,
                            Enabled = false,
                        }
                            .Fill(4, 4, 4, 4)
                            .As(out tick)
                    ),
                Slider()
            );

    /// <summary>
    /// The track's inset of 11 is half the handle's 22, so a handle centred on either end of the
    /// track still lies within the slider. Change one and the other has to follow.
    /// </summary>
    private Slider Slider()
    {
        var fill = new Image { Color = Teal, Radius = Corners.Round };
        var handle = new Image { Color = Gold, Radius = Corners.Round }
            .Size(22)
            .Pin(Anchor.Center);
        var track = new Image { Color = Well, Radius = Corners.Round }
            .Height(6)
            .Dock(Anchor.Center, inset: 11)
            .Holding(fill, handle);
        // The initialiser runs in written order, so Value is set when Max is already 10 and the
        // fill and handle are known.
        return new Slider
        {
            Max = 10,
            WholeNumbers = true,
            Fill = fill,
            Handle = handle.Rect,
            Value = 4,
        }
            .Named("Slider")
            .Height(44)
            .Grow()
            .Holding(track)
            .As(out slider);
    }

    /// <summary>
    /// The hint and the typed text lie over each other in the same place. Both are made first
    /// because each is needed twice, as a child of the layout and as a part the text field works
    /// with.
    /// </summary>
    private OverlayLayout NameField()
    {
        var text = new EditableLabel { Color = Ink };
        var hint = new Label { Text = "Your name", Color = Faint };
        return new OverlayLayout()
            .Named("NameField")
            .With(new Image { Color = Well, Radius = 36 })
            .Pad(12)
            .Holding(hint, text)
            .With(
                new TextField
                {
                    Display = text,
                    Placeholder = hint,
                    CharacterLimit = 40,
                },
                out nameField
            );
    }

    /// <summary>
    /// The rows are passed on twice: Content tells the scroll view what to move, and Holding makes
    /// them its children. Clip cuts off what reaches beyond the view.
    /// </summary>
    private static ScrollView List()
    {
        var rows = new ColumnLayout().Gap(8).Dock(Anchor.Top).Holding(Enumerable.Range(1, Rows).Select(Row));
        return new ScrollView { Content = rows.Rect }
            .Named("List")
            .With(new Clip())
            .Touchable()
            .Grow()
            .Holding(rows);
    }

    /// <summary>
    /// The figures follow from the number, which makes each row easy to tell apart while scrolling:
    /// row 1 reads 35 m and 125, row 100 reads 3500 m and 12500. The middle column grows and so
    /// pushes the price to the far edge.
    /// </summary>
    private static RowLayout Row(int number) =>
        Card(new RowLayout())
            .Holding(
                new Image { Sprite = Sprite.Load("glyph:Storefront"), Color = Teal }.Size(32),
                new ColumnLayout()
                    .Grow()
                    .Holding(
                        new Label
                        {
                            Text = $"Corner shop {number}",
                            Color = Ink,
                            FontSize = 48,
                            Weight = 700,
                            MaxLines = 1,
                        },
                        new Label
                        {
                            Text = $"{number * 35} m away",
                            Color = Faint,
                            FontSize = 36,
                        }
                    ),
                new Image { Sprite = Sprite.Load("common/cash") }.Size(24),
                new Label
                {
                    Text = $"{number * 125}",
                    Color = Ink,
                    Weight = 800,
                }
            );

    /// <summary>
    /// Returns the group in its own type, so that a caller can go on chaining on the row or column
    /// it passed in.
    /// </summary>
    private static T Card<T>(T group)
        where T : LayoutGroup => group.With(new Image { Radius = 42, Shadow = 12 }).Pad(12).Gap(10);
}
