/*
 * Carries the offer to show when the screen is opened.
 */
using Ostrevan.Client.Models.Lands;

namespace Ostrevan.Client.UI.Quendrix.LandOffer;

public sealed partial class LandOfferScreen
{
    /// <param name="previousScreenPayload">The opener's own, kept and not read.</param>
    public sealed class Payload(ILandOffer landOffer, object? previousScreenPayload = null) : IScreenPayload
    {
        /// <summary>
        /// A null offer fails here, at the opener, so the screen need only check the payload
        /// itself.
        /// </summary>
        public ILandOffer LandOffer { get; } = landOffer ?? throw new ArgumentNullException(nameof(landOffer));
        public object? PreviousScreenPayload => previousScreenPayload;
    }
}
