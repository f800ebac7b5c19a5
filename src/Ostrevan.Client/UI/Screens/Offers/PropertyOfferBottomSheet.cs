namespace Ostrevan.Client.UI.Screens.Offers;

/// <summary>
/// The answers to an offer: accept, reject, or a counteroffer. The counteroffer button first opens the amount, then
/// sends it.
/// </summary>
public sealed class PropertyOfferBottomSheet : OfferAnswerSheet
{
    public event Action? OnAcceptClick;
    public event Action? OnRejectClick;
    public event Action<long>? OnCounterofferConfirmed;

    public static readonly Template<PropertyOfferBottomSheet> Template = new(
        "PropertyOfferBottomSheet",
        sheet =>
            Ui.Footer([
                Ui.Label(TextStyle.Hint).Centered().Hidden().As(out sheet.offferValueLabel),
                .. sheet.Answers(
                    ("property.offer.reject", "property.offer.accept", "property.offer.or", "property.offer.counter"),
                    () => sheet.OnRejectClick?.Invoke(),
                    () => sheet.OnAcceptClick?.Invoke(),
                    cash => cash.OnValueChanged += sheet.HandleOnInputFieldValueChanded
                ),
            ])
    );

    protected override (string Title, string Question) CounterofferConfirmation =>
        ("counteroffer", "do.you.want.to.counteroffer.property");

    public void UpdateContent(long minValue, bool isCounterOffer)
    {
        MinValue = minValue;
        offferValueLabel.Text = $"{Texts.Get("offer.value")}: {Numbers.Cash(minValue - 1)}";
        counterofferButton.Interactable = !isCounterOffer;
    }

    public override void Clear()
    {
        base.Clear();
        offferValueLabel.Text = "";
    }

    public void ShowCounterOffer() => OpenAmount();

    protected override void CounterofferConfirmed(long amount) => OnCounterofferConfirmed?.Invoke(amount);

    // The minimum itself is a fair ask: it is what the field starts at.
    private void HandleOnInputFieldValueChanded(long value) => counterofferButton.Interactable = MinValue <= value;
}
