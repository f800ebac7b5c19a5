namespace Ostrevan.Client.Models.SignIn;

/// <summary>The outcome of one sign-in with a provider. Only a success's <c>Token</c> is a token.</summary>
public readonly record struct ProviderSignInResult(
    bool Success,
    string? Token,
    SignInProvider SignInProvider,
    string? WechatOpenId = null
)
{
    public static ProviderSignInResult Failure(SignInProvider provider) => new(false, null, provider);

    public override string ToString() => $"{SignInProvider}: {(Success ? "signed in" : "failed")}";
}
