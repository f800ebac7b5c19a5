using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Rent;

namespace Ostrevan.Client.UI.Popups.Money;

/// <summary>Converts coins into cash, up to the size of the cash tank.</summary>
public sealed partial class CashRefillPopup : Popup
{
    private Payload _payload = new(false, 0);
    private RefillTerms _terms = new(0, 0, 0, 0, 0);

    /// <summary>Raised after a conversion has succeeded.</summary>
    public event Action? OnConvertButtonClick;

    private static IUserProfileService Profile => Service<IUserProfileService>();

    private long ChosenCoins => (long)coinsSlider.Value;
    private long Price => _payload.IsFixedPrice ? _payload.FixedCoinsPrice : ChosenCoins;

    private decimal CashWithRefill =>
        ChosenCoins == 0 ? _terms.Cash
        : _payload.IsFixedPrice ? _terms.TankLimit
        : Math.Min(_terms.Cash + (decimal)_terms.CoinValue * ChosenCoins, _terms.TankLimit);

    /// <summary>Shows the popup, which closes once a conversion has succeeded.</summary>
    public static CashRefillPopup? Open(RefillTerms terms, Action? onConverted = null, Payload? payload = null)
    {
        if (
            Popups.EnqueuePopup(PopupIdentifier.RefillCash, payload ?? new Payload(false, 0))
            is not CashRefillPopup popup
        )
            return null;

        popup.UpdateContent(terms);
        popup.OnConvertButtonClick += popup.ClosePopup + onConverted;
        return popup;
    }

    public override void OnInstantiated(object? payload)
    {
        _payload = payload as Payload ?? _payload;
        refillCashHeaderText.Text = Texts.Get("refill.cash.popup.header").ReplaceFirst(" ", "\n");
    }

    public void UpdateContent(RefillTerms terms)
    {
        _terms = terms;
        var most = _payload.IsFixedPrice ? 1 : Math.Max(Math.Min(terms.MaxCoins, terms.Coins), 0);
        coinsSlider.SetSilently(_payload.IsFixedPrice ? 0 : Math.Min(most, 1), 0, most);
        maxCoinsAmountText.Text = _payload.IsFixedPrice ? Numbers.Cash(terms.TankLimit) : $"{most:n0}";
        cashTankLimitText.Text = Numbers.Cash(terms.TankLimit);
        cashBalanceValue.Text = Numbers.Cash(terms.Cash);
        cashSlider.FillAmount = ShareOfTank(terms.Cash);
        ShowChoice();
    }

    private float ShareOfTank(decimal cash) => _terms.TankLimit > 0 ? (float)Math.Min(cash / _terms.TankLimit, 1) : 0;

    private void ShowChoice()
    {
        convertButton.Interactable = ChosenCoins >= 1;
        coinsSpendAmountText.Text = $"<sprite name=coin_smaller>{(ChosenCoins == 0 ? 0 : Price)}";
        cashBalanceAfterRefillText.Text = Numbers.Cash(CashWithRefill);
        bonusCashSlider.FillAmount = ShareOfTank(CashWithRefill);
    }

    private void AskToConvert()
    {
        var (coins, price, cashEarned) = (ChosenCoins, Price, CashWithRefill - _terms.Cash);
        Popups.ShowQuestion(
            Texts.Format("do.you.want.refill.x.for.x", Numbers.Cash(cashEarned), $"{price:n0}<sprite=0>"),
            Texts.Get("dashboard.refill.cash.storage"),
            () => Confirm().Logged("Caught an exception while refilling cash: {0}").Forget()
        );

        async Task Confirm()
        {
            if (CanAfford(coins))
                await Convert(coins, price, cashEarned);
            await Profile.GetPlayerBalance(null);
        }
    }

    private bool CanAfford(long coins)
    {
        var state = Profile.CheckIfCanAfford(0, coins);
        if (state == IUserProfileService.CanAffordState.CanAfford)
            return true;

        ClosePopup();
        if (state == IUserProfileService.CanAffordState.NoCoins)
            Popups.ShowNotEnoughCoins(disableAllPopupsOnRefill: true);
        else
            Popups.ShowBalanceUnknown();
        return false;
    }

    private async Task Convert(long coins, long price, decimal cashEarned)
    {
        var result = await Service<IRefillService>().UseRefillCash(coins, null);
        if (!result.HandleFailureWithoutContent(displayErrorPopup: false))
        {
            if (Profile.Self is not null)
                Track.Event("refill_cash", ("coins_spent", price), ("cash_earned", cashEarned));
            OnConvertButtonClick?.Invoke();
        }
        else
            Popups.ShowRefusal(result, UseRefillErrorCode.NotEnoughCoins);
    }

    public sealed class Payload(bool isFixedPrice, int fixedPrice)
    {
        /// <summary>The tutorial's refill: one step of the slider fills the tank.</summary>
        public bool IsFixedPrice { get; } = isFixedPrice;

        public int FixedCoinsPrice { get; } = fixedPrice;
    }
}
