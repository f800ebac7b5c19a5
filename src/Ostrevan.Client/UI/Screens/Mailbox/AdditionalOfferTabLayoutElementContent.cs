using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Mailbox;

/// <summary>The count of new offers on the offers tab's button.</summary>
public sealed class AdditionalOfferTabLayoutElementContent : TabCounter
{
    public static readonly Template<AdditionalOfferTabLayoutElementContent> Template =
        CounterTemplate<AdditionalOfferTabLayoutElementContent>(
            "AdditionalOfferTabLayoutElementContent",
            "OffersCounter"
        );
}
