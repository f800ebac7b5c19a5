/*
 * Plays the authentication service in memory. Signing in, linking and unlinking each build a user
 * and pass it to Become, which waits a frame, throws Fault if one is set, and otherwise makes that
 * user the current one.
 */
namespace Ostrevan.Platform.SignIn;

public sealed class DesktopAuth : IAuthSdk
{
    private int _anonymousUsers;

    public AuthUser? CurrentUser { get; private set; }

    /// <summary>While set, every call throws it.</summary>
    public Exception? Fault { get; set; }

    public bool IssuesTokens { get; set; } = true;

    /// <summary>
    /// The counter rises before the wait, so a failed attempt uses up a number too.
    /// </summary>
    public async Task<AuthResult?> SignInAnonymously() =>
        await Become(new AuthUser($"anonymous-{++_anonymousUsers}", []));

    /// <summary>
    /// The code serves as the user id, so the same account gives the same user, and the same token,
    /// at each sign-in.
    /// </summary>
    public Task<AuthResult> SignIn(Credential credential) =>
        Become(new AuthUser(credential.AuthorizationCode, [credential.ProviderId]) { DisplayName = "Desktop player" });

    /// <summary>
    /// Union keeps a provider that is already linked from being listed twice.
    /// </summary>
    public Task<AuthResult> Link(AuthUser user, Credential credential) =>
        Become(user with { ProviderIds = [.. user.ProviderIds.Union([credential.ProviderId])] });

    public Task<AuthResult> Unlink(AuthUser user, string providerId) =>
        Become(user with { ProviderIds = [.. user.ProviderIds.Except([providerId])] });

    /// <summary>The same for a user every time, which is how the offline server knows them again.</summary>
    public async Task<string?> GetToken(AuthUser user, bool forceRefresh)
    {
        await Answer();
        return IssuesTokens ? $"id-token-{user.UserId}" : null;
    }

    public void SignOut() => CurrentUser = null;

    private async Task<AuthResult> Become(AuthUser user)
    {
        // Comes before the assignment, so a fault leaves the previous user in place.
        await Answer();
        return new AuthResult(CurrentUser = user);
    }

    private async Task Answer()
    {
        await Wait.NextFrame();
        if (Fault is not null)
            throw Fault;
    }
}
