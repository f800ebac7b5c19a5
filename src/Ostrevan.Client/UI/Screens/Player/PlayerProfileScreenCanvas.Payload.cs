/*
 * Carries what a caller hands over when it opens the profile screen: the tab to select and, if
 * wanted, the screen and payload that back returns to.
 */
namespace Ostrevan.Client.UI.Screens.Player;

public sealed partial class PlayerProfileScreenCanvas
{
    /// <summary>
    /// The values serve as tab indexes, so their order must match the tabs passed to Setup: Profile
    /// is 0 and Personalize is 1.
    /// </summary>
    public enum ScreenTab
    {
        Profile,
        Personalize,
    }

    public sealed class Payload(
        ScreenTab tab,
        IScreenPayload? screenToGoBackToPayload,
        ScreenIdentifier? screenToGoBackTo
    ) : IScreenPayload
    {
        public ScreenTab Tab { get; } = tab;
        public ScreenIdentifier? ScreenToGoBackTo { get; } = screenToGoBackTo;
        public IScreenPayload? ScreenToGoBackToPayload { get; } = screenToGoBackToPayload;
    }
}
