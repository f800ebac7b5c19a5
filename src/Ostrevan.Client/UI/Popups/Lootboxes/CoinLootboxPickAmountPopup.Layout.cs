/*
 * Builds the middle of the coin offer: a row with minus, amount and plus, then the price, then the
 * buy button. The column goes to the shared Layout as its purchase part, and the As calls store
 * the built controls in the popup's fields. ChangeAmount writes to those fields, so they have to
 * be filled before Setup runs.
 */
namespace Ostrevan.Client.UI.Popups.Lootboxes;

public sealed partial class CoinLootboxPickAmountPopup
{
    /// <summary>
    /// Plus and minus go straight to this class, while buy goes to the inherited
    /// HandleBuyButtonClick; priceText and buyButton are inherited fields too.
    /// </summary>
    [RegisterAs(PopupIdentifier.CoinLootboxAmount)]
    public static readonly Template<CoinLootboxPickAmountPopup> Template = new(
        "CoinLootboxPickAmountPopup",
        popup =>
            Layout(
                popup,
                Ui.Column(
                    Ui.Row(
                            Ui.RoundButton(Glyph.Minus, Role.Brand, 40)
                                .Named("MinusButton")
                                .OnClick(popup.MinusAmount)
                                .As(out popup.minusButton),
                            Ui.Label(TextStyle.Figure).Centered().Named("Amount").MinWidth(64).As(out popup.amountText),
                            Ui.RoundButton(Glyph.Plus, Role.Brand, 40)
                                .Named("PlusButton")
                                .OnClick(popup.PlusAmount)
                                .As(out popup.plusButton)
                        )
                        .Gap(Ui.Margin)
                        .Justify(Align.Center),
                    Ui.Label(TextStyle.Amount).Centered().Named("Price").As(out popup.priceText),
                    Ui.Button("lootbox.buy", Role.Coins)
                        .Named("BuyButton")
                        .OnClick(popup.HandleBuyButtonClick)
                        .As(out popup.buyButton)
                )
            )
    );
}
