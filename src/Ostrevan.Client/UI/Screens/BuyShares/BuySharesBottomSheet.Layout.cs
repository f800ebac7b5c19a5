using Ostrevan.Client.UI.Widgets.Inputs;

namespace Ostrevan.Client.UI.Screens.BuyShares;

public sealed partial class BuySharesBottomSheet
{
    public static readonly Template<BuySharesBottomSheet> Template = new(
        "BuyPropertiesBottomSheetContent",
        sheet =>
        {
            sheet.buyButton = Ui.PositiveButton("buy.shares.buy").Named("BuyButton");
            return Ui.Lines(
                Ui.Stat("buy.shares.your.share", Ui.Label(TextStyle.Figure).As(out sheet.percentageToPurchaseText)),
                // Clear of the share above it, so that a frame round the bar leaves the figure whole.
                SeekBar.Template.Build().Margin(top: 6).As(out sheet.seekBar),
                Ui.Label(TextStyle.Caption).Centered().Margin(top: 6).As(out sheet.sharesLockdownInfoText)
            );
        }
    );

    // Laid out by the screen below its prices, the button is built here, with the sheet that answers it, and it
    // shows and goes with the sheet.
    private TextButton buyButton = null!;

    private SeekBar seekBar;
    private Label percentageToPurchaseText;
    private Label sharesLockdownInfoText;
}
