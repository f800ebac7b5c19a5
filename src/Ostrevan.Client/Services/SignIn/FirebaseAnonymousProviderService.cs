/*
 * Signs in to Firebase without an account, and keeps the user it already has. Initialize fetches
 * the auth object that SignIn depends on; without it SignIn logs an error and returns false. A new
 * user is made by CreateUser, run through AuthRepository.Attempt.
 */
using Ostrevan.Client.Services.Authentication;
using Ostrevan.Platform.SignIn;

namespace Ostrevan.Client.Services.SignIn;

public sealed class FirebaseAnonymousProviderService : IFirebaseAnonymousProviderService
{
    private const string TAG = nameof(FirebaseAnonymousProviderService);

    private IAuthSdk? _auth;

    public void Initialize()
    {
        _auth = AuthRepository.GetFirebaseAuth;
        // The service can remember a user whom the game has forgotten.
        if (_auth?.CurrentUser is not null && StoredIdentity.Current.PlayerId == "")
            _auth.SignOut();
    }

    public async Task<bool> SignIn()
    {
        if (_auth is null)
        {
            Log.Error($"{TAG}: not initialized!");
            return false;
        }
        // A remembered user counts as success, so repeated calls create no further anonymous
        // users.
        if (_auth.CurrentUser is not null)
        {
            Log.Info($"{TAG}: (SignIn) User is already signed in.");
            return true;
        }

        var user = await AuthRepository.Attempt($"{TAG}: (SignIn)", () => CreateUser(_auth));
        if (user is not null)
            Log.Info($"{TAG}: (SignIn)User signed in successfully: {user.DisplayName} ({user.UserId})");
        // False covers both an attempt that gave nothing and an answer without a user.
        return user is not null;
    }

    private static async Task<AuthUser?> CreateUser(IAuthSdk auth)
    {
        var result = await auth.SignInAnonymously();
        if (result is null)
            Log.Error($"{TAG}: (SignIn) No new user data!");
        return result?.User;
    }
}
