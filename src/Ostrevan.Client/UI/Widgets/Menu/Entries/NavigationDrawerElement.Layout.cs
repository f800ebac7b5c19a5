using Ostrevan.Client.UI.Widgets.Buttons;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

public partial class NavigationDrawerElement
{
    private Image icon;
    private Label titleText;
    private OutlineButton outlineButton = null!;

    /// <summary>What stands at the end of the row: badges, locks and countdowns.</summary>
    protected virtual Node[] Trailing() => [];

    protected sealed override SceneObject Layout() =>
        Ui.Row([
                Ui.Icon(Glyph).Margin(right: Ui.Gap).As(out icon),
                Ui.Text(TitleKey, TextStyle.Button with { Size = 15, Weight = 600 }).Grow().As(out titleText),
                .. Trailing(),
            ])
            .Pad(14, 0, 10, 0)
            .Height(Ui.TouchSize);

    /// <summary>Held back, an entry keeps to the menu's ground, its title and icon dimmed.</summary>
    protected sealed override Button MakeButton(SceneObject layout)
    {
        outlineButton = OutlineButton.Around(layout, titleText, Radius);
        outlineButton.SetColors(
            outlineButton.OutlineButtonColors with
            {
                disabledBackgroundColorKey = Role.Card,
                disabledOutlineColorKey = Role.Card,
                disabledLabelColorKey = Role.SecondaryText,
            }
        );
        outlineButtonColors = outlineButton.OutlineButtonColors;
        return outlineButton;
    }
}
