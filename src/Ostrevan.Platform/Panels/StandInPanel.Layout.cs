using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using static Ostrevan.Engine.Layout.LayoutExtensions;

namespace Ostrevan.Platform.Panels;

public sealed partial class StandInPanel
{
    /// <summary>
    /// Shared by the card and the top of its header, so that the header's corners follow the
    /// card's. It is unscaled; Dp is applied where it is used.
    /// </summary>
    private const float CardRadius = 22;

    // The panel belongs to the phone and not to the game, so it has colours of its own, in the device's light and
    // dark appearance.
    private static readonly Palette Light = new(
        Card: Color.White,
        Ink: Color.Parse("#16222E"),
        Slate: Color.Parse("#5B6B79"),
        Sand: Color.Parse("#ECE7DC")
    );
    private static readonly Palette Dark = new(
        Card: Color.Parse("#1E2A35"),
        Ink: Color.Parse("#EEF2F5"),
        Slate: Color.Parse("#A3B1BD"),
        Sand: Color.Parse("#2E3C48")
    );
    private static readonly Color DeepTeal = Color.Parse("#0D4750");
    private static readonly Color Teal = Color.Parse("#0F6168");
    private static readonly Color BrightTeal = Color.Parse("#17808A");
    private static readonly Color Gold = Color.Parse("#F5B731");
    private static readonly Color Frost = Color.White.WithAlpha(0.16f);
    /// <summary>
    /// Only the disabled tint departs from the standard colours; choices take it on while a
    /// countdown runs.
    /// </summary>
    private static readonly StateColors ButtonColors = StateColors.Standard with
    {
        Disabled = Color.White.WithAlpha(0.25f),
    };

    /// <summary>
    /// Holds the choice buttons but not the dismiss button, so CountDown locks the choices while
    /// the player can still leave.
    /// </summary>
    private readonly List<Button> _choices = [];

    // Each label with what gives its words, so that they follow a language that arrives while the panel shows.
    private readonly List<(Label Label, Func<string> Words)> _worded = [];
    /// <summary>
    /// Read once, before the constructor body calls Layout, so a change of IsDark shows only in the
    /// next panel.
    /// </summary>
    private readonly Palette _colors = IsDark ? Dark : Light;
    private CanvasGroup _fader = null!;
    /// <summary>
    /// Set by Body only when Content has a countdown above zero. Awake tests the same condition
    /// before calling CountDown, and the two must stay in step.
    /// </summary>
    private Image _progress = null!;

    // An input module of its own keeps the panel usable while the tutorial filters the game's taps.
    private Canvas Layout() =>
        new Canvas { SortOrder = int.MaxValue, ScaleFactor = DeviceProfile.Current.Dpi / DeviceProfile.Phone.Dpi }
            .With(new CanvasGroup(), out _fader)
            .With(new InputModule())
            .Holding(
                new Image { Color = Color.Black.WithAlpha(0.6f), IsRayTarget = true },
                Box(_colors.Card, CardRadius)
                    .With(new ColumnLayout())
                    .Width(312)
                    .Pin(Anchor.Center)
                    .Holding(Header(), Body())
            );

    /// <summary>
    /// The caption joins two phrases that are translated separately, so it is passed as a function:
    /// Reword then runs both through Wording again.
    /// </summary>
    private Image Header() =>
        new Image
        {
            Color = DeepTeal,
            GradientEnd = BrightTeal,
            Radius = Corners.Top(CardRadius * Dp),
        }
            .With(new ColumnLayout())
            .AlignItems(Align.Center)
            .Pad(16, 16, 16, 20)
            .Gap(16)
            .Holding(
                Box(Frost, 12)
                    .With(new RowLayout())
                    .Pad(10, 4)
                    .Holding(
                        Words(
                            () => $"{Wording(Content.StandsFor)} · {Wording("desktop stand-in")}",
                            11,
                            600,
                            Color.White
                        )
                    ),
                Box(Frost, 36)
                    .Size(72)
                    .Holding(
                        new Image { Sprite = Sprite.Load("glyph:" + Content.Glyph), Color = Gold }.Fill(16, 16, 16, 16)
                    )
            );

    /// <summary>
    /// Without a countdown, a null takes the place of the bar. The dismiss button comes before the
    /// choices and answers null, which Confirm reports as false.
    /// </summary>
    private ColumnLayout Body() =>
        new ColumnLayout()
            .Pad(20, 18, 20, 20)
            .Gap(8)
            .Holding(
                Words(Content.Title, 19, 700, _colors.Ink),
                Words(Content.Text.Trim(), 14, 500, _colors.Slate).Margin(bottom: 8),
                Content.Countdown > TimeSpan.Zero
                    ? Box(_colors.Sand, 4).Height(8).Margin(bottom: 8).Holding(Box(Gold, 4).As(out _progress))
                    : null,
                AnswerButton(Content.Dismiss, _colors.Sand, _colors.Ink, answer: null).Named("StandInDismiss")
            )
            .Holding(
                Content.Choices.Select(choice =>
                    AnswerButton(choice, Teal, Color.White, choice).Named("StandInChoice").Set(_choices.Add)
                )
            );

    /// <summary>
    /// The caption is translated for display, but the click hands over the untranslated answer, so
    /// callers can compare it with the Choices they passed in.
    /// </summary>
    private Button AnswerButton(string caption, Color fill, Color ink, string? answer)
    {
        Box(fill, 12)
            .Set(face => face.Lip = 3 * Dp)
            .With(new Button { Colors = ButtonColors }, out var button)
            .Height(48)
            .Holding(Words(caption, 15, 700, ink).Fill(12, 0, 12, 3));
        button.Clicked += () => Answer(answer);
        return button;
    }

    /// <summary>
    /// Scales the radius by Dp itself, so callers pass plain units; multiplying beforehand would
    /// scale twice.
    /// </summary>
    private static Image Box(Color color, float radius) => new() { Color = color, Radius = radius * Dp };

    /// <summary>
    /// Wraps the text in a function that looks up Wording at each call, so a wording set later
    /// takes effect on the next Reword.
    /// </summary>
    private Label Words(string english, float size, int weight, Color color) =>
        Words(() => Wording(english), size, weight, color);

    /// <summary>
    /// Evaluates the words once for the first display and registers the label with its function. A
    /// label made without this method would keep its old language after Reword.
    /// </summary>
    private Label Words(Func<string> words, float size, int weight, Color color)
    {
        var label = new Label
        {
            Text = Markup.Literal(words()),
            FontSize = size * Dp,
            Weight = weight,
            Color = color,
            Align = Align.Center,
            VerticalAlign = Align.Center,
        };
        _worded.Add((label, words));
        return label;
    }

    private sealed record Palette(Color Card, Color Ink, Color Slate, Color Sand);
}
