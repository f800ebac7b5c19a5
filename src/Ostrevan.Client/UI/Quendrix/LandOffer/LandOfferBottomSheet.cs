using Ostrevan.Client.UI.Widgets.Inputs;
using PropertyOfferBottomSheet = Ostrevan.Client.UI.Screens.Offers.PropertyOfferBottomSheet;

namespace Ostrevan.Client.UI.Quendrix.LandOffer;

/// <summary>
/// The answers to a land offer, each confirmed first: accept, reject, or a counteroffer. The counteroffer button first
/// opens the amount, then asks for it.
/// </summary>
public sealed class LandOfferBottomSheet : View
{
    private const string counterOfferSwitchColor = Role.Brand;
    private const string counterOfferMakerOfferColor = Role.Positive;

    private TextButton acceptButton = null!;
    private TextButton rejectButton = null!;
    private TextButton counterofferButton = null!;
    private CashInputController cashInputController = null!;
    private Label orText = null!;
    private Label offferValueLabel = null!;
    private Action? _counterofferAction;

    public event EventHandler? OnAcceptClick;
    public event EventHandler? OnRejectClick;
    public event EventHandler<long>? OnCounterofferConfirmed;
    public event EventHandler? OnInputFieldSelection;
    public event EventHandler? OnInputFieldDeselection;

    /// <summary>The least that a counteroffer may ask: one more than the offer. 0 when cleared.</summary>
    public long MinValue { get; private set; }

    /// <summary>What the offer in hand is worth, as its confirmations name it.</summary>
    public long OfferValue { get; set; }

    public CashInputController CashInputController => cashInputController;
    public Label OrText => orText;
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
                    Ui.Field(style: TextStyle.Amount, leading: Ui.Icon(Glyph.CurrencyUsd, Role.Positive, 20))
                        .Named("CounterofferWrapper")
                        .Object.Add<CashInputController>()
                        .Set(cash =>
                        {
                            cash.OnInputFieldSelection += () =>
                                sheet.OnInputFieldSelection?.Invoke(sheet, EventArgs.Empty);
                            cash.OnInputFieldDeselection += () =>
                                sheet.OnInputFieldDeselection?.Invoke(sheet, EventArgs.Empty);
                        })
                        .Hidden()
                        .As(out sheet.cashInputController),
                    .. PropertyOfferBottomSheet.Answers(
                        ("land.offer.reject", "land.offer.accept", "land.offer.or", "land.offer.counter"),
                        counterOfferSwitchColor,
                        sheet.ConfirmReject,
                        sheet.ConfirmAccept,
                        () => sheet._counterofferAction?.Invoke(),
                        out sheet.rejectButton,
                        out sheet.acceptButton,
                        out sheet.orText,
                        out sheet.counterofferButton
                    ),
                ])
                .Gap(10)
                .Add(sheet)
    );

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

    public void Clear()
    {
        MinValue = 0;
        offferValueLabel.SetActive(false);
        cashInputController.SetActive(false);
        counterofferButton.Interactable = false;
        ShowAnswers(true);
    }

    public void SetAcceptButtonInteractable(bool interactable) => acceptButton.Interactable = interactable;

    public void SetRejectButtonInteractable(bool interactable) => rejectButton.Interactable = interactable;

    public void SetCounterofferButtonInteractable(bool interactable) => counterofferButton.Interactable = interactable;

    public void ShowInputField()
    {
        offferValueLabel.SetActive(true);
        cashInputController.SetActive(true);
        ShowAnswers(false);
        _counterofferAction = ConfirmCounteroffer;
        cashInputController.SetValue(MinValue);
        SetCounterOfferButtonColors(counterOfferMakerOfferColor);
    }

    public void ConfirmCounteroffer()
    {
        var amount = cashInputController.CurrentValue;
        if (amount < MinValue)
        {
            Popups.ShowInfo(Texts.Format("offer.proposed.is.lower.than.minimal", $"{amount:n0}", $"{MinValue:n0}"));
            return;
        }

        Popups.ShowConfirm(
            Texts.Get("make.land.counteroffer"),
            Texts.Format("do.you.want.to.make.land.counteroffer", $"<b>${amount:n0}</b>"),
            () =>
            {
                _counterofferAction = null;
                OnCounterofferConfirmed?.Invoke(this, amount);
            }
        );
    }

    /// <summary>
    /// After a counteroffer that the server refused: the sheet answers the offer again as it did before the amount was
    /// opened, so that the player can accept, reject or counter once more.
    /// </summary>
    public void ReturnToOffer()
    {
        offferValueLabel.SetActive(false);
        cashInputController.SetActive(false);
        ShowAnswers(true);
        _counterofferAction = ShowInputField;
        SetCounterOfferButtonColors(counterOfferSwitchColor);
    }

    /// <summary>A role that the colour modes lack leaves the button as it was.</summary>
    public void SetCounterOfferButtonColors(string color)
    {
        if (Service<IColorModesManagerService>().GetColor(color) is not null)
            counterofferButton.Role = color;
    }

    protected override void OnEnable()
    {
        _counterofferAction = ShowInputField;
        SetCounterOfferButtonColors(counterOfferSwitchColor);
    }

    protected override void OnDisable() => _counterofferAction = null;

    private void ShowAnswers(bool shown)
    {
        acceptButton.SetActive(shown);
        rejectButton.SetActive(shown);
        orText.SetActive(shown);
    }

    private void ConfirmAccept() =>
        Popups.ShowConfirm(
            Texts.Get("accept.land.offer"),
            Texts.Format("do.you.want.to.accept.offer.for.x", $"<b>${OfferValue:n0}</b>"),
            () => OnAcceptClick?.Invoke(this, EventArgs.Empty)
        );

    private void ConfirmReject() =>
        Popups.ShowConfirm(
            Texts.Get("reject.land.offer"),
            Texts.Format("do.you.want.reject.land.offer.for.x", $"<b>${OfferValue:n0}</b>"),
            () => OnRejectClick?.Invoke(this, EventArgs.Empty)
        );
}
