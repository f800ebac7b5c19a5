using Ostrevan.Client.Models.Rent;
using Ostrevan.Client.Services.Player;

namespace Ostrevan.Client.UI.Popups.Money;

/// <summary>Says that cash is short, and offers a refill where the tank has room for one.</summary>
public sealed partial class NotEnoughCashPopup : Popup
{
    private Payload? _payload;
    private RefillCash? _refill;
    private long _tankLimit;
    private long? _cash;
    private long? _coins;

    public override void OnInstantiated(object? payload)
    {
        _payload = payload as Payload;
        ReadTerms().Forget();
    }

    public void HandleOnClickRefill()
    {
        ClosePopup();
        if (_refill is null)
            Log.Error("Cannot refill because there are missing refill data");
        else
            CashRefillPopup.Open(new(_cash ?? 0, _coins ?? 0, _refill, _tankLimit), _payload?.OnRefill);
    }

    private async Task ReadTerms()
    {
        // A failed read has been told, and leaves the popup without its way to a refill.
        if (await RefillTerms.Fetch(Cts) is not { } terms)
        {
            buttonsPane.SetActive(false);
            return;
        }

        // The tank is kept in whole dollars here, and so offered to the refill popup.
        (_refill, _cash, _coins, _tankLimit) = (
            terms.Refill,
            terms.Cash,
            terms.Coins,
            (long)decimal.Truncate(terms.TankLimit)
        );
        buttonsPane.SetActive(_refill.MaxCoins >= 1);
        textInfo.Text = Texts.Get(
            Service<IUserProfileService>().IsCashTankFull
                ? "increase.cashtank.to.earn.more.cash"
                : "dont.have.enough.cash.go.refill"
        );
    }

    public sealed class Payload(Action onRefill)
    {
        /// <summary>Called after a refill that began here has succeeded.</summary>
        public Action OnRefill => onRefill;
    }
}
