using Ostrevan.Client.Services.Player;

namespace Ostrevan.Client.UI.Popups.Money;

/// <summary>Says that cash is short, and offers a refill where the tank has room for one.</summary>
public sealed partial class NotEnoughCashPopup : Popup
{
    private Payload? _payload;
    private RefillTerms? _terms;

    public override void OnInstantiated(object? payload)
    {
        _payload = payload as Payload;
        ReadTerms().Forget();
    }

    public void HandleOnClickRefill()
    {
        ClosePopup();
        if (_terms is null)
            Log.Error("Cannot refill because there are missing refill data");
        else
            CashRefillPopup.Open(_terms, _payload?.OnRefill);
    }

    private async Task ReadTerms()
    {
        // The tank is kept in whole dollars here, and so offered to the refill popup.
        _terms = await RefillTerms.Fetch(Cts) is { } terms
            ? terms with
            {
                TankLimit = decimal.Truncate(terms.TankLimit),
            }
            : null;
        buttonsPane.SetActive(_terms?.MaxCoins >= 1);
        textInfo.SetActive(_terms is not null);
        textInfo.Text = Texts.Get(
            Service<IUserProfileService>().IsCashTankFull
                ? "increase.cashtank.to.earn.more.cash"
                : "dont.have.enough.cash.go.refill"
        );
    }

    /// <param name="OnRefill">Called after a refill that began here has succeeded.</param>
    public sealed record Payload(Action? OnRefill);
}
