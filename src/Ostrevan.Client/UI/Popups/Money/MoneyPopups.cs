namespace Ostrevan.Client.UI.Popups.Money;

public static class MoneyPopups
{
    extension(IPopupsControllerService popups)
    {
        public IPopup? ShowNotEnoughCash(Action? onRefill = null) =>
            popups.EnqueuePopup(PopupIdentifier.NotEnoughCash, new NotEnoughCashPopup.Payload(onRefill));

        public IPopup? ShowNotEnoughCoins(bool disableAllPopupsOnRefill = false) =>
            popups.EnqueuePopup(
                PopupIdentifier.NotEnoughCoins,
                new NotEnoughCoinsPopup.Payload(disableAllPopupsOnRefill)
            );
    }
}
