/*
 * Turns the native side's keyboard size messages into an event carrying the height. Init creates
 * the scene object, registers its name with the native side and starts listening; Receive then
 * parses, filters and publishes each height. Listening stops while the app is paused and resumes
 * afterwards. Subscribers and the current plugin live in the shared state, so a screen may
 * subscribe before Init.
 */
using System.Globalization;
using Ostrevan.Platform.Native;

namespace Ostrevan.Client.Plugins;

/// <summary>Reports the height of the on-screen keyboard, so that a screen can lift its text entry above it.</summary>
public sealed class KeyboardHeightPlugin : Component, IMessageReceiver
{
    private const string ObjectName = "KeyboardHeight";

    /// <summary>
    /// The last height as received, before any doubling; it starts at 0, so a first report of 0
    /// raises no event.
    /// </summary>
    private float lastPosition;

    public static event Action<float>? OnKeyboardSizeChanged
    {
        add => Shared.SizeChanged += value;
        remove => Shared.SizeChanged -= value;
    }

    public static bool IsInitialized => _plugin.IsAlive();

    private static KeyboardHeightPlugin? _plugin
    {
        get => Shared.Plugin;
        set => Shared.Plugin = value;
    }

    private static State Shared => Runtime.Local<State>();
    private static IKeyboardSize Native => Runtime.Get<IKeyboardSize>();

    public static void Init()
    {
        if (IsInitialized)
        {
            Log.Warning("KeyboardHeightPlugin is already initialized!");
            return;
        }

        // The object is in the scene under its name before the native side learns that name, so
        // early messages have a receiver.
        _plugin = Scene.Current.Add(new KeyboardHeightPlugin().Named(ObjectName));
        Native.Init(ObjectName);
        ListenForKeyboardSizeChange();
    }

    public static void ListenForKeyboardSizeChange() => Native.ListenForWindowSizeChange();

    public static void StopListeningForKeyboardSizeChange() => Native.StopListeningForWindowSizeChange();

    public void Receive(string message, string argument)
    {
        if (message != IKeyboardSize.SizeChangedMessage)
            return;

        Log.Info("Keyboard size: " + argument);
        // Text that is no finite number counts as 0, the same as a report of no height.
        var height =
            float.TryParse(argument, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
                ? number
                : 0;
        if (height == lastPosition)
            return;

        lastPosition = height;
        // On an iPhone a reported 300 reaches subscribers as 600; elsewhere it stays 300.
        Shared.SizeChanged?.Invoke(DeviceProfile.Current.Platform == DevicePlatform.IPhone ? height * 2 : height);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            StopListeningForKeyboardSizeChange();
        else if (IsInitialized)
            ListenForKeyboardSizeChange();
    }

    private sealed class State
    {
        public KeyboardHeightPlugin? Plugin { get; set; }
        public Action<float>? SizeChanged { get; set; }
    }
}
