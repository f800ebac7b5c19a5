/*
 * Colours a background, an outline and a label from one set of role keys and opacities. Create
 * builds a whole button and Around wraps an existing row; both start from the colours that
 * OutlineButtonColorsKeys.Of derives from one role. SetColors merges new keys into that set and
 * calls ShowState, which picks the group for the current state and paints all three parts.
 */
namespace Ostrevan.Client.UI.Widgets.Buttons;

/// <summary>A button drawn as an outline around its text, its three parts coloured by roles for each state.</summary>
public sealed class OutlineButton : Button
{
    /// <summary>The room between the button's edges and its label.</summary>
    public const float SidePadding = 14;

    /// <summary>Invisible, but the background still takes taps.</summary>
    private static readonly Color NoBackground = new(0, 0, 0, 1 / 255f);

    /// <summary>
    /// The round corners suit the shape Create builds; Around replaces the radius with its own.
    /// </summary>
    private readonly Image _outline = new() { Outline = 1.5f * Ui.Dp, Radius = Corners.Round };
    private readonly Label _label;

    /// <summary>The colour role and opacity (0 to 255) of each part in each state.</summary>
    public sealed record OutlineButtonColorsKeys(
        string? backgroundColorKey,
        byte backgroudAlphaValue,
        string? labelColorKey,
        byte labelAlphaValue,
        string? outlineColorKey,
        byte outlineAlphaValue,
        string? pressedBackgroundColorKey,
        byte pressedBackgroundAlphaValue,
        string? pressedLabelColorKey,
        byte presssedLabelAlphaValue,
        string? pressedOutlineColorKey,
        byte pressedOutlineAlphaValue,
        string? disabledBackgroundColorKey,
        byte disabledBackgroundAlphaValue,
        string? disabledLabelColorKey,
        byte disabledLabelAlphaValue,
        string? disabledOutlineColorKey,
        byte disabledOutlineAlphaValue
    )
    {
        /// <summary>An outline and a label in one role, washed with it while pressed.</summary>
        public static OutlineButtonColorsKeys Of(string role) =>
            new(
                role,
                0,
                role,
                255,
                role,
                255,
                role,
                (byte)(Ui.Wash * 255),
                role,
                255,
                role,
                255,
                role,
                0,
                Role.SecondaryText,
                255,
                Role.Divider,
                255
            );
    }

    /// <summary>
    /// Fills every key from the one role, which gives SetColors a value to fall back on for any key
    /// left out.
    /// </summary>
    private OutlineButton(Label label, string role) =>
        (_label, OutlineButtonColors) = (label, OutlineButtonColorsKeys.Of(role));

    public Label Label => _label;
    /// <summary>
    /// Replaced as a whole by SetColors, never altered in place, because a change has to be
    /// followed by ShowState to be seen.
    /// </summary>
    public OutlineButtonColorsKeys OutlineButtonColors { get; private set; }

    public static OutlineButton Create(string? key, string role = Role.Brand)
    {
        // Without a key the label starts with no text of its own, and the caller can set it
        // through Label.
        var button = new OutlineButton(
            key is null ? Ui.Label(TextStyle.SmallButton) : Ui.Text(key, TextStyle.SmallButton),
            role
        );
        // The outline fills the row and the label is laid out within the side padding. A corner
        // radius of 18 is half the height of 36, so the ends are semicircles.
        return Ui.Row(button._outline.Fill(), button.Label)
            .Named("OutlineButton")
            .Justify(Align.Center)
            .Pad(SidePadding, 0)
            .Height(36)
            .On(role, 18)
            .Add(button);
    }

    /// <summary>An outline button around a row of the caller's, whose label is one of the row's parts.</summary>
    public static OutlineButton Around(SceneObject row, Label label, float radius)
    {
        // The label must already sit in the row: it is recoloured here but not added. The same
        // radius goes to the outline and the background so that their corners coincide; the
        // outline's is set directly in pixels, hence the factor Ui.Dp.
        var button = new OutlineButton(label, Role.Brand);
        button._outline.Radius = radius * Ui.Dp;
        return row.Holding(button._outline.Fill()).On(Role.Card, radius).Add(button);
    }

