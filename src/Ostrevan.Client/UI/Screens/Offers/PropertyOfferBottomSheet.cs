using Ostrevan.Client.UI.Widgets.Inputs;

namespace Ostrevan.Client.UI.Screens.Offers;

/// <summary>
/// The answers to an offer: accept, reject, or a counteroffer. The counteroffer button first opens the amount, then
/// sends it.
/// </summary>
public sealed partial class PropertyOfferBottomSheet : View
{
    private const string counterOfferSwitchColor = Role.Brand;
    private const string counterOfferMakerOfferColor = Role.Positive;

    private Action? _counterofferAction;

    public event Action? OnAcceptClick;
    public event Action? OnRejectClick;
    public event Action<long>? OnCounterofferConfirmed;

    /// <summary>The least that a counteroffer may ask: one more than the offer.</summary>
    public long MinValue { get; private set; }

    public CashInputController CashInputController => cashInputController;
    public Label OrText => orText;

    public void UpdateContent(long minValue, bool isCounterOffer)
    {
        MinValue = minValue;
        offferValueLabel.Text = $"{Texts.Get("offer.value")}: {minValue - 1:n0}";
        counterofferButton.Interactable = !isCounterOffer;
    }

    public void Clear()
    {
        MinValue = 0;
        offferValueLabel.SetActive(false);
        cashInputController.SetActive(false);
        counterofferButton.Interactable = false;
        acceptButton.SetActive(true);
        rejectButton.SetActive(true);
        orText.SetActive(true);
        offferValueLabel.Text = "";
    }

    public void SetAcceptButtonInteractable(bool interactable) => acceptButton.Interactable = interactable;

    public void SetRejectButtonInteractable(bool interactable) => rejectButton.Interactable = interactable;

    public void SetCounterofferButtonInteractable(bool interactable) => counterofferButton.Interactable = interactable;

    public void ShowCounterOffer()
    {
        offferValueLabel.SetActive(true);
        cashInputController.SetActive(true);
        acceptButton.SetActive(false);
        rejectButton.SetActive(false);
        orText.SetActive(false);
        _counterofferAction = ConfirmCounteroffer;
        cashInputController.SetValue(MinValue);
        counterofferButton.Role = counterOfferMakerOfferColor;
    }

    public void ConfirmCounteroffer()
    {
        var value = cashInputController.CurrentValue;
        if (value < MinValue)
        {
            Popups.ShowInfo(Texts.Format("offer.proposed.is.lower.than.minimal", $"{value:n0}", $"{MinValue:n0}"));
            return;
        }

        Popups.ShowConfirm(
            Texts.Get("counteroffer"),
            Texts.Format("do.you.want.to.counteroffer.property", $"<b>${value:n0}</b>"),
            () =>
            {
                _counterofferAction = null;
                OnCounterofferConfirmed?.Invoke(value);
            }
        );
    }

    protected override void OnEnable()
    {
        _counterofferAction = ShowCounterOffer;
        counterofferButton.Role = counterOfferSwitchColor;
    }

    protected override void OnDisable() => _counterofferAction = null;

    // The minimum itself is a fair ask: it is what the field starts at.
    private void HandleOnInputFieldValueChanded(long value) => counterofferButton.Interactable = MinValue <= value;
}
