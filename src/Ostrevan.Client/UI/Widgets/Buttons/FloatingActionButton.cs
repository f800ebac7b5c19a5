/*
 * Puts a button component on a coloured disc with a centred icon. Create and derived classes build
 * through Dress, which sets Icon before attaching the button; SetSprite and SetColor depend on
 * that icon.
 */
namespace Ostrevan.Client.UI.Widgets.Buttons;

/// <summary>The round button that floats over a list or a map.</summary>
public class FloatingActionButton : Button
{
    protected FloatingActionButton() { }

    public event Action? OnClick
    {
        add => Clicked += value;
        remove => Clicked -= value;
    }

    /// <summary>
    /// Follows Show and Hide only; a direct SetActive call leaves it unchanged.
    /// </summary>
    public bool IsVisible { get; private set; } = true;

    protected Image Icon { get; private set; } = null!;

    public static FloatingActionButton Create(Glyph glyph, float size = 56, string role = Role.Toolbar) =>
        Dress(new FloatingActionButton(), glyph, size, role);

    public void Show()
    {
        SetActive(true);
        IsVisible = true;
    }

    public void Hide()
    {
        SetActive(false);
        IsVisible = false;
    }

    public void SetInteractable(bool active) => Interactable = active;

    public void SetSprite(Sprite sprite) => Icon.Sprite = sprite;

    /// <summary>
    /// Recolours disc and icon together, so that the icon keeps the ink matched to its background.
    /// </summary>
    public void SetColor(string role) => this.Colored(role).Icon.Colored(TextButton.InkOn(role));

    protected static T Dress<T>(T button, Glyph glyph, float size, string role)
        where T : FloatingActionButton
    {
        // The icon scales with the disc: a size of 56 gives 56 * 0.48 = 26.88.
        button.Icon = Ui.Icon(glyph, TextButton.InkOn(role), size * 0.48f).Pin(Anchor.Center);
        return Ui.Box(role, size)
            .Named($"{glyph}Button")
            .Size(size)
            .Set(disc => disc.Shadow = 2 * Ui.ShadowDepth)
            .Holding(button.Icon)
            .Object.Add(button);
    }
}
