/*
 * Passes Google sign-in requests to the native Android bridge and turns its answers into events.
 * Initialize hands the bridge this object's name, SignInWithGoogle starts the sign-in, and the
 * outcome comes back later through Receive. Callers should subscribe to the two events before
 * signing in, since an answer without listeners is only logged.
 */
using System.Runtime.CompilerServices;
using Ostrevan.Client.Native;
using Ostrevan.Platform.SignIn;

namespace Ostrevan.Client.Plugins;

/// <summary>The client's end of the native Android sign-in bridge, which answers by messages to this object.</summary>
public sealed class GoogleSignInPlugin : Component, IMessageReceiver
{
    private const string TAG = nameof(GoogleSignInPlugin);

    public Action<string>? OnGoogleSignInSuccess;
    public Action<string>? OnGoogleSignInFailed;

    public static GoogleSignInPlugin Instance => NativeReceiver<GoogleSignInPlugin>.Named(TAG);

    public void Initialize()
    {
        if (!IsOnAndroid())
            return;

        Log.Info($"{TAG}: Calling init");
        // The name tells the bridge which object to send its messages to, so renaming the object
        // afterwards could lose them.
        Runtime.Get<IGoogleSignInBridge>().Init(Object.Name);
    }

    public void SignInWithGoogle(string googleWebClientId)
    {
        if (!IsOnAndroid())
            return;

        Log.Info($"{TAG}: Will sign in with google");
        Runtime.Get<IGoogleSignInBridge>().SignInWithGoogle(googleWebClientId);
    }

    /// <summary>
    /// Messages other than the two known names are ignored.
    /// </summary>
    public void Receive(string message, string argument)
    {
        if (message == IGoogleSignInBridge.SuccessMessage)
            GoogleSignedInSuccess(argument);
        else if (message == IGoogleSignInBridge.FailureMessage)
            GoogleSignedInFailure(argument);
    }

    /// <summary>
    /// The compiler fills in the calling method's name, so a call from SignInWithGoogle on another
    /// platform logs that name and returns false.
    /// </summary>
    private static bool IsOnAndroid([CallerMemberName] string caller = "")
    {
        var platform = DeviceProfile.Current.Platform;
        if (platform != DevicePlatform.Android)
            Log.Error($"{TAG}: Tried to call {caller} on non-Android platform ({platform})!");
        return platform == DevicePlatform.Android;
    }

    private void GoogleSignedInSuccess(string token)
    {
        if (!IsOnAndroid())
            return;

        // The token goes to the listeners only and is left out of this log line.
        Log.Info($"{TAG}: Google signed in successfully");
        OnGoogleSignInSuccess?.Invoke(token);
    }

    private void GoogleSignedInFailure(string message)
    {
        Log.Info($"{TAG}: Google signed in failure: Message received={message}");
        OnGoogleSignInFailed?.Invoke(message);
    }
}
