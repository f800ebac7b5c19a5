/*
 * Starts the Foursquare sign-in through the native bridge, whose answer arrives as a message
 * handled by the base class.
 */
using Ostrevan.Platform.Native;

namespace Ostrevan.Client.Plugins;

public sealed class FoursquarePlugin() : LoginPlugin<FoursquarePlugin>("Foursquare")
{
    public static void Init()
    {
        if (IsInitialized)
            Log.Warning("FoursquarePlugin is already initialized!");
        else
            Shared.Instance = Scene.Current.Add(new FoursquarePlugin().Named(ICheckInLogin.Receiver));
    }

    /// <summary>Starts a sign-in unless one is running. The native side knows its redirect address already.</summary>
    public static void Login(string appFsUri, string clientId, string clientSecret, string keyHash)
    {
        if (Shared.IsLoginRunning)
            return;

        // Set before the native call, so a further Login returns early until the base class's
        // Finish clears it.
        Shared.IsLoginRunning = true;
        try
        {
            Runtime.Get<ICheckInLogin>().Login(clientId, clientSecret, keyHash);
        }
        catch
        {
            // A throw here may mean no answer will come to clear the flag, which would block later
            // sign-ins.
            Shared.IsLoginRunning = false;
            throw;
        }
    }
}
