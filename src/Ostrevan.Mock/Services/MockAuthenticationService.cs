using Ostrevan.Client.Services.Authentication;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the account service, always holding a signed-in placeholder identity.</summary>
public sealed class MockAuthenticationService()
    : Twin<IAuthenticationService>(new AuthenticationService(), Cancellation.Dropped)
{
    private const string PlaceholderToken = "mock-token";

    public UserAuthenticationData? UserAuthenticationData => new("playerID", PlaceholderToken, PlaceholderToken);
    public bool HasRefreshToken => true;
    public bool HasAccessToken => true;

    public void ExpireAccessToken() { }
}
