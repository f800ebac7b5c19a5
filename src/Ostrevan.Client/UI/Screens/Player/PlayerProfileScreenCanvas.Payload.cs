namespace Ostrevan.Client.UI.Screens.Player;

public sealed partial class PlayerProfileScreenCanvas
{
    public enum ScreenTab
    {
        Profile,
        Personalize,
    }

    public sealed record Payload(
        ScreenTab Tab,
        IScreenPayload? ScreenToGoBackToPayload,
        ScreenIdentifier? ScreenToGoBackTo
    ) : IScreenPayload;
}
