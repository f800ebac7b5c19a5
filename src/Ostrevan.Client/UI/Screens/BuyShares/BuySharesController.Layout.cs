/*
 * Lays out the buying footer: estimates and prices in the middle, with a place above and a frame
 * below for the sheet in use. It is built hidden; Setup activates it and puts in either the amount
 * sheet or the lootbox sheet, UpdateUI writes the figures for the chosen amount, and Clear empties
 * and hides it.
 */
using Ostrevan.Client.UI.Utils;

namespace Ostrevan.Client.UI.Screens.BuyShares;

public sealed partial class BuySharesController
{
    public static readonly Template<BuySharesController> Template = new(
        "BuySharesController",
        sheet =>
            Ui.Footer(
                    // The amount sheet goes at the top, its Buy button at the foot; the lootbox sheet at the foot.
                    Ui.Lines().Named("SheetPlace").As(out sheet.sheetPlace),
                    Ui.Row(
                            Estimate("buy.shares.daily.rent", Role.Text, out sheet.estDailyRentText),
                            Estimate("buy.shares.daily.costs", Role.Text, out sheet.dailyChargeText),
                            Estimate("buy.shares.daily.profit", Role.Positive, out sheet.estDailyProfitText)
                        )
                        .Pad(Ui.Gap)
                        .On(Role.Well, 12, 0.6f),
                    Ui.Row(
                            Ui.Label(TextStyle.Hint).Lines(1).Grow().As(out sheet.priceLabelText),
                            Ui.Label(TextStyle.Amount).Named("CoinPriceValueElement").As(out sheet.coinPriceText),
                            Ui.Label(TextStyle.Amount).As(out sheet.cashPriceText)
                        )
                        .Gap(Ui.Margin)
                        .Height(28),
                    Ui.Lines().Named("BuyButtonFrame").As(out sheet.buyButtonFrame)
                )
                .With(new CanvasGroup { Alpha = 0 })
                .With(new FadeInCanvasGroup())
                .Hidden()
    );

    /// <summary>
    /// Used only when a price exceeds its balance: 500 against 400 turns, 400 against 400 does not,
    /// nor does an unknown balance.
    /// </summary>
    private readonly string priceTooHighColorKey = Role.Negative;
    private readonly string priceNormalColorKey = Role.Text;

    /// <summary>
    /// Setting up either sheet destroys the other and nulls its field, and a null field means build
    /// and subscribe anew.
    /// </summary>
    private BuySharesBottomSheet? _bottomSheetContent;
    private BuySharesGlobalPropertyBottomSheet? _bottomSheetGlobalPropertyContent;
    private SceneObject sheetPlace;
    private Label priceLabelText;
    private Label cashPriceText;
    /// <summary>
    /// Hidden by UpdateUI when the order has no coin price above zero.
    /// </summary>
    private Label coinPriceText;
    private Label estDailyRentText;
    private Label dailyChargeText;
    private Label estDailyProfitText;
    /// <summary>
    /// Takes the amount sheet's Buy button, moved out of that sheet, or the whole lootbox sheet.
    /// </summary>
    private SceneObject buyButtonFrame;

    private static SceneObject Estimate(string key, string role, out Label value) =>
        Ui.Lines(
                Ui.Text(key, TextStyle.Caption).Centered(),
                Ui.Label(TextStyle.Amount with { Size = 14, Role = role }).Centered().As(out value)
            )
            .Grow();
}
