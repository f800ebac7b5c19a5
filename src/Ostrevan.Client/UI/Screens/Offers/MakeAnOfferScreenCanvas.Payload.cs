/*
 * Carries what the offer screen needs to show a venue and address an offer, with the screen to
 * return to.
 */
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.UI.Screens.Offers;

public sealed partial class MakeAnOfferScreenCanvas
{
    /// <summary>The venue, as a holding and as a venue, and the shareholder who is offered cash for his shares.</summary>
    public sealed class Payload : IScreenPayload
    {
        /// <summary>
        /// The three objects are required, since the screen reads them unchecked once a payload is
        /// held.
        /// </summary>
        public Payload(
            PortfolioProperty getPortfolio,
            Property getProperty,
            PropertyOwner propertyShareholder,
            ScreenIdentifier screenToGoBackTo
        )
        {
            GetPortfolio = getPortfolio ?? throw new ArgumentNullException(nameof(getPortfolio));
            GetProperty = getProperty ?? throw new ArgumentNullException(nameof(getProperty));
            GetOwner = propertyShareholder ?? throw new ArgumentNullException(nameof(propertyShareholder));
            ScreenToGoBackTo = screenToGoBackTo;
        }

        /// <summary>
        /// Chosen for the card when the player owns a share; RefreshUI then writes the venue's icon
        /// and description into this same object.
        /// </summary>
        public PortfolioProperty GetPortfolio { get; }
        public Property GetProperty { get; }

        /// <summary>The seller.</summary>
        public PropertyOwner GetOwner { get; }

        public ScreenIdentifier ScreenToGoBackTo { get; }
    }
}
