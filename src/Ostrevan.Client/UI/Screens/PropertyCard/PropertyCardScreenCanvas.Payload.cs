/*
 * Carries the holding, its lock state and the way back. A lock tap overwrites IsOfferLocked in
 * place, while AssignProperty replaces the whole record.
 */
using Ostrevan.Client.Models.Portfolio;

namespace Ostrevan.Client.UI.Screens.PropertyCard;

public sealed partial class PropertyCardScreenCanvas
{
    public sealed record ScreenPayload(
        PortfolioProperty PortfolioProperty,
        bool IsOfferLocked,
        ScreenIdentifier ScreenToGoBack
    ) : IScreenPayload
    {
        public bool IsOfferLocked { get; set; } = IsOfferLocked;
        public ScreenIdentifier ScreenToGoBack { get; set; } = ScreenToGoBack;
    }
}
