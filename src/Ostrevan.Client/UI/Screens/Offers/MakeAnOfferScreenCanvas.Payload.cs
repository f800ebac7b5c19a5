using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.UI.Screens.Offers;

public sealed partial class MakeAnOfferScreenCanvas
{
    public sealed record Payload(
        PortfolioProperty GetPortfolio,
        Property GetProperty,
        PropertyOwner PropertyShareholder,
        ScreenIdentifier ScreenToGoBackTo
    ) : IScreenPayload;
}
