/*
 * Wraps sign-in, linking, unlinking and token requests of the authentication service. Each of the
 * three account changes runs through TokenAfter, which starts the call, awaits it by way of
 * Attempt and then fetches a token for the user it returned; that token is what a successful
 * result carries. Linking and unlinking first pass through ChangeUser, which needs a signed-in
 * user. Apart from the fixed provider table no state is held here: the current user is read from
 * the SDK each time.
 */
using Ostrevan.Client.Models.SignIn;
using Ostrevan.Platform.SignIn;

namespace Ostrevan.Client.Services.SignIn;

/// <summary>The client's one wrapper over the outside authentication service. Failures are logged and returned, never thrown.</summary>
public static class AuthRepository
{
    /// <summary>
    /// Used in both directions, by key in ToProviderId and by value in ToAuthenticationProvider, so
    /// two providers must not share an id.
    /// </summary>
    private static readonly Dictionary<SignInProvider, string> ProviderIds = new()
    {
        [SignInProvider.APPLE_SIGN_IN] = IAuthSdk.AppleProviderId,
        [SignInProvider.GOOGLE_SIGN_IN] = IAuthSdk.GoogleProviderId,
        [SignInProvider.GOOGLE_PLAY_GAMES] = IAuthSdk.PlayGamesProviderId,
        [SignInProvider.FACEBOOK] = IAuthSdk.FacebookProviderId,
    };

    /// <summary>
    /// The lookup runs under Log.Guard and leaves null if it brings nothing, so FirebaseUser can
    /// treat a missing SDK as nobody being signed in.
    /// </summary>
    public static IAuthSdk? GetFirebaseAuth
    {
        get
        {
            IAuthSdk? auth = null;
            Log.Guard(() => auth = Runtime.Get<IAuthSdk>());
            return auth;
        }
    }

    public static AuthUser? FirebaseUser => GetFirebaseAuth?.CurrentUser;

    /// <summary>
    /// Has no guard of its own, unlike GetFirebaseAuth. Account and token calls use it inside
    /// delegates whose exceptions TokenAfter or Attempt catches, and new uses should do the same.
    /// </summary>
    private static IAuthSdk Auth => Runtime.Get<IAuthSdk>();

    /// <summary>
    /// Runs the getter for its lookup alone; callers are not told whether it succeeded.
    /// </summary>
    public static void Initialize() => _ = GetFirebaseAuth;

    public static void LogOut()
    {
        if (FirebaseUser is not { } user)
            return;

        // The details are written before signing out, while this user is still the current one.
        Log.Info("Will LogOut user:\n" + GetUserDetails(user));
        Auth.SignOut();
    }

    /// <summary>Holds <c>NONE</c> alone when nobody is signed in.</summary>
    public static List<SignInProvider> GetConnectedProviders() =>
        FirebaseUser is { } user
            ? [.. user.ProviderIds.Select(ToAuthenticationProvider).Where(provider => provider != SignInProvider.NONE)]
            : [SignInProvider.NONE];

    public static Task<ProviderSignInResult> SignInWithFirebase(Credential credential, SignInProvider provider) =>
        TokenAfter(nameof(SignInWithFirebase), provider, () => Auth.SignIn(credential));

    public static Task<ProviderSignInResult> LinkProvider(Credential credential, SignInProvider provider) =>
        ChangeUser(nameof(LinkProvider), provider, user => Auth.Link(user, credential));

    public static Task<ProviderSignInResult> UnlinkProvider(SignInProvider provider) =>
        ChangeUser(nameof(UnlinkProvider), provider, user => Auth.Unlink(user, ToProviderId(provider)));

    /// <summary>
    /// A null user skips the request and ends in the same failure as an empty token. The forced
    /// refresh asks for a new token, so that one issued before a link or unlink is not handed on.
    /// </summary>
    public static async Task<ProviderSignInResult> GetFirebaseToken(SignInProvider provider, AuthUser? user)
    {
        var token = user is null
            ? null
            : await Attempt(nameof(GetFirebaseToken), () => Auth.GetToken(user, forceRefresh: true));
        if (!string.IsNullOrEmpty(token))
            return new ProviderSignInResult(true, token, provider);

        Log.Error("GetFirebaseToken encountered an error: empty token");
        return ProviderSignInResult.Failure(provider);
    }

