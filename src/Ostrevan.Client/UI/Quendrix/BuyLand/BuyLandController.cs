using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Services.Player;

namespace Ostrevan.Client.UI.Quendrix.BuyLand;

public sealed record BuyLandControllerBuyButtonClickEventArgs
{
    public BuyLandControllerBuyButtonClickEventArgs(MapLand landDetails, BuyLandCurrency buyLandCurrency)
    {
        LandDetails = landDetails ?? throw new ArgumentNullException("tileDetails");
        BuyLandCurrency = buyLandCurrency;
    }

    public MapLand LandDetails { get; }
    public BuyLandCurrency BuyLandCurrency { get; }
}

/// <summary>What a free land is worth and costs, and the sheet that buys it once the player has confirmed.</summary>
public sealed class BuyLandController : View
{
    private const string valueWithTaxRegularTextColor = Role.Positive;
    private const string taxOverloadedTextColor = Role.Negative;

    private Label landValue = null!;
    private Label landRentForSevenDays = null!;
    private Label valueWithTaxLabel = null!;
    private Label landValueWithTax = null!;
    private MapLand? _land;
    private LandState _landState;

    public event Action<BuyLandControllerBuyButtonClickEventArgs>? OnBuyButtonClick;

    public BuyLandBottomSheetContent Sheet { get; private set; } = null!;

    /// <summary>The figures for the page, and the sheet, which the screen lays out below the page.</summary>
    public static (SceneObject Figures, BuyLandBottomSheetContent Sheet) Create()
    {
        var controller = new BuyLandController { Sheet = BuyLandBottomSheetContent.Template.Build() };
        var figures = Ui.Card(
                Ui.Stat("land.base.value", Ui.Label(TextStyle.Figure).Named("LandValue").As(out controller.landValue)),
                Ui.Stat(
                    "land.rent.seven.days",
                    Ui.Label(TextStyle.Figure)
                        .Colored(Role.Positive)
                        .Named("LandRent")
                        .As(out controller.landRentForSevenDays)
                ),
                Ui.Divider(),
                Ui.Row(
                    Ui.Label(TextStyle.Strong).Grow().As(out controller.valueWithTaxLabel),
                    Ui.Label(TextStyle.Hero).Named("LandValueWithTax").As(out controller.landValueWithTax)
                )
            )
            .Named(nameof(BuyLandController))
            .Add(controller);
        return (figures.Object, controller.Sheet);
    }

    public void Setup(MapLand? landDetails)
    {
        if (landDetails is null)
        {
            Log.Error("Land details is null");
            return;
        }

        (_land, _landState) = (landDetails, landDetails.LandState);
        try
        {
            Fill(landDetails);
        }
        catch (Exception exception)
        {
            Log.Error($"Exception while trying to setup bottom sheet in buy land screen. {exception}");
            Sheet.Clear();
        }
    }

    public void ClearUI()
    {
        landValue.Text = landRentForSevenDays.Text = valueWithTaxLabel.Text = landValueWithTax.Text = "";
        landValueWithTax.SetTextColor(valueWithTaxRegularTextColor);
        Sheet.Clear();
        UnhookSheet();
    }

    protected override void OnDisable() => ClearUI();

    private void Fill(MapLand land)
    {
        landValue.Text = Numbers.Cash(land.BaseValue);
        landRentForSevenDays.Text = Numbers.Cash(land.RentSevenDays);
        valueWithTaxLabel.Text = Texts.Format("card.value.with.tax", $"{land.Tax * 100:0.##}");
        landValueWithTax.Text = Numbers.Cash(land.Price);
        Sheet.UpdateUI(land.PriceCoins, land.BuyTaxCoins);
        // The sheet's buttons answer from each filling until the next clearing, once however often it is filled.
        UnhookSheet();
        Sheet.OnBuyForCoinsButtonClick += ConfirmForCoins;
        Sheet.OnBuyButtonClick += ConfirmForCash;

        var balance = Service<IUserProfileService>().BalanceObservable.Value;
        var (cash, coins) = (false, false);
        if (_landState is LandState.CanBuy or LandState.CannotAfford or LandState.TaxOverload)
        {
            if (land.LandTooFar)
            {
                landValueWithTax.Text = Texts.Get("tax.overload");
                landValueWithTax.SetTextColor(taxOverloadedTextColor);
            }
            else
                cash = balance is null || balance.Cash >= land.Price;
            coins = land.PriceCoins >= 1 && (balance is null || balance.Coins >= land.PriceCoins);
        }

        Sheet.SetAbleToBuyForCash(cash && !land.LandTooFar);
        Sheet.SetAbleToBuyForCoins(coins && !land.LandTooFar);
    }

    private void UnhookSheet()
    {
        Sheet.OnBuyForCoinsButtonClick -= ConfirmForCoins;
        Sheet.OnBuyButtonClick -= ConfirmForCash;
    }

    private void ConfirmForCash() => Confirm(BuyLandCurrency.cash);

    private void ConfirmForCoins() => Confirm(BuyLandCurrency.coins);

    private void Confirm(BuyLandCurrency currency)
    {
        if (_land is not { } land)
            return;

        var price = currency == BuyLandCurrency.cash ? $"{land.Price:n0}$" : $"{land.PriceCoins:n0}<sprite=0>";
        Popups.ShowConfirm(
            Texts.Get("buy.land"),
            Texts.Format("do.you.want.to.buy.land", price),
            () => OnBuyButtonClick?.Invoke(new(land, currency))
        );
    }
}
