using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Client.UI.Widgets.Sheets;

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
    /// <summary>The price's own colour, which it is drawn in and goes back to as the screen is left.</summary>
    private const string valueWithTaxRegularTextColor = Role.Text;
    private const string taxOverloadedTextColor = Role.Negative;

    /// <summary>Room for the whole sheet, so that it peeks in full.</summary>
    private const float SheetPeekHeight = 240;

    private static readonly Template<BuyLandBottomSheetContent> buyLandBottomSheetContent =
        BuyLandBottomSheetContent.Template;

    private Label landValue = null!;
    private Label landRentForSevenDays = null!;
    private Label valueWithTaxLabel = null!;
    private Label landValueWithTax = null!;
    private BottomSheetLayout bottomSheetLayout = null!;
    private MapLand? _land;
    private LandState _landState;
    private BuyLandBottomSheetContent? _bottomSheetContent;

    /// <summary>The page under the sheet: scrolling it up puts the sheet away.</summary>
    internal CustomScrollRect? mainScrollRect;

    public event Action<BuyLandControllerBuyButtonClickEventArgs>? OnBuyButtonClick;

    /// <summary>The sheet's content, once it has been filled the first time.</summary>
    public BuyLandBottomSheetContent? Sheet => _bottomSheetContent;

    /// <summary>The figures for the page, and the sheet, which the screen lays over the page.</summary>
    public static (SceneObject Figures, BottomSheetLayout Sheet) Create()
    {
        var controller = new BuyLandController
        {
            bottomSheetLayout = BottomSheetLayout
                .Template.Build()
                .Set(sheet => (sheet.MaxPeekHeight, sheet.AllowExpansion) = (SheetPeekHeight * Ui.Dp, false)),
        };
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
                    Ui.Label(TextStyle.Hero)
                        .Colored(valueWithTaxRegularTextColor)
                        .Named("LandValueWithTax")
                        .As(out controller.landValueWithTax)
                )
            )
            .Named(nameof(BuyLandController))
            .Add(controller);
        return (figures.Object, controller.bottomSheetLayout);
    }

    public void Setup(MapLand? landDetails)
    {
        if (landDetails is null)
        {
            Log.Error("Land details is null");
            return;
        }

        (_land, _landState) = (landDetails, landDetails.LandState);
        Fill(landDetails, WhileShown)
            .Logged(
                "Exception while trying to setup bottom sheet in buy land screen. {0}",
                () => _bottomSheetContent?.Clear()
            )
            .Forget();
    }

    public void ClearUI()
    {
        landValue.Text = landRentForSevenDays.Text = valueWithTaxLabel.Text = landValueWithTax.Text = "";
        landValueWithTax.SetTextColor(valueWithTaxRegularTextColor);
        if (_bottomSheetContent is { } sheet)
        {
            sheet.Clear();
            UnhookSheet(sheet);
        }
    }

    protected override void OnDisable() => ClearUI();

    /// <summary>The figures at once; the sheet once it has been inflated, the first time a few frames later.</summary>
    private async Task Fill(MapLand land, CancellationToken shown)
    {
        landValue.Text = Numbers.Cash(land.BaseValue);
        landRentForSevenDays.Text = Numbers.Cash(land.RentSevenDays);
        valueWithTaxLabel.Text = Texts.Format("card.value.with.tax", $"{land.Tax * 100:0.##}");
        landValueWithTax.Text = Numbers.Cash(land.Price);
        _bottomSheetContent ??= await bottomSheetLayout.Setup(buyLandBottomSheetContent, mainScrollRect).Wanted(shown);
        // Another land filled meanwhile keeps the sheet as its own filling leaves it.
        if (_land == land)
            FillSheet(_bottomSheetContent, land);
    }

    private void FillSheet(BuyLandBottomSheetContent sheet, MapLand land)
    {
        sheet.UpdateUI(land.PriceCoins, land.BuyTaxCoins);
        // The sheet's buttons answer from each filling until the next clearing, once however often it is filled.
        UnhookSheet(sheet);
        sheet.OnBuyForCoinsButtonClick += ConfirmForCoins;
        sheet.OnBuyButtonClick += ConfirmForCash;
        bottomSheetLayout.Collapse();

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

        sheet.SetAbleToBuyForCash(cash && !land.LandTooFar);
        sheet.SetAbleToBuyForCoins(coins && !land.LandTooFar);
    }

    private void UnhookSheet(BuyLandBottomSheetContent sheet)
    {
        sheet.OnBuyForCoinsButtonClick -= ConfirmForCoins;
        sheet.OnBuyButtonClick -= ConfirmForCash;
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