    /// <summary>Takes each colour key that is given, keeps the rest, and takes every opacity as given.</summary>
    public void SetColors(OutlineButtonColorsKeys colorsKeys)
    {
        // Opacities have no "not given" value, so a caller who wants to change one colour must
        // still pass all nine. With an outline of Brand at 255, passing a null outline key and 128
        // gives Brand at 128, while leaving the opacity at 0 would make the outline vanish.
        var current = OutlineButtonColors;
        // The with expression makes a new record, so the caller's own is not modified and can be
        // reused for other buttons.
        OutlineButtonColors = colorsKeys with
        {
            backgroundColorKey = Given(colorsKeys.backgroundColorKey) ?? current.backgroundColorKey,
            labelColorKey = Given(colorsKeys.labelColorKey) ?? current.labelColorKey,
            outlineColorKey = Given(colorsKeys.outlineColorKey) ?? current.outlineColorKey,
            pressedBackgroundColorKey =
                Given(colorsKeys.pressedBackgroundColorKey) ?? current.pressedBackgroundColorKey,
            pressedLabelColorKey = Given(colorsKeys.pressedLabelColorKey) ?? current.pressedLabelColorKey,
            pressedOutlineColorKey = Given(colorsKeys.pressedOutlineColorKey) ?? current.pressedOutlineColorKey,
            disabledBackgroundColorKey =
                Given(colorsKeys.disabledBackgroundColorKey) ?? current.disabledBackgroundColorKey,
            disabledLabelColorKey = Given(colorsKeys.disabledLabelColorKey) ?? current.disabledLabelColorKey,
            disabledOutlineColorKey = Given(colorsKeys.disabledOutlineColorKey) ?? current.disabledOutlineColorKey,
        };
        // Repaints now, so that the new colours show without waiting for a press or a change of
        // Interactable.
        ShowState();
    }

    protected override void ShowState()
    {
        var keys = OutlineButtonColors;
        // Disabled is tested before pressed, so a button disabled while held down takes the
        // disabled colours.
        var (background, backgroundAlpha, label, labelAlpha, outline, outlineAlpha) =
            !Interactable
                ? (
                    keys.disabledBackgroundColorKey,
                    keys.disabledBackgroundAlphaValue,
                    keys.disabledLabelColorKey,
                    keys.disabledLabelAlphaValue,
                    keys.disabledOutlineColorKey,
                    keys.disabledOutlineAlphaValue
                )
            : IsPressed
                ? (
                    keys.pressedBackgroundColorKey,
                    keys.pressedBackgroundAlphaValue,
                    keys.pressedLabelColorKey,
                    keys.presssedLabelAlphaValue,
                    keys.pressedOutlineColorKey,
                    keys.pressedOutlineAlphaValue
                )
            : (
                keys.backgroundColorKey,
                keys.backgroudAlphaValue,
                keys.labelColorKey,
                keys.labelAlphaValue,
                keys.outlineColorKey,
                keys.outlineAlphaValue
            );
        // With no key there is no role to colour by, so the fixed, nearly clear colour is used and
        // the background opacity is ignored. Otherwise the byte becomes a fraction: 51 gives 51 /
        // 255 = 0.2. The outline and label calls below take the byte as it is.
        if (string.IsNullOrEmpty(background))
            this.Colored(NoBackground);
        else
            this.Colored(background, backgroundAlpha / 255f);
        _outline.SetImageColor(outline, outlineAlpha);
        _label.SetTextColor(label, labelAlpha);
    }

    /// <summary>
    /// Turns an empty key into null, so that the ?? in SetColors treats both as not given.
    /// </summary>
    private static string? Given(string? key) => string.IsNullOrEmpty(key) ? null : key;
}
