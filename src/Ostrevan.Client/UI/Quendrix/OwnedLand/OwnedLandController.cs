/*
 * Shows the figures of one land and asks for its sale once the player has confirmed it. Create
 * builds the page and the sale footer as two separate trees filled by one controller, so a screen
 * can place them apart. Setup takes a land and either fills the labels or shows the processing
 * state; the sell button then opens a popup whose confirmation raises OnSellButtonClick. The kept
 * land and date are dropped on deactivation, so Setup must run again before another sale can be
 * asked for.
 */
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.UI.Quendrix.Lands;

namespace Ostrevan.Client.UI.Quendrix.OwnedLand;

public sealed record OwnedLandControllerSellButtonClickEventArgs
{
    /// <summary>
    /// Rejects null here, so a handler can use MapLand without checking it.
    /// </summary>
    public OwnedLandControllerSellButtonClickEventArgs(MapLand mapLand) =>
        MapLand = mapLand ?? throw new ArgumentNullException(nameof(mapLand));

    public MapLand MapLand { get; }
}

/// <summary>
/// The figures of a land the player owns and the sale of it to the bank. A land whose base value the server has yet to
/// work out is shown as being processed, and cannot be sold.
/// </summary>
public sealed class OwnedLandController : View
{
    private Label basicValue = null!;
    private Label currentValue = null!;
    private Label rentSevenDays = null!;
    private Label bonus = null!;
    private Label sellWithTaxPrice = null!;
    private Label sellWithTaxLabel = null!;
    private Label landOwnedForTime = null!;
    private Label landIsProcessing = null!;
    private SceneObject landIsProcessingBackground = null!;
    private TextButton sellToBank = null!;
    private LandInfoCard landInfoCard = null!;
    /// <summary>
    /// Null before the first Setup and after deactivation; ConfirmSale does nothing while it is
    /// null.
    /// </summary>
    private MapLand? _land;
    private DateTime? _transactionDate;

    public event Action<OwnedLandControllerSellButtonClickEventArgs>? OnSellButtonClick;

    public LandInfoCard Card => landInfoCard;
    public bool CanSell => sellToBank.Interactable;
    /// <summary>
    /// ClearValues hides this label but leaves its text, so the text counts only while the label is
    /// active.
    /// </summary>
    public string OwnedFor => landOwnedForTime.Object.IsActive ? landOwnedForTime.Text : "";
    public string SellPrice => sellWithTaxPrice.Text;

    /// <summary>The land's card and figures for the page, and the sale for the foot of the screen.</summary>
    public static (SceneObject Page, SceneObject Sale, OwnedLandController Controller) Create()
    {
        // Made before the tree, because the builders below write the widgets straight into its
        // fields.
        var controller = new OwnedLandController();
        var page = Ui.Lines(
                LandInfoCard
                    .Create(Ui.Label(TextStyle.Caption).Named("OwnedFor").Hidden().As(out controller.landOwnedForTime))
                    .As(out controller.landInfoCard),
                Ui.Card(
                        Ui.Stat("land.base.value", Ui.Label(TextStyle.Figure).As(out controller.basicValue)),
                        Ui.Stat("land.current.value", Ui.Label(TextStyle.Figure).As(out controller.currentValue)),
                        Ui.Stat(
                            "land.rent.seven.days",
                            Ui.Label(TextStyle.Figure).Colored(Role.Positive).As(out controller.rentSevenDays)
                        ),
                        Ui.Stat("land.bonus", Ui.Label(TextStyle.Figure).Colored(Role.Accent).As(out controller.bonus))
                    )
                    .Named("LandFigures"),
                Ui.Well(
                        Ui.Row(
                            Ui.Spinner(size: 24),
                            Ui.Text("land.is.processing", TextStyle.Body)
                                .Lines(3)
                                .Grow()
                                .As(out controller.landIsProcessing)
                        )
                    )
                    .Named("LandIsProcessing")
                    .Hidden()
                    .AsObject(out controller.landIsProcessingBackground)
            )
            .Gap(10)
            .Named(nameof(OwnedLandController))
            .Add(controller);
        // The label and the price share one row because Setup hides both through the label's
        // parent; a label moved elsewhere would take the wrong object with it.
        var sale = Ui.Footer(
                Ui.Row(
                    Ui.Label(TextStyle.Strong).Lines(2).Grow().As(out controller.sellWithTaxLabel),
                    Ui.Label(TextStyle.Hero).Colored(Role.Positive).As(out controller.sellWithTaxPrice)
                ),
                Ui.NegativeButton("sell.to.bank")
                    .WithIcon(Glyph.Bank)
                    .Named("SellToBankButton")
                    .As(out controller.sellToBank)
            )
            .Gap(12);
        return (page.Object, sale, controller);
    }

