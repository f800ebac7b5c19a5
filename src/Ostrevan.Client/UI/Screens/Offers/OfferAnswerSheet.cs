using Ostrevan.Client.UI.Widgets.Inputs;

namespace Ostrevan.Client.UI.Screens.Offers;

/// <summary>
/// What the sheets under a property's or a land's offer share: accept, reject, and a counteroffer whose button first
/// opens the amount, then asks to confirm it.
/// </summary>
public abstract class OfferAnswerSheet : View
{
    private const string counterOfferSwitchColor = Role.Brand;
    private const string counterOfferMakerOfferColor = Role.Positive;

    protected Label offferValueLabel = null!;
    protected CashInputController cashInputController = null!;
    protected TextButton acceptButton = null!;
    protected TextButton rejectButton = null!;
    protected Label orText = null!;
    protected TextButton counterofferButton = null!;
    protected Action? _counterofferAction;

    /// <summary>The least that a counteroffer may ask: one more than the offer. 0 when cleared.</summary>
    public long MinValue { get; protected set; }

    public CashInputController CashInputController => cashInputController;
    public Label OrText => orText;

    /// <summary>The title and question of the popup that confirms a counteroffer of that many dollars.</summary>
    protected abstract (string Title, string Question) CounterofferConfirmation { get; }

    public void SetAcceptButtonInteractable(bool interactable) => acceptButton.Interactable = interactable;

    public void SetRejectButtonInteractable(bool interactable) => rejectButton.Interactable = interactable;

    public void SetCounterofferButtonInteractable(bool interactable) => counterofferButton.Interactable = interactable;

    public virtual void Clear()
    {
        MinValue = 0;
        offferValueLabel.SetActive(false);
        cashInputController.SetActive(false);
        counterofferButton.Interactable = false;
        ShowAnswers(true);
    }

    public void ConfirmCounteroffer()
    {
        var amount = cashInputController.CurrentValue;
        if (amount < MinValue)
        {
            Popups.ShowInfo(Texts.Format("offer.proposed.is.lower.than.minimal", $"{amount:n0}", $"{MinValue:n0}"));
            return;
        }

        var (title, question) = CounterofferConfirmation;
        Popups.ShowConfirm(
            Texts.Get(title),
            Texts.Format(question, $"<b>{Numbers.Cash(amount)}</b>"),
            () =>
            {
                _counterofferAction = null;
                CounterofferConfirmed(amount);
            }
        );
    }

    protected abstract void CounterofferConfirmed(long amount);

    /// <summary>Trades the answers for the amount, which starts at the least the counteroffer may ask.</summary>
    protected void OpenAmount()
    {
        offferValueLabel.SetActive(true);
        cashInputController.SetActive(true);
        ShowAnswers(false);
        _counterofferAction = ConfirmCounteroffer;
        cashInputController.SetValue(MinValue);
        SetCounterOfferButtonColors(counterOfferMakerOfferColor);
    }

    /// <summary>Back to the answers, with the counteroffer button opening the amount again.</summary>
    protected void CloseAmount()
    {
        offferValueLabel.SetActive(false);
        cashInputController.SetActive(false);
        ShowAnswers(true);
        _counterofferAction = OpenAmount;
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
        _counterofferAction = OpenAmount;
        SetCounterOfferButtonColors(counterOfferSwitchColor);
    }

    protected override void OnDisable() => _counterofferAction = null;

    protected void ShowAnswers(bool shown)
    {
        acceptButton.SetActive(shown);
        rejectButton.SetActive(shown);
        orText.SetActive(shown);
    }

    /// <summary>
    /// The amount field, then reject and accept side by side, then, after an "or", the switch to a counteroffer.
    /// </summary>
    protected Node[] Answers(
        (string Reject, string Accept, string Or, string Counter) texts,
        Action reject,
        Action accept,
        Action<CashInputController> setUpAmount
    ) =>
        [
            CashInputController.Field("CounterofferWrapper").Set(setUpAmount).Hidden().As(out cashInputController),
            Ui.Grid(
                2,
                Ui.NegativeButton(texts.Reject).Named("RejectOfferButton").OnClick(reject).As(out rejectButton),
                Ui.PositiveButton(texts.Accept).Named("AcceptOfferButton").OnClick(accept).As(out acceptButton)
            ),
            Ui.Text(texts.Or, TextStyle.Caption).Centered().As(out orText),
            Ui.Button(texts.Counter, counterOfferSwitchColor)
                .WithIcon(Glyph.SwapHorizontal)
                .Named("CounterofferButton")
                .OnClick(() => _counterofferAction?.Invoke())
                .As(out counterofferButton),
        ];
}
