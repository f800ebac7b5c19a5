/*
 * Builds the balance strip and fills the fields that the rest of the class works through. Create
 * makes the BalanceFrame first, so that the click handlers and the As(out ...) calls have an
 * instance to bind to, then lays out cash, coins and inventory in a row and attaches the frame to
 * it. The result is the component, not the row.
 */
using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Widgets.Balance;

public sealed partial class BalanceFrame
{
    private const float ButtonSize = 26;

    /// <summary>
    /// These are set by Create and nowhere else here, so an instance built another way would have
    /// them null.
    /// </summary>
    private Label cashValueText;
    private Label coinsValueText;
    private Button cashButton;
    private Button coinsButton;
    private SceneObject inventoryPanel;

    /// <param name="withInventory">Adds the inventory button, and shortens the numbers to make room for it.</param>
    public static BalanceFrame Create(
        bool isCashRefillDisabled = false,
        bool isCoinsRefillDisabled = false,
        bool withInventory = false
    )
    {
        var frame = new BalanceFrame
        {
            isCashRefillDisabled = isCashRefillDisabled,
            isCoinsRefillDisabled = isCoinsRefillDisabled,
        };
        // The frame is added last because its Awake uses the labels and buttons, which must be
        // assigned by then. The inventory panel is built even without withInventory, only
        // inactive, since IsCompact reads its active state to choose the number format.
        return Ui.Row(
                Ui.Row(
                        Ui.Art("common/cash", 26),
                        Ui.Label(TextStyle.Amount).Named("CashValue").Grow().As(out frame.cashValueText),
                        Ui.RoundButton(Glyph.Plus, Role.Positive, ButtonSize)
                            .Named("CashButton")
                            .OnClick(frame.OpenRefill)
                            .As(out frame.cashButton)
                    )
                    .Gap(6)
                    .Grow(1.25f),
                Separator(),
                Ui.Row(
                        Ui.Label(TextStyle.Amount).Named("CoinsValue").Grow().As(out frame.coinsValueText),
                        Ui.RoundButton(Glyph.Plus, Role.Coins, ButtonSize)
                            .Named("CoinsButton")
                            .OnClick(frame.OpenCoinPacks)
                            .As(out frame.coinsButton)
                    )
                    .Gap(6)
                    .Grow(),
                Ui.Row(Separator(), InventoryButtonController.Create(Role.Brand))
                    .Named("InventoryPanel")
                    .Gap(2)
                    .Margin(right: -10)
                    .Set(panel => panel.SetActive(withInventory))
                    .As(out frame.inventoryPanel)
            )
            .Named("BalanceFrame")
            .Gap(10)
            .Pad(Ui.Margin, 0)
            .Height(Ui.TouchSize)
            .OnCard()
            .Add(frame);
    }

    private static Image Separator() => Ui.Box(Role.Divider).Size(1, 24);

    /// <summary>
    /// Relies on the button's first child being its icon, as ShowLock does; the icon takes the ink
    /// that suits the new role.
    /// </summary>
    private void ColorCoinsButton(string role) =>
        coinsButton.Colored(role).Object.Children[0].Colored(TextButton.InkOn(role));
}
