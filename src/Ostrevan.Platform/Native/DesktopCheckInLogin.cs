/*
 * Signs the player in through the shared sign-in sheet and reports to a fixed scene receiver. A
 * token means success and is sent along; null means failure, sent with the text "Cancelled".
 */
using Ostrevan.Platform.SignIn;

namespace Ostrevan.Platform.Native;

public sealed class DesktopCheckInLogin : ICheckInLogin
{
    /// <summary>The token of the player's own account.</summary>
    public string Token { get; set; } = "desktop-check-in-account";

    public void Login(string clientId, string clientSecret, string keyHash) =>
        SignInSheet.Ask(
            "Foursquare",
            "MapMarkerCheck",
            Token,
            token =>
                Scene.Current.SendMessage(
                    ICheckInLogin.Receiver,
                    token is not null ? ICheckInLogin.SuccessMessage : ICheckInLogin.FailMessage,
                    token ?? "Cancelled"
                )
        );
}
