namespace Ostrevan.Client.UI.Widgets.Buttons;

/// <summary>A role with its opacity, for one part of an <see cref="OutlineButton"/> in one state.</summary>
public readonly record struct Ink(string Role, float Opacity = 1);

public sealed record OutlineButtonLook(Ink Background, Ink Label, Ink Outline);

public sealed record OutlineButtonColorsKeys(
    OutlineButtonLook Normal,
    OutlineButtonLook Pressed,
    OutlineButtonLook Disabled
)
{
    public static OutlineButtonColorsKeys Of(string role) =>
        new(
            new(new(role, 0), new(role), new(role)),
            new(new(role, Ui.Wash), new(role), new(role)),
            new(new(role, 0), new(Role.SecondaryText), new(Role.Divider))
        );
}

/// <summary>A button drawn as an outline around its text.</summary>
public sealed class OutlineButton : Button
{
    /// <summary>The room between the button's edges and its label.</summary>
    public const float SidePadding = 14;

    private readonly Image _outline = new() { Outline = 1.5f * Ui.Dp, Radius = Corners.Round };

    private OutlineButton(Label label, string role) =>
        (Label, OutlineButtonColors) = (label, OutlineButtonColorsKeys.Of(role));

    public Label Label { get; }
    public OutlineButtonColorsKeys OutlineButtonColors { get; private set; }

    public static OutlineButton Create(string? key, string role = Role.Brand)
    {
        var button = new OutlineButton(
            key is null ? Ui.Label(TextStyle.SmallButton) : Ui.Text(key, TextStyle.SmallButton),
            role
        );
        return Ui.Row(button._outline.Fill(), button.Label)
            .Named("OutlineButton")
            .Justify(Align.Center)
            .Pad(SidePadding, 0)
            .Height(36)
            .On(role, 18)
            .Add(button);
    }

    public void SetColors(OutlineButtonColorsKeys colorsKeys)
    {
        OutlineButtonColors = colorsKeys;
        ShowState();
    }

    protected override void ShowState()
    {
        var (background, label, outline) =
            !Interactable ? OutlineButtonColors.Disabled
            : IsPressed ? OutlineButtonColors.Pressed
            : OutlineButtonColors.Normal;
        this.Colored(background.Role, background.Opacity);
        Label.Colored(label.Role, label.Opacity);
        _outline.Colored(outline.Role, outline.Opacity);
    }
}
