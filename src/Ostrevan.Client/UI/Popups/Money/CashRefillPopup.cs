/*
 * Previews and carries out a purchase of cash with coins. Open queues the popup and hands the
 * terms to UpdateContent, which sets the slider's range; HandleSliderValue then recalculates the
 * preview as the slider moves. AskToConvert freezes the chosen figures, and once the player
 * agrees, the balance is checked, the request sent and the balance fetched again. The payload
 * decides between an ordinary and a fixed-price refill, so it must be stored before UpdateContent
 * runs.
 */
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Rent;

namespace Ostrevan.Client.UI.Popups.Money;

/// <summary>Converts coins into cash, up to the size of the cash tank.</summary>
public sealed partial class CashRefillPopup : Popup
{
    private const string NoCoins = "<sprite name=coin_smaller>0";

    private Payload _payload = new(false, 0);

    /// <summary>The cash that one coin buys.</summary>
    private long _coinValue;
    /// <summary>
    /// The cash as of the last UpdateContent; the preview and the cash earned are both counted from
    /// it.
    /// </summary>
    private long _balance;
    private decimal _cashWithRefill;
    private decimal _tankLimit;

    /// <summary>Raised after a conversion has succeeded.</summary>
    public event Action? OnConvertButtonClick;

    private static IUserProfileService Profile => Service<IUserProfileService>();

    private long ChosenCoins => (long)coinsSlider.Value;
    /// <summary>
    /// With a fixed price of 50, ChosenCoins is 1 and Price is 50: the question and the analytics
    /// event use Price, the request ChosenCoins.
    /// </summary>
    private long Price => _payload.IsFixedPrice ? _payload.FixedCoinsPrice : ChosenCoins;

    /// <summary>Shows the popup, which closes once a conversion has succeeded.</summary>
    public static CashRefillPopup? Open(RefillTerms terms, Action? onConverted = null, Payload? payload = null)
    {
        if (
            Popups.EnqueuePopup(PopupIdentifier.RefillCash, payload ?? new Payload(false, 0))
            is not CashRefillPopup popup
        )
            return null;

        popup.UpdateContent(terms.Cash, terms.Coins, terms.MaxCoins, terms.CoinValue, terms.TankLimit);
        // Closing comes first, so onConverted runs after this popup has been told to close. A null
        // onConverted adds nothing.
        popup.OnConvertButtonClick += popup.ClosePopup + onConverted;
        return popup;
    }

    /// <summary>
    /// A null payload, or one of another type, keeps the ordinary refill set at construction.
    /// </summary>
    public override void OnInstantiated(object? payload) => _payload = payload as Payload ?? _payload;

    public void UpdateContent(long playerCash, long playerCoins, long maxCoins, long coinValue, decimal tankLimit)
    {
        (_coinValue, _balance, _tankLimit) = (coinValue, playerCash, tankLimit);
        cashTankLimitText.Text = Numbers.Cash(tankLimit);
        if (_payload.IsFixedPrice)
        {
            coinsSlider.SetSilently(0, 0, 1);
            coinsSpendAmountText.Text = NoCoins;
            maxCoinsAmountText.Text = Numbers.Cash(tankLimit);
            convertButton.Interactable = false;
            cashBalanceAfterRefillText.Text = Numbers.Cash(playerCash);
        }
        else
        {
            // A spoiled answer may carry a negative balance: the slider then stays at 0 rather than failing.
            var most = Math.Max(Math.Min(maxCoins, playerCoins), 0);
            // The range is the smaller of the two limits: with 120 coins owned and at most 80
            // allowed, it runs from 0 to 80.
            coinsSlider.SetSilently(coinsSlider.Value, 0, most);
            if (most != 0)
            {
                // Not set silently, since the coins spent, the cash after and the button are left
                // to HandleSliderValue in this branch.
                coinsSlider.Value = 1;
                maxCoinsAmountText.Text = $"{most:n0}";
            }
            else
            {
                coinsSlider.Value = 0;
                coinsSpendAmountText.Text = NoCoins;
                maxCoinsAmountText.Text = "0";
                convertButton.Interactable = false;
            }
        }

        cashSlider.FillAmount = ShareOfTank(playerCash);
        cashBalanceValue.Text = Numbers.Cash(playerCash);
        // Until the slider first moves, the bar beside the cash after the refill still shows the cash of now.
        bonusCashSlider.FillAmount = ShareOfTank(playerCash);
    }

    protected override void Awake() =>
        refillCashHeaderText.Text = Texts.Get("refill.cash.popup.header").ReplaceFirst(" ", "\n");

    /// <summary>
    /// Caps the share at 1, so 1,200 in a tank of 1,000 shows as full. A limit of zero or less
    /// gives 0 and avoids dividing by zero.
    /// </summary>
    private float ShareOfTank(decimal cash) => _tankLimit > 0 ? (float)Math.Min(cash / _tankLimit, 1) : 0;

    private void HandleSliderValue()
    {
        convertButton.Interactable = coinsSlider.Value >= 1;
        if (_payload.IsFixedPrice)
        {
            coinsSpendAmountText.Text = $"<sprite name=coin_smaller>{_payload.FixedCoinsPrice}";
            _cashWithRefill = coinsSlider.Value <= 0 ? _balance : _tankLimit;
        }
        else
        {
            coinsSpendAmountText.Text = $"<sprite name=coin_smaller>{coinsSlider.Value}";
            // Multiplied as decimal, so a large purchase cannot overflow long. With 900 held and 4
            // coins at 50 each, 1,100 is cut to a limit of 1,000.
            _cashWithRefill = Math.Min(_balance + (decimal)_coinValue * ChosenCoins, _tankLimit);
        }
        cashBalanceAfterRefillText.Text = Numbers.Cash(_cashWithRefill);
        bonusCashSlider.FillAmount = ShareOfTank(_cashWithRefill);
    }

    private void AskToConvert()
    {
        // Copied before the question opens, so what is sent matches what the player agreed to,
        // even if the slider moves meanwhile.
        var (coins, price, cashEarned) = (ChosenCoins, Price, _cashWithRefill - _balance);
        Popups.ShowQuestion(
            Texts.Format("do.you.want.refill.x.for.x", Numbers.Cash(cashEarned), $"{price:n0}<sprite=0>"),
            Texts.Get("dashboard.refill.cash.storage"),
            () => Confirm().Logged("Caught an exception while refilling cash: {0}").Forget()
        );

        async Task Confirm()
        {
            if (CanAfford(coins))
                await Convert(coins, price, cashEarned);
            // Also runs after a refusal or an unaffordable price, but not if Convert throws.
            await Profile.GetPlayerBalance(ViewRequests.Untied);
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
        // The error popup is turned off below because ShowRefusal tells the player instead,
        // offering more coins when those were lacking.
        var result = await Service<IRefillService>().UseRefillCash(coins, ViewRequests.Untied);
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

        /// <summary>
        /// Read only when IsFixedPrice is true, so an ordinary refill can pass 0.
        /// </summary>
        public int FixedCoinsPrice { get; } = fixedPrice;
    }
}
