namespace Ostrevan.Client.UI.Kit;

/// <summary>A filled button with a lip, which sinks when pressed and turns grey when disabled.</summary>
public sealed class TextButton : Button
{
    private const float LipHeight = 3;

    private TextButton(Label label, string role) => (Label, Role) = (label, role);

    public Label Label { get; }
    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>The glyph before the text, once <see cref="WithIcon"/> has put one there.</summary>
    public Image? Icon { get; private set; }

    public string Role
    {
        get;
        set
        {
            field = value;
            if (Label.Object.Parent is not null)
                ShowState();
        }
    }

    /// <summary>The role of what is written on a fill.</summary>
    public static string InkOn(string fill) =>
        fill switch
        {
            ColorModes.Role.Well or ColorModes.Role.Card => ColorModes.Role.Text,
            ColorModes.Role.Coins or ColorModes.Role.OnDark => ColorModes.Role.OnGold,
            ColorModes.Role.Toolbar => ColorModes.Role.OnDark,
            _ => ColorModes.Role.OnFill,
        };

    /// <summary>The size for a row of a list.</summary>
    public TextButton Small()
    {
        Label.Styled(TextStyle.SmallButton);
        RequireComponent<Image>().HitSlop = 6 * Ui.Dp;
        ShowState();
        return this.Height(32).MinWidth(84).Pad(10, 0, 10, LipHeight);
    }

    /// <summary>Puts a glyph before the text.</summary>
    public TextButton WithIcon(Glyph glyph)
    {
        this.Holding(Ui.Icon(glyph, size: Label.FontSize / Ui.Dp + 4).As(out var icon));
        icon.Object.MoveToFirst();
        Icon = icon;
        ShowState();
        return this;
    }

    internal static TextButton Create(string? key, string role)
    {
        var label = (key is null ? Ui.Label(TextStyle.Button) : Ui.Text(key, TextStyle.Button)).Centered();
        var button = new TextButton(label, role);
        return Ui.Row(label)
            .Named("Button")
            .Gap(6)
            .Justify(Align.Center)
            .Pad(14, 0, 14, LipHeight)
            .Height(48)
            .On(role, 12)
            .Add(button);
    }

    protected override void ShowState()
    {
        // A refusing button has a pressed colour of its own; the others darken their fill.
        var pressedRole = IsPressed && Role == ColorModes.Role.Negative ? ColorModes.Role.NegativePressed : null;
        var ground = RequireComponent<Image>().Colored(Interactable ? pressedRole ?? Role : ColorModes.Role.Disabled);
        ground.Tint = IsPressed && pressedRole is null ? Colors.Pressed : Colors.Normal;
        ground.Lip = Interactable && !IsPressed && Role != ColorModes.Role.Well ? LipHeight * Ui.Dp : 0;
        foreach (var child in Object.Children)
        {
            if (child.GetComponent<Graphic>() is Engine.Text.Label or Image { Sprite.IsPlainGlyph: true })
                child.Colored(Interactable ? InkOn(Role) : ColorModes.Role.SecondaryText);
        }
    }
}
