using Ostrevan.Client.Models.Bank;

namespace Ostrevan.Client.UI.Popups.Agents;

/// <summary>One way to more agent slots, with what it costs.</summary>
public abstract class OfferFrame : Component
{
    internal TextButton button = null!;

    /// <summary>A pack of the bank's, or none for VIP, with the price to show.</summary>
    public sealed record Deal(IAP? Pack, string DisplayPrice);

    public event Action<Deal>? OnBuyButtonClick;

    public Deal Offer { get; private set; } = new(null, "-");

    public void Setup(Deal offer, bool setActive)
    {
        Offer = offer;
        if (Object.IsActive != setActive)
            Object.SetActive(setActive);
        button.Text = offer.DisplayPrice;
        button.Interactable = offer.Pack is not null || this is VipFrame;
    }

    protected override void OnEnable()
    {
        button.Clicked += Raise;
        WhenDeactivated(() => button.Clicked -= Raise);
    }

    private void Raise() => OnBuyButtonClick?.Invoke(Offer);
}

/// <summary>One more agent slot.</summary>
public sealed class AddOneSlotFrame : OfferFrame;

/// <summary>Every agent slot at once, offered one time only.</summary>
public sealed class OneTimeOfferFrame : OfferFrame;

/// <summary>VIP, which brings the VIP slot with it.</summary>
public sealed class VipFrame : OfferFrame;
