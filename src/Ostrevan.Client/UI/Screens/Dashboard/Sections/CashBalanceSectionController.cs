namespace Ostrevan.Client.UI.Screens.Dashboard.Sections;

/// <summary>The cash balance against the limit of the cash tank.</summary>
public sealed partial class CashBalanceSectionController : View
{
    private const double CountingSeconds = 0.5;

    private decimal _cashBalance;
    private decimal _cashLimit;
    private Options? _options;
    private Routine? _update;

    public event Action? OnClickRefillCash;

    /// <summary>
    /// A changed balance counts first, and the tank follows, over the frames of <paramref name="host"/>: the caller
    /// that starts the pass, or else the section. One pass runs at a time.
    /// </summary>
    public void UpdateContent(decimal cashBalance, decimal cashLimit, Options? options, Component? host = null)
    {
        if (cashLimit < 1)
            Log.Error("Cash limit cannot be 0 or negative value");

        var hasChanged = cashBalance != _cashBalance;
        (_cashLimit, _options) = (Math.Max(cashLimit, 1), options);
        // The amount counts up from the balance shown before, unless that was 0.
        cashBalanceValue.Show(cashBalance);
        _cashBalance = cashBalance;
        _update?.Stop();
        _update = (host ?? this).StartRoutine(async token =>
        {
            if (hasChanged)
                await Wait.Seconds(CountingSeconds, token);
            ShowTank(cashLimit);
        });
    }

    public void UpdateCashAmount(long cashBalance) => UpdateContent(cashBalance, _cashLimit, _options);

    private void ShowTank(decimal cashLimit)
    {
        var isFull = _options is { IsCashTankFull: true };
        progressBar.FillAmount = (float)(_cashBalance / _cashLimit);
        cashtankLimitValue.Text = Numbers.Dollars(cashLimit);
        cashtankLimitLabel.Text = Texts.Get(isFull ? "tank.limit.reached" : "tank.limit");
        refillCashButton.Interactable = !isFull;
        fullCashtankIcon.SetActive(isFull);
    }

    private void HandleOnClickRefillCashButton()
    {
        if (_options is { IsCashTankFull: true })
            Popups.ShowInfo(Texts.Get("cannot.refill.cashtank.full"));
        else
            OnClickRefillCash?.Invoke();
    }

    public sealed record Options(bool IsCashTankFull, bool IsVipActive);
}
