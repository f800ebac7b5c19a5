namespace Ostrevan.Client.Services.Authentication;

/// <summary>What a provider's sign-in gave, on its way to the game server.</summary>
public readonly record struct ProviderSignInData(
    SignInProvidersConfig.Provider Provider,
    string Token,
    string? WechatOpenId = null
)
{
    public override string ToString() => Provider.ProviderName;
}
