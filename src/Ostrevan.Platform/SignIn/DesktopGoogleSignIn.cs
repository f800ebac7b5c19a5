using Ostrevan.Platform.Panels;

namespace Ostrevan.Platform.SignIn;

public sealed class DesktopGoogleSignIn : IGoogleSignInBridge
{
    private string _receiver = "";

    /// <summary>The token of the account that signs in.</summary>
    public string Token { get; set; } = "desktop-google-account";

    public void Init(string receiver) => _receiver = receiver;

    public void SignInWithGoogle(string webClientId) =>
        StandInPanel.Confirm(
            SignInSheet.For("Google"),
            accepted =>
                Scene.Current.SendMessage(
                    _receiver,
                    accepted ? IGoogleSignInBridge.SuccessMessage : IGoogleSignInBridge.FailureMessage,
                    accepted ? Token : "Cancelled"
                )
        );
}
