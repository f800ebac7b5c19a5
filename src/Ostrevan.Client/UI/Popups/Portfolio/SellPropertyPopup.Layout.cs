/*
 * Builds the sheet on which a player picks how much of a property to sell and by which route. A
 * loading pane holds the balance, the stake and its value, a slider for the amount, and two wells
 * side by side: the bank and the marketplace. The slider and the buttons call handlers in the
 * class's other halves, which write their figures into the labels captured here. Both sale buttons
 * lead to a question first, so no deal starts straight from this layout.
 */
using Ostrevan.Client.UI.Widgets;
using Ostrevan.Client.UI.Widgets.Balance;
using Ostrevan.Client.UI.Widgets.Inputs;
using Ostrevan.Client.UI.Widgets.Tooltips;

namespace Ostrevan.Client.UI.Popups.Portfolio;

public sealed partial class SellPropertyPopup
{
    /// <summary>
    /// Stands in both tax captions and on the marketplace button until real values are written
    /// there.
    /// </summary>
    private const string Unknown = "-";

    /// <summary>
    /// The fields are filled while the arguments are evaluated, from the innermost calls outwards:
    /// Routes has captured its labels and buttons before LoadingPane.Create receives its result,
    /// and popupContentPane is set after that. Code that touches these fields must therefore run
    /// after the template has built the popup.
    /// </summary>
    [RegisterAs(PopupIdentifier.SellProperty)]
    public static readonly Template<SellPropertyPopup> Template = new(
        "SellPropertyPopup",
        popup =>
            Ui.SheetPopup(
                popup,
                Ui.Text("sell.property", TextStyle.Heading),
                LoadingPane
                    .Create(
                        BalanceFrame.Create().Colored(Role.Page),
                        Ui.Lines(
                            Ui.Stat("property.card.stake", Ui.Label(TextStyle.Strong).As(out popup.sharesOwnedValue)),
                            Ui.Stat(
                                "property.card.shares.value",
                                Ui.Label(TextStyle.Strong).As(out popup.allSharesMarketValue)
                            )
                        ),
                        Ui.Divider(),
                        Ui.Lines(
                            Ui.Row(
                                Ui.Text("sell.property.popup.amount", TextStyle.Strong),
                                Ui.IconButton(Glyph.InformationOutline, Role.Brand)
                                    .Named("InfoButton")
                                    .Margin(-10, -10, 0, -10)
                                    .OnClick(popup.HandleOnInfoButtonClick),
                                Ui.Spacer(),
                                Ui.Label(TextStyle.Figure).As(out popup.percentageToSellText)
                            ),
                            SeekBar
                                .Template.Build()
                                .Set(bar => bar.OnSeekBarValueChanged += popup.HandleSliderValueChanged)
                                .Set(bar =>
                                    bar.GetComponentInChildren<Slider>(includeInactive: true)!
                                        .Handle!.Object.Named("Handle (1)")
                                )
                                .As(out popup.seekBar)
                        ),
                        popup.Routes()
                    )
                    .Named("SellPropertBottomSheetContent")
                    .As(out popup.popupContentPane)
            )
    );

    /// <summary>
    /// Wraps everything below the heading, so the heading stays outside the part that can show as
    /// loading.
    /// </summary>
    private LoadingPane popupContentPane;
    private Label sharesOwnedValue;
    private Label allSharesMarketValue;
    private Label percentageToSellText;
    private SeekBar seekBar;
    /// <summary>
    /// This label and the next two fields belong to the bank's well, and the three after them to
    /// the marketplace's. Both routes go through the same Route helper, so swapping its out
    /// arguments would compile and show one route's figures under the other.
    /// </summary>
    private Label bankSharesValue;
    private Label sellToBankTaxText;
    private TextButton sellToBankButton;
    private Label sliderSharesMarketValue;
    private Label listOnMarketplaceTaxText;
    private TextButton listOnMarketplaceButton;
    /// <summary>
    /// One trigger holds the hints for both wells, so they are handled together.
    /// </summary>
    private TooltipTrigger infoButtonTooltipTrigger;

    /// <summary>
    /// Builds one well: a titled row, the amount with its tax caption, and the button. The caller
    /// makes the button, since the two differ in style, text and handler, while the labels come
    /// back through the out parameters. The amount starts without a text; only the caption gets the
    /// placeholder.
    /// </summary>
    private static SceneObject Route(Glyph glyph, string key, out Label value, out Label tax, TextButton button) =>
        Ui.Well(
            Ui.Row(Ui.Icon(glyph, Role.Brand, 18), Ui.Text(key, TextStyle.Strong).Grow()).Gap(6),
            Ui.Lines(
                Ui.Label(TextStyle.Figure).As(out value),
                Ui.Label(TextStyle.Caption).Set(label => label.Text = Unknown).As(out tax)
            ),
            button
        );

    // Only the first tooltip's overlay closes both, so the second has none: it would sit on top and swallow every tap.
    private static TooltipData Hint(Node route, bool first) =>
        new(route, TooltipPlacement.Centred(useOverlay: first, maxWidth: 156 * Ui.Dp));

    /// <summary>
    /// Relies on evaluation order: the grid and its two wells are built first, which assigns bank
    /// and market, and only then does With create the trigger that points its hints at them. The
    /// hints are given in the same order as the wells, and the bank's carries the overlay.
    /// </summary>
    private SceneObject Routes() =>
        Ui.Grid(
                2,
                Route(
                        Glyph.Bank,
                        "sell.property.popup.bank",
                        out bankSharesValue,
                        out sellToBankTaxText,
                        Ui.NegativeButton("sell.property.popup.sell.now")
                            .Named("ButtonNegative_SellToBank")
                            .OnClick(HandleOnSellToBankButtonClick)
                            .As(out sellToBankButton)
                    )
                    .As(out var bank),
                Route(
                        Glyph.Gavel,
                        "sell.property.popup.marketplace",
                        out sliderSharesMarketValue,
                        out listOnMarketplaceTaxText,
                        Ui.PositiveButton()
                            .Named("ButtonPositive_ListOnMarketplace")
                            .Set(button => button.Text = Unknown)
                            .OnClick(HandleOnListOnMarketplaceButtonClick)
                            .As(out listOnMarketplaceButton)
                    )
                    .As(out var market)
            )
            .With(
                new TooltipTrigger(Hint(bank, first: true), Hint(market, first: false)),
                out infoButtonTooltipTrigger
            );
}
