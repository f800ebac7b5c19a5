namespace Ostrevan.Platform.SignIn;

/// <summary>The native sign-in class. It answers by a message to the scene object that <see cref="Init"/> named.</summary>
public interface IGoogleSignInBridge
{
    /// <summary>Carries the token.</summary>
    const string SuccessMessage = "GoogleSignedInSuccess";

    /// <summary>Carries the reason.</summary>
    const string FailureMessage = "GoogleSignedInFailure";

    void Init(string receiver);

    void SignInWithGoogle(string webClientId);
}
