namespace Ostrevan.Client.Services.Authentication;

public interface IAuthenticationService : IService
{
    /// <summary>Without an access token in it, the player is not signed in.</summary>
    UserAuthenticationData? UserAuthenticationData { get; }
}
