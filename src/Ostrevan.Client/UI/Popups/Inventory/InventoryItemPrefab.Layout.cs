/*
 * Builds one inventory cell, with an icon above the amount and the name, as a single tappable
 * area. Setup later fills the picture and texts, SetupTooltip prepares the bubble, and a tap opens
 * it.
 */
using Ostrevan.Client.UI.Widgets.Tooltips;

namespace Ostrevan.Client.UI.Popups.Inventory;

public sealed partial class InventoryItemPrefab
{
    public static readonly Template<InventoryItemPrefab> Template = new(
        "InventoryItem",
        cell =>
            Ui.Lines(
                    Ui.Picture(46).As(out cell.icon),
                    Ui.Label(TextStyle.Amount with { Size = 14 }).Centered().As(out cell.amountText),
                    Ui.Label(TextStyle.Chip with { Role = Role.SecondaryText, Size = 10, Lines = 4, Shrinks = false })
                        .Centered()
                        .As(out cell.nameText)
                )
                .Gap(2)
                .Pad(3, 6)
                .MinHeight(104)
                .On(Role.Well, 12, 0.6f)
                .Tappable()
                .OnClick(() => cell.tooltip.ShowTooltips())
                .Set(button => cell.tooltip = TooltipTrigger.On(button))
    );

    private Image icon;
    private Label amountText;
    private Label nameText;
    /// <summary>
    /// Set last, after the click handler is attached. The handler is a lambda for that reason: it
    /// reads this field at the tap, not while the cell is being built.
    /// </summary>
    private TooltipTrigger tooltip;
}
