/*
 * Answers a sign-in by a message to the scene object that Init named, so Init has to come first. A
 * picked account sends the success message with its token, a cancel the failure message with
 * "Cancelled".
 */
namespace Ostrevan.Platform.SignIn;

public sealed class DesktopGoogleSignIn : IGoogleSignInBridge
{
    private string _receiver = "";

    /// <summary>The token of the player's own account.</summary>
    public string Token { get; set; } = "desktop-google-account";

    public void Init(string receiver) => _receiver = receiver;

    public void SignInWithGoogle(string webClientId) =>
        SignInSheet.Ask(
            "Google",
            "AccountCircle",
            Token,
            token =>
                Scene.Current.SendMessage(
                    _receiver,
                    token is not null ? IGoogleSignInBridge.SuccessMessage : IGoogleSignInBridge.FailureMessage,
                    token ?? "Cancelled"
                )
        );
}
