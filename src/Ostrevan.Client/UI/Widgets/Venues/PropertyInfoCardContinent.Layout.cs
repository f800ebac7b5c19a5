/*
 * Puts a continent's valuation, its progress bar and its counts below the shared head of the card.
 * The card is made first so that the out arguments can write into its fields, and the same card
 * then goes to Build, which fills the shared parts and adds it to the finished tree. UpdateContent
 * and Clear write to these fields without a check, so a card has to come from Create.
 */
namespace Ostrevan.Client.UI.Widgets.Venues;

public sealed partial class PropertyInfoCardContinent
{
    private Image progressSlider;
    private Label progressPercentText;
    private Label allContriesText;
    private Label myCountriesText;
    private Label sharesOwnedText;
    private Label maxSharesText;
    private Label continentValueText;

    public static PropertyInfoCardContinent Create()
    {
        var card = new PropertyInfoCardContinent();
        // The rows are arguments, so they are built and their fields filled before Build starts on
        // the head.
        return Build(
            card,
            Ui.Stat("market.value", Ui.Label(TextStyle.Figure).As(out card.continentValueText)),
            Ui.Divider(),
            Ui.Stat("continent.card.progress", Ui.Label(TextStyle.Strong).As(out card.progressPercentText)),
            Ui.Bar(out card.progressSlider),
            Ui.Lines(
                Ui.Stat("continent.card.countries", Ui.Label(TextStyle.Strong).As(out card.allContriesText)),
                Ui.Stat("continent.card.my.countries", Ui.Label(TextStyle.Strong).As(out card.myCountriesText)),
                Ui.Stat("continent.card.shares.owned", Ui.Label(TextStyle.Strong).As(out card.sharesOwnedText)),
                Ui.Stat("continent.card.max.shares", Ui.Label(TextStyle.Strong).As(out card.maxSharesText))
            )
        );
    }
}
