/*
 * Carries the text key of the reason shown for restarting.
 */
namespace Ostrevan.Client.UI.Screens.Connectivity;

public sealed partial class RestartGameScreen
{
    public sealed record Payload(string TextKey) : IScreenPayload;
}
