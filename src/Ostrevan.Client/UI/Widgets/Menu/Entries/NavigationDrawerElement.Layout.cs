using Ostrevan.Client.UI.Widgets.Buttons;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

public partial class NavigationDrawerElement
{
    /// <summary>The glyph that the entry's colours tint; an entry that shows a picture of its own has none.</summary>
    protected Image? icon;
    protected Label titleText = null!;
    private OutlineButton outlineButton = null!;

    /// <summary>What stands at the end of the row: badges, locks and countdowns.</summary>
    protected virtual Node[] Trailing() => [];

    /// <summary>A glyph and the title before what <see cref="Trailing"/> gives; an entry of another look sets
    /// <see cref="titleText"/> in its own.</summary>
    protected override SceneObject Layout()
    {
        var row = EntryRow(Trailing(), out var glyph, out titleText);
        icon = glyph;
        return row;
    }

    /// <summary>The entry's row: its glyph and its title, then what stands at the end.</summary>
    protected SceneObject EntryRow(Node[] trailing, out Image glyph, out Label title) =>
        Ui.Row([
                Ui.Icon(Glyph).Margin(right: Ui.Gap).As(out glyph),
                Ui.Text(TitleKey, TextStyle.Button with { Size = 15, Weight = 600 }).Grow().As(out title),
                .. trailing,
            ])
            .Pad(14, 0, 10, 0)
            .Height(Ui.TouchSize);

    protected sealed override Button MakeButton(SceneObject layout)
    {
        outlineButton = Outlined(layout, titleText);
        outlineButtonColors = outlineButton.OutlineButtonColors;
        return outlineButton;
    }

    /// <summary>Held back, an entry keeps to the menu's ground, its title and icon dimmed.</summary>
    protected static OutlineButton Outlined(SceneObject row, Label title)
    {
        var button = OutlineButton.Around(row, title, Radius);
        button.SetColors(
            button.OutlineButtonColors with
            {
                disabledBackgroundColorKey = Role.Card,
                disabledOutlineColorKey = Role.Card,
                disabledLabelColorKey = Role.SecondaryText,
            }
        );
        return button;
    }
}
