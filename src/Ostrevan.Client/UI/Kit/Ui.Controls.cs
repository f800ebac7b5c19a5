/*
 * Builds the kit's buttons, slider and text field as finished node trees, and hands the switch,
 * check box and text buttons to their own classes' Create methods. Sizes are passed in dp; values
 * set straight on a component, such as HitSlop, are multiplied by Dp here. The out variables
 * filled while a tree is being built are wired into its control at the end of the same chain.
 */
namespace Ostrevan.Client.UI.Kit;

public static partial class Ui
{
    public const float TouchSize = 44;

    /// <summary>A filled button. Without a key, code sets its <see cref="TextButton.Text"/>.</summary>
    public static TextButton Button(string? key, string role = Role.Brand) => TextButton.Create(key, role);

    public static TextButton PositiveButton(string? key = null) => Button(key, Role.Positive);

    public static TextButton NegativeButton(string? key = null) => Button(key, Role.Negative);

    /// <summary>The lesser of two choices.</summary>
    public static TextButton QuietButton(string? key = null) => Button(key, Role.Well);

    public static Button LinkButton(string key, string role = Role.Brand) =>
        Row(Text(key, TextStyle.Strong).Colored(role))
            .Justify(Align.Center)
            .Pad(4, 0)
            .MinHeight(32)
            .Tappable()
            .Named("LinkButton");

    /// <summary>
    /// The radius matters only when Tappable finds no Graphic on the area and adds a pressed
    /// ground; at the full side length it makes that ground round.
    /// </summary>
    public static Button IconButton(Glyph glyph, string role = Role.OnDark) =>
        Area(Icon(glyph, role).Pin(Anchor.Center)).Size(TouchSize).Tappable(radius: TouchSize).Named($"{glyph}Button");

    /// <summary>
    /// HitSlop makes up what a small disc lacks of TouchSize: at size 32 it is (44 - 32) / 2 = 6
    /// dp, and from 44 up it is 0. The disc is itself a Graphic, so Tappable adds no ground.
    /// </summary>
    public static Button RoundButton(Glyph glyph, string role = Role.Brand, float size = 32) =>
        Box(role, size)
            .Size(size)
            .Holding(Icon(glyph, TextButton.InkOn(role), size * 0.62f).Pin(Anchor.Center))
            .Set(disc => disc.HitSlop = Math.Max(TouchSize - size, 0) / 2 * Dp)
            .Tappable()
            .Named($"{glyph}Button");

    public static Switch Switch() => Kit.Switch.Create();

    public static CheckBox CheckBox(bool isRound = false) => Kit.CheckBox.Create(isRound);

    public static Slider Slider(bool wholeNumbers = true) =>
        new Slider { WholeNumbers = wholeNumbers }
            .As(out var slider)
            .Named("Slider")
            .Height(TouchSize)
            .Holding(
                Bar(out var fill)
                    .Dock(Anchor.Center, inset: 12)
                    .Holding(
                        Box(Role.Brand, 12)
                            .Named("Handle")
                            .Size(24)
                            .Pin(Anchor.Center)
                            .As(out var handle)
                            .Holding(Box(Role.Card, 5).Size(10).Pin(Anchor.Center))
                    )
            )
            .Set(_ =>
            {
                (slider.Fill, slider.Handle) = (fill, handle.Rect);
                // Must follow the assignment of Fill and Handle, so that the slider has its parts
                // when it takes its value.
                slider.SetSilently(0);
            });

    public static TextField Field(
        string? placeholderKey = null,
        TextStyle? style = null,
        int lines = 1,
        Node? leading = null,
        Label? placeholder = null
    )
    {
        // Styled copies both settings to the label, so a one-line style such as Strong would
        // otherwise limit what can be typed.
        style = (style ?? TextStyle.Body) with { Lines = 0, Shrinks = false };
        var display = new EditableLabel { IsMultiLine = lines > 1 }.Styled(style);
        // Three lines of Body give 14 * 1.3 * 3 = 54.6 dp.
        if (lines > 1)
            display.Height(style.Size * 1.3f * lines);

        // A placeholder label of the caller's own is for a hint whose text the caller changes.
        var hintStyle = style with
        {
            Role = Role.SecondaryText,
            Weight = 500,
            Lines = 1,
        };
        // A caller's label wins over the key and is restyled; with neither, the field has no
        // placeholder.
        placeholder =
            placeholder?.Styled(hintStyle) ?? (placeholderKey is null ? null : Text(placeholderKey, hintStyle));
        placeholder?.Dock(Anchor.Top);
        return Row(leading, Overlay(display, placeholder).Grow())
            .Named("Field")
            .Pad(Margin, 10)
            .MinHeight(TouchSize)
            .On(Role.Well, 12)
            .Add(new TextField { Display = display, Placeholder = placeholder });
    }
}
