/*
 * Holds the sheet's two buy buttons, the coin price and the tax line, and passes clicks on as
 * events. It decides nothing about affordability: the owner calls UpdateUI for the texts, then the
 * two setters for the buttons. Clear returns the sheet to a blank state with both buttons off.
 */
namespace Ostrevan.Client.UI.Quendrix.BuyLand;

/// <summary>The two ways to pay for a free land: its cash price, or its price in coins with their own tax.</summary>
public sealed class BuyLandBottomSheetContent : View
{
    private TextButton buyButton = null!;
    private TextButton buyForCoinsButton = null!;
    private SceneObject coinsSection = null!;
    private Label priceInCoinsText = null!;
    private Label coinsTaxText = null!;

    /// <summary>
    /// Raised on a click of the cash button; the owner subscribes here and need not know the
    /// buttons.
    /// </summary>
    public event Action? OnBuyButtonClick;
    public event Action? OnBuyForCoinsButtonClick;

    /// <summary>
    /// Reads the button itself, so there is no separate flag to keep in step.
    /// </summary>
    public bool CanBuyForCash => buyButton.Interactable;
    public bool CanBuyForCoins => buyForCoinsButton.Interactable;
    public bool IsCoinsSectionShown => coinsSection.IsActive;
    public string CoinsTax => coinsTaxText.Text;

    public static readonly Template<BuyLandBottomSheetContent> Template = new(
        "BuyLandBottomSheetContent",
        sheet =>
            Ui.Column(
                    Ui.Row(
                        Ui.Lines(
                                Ui.Text("land.price.in.coins", TextStyle.Hint),
                                Ui.Label(TextStyle.Figure).Named("PriceInCoins").As(out sheet.priceInCoinsText)
                            )
                            .Named("CoinsSection")
                            .AsObject(out sheet.coinsSection),
                        // Outside the price, so that a land not for sale for coins still says so.
                        Ui.Label(TextStyle.Caption).RightAligned().Grow().Named("CoinsTax").As(out sheet.coinsTaxText)
                    ),
                    Ui.Grid(
                        2,
                        Ui.Button("buy.land.for.coins", Role.Coins)
                            .Named("BuyForCoinsButton")
                            .As(out sheet.buyForCoinsButton),
                        Ui.PositiveButton("buy.land.for.cash")
                            .WithIcon(Glyph.Cash)
                            .Named("BuyButton")
                            .As(out sheet.buyButton)
                    )
                )
                .Gap(12)
                .Pad(16, 8, 16, 16)
                .Add(sheet)
    );

    /// <summary>
    /// Each activation subscribes once and the matching deactivation unsubscribes; without that
    /// pairing, a sheet shown twice would raise its events twice per click.
    /// </summary>
    protected override void OnEnable()
    {
        buyButton.Clicked += RaiseBuy;
        buyForCoinsButton.Clicked += RaiseBuyForCoins;
        WhenDeactivated(() =>
        {
            buyButton.Clicked -= RaiseBuy;
            buyForCoinsButton.Clicked -= RaiseBuyForCoins;
        });
    }

    /// <summary>
    /// A named method rather than a lambda, so that the unsubscription finds the same handler.
    /// </summary>
    private void RaiseBuy() => OnBuyButtonClick?.Invoke();

    private void RaiseBuyForCoins() => OnBuyForCoinsButtonClick?.Invoke();

    /// <summary>
    /// Leaves the buttons as they were, so the setters must follow when the land changes.
    /// </summary>
    public void UpdateUI(long priceInCoins, double coinsTax)
    {
        // A price of zero or less means the land is not sold for coins.
        var forSale = priceInCoins > 0;
        coinsSection.SetActive(forSale);
        priceInCoinsText.Text = forSale ? $"<sprite=0>{priceInCoins:n0}" : "<sprite=0> -";
        // Not being for sale wins over the tax. A coinsTax of 1.25 is shown as 125, while 1.0 or
        // less gives the no-tax text.
        coinsTaxText.Text =
            !forSale ? Texts.Get("cannot.buy.for.coins")
            : coinsTax > 1.0 ? Texts.Format("global.tax", $"{coinsTax * 100:0.##}")
            : Texts.Get("buy.land.no.tax");
    }

    /// <summary>
    /// Keeps subscribers to the two events; whoever subscribed has to unsubscribe.
    /// </summary>
    public void Clear()
    {
        SetAbleToBuyForCash(false);
        SetAbleToBuyForCoins(false);
        coinsSection.SetActive(false);
        priceInCoinsText.Text = "<sprite=0>-";
        coinsTaxText.Text = "";
    }

    public void SetAbleToBuyForCash(bool able) => buyButton.Interactable = able;

    public void SetAbleToBuyForCoins(bool able) => buyForCoinsButton.Interactable = able;
}
