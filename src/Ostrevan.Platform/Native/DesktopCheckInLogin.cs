using Ostrevan.Platform.Panels;

namespace Ostrevan.Platform.Native;

public sealed class DesktopCheckInLogin : ICheckInLogin
{
    private static readonly PanelContent Sheet = new(
        "Sign-in sheet",
        "MapMarkerCheck",
        "Sign in",
        "On a phone, your check-in app asks for permission here. This computer has one sample account."
    )
    {
        Choices = ["Continue"],
        Dismiss = "Cancel",
    };

    /// <summary>The token of the account that signs in.</summary>
    public string Token { get; set; } = "desktop-check-in-account";

    public void Login(string clientId, string clientSecret, string keyHash) =>
        StandInPanel.Confirm(
            Sheet,
            accepted =>
                Scene.Current.SendMessage(
                    ICheckInLogin.Receiver,
                    accepted ? ICheckInLogin.SuccessMessage : ICheckInLogin.FailMessage,
                    accepted ? Token : "Cancelled"
                )
        );
}
