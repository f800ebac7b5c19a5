/*
 * Carries the screen to go back to; null means the dashboard.
 */
namespace Ostrevan.Client.UI.Screens.SignIn;

public sealed partial class RegisterScreen
{
    public sealed record ScreenPayload(ScreenIdentifier? GetScreenToGoBackTo) : IScreenPayload;
}
