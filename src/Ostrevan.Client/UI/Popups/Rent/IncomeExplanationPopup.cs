/*
 * Explains how long income accumulates and what percentage the extra rent brings it to, with both
 * numbers taken from the payload.
 */
namespace Ostrevan.Client.UI.Popups.Rent;

public sealed class IncomeExplanationPopup : Popup<IncomeExplanationPopup.Payload>
{
    [RegisterAs(PopupIdentifier.IncomeExplanation)]
    public static readonly Template<IncomeExplanationPopup> Template = new(
        "IncomeExplanationPopup",
        popup =>
            Ui.Popup(
                popup,
                Ui.PopupHeader(Ui.Art("orwick/hello", 72), "income.explanation", out popup.headerText),
                Ui.Label(TextStyle.Hint).As(out popup.descriptionText),
                Ui.Button("global.ok").Named("CloseButton").OnClick(popup.ClosePopup)
            )
    );

    private Label headerText = null!;
    private Label descriptionText = null!;

    protected override void Awake() => headerText.Text = Ui.BrokenAfterFirstWord("income.explanation");

    /// <summary>"8", "1:30" or "8:03".</summary>
    public static string HoursToHoursAndMinutesString(float hours)
    {
        // Rounding to minutes comes before the split, so a value just under a full hour carries
        // over: 7.999 hours become 480 minutes and read "8", not "7:60". Likewise 8.05 hours
        // become 483 minutes, which split into 8 and 3.
        var (whole, minutes) = Math.DivRem((int)Math.Round(hours * 60), 60);
        return minutes == 0 ? $"{whole}" : $"{whole}:{minutes:d2}";
    }

    /// <summary>
    /// The payload holds only the extra part, while the text gets the whole: 25 extra percent are
    /// shown as 125.
    /// </summary>
    protected override void Setup(Payload payload) =>
        descriptionText.Text = Texts.Format(
            "income.explanation.descr",
            HoursToHoursAndMinutesString(payload.InitialAcumulationHours),
            payload.ExtraRentPercents + 100
        );

    public sealed record Payload(float InitialAcumulationHours, float ExtraRentPercents);
}
