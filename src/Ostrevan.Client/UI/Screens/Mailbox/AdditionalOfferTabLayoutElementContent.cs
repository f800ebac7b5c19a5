namespace Ostrevan.Client.UI.Screens.Mailbox;

/// <summary>The count of new offers on the offers tab's button.</summary>
public sealed class AdditionalOfferTabLayoutElementContent : Component
{
    public static readonly Template<AdditionalOfferTabLayoutElementContent> Template = new(
        "AdditionalOfferTabLayoutElementContent",
        content => Ui.Row(Ui.Badge().Named("OffersCounter").Hidden().As(out content._dotImage)).Object.Add(content)
    );

    private Chip _dotImage = null!;

    /// <summary>None hides the badge; more than nine shows "9+".</summary>
    public void SetCounter(long count) => _dotImage.ShowCount(count);
}
