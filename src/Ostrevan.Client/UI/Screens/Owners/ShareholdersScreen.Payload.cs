/*
 * Carries the venue, the player's holding in it, and the screen and payload that going back leads
 * to.
 */
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.UI.Screens.Owners;

public sealed partial class ShareholdersScreen
{
    public sealed record Payload(
        Property Property,
        PortfolioProperty PortfolioProperty,
        ScreenIdentifier ScreenToGoBack,
        IScreenPayload? ScreenToGoBackPayload
    ) : IScreenPayload;
}
