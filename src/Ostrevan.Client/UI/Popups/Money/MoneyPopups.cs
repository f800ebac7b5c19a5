using Ostrevan.Client.Services.Player;

namespace Ostrevan.Client.UI.Popups.Money;

public static class MoneyPopups
{
    extension(IPopupsControllerService popups)
    {
        /// <summary>Judges a price by the last known balance, and tells the player what stands in the way.</summary>
        /// <param name="asker">A popup that closes when the balance is unknown.</param>
        public bool CheckIfCanAfford(long cash, long coins, IPopup? asker = null)
        {
            switch (Service<IUserProfileService>().CheckIfCanAfford(cash, coins))
            {
                case IUserProfileService.CanAffordState.CanAfford:
                    return true;
                case IUserProfileService.CanAffordState.NoCash:
                    popups.ShowNotEnoughCash();
                    return false;
                case IUserProfileService.CanAffordState.NoCoins:
                    popups.ShowNotEnoughCoins(disableAllPopupsOnRefill: true);
                    return false;
                default:
                    asker?.ClosePopup();
                    popups.ShowBalanceUnknown();
                    return false;
            }
        }

        /// <summary>Tells the player that the balance could not be read, so no price can be judged.</summary>
        public void ShowBalanceUnknown()
        {
            popups.ShowInfo(Texts.Get("error.while.checking.cash.coins.amount"));
            Log.Error("User profile is null or CanAffordState is unknown");
        }

        /// <summary>
        /// A refusal for want of coins or cash opens the popup that offers more; any other shows the server's words.
        /// An aborted request says nothing: whoever sent it has moved on.
        /// </summary>
        /// <param name="notEnoughCash">The code for too little cash, or null where that refusal is told in words.</param>
        /// <param name="onRefill">What runs after the player has refilled their cash.</param>
        /// <param name="disableAllPopupsOnRefill">Going to the shop for coins clears every other popup too.</param>
        public void ShowRefusal<TError>(
            HttpResponse<TError> result,
            TError notEnoughCoins,
            TError? notEnoughCash = null,
            Action? onRefill = null,
            bool disableAllPopupsOnRefill = false,
            PopupPriority priority = PopupPriority.Regular
        )
            where TError : struct, Enum
        {
            if (result.IsAborted)
                return;

            if (result.ErrorCode.Equals(notEnoughCoins))
                popups.ShowNotEnoughCoins(disableAllPopupsOnRefill, priority);
            else if (notEnoughCash is { } cash && result.ErrorCode.Equals(cash))
                popups.ShowNotEnoughCash(onRefill, priority);
            else
                popups.ShowInfo(result.UserFacingErrorMessage, priority: priority);
        }

        /// <summary>Without a refill action, the popup goes without a payload.</summary>
        public IPopup? ShowNotEnoughCash(Action? onRefill = null, PopupPriority priority = PopupPriority.Regular) =>
            popups.EnqueuePopup(
                PopupIdentifier.NotEnoughCash,
                onRefill is null ? null : new NotEnoughCashPopup.Payload(onRefill),
                priority
            );

        /// <summary>Without the clearing of every other popup, the popup goes without a payload.</summary>
        public IPopup? ShowNotEnoughCoins(
            bool disableAllPopupsOnRefill = false,
            PopupPriority priority = PopupPriority.Regular
        ) =>
            popups.EnqueuePopup(
                PopupIdentifier.NotEnoughCoins,
                disableAllPopupsOnRefill ? new NotEnoughCoinsPopup.Payload(true) : null,
                priority
            );
    }
}
