/*
 * Carries the screen to return to and an optional failure reason.
 */
namespace Ostrevan.Client.UI.Screens.Connectivity;

public sealed partial class NetworkErrorScreen
{
    public sealed record Payload(ScreenIdentifier ScreenToGoBackTo, string? Reason = null) : IScreenPayload;
}
