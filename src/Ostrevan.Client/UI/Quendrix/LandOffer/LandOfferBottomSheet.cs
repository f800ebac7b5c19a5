using Ostrevan.Client.UI.Screens.Offers;

namespace Ostrevan.Client.UI.Quendrix.LandOffer;

/// <summary>
/// The answers to a land offer, each confirmed first: accept, reject, or a counteroffer. The counteroffer button first
/// opens the amount, then asks for it.
/// </summary>
public sealed class LandOfferBottomSheet : OfferAnswerSheet
{
    public event EventHandler? OnAcceptClick;
    public event EventHandler? OnRejectClick;
    public event EventHandler<long>? OnCounterofferConfirmed;
    public event EventHandler? OnInputFieldSelection;
    public event EventHandler? OnInputFieldDeselection;

    /// <summary>What the offer in hand is worth, as its confirmations name it.</summary>
    public long OfferValue { get; set; }

    public bool IsInputShown => cashInputController.Object.IsActive;
    public bool CanAccept => acceptButton.Object.IsActive && acceptButton.Interactable;
    public bool CanReject => rejectButton.Object.IsActive && rejectButton.Interactable;
    public bool CanCounter => counterofferButton.Interactable && _counterofferAction is not null;
    public bool IsCounterofferButtonShown => counterofferButton.Object.IsActive;

    public static readonly Template<LandOfferBottomSheet> Template = new(
        "LandOfferBottomSheet",
        sheet =>
            Ui.Footer([
                    Ui.Label(TextStyle.Hint).Centered().Named("OfferValue").Hidden().As(out sheet.offferValueLabel),
                    .. sheet.Answers(
                        ("land.offer.reject", "land.offer.accept", "land.offer.or", "land.offer.counter"),
                        sheet.ConfirmReject,
                        sheet.ConfirmAccept,
                        cash =>
                        {
                            cash.OnInputFieldSelection += (_, _) =>
                                sheet.OnInputFieldSelection?.Invoke(sheet, EventArgs.Empty);
                            cash.OnInputFieldDeselection += (_, _) =>
                                sheet.OnInputFieldDeselection?.Invoke(sheet, EventArgs.Empty);
                        }
                    ),
                ])
                .Gap(10)
                .Add(sheet)
    );

    protected override (string Title, string Question) CounterofferConfirmation =>
        ("make.land.counteroffer", "do.you.want.to.make.land.counteroffer");

    public void UpdateContent(long minValue)
    {
        MinValue = minValue;
        OfferValue = minValue - 1;
        offferValueLabel.Text = $"{Texts.Get("offer.value")}: {MinValue - 1:n0}";
        counterofferButton.Interactable = true;
    }

    /// <summary>A counteroffer can only be accepted or rejected: its counteroffer button stays, greyed out.</summary>
    public void ShowAnswersOnly(long offerValue)
    {
        Clear();
        OfferValue = offerValue;
        orText.SetActive(false);
    }

    public void ShowInputField() => OpenAmount();

    /// <summary>
    /// After a counteroffer that the server refused: the sheet answers the offer again as it did before the amount was
    /// opened, so that the player can accept, reject or counter once more.
    /// </summary>
    public void ReturnToOffer() => CloseAmount();

    protected override void CounterofferConfirmed(long amount) => OnCounterofferConfirmed?.Invoke(this, amount);

    private void ConfirmAccept() =>
        Popups.ShowConfirm(
            Texts.Get("accept.land.offer"),
            Texts.Format("do.you.want.to.accept.offer.for.x", $"<b>{Numbers.Cash(OfferValue)}</b>"),
            () => OnAcceptClick?.Invoke(this, EventArgs.Empty)
        );

    private void ConfirmReject() =>
        Popups.ShowConfirm(
            Texts.Get("reject.land.offer"),
            Texts.Format("do.you.want.reject.land.offer.for.x", $"<b>{Numbers.Cash(OfferValue)}</b>"),
            () => OnRejectClick?.Invoke(this, EventArgs.Empty)
        );
}
