/*
 * Signs in through the Foursquare plug-in, whose answer comes back as a message. Initialize
 * subscribes OnMessage once, and SignIn then starts the login. OnMessage hands status and text to
 * Report, which raises OnLoggedIn.
 */
using Ostrevan.Client.Models.SignIn;
using Ostrevan.Client.Plugins;

namespace Ostrevan.Client.Services.SignIn;

public sealed class FoursquareSignInProviderService()
    : SignInProviderService(SignInProvider.FOURSQUARE),
        IFoursquareSignInProviderService
{
    private const string APP_FS_URI = "zodiradararadu://foursquare";

    public void Initialize(Action? result)
    {
        SetUpOnce(() =>
        {
            FoursquarePlugin.Init();
            // Subscribing inside SetUpOnce keeps a second Initialize from adding a handler and
            // reporting each login twice.
            FoursquarePlugin.OnMessageReceived += OnMessage;
        });
        result?.Invoke();
    }

    public void SignIn()
    {
        if (MaySignIn())
            FoursquarePlugin.Login(APP_FS_URI, Clients.CLIENT_ID, Clients.CLIENT_SECRET, Clients.ANDROID_KEY_HASH);
    }

    private void OnMessage(bool status, string text)
    {
        Log.Info($"{TAG}: Login status: {status}");
        Report(status, text);
    }
}
