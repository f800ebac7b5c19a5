namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

public partial class NavigationDrawerElement
{
    private Image marker;
    private Image icon;
    private Label titleText;

    /// <summary>What stands at the end of the row: badges, locks and countdowns.</summary>
    protected virtual Node[] Trailing() => [];

    protected sealed override SceneObject Layout() =>
        Ui.Row([
                Ui.Box(Role.Brand, 12, Ui.Wash).Named("Marker").Fill().Set(box => box.Enabled = false).As(out marker),
                Ui.Icon(Glyph).Margin(right: Ui.Gap).As(out icon),
                Ui.Text(TitleKey, TextStyle.Button with { Size = 15, Weight = 600 }).Grow().As(out titleText),
                .. Trailing(),
            ])
            .Pad(14, 0, 10, 0)
            .Height(Ui.TouchSize);
}
