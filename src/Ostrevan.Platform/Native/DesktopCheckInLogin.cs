using Ostrevan.Platform.Panels;
using Ostrevan.Platform.SignIn;

namespace Ostrevan.Platform.Native;

public sealed class DesktopCheckInLogin : ICheckInLogin
{
    /// <summary>The token of the account that signs in.</summary>
    public string Token { get; set; } = "desktop-check-in-account";

    public void Login(string clientId, string clientSecret, string keyHash) =>
        StandInPanel.Confirm(
            SignInSheet.For("Foursquare", "MapMarkerCheck"),
            accepted =>
                Scene.Current.SendMessage(
                    ICheckInLogin.Receiver,
                    accepted ? ICheckInLogin.SuccessMessage : ICheckInLogin.FailMessage,
                    accepted ? Token : "Cancelled"
                )
        );
}
