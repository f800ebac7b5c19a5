using Ostrevan.Client.Models.Lands;

namespace Ostrevan.Client.UI.Quendrix.LandOffer;

public sealed partial class LandOfferScreen
{
    /// <param name="PreviousScreenPayload">The mailbox's own, to return to it as it was.</param>
    public sealed record Payload(ILandOffer LandOffer, IScreenPayload? PreviousScreenPayload = null) : IScreenPayload;
}