    /// <summary>
    /// Gives empty text for a provider that has no row in the table, such as NONE.
    /// </summary>
    public static string ToProviderId(SignInProvider provider) => ProviderIds.GetValueOrDefault(provider, "");

    /// <summary>
    /// An id that is null or unknown gives NONE, which GetConnectedProviders then filters out of
    /// its list.
    /// </summary>
    public static SignInProvider ToAuthenticationProvider(string? providerId) =>
        ProviderIds.Keys.FirstOrDefault(provider => ProviderIds[provider] == providerId, SignInProvider.NONE);

    public static string GetUserDetails(AuthUser? user) =>
        user is null
            ? ""
            : Lines(
                ("DisplayName", user.DisplayName),
                ("UserId", user.UserId),
                ("PhotoUrl", user.PhotoUrl),
                ("Email", user.Email),
                ("PhoneNumber", user.PhoneNumber),
                ("IsAnonymous", user.IsAnonymous),
                ("IsEmailVerified", user.IsEmailVerified),
                ("ProviderId", user.ProviderId),
                ("ProviderIds", string.Join(',', user.ProviderIds))
            )
                + (
                    user.Metadata is { } times
                        ? Lines(
                            ("CreationTimestamp", times.CreationTimestamp),
                            ("LastSignInTimestamp", times.LastSignInTimestamp)
                        )
                        : ""
                );

    /// <summary>
    /// Adds what the sign-in result knows beyond its user. A null profile adds no line, while an
    /// empty one adds a Profile line without entries.
    /// </summary>
    public static string GetUserDetails(AuthResult result)
    {
        var profile = result.Profile?.Select(entry => $"{{{entry.Key}={entry.Value}}}");
        return GetUserDetails(result.User)
            + Lines(("UserName", result.UserName))
            + (profile is null ? "" : Lines(("Profile", string.Join(", ", profile))));
    }

    /// <summary>Gives null for a call that was cancelled or failed, and logs which under <paramref name="operation"/>.</summary>
    internal static async Task<T?> Attempt<T>(string operation, Func<Task<T?>> call)
        where T : class
    {
        // Cancellation needs its own clause ahead of the general one, which would otherwise log it
        // as an error with the whole exception.
        try
        {
            // The await has to happen inside the try: if the task were returned as it is, its
            // failure would surface at the caller, past both catches.
            return await call();
        }
        catch (OperationCanceledException)
        {
            Log.Error($"{operation} was canceled.");
        }
        catch (Exception exception)
        {
            Log.Error($"{operation} encountered an error: {exception}");
        }
        return null;
    }

    /// <summary>
    /// Without a signed-in user the change is not attempted and a failure comes back. The user is
    /// read once and handed to the change, so the check and the call concern the same one.
    /// </summary>
    private static async Task<ProviderSignInResult> ChangeUser(
        string operation,
        SignInProvider provider,
        Func<AuthUser, Task<AuthResult>> change
    )
    {
        if (FirebaseUser is { } user)
            return await TokenAfter(operation, provider, () => change(user));

        Log.Error($"{operation} failed: CurrentUser is null.");
        return ProviderSignInResult.Failure(provider);
    }

    private static async Task<ProviderSignInResult> TokenAfter(
        string operation,
        SignInProvider provider,
        Func<Task<AuthResult>> call
    )
    {
        // A call that the service takes and then fails or cancels is told by its task, and leaves no user for the
        // token step; a call that cannot even start fails at once.
        Task<AuthResult> pending;
        try
        {
            pending = call();
        }
        catch (Exception exception)
        {
            Log.Error($"{operation} failed: {exception.Message}");
            return ProviderSignInResult.Failure(provider);
        }

        // Awaits the task that is already running, so the call is not made twice; Attempt turns
        // its failure or cancellation into null.
        var result = await Attempt<AuthResult>(operation, async () => await pending);
        if (result is not null)
            Log.Info($"{operation} succeeded:\n{GetUserDetails(result)}");
        // After a failed call the user is null, and GetFirebaseToken turns that into the failure
        // result. A change that the service accepted is also reported as a failure when no token
        // follows.
        return await GetFirebaseToken(provider, result?.User);
    }

    /// <summary>
    /// Writes one line for each detail: a UserId of 42 gives "UserId:42," and a null value leaves
    /// nothing between the colon and the comma.
    /// </summary>
    private static string Lines(params (string Name, object? Value)[] details) =>
        string.Concat(details.Select(detail => $"{detail.Name}:{detail.Value},\n"));
}
