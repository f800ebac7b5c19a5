/*
 * Builds a tab button from a glyph and a text key and switches its look between chosen and
 * unchosen. A tap only raises OnClick; the look changes when the owner calls Select or Deselect,
 * which both go through Show. The owner must pair the two calls, since a tab knows nothing of its
 * neighbour.
 */
namespace Ostrevan.Client.UI.Quendrix.QuendrixMap;

/// <summary>One of the land map's two tab buttons; the chosen one is marked and its title a little larger.</summary>
public sealed class QuendrixMapTab : Component
{
    private const float DeselectedOpacity = 0.65f;

    /// <summary>
    /// Create assigns these four, so Show works only on a tab made by Create.
    /// </summary>
    private Label title = null!;
    private Image icon = null!;
    private Image marker = null!;
    private Button button = null!;

    /// <summary>
    /// Create raises this from a lambda, so handlers added after the button was built are called
    /// too.
    /// </summary>
    public event Action OnClick = () => { };

    public Label Title => title;
    public bool IsSelected => marker.Object.IsActive;

    public static QuendrixMapTab Create(string name, string key, Glyph glyph)
    {
        var tab = new QuendrixMapTab();
        return Ui.Area(
                Ui.Row(
                        Ui.Icon(glyph, Role.OnDark, 18).As(out tab.icon),
                        Ui.Text(key, TextStyle.SmallButton).Colored(Role.OnDark).Named("Title").As(out tab.title)
                    )
                    .Gap(5)
                    .Justify(Align.Center)
                    .AlignItems(Align.Center)
                    .Fill()
                    .Tappable()
                    .Named("Button")
                    .As(out tab.button)
                    .OnClick(() => tab.OnClick()),
                Ui.Box(Role.Coins, 2).Named("Marker").Size(56, 3).Pin(Anchor.Bottom, y: 1).As(out tab.marker)
            )
            .Named(name)
            .Grow()
            .Add(tab);
    }

    public void Select() => Show(isSelected: true);

    public void Deselect() => Show(isSelected: false);

    private void Show(bool isSelected)
    {
        var opacity = isSelected ? 1 : DeselectedOpacity;
        title.Colored(Role.OnDark, opacity);
        icon.Colored(Role.OnDark, opacity);
        marker.SetActive(isSelected);
        // The chosen tab takes no taps until Deselect enables it again.
        button.Interactable = !isSelected;
    }
}
