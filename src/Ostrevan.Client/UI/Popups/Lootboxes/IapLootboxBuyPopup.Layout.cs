/*
 * Passes one button as the purchase part of the shared Layout; it is built without text, because
 * its label serves as priceText and Setup writes the store price there.
 */
namespace Ostrevan.Client.UI.Popups.Lootboxes;

public sealed partial class IapLootboxBuyPopup
{
    [RegisterAs(PopupIdentifier.IapLootboxBuy)]
    public static readonly Template<IapLootboxBuyPopup> Template = new(
        "IapLootboxBuyPopup",
        popup =>
            Layout(
                popup,
                Ui.Button(null, Role.Positive)
                    .Named("BuyButton")
                    .OnClick(popup.HandleBuyButtonClick)
                    .Set(button => popup.priceText = button.Label)
                    .As(out popup.buyButton)
            )
    );
}
