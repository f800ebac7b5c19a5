/*
 * Describes a player and the outcome of a sign-in as records, so that linking a provider yields a
 * new user instead of altering one already handed out.
 */
namespace Ostrevan.Platform.SignIn;

public sealed record AuthUser(string UserId, IReadOnlyList<string> ProviderIds)
{
    public string? DisplayName { get; init; }
    public Uri? PhotoUrl { get; init; }
    public string? Email { get; init; }
    public string? PhoneNumber { get; init; }
    public bool IsEmailVerified { get; init; }
    public string? ProviderId { get; init; }
    public AuthUserMetadata? Metadata { get; init; }
    /// <summary>
    /// Follows from the list: linking a first provider ends anonymity, and unlinking the last
    /// brings it back.
    /// </summary>
    public bool IsAnonymous => ProviderIds.Count == 0;
}

public sealed record AuthUserMetadata(long CreationTimestamp, long LastSignInTimestamp);

public sealed record AuthResult(
    AuthUser User,
    string? UserName = null,
    IReadOnlyDictionary<string, object>? Profile = null
);
