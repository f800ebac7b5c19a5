namespace Ostrevan.Platform.Native;

/// <summary>Sign-in with the check-in provider. The answer is a message to the scene object <see cref="Receiver"/>.</summary>
public interface ICheckInLogin
{
    const string Receiver = "FoursquareSdk";

    /// <summary>Carries the provider's token.</summary>
    const string SuccessMessage = "LoginSuccess";

    /// <summary>Carries the reason.</summary>
    const string FailMessage = "LoginFail";

    void Login(string clientId, string clientSecret, string keyHash);
}