    public void Setup(MapLand? land)
    {
        (_land, _transactionDate) = (land, land?.TransactionDate);
        // True for a null land as well as for a base value of zero or less, so from here on a land
        // that is not processing is also not null.
        var isProcessing = land is not { BaseValue: > 0 };
        landIsProcessing.SetActive(isProcessing);
        landIsProcessingBackground.SetActive(isProcessing);
        sellToBank.Interactable = !isProcessing;
        // Until the land has a value, there is no price to show beside the button.
        sellWithTaxLabel.Object.Parent!.SetActive(!isProcessing);
        if (isProcessing)
        {
            ClearValues();
            // A land still being processed gets its card content back at the end of Setup, while a
            // null land leaves the card cleared.
            landInfoCard.Clear();
        }
        else
            Fill(land!);

        if (land is not null)
            landInfoCard.UpdateContent(LandFrameData.Of(land), null, false);
    }

    protected override void OnEnable()
    {
        sellToBank.Clicked += ConfirmSale;
        // Registered on each activation, so the click handler is removed once for every time it
        // was added.
        WhenDeactivated(() =>
        {
            sellToBank.Clicked -= ConfirmSale;
            // The screen shows again before its next land is set up; until then the last one must not be sold.
            (_land, _transactionDate) = (null, null);
            sellToBank.Interactable = false;
            ClearValues();
            landIsProcessing.SetActive(false);
            landIsProcessingBackground.SetActive(false);
        });
    }

    /// <summary>Only the calendar months count: a land bought on the last of a month is a month old on the next day.</summary>
    public static int MonthsBetween(DateTime bought, DateTime now) =>
        Math.Abs((now.Year - bought.Year) * 12 + now.Month - bought.Month);

    /// <summary>
    /// The tax is a fraction, not a percentage: a base value of 1000 with a tax of 0.05 gives 1000
    /// - 0.05 * 1000 = 950. The label and the popup both use this, so they quote the same price.
    /// </summary>
    private static double SellPriceOf(MapLand land) => land.BaseValue - land.SellBankTax * land.BaseValue;

    private void Fill(MapLand land)
    {
        basicValue.Text = Numbers.Cash(land.BaseValue);
        currentValue.Text = Numbers.Cash(land.Value);
        rentSevenDays.Text = Numbers.Cash(land.RentSevenDays);
        // The format keeps no decimals, so a fractional multiplier is shown rounded.
        bonus.Text = $"x{land.Multiplier:n0}";
        sellWithTaxPrice.Text = Numbers.Cash(SellPriceOf(land));
        // Turns the fraction into a percentage with at most two decimals: 0.05 shows as 5 and
        // 0.125 as 12.5.
        sellWithTaxLabel.Text = Texts.Format("sell.with.tax.x.for", $"{land.SellBankTax * 100:0.##}");
        // Without a transaction date the time of ownership is unknown, so the label is hidden and
        // the rest of the method skipped.
        landOwnedForTime.SetActive(_transactionDate is not null);
        if (_transactionDate is not { } bought)
            return;

        // Counts across the turn of a year too: December to the following February gives 1 * 12 +
        // 2 - 12 = 2.
        var months = MonthsBetween(bought, Service<IDateTimeService>().UtcNow);
        landOwnedForTime.Text = months switch
        {
            0 => Texts.Get("land.owned.less.month"),
            1 => Texts.Get("land.owned.for.month"),
            _ => Texts.Format("land.owned.for.months", months),
        };
    }

    private void ClearValues()
    {
        basicValue.Text = currentValue.Text = rentSevenDays.Text = bonus.Text = sellWithTaxPrice.Text = "";
        landOwnedForTime.SetActive(false);
    }

    private void ConfirmSale()
    {
        if (_land is not { } land)
            return;

        // The popup holds the land it asked about, so confirming sells that one even if Setup has
        // since replaced the kept land. The event is read only on confirmation, and nothing
        // happens if its subscriber has left by then.
        Popups.ShowConfirm(
            Texts.Get("sell.land"),
            Texts.Format("do.you.want.to.sell.land", $"{SellPriceOf(land):n0}$"),
            () => OnSellButtonClick?.Invoke(new(land))
        );
    }
}
