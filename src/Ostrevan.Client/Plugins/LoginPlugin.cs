using Ostrevan.Platform.Native;

namespace Ostrevan.Client.Plugins;

/// <summary>A bridge to a native sign-in, which answers by sending a message to the bridge's scene object.</summary>
public abstract class LoginPlugin<TSelf>(string provider) : Component, IMessageReceiver
    where TSelf : LoginPlugin<TSelf>
{
    /// <summary>Whether the sign-in succeeded, and the provider's token or the reason.</summary>
    public static event Action<bool, string>? OnMessageReceived
    {
        add => Shared.MessageReceived += value;
        remove => Shared.MessageReceived -= value;
    }

    public static bool IsInitialized => Shared.Instance.IsAlive();

    private protected static State Shared => Runtime.Local<State>();

    // The message is the provider's token, which must stay out of the log.
    public void LoginSuccess(string msg) => Finish(true, msg, "LoginSuccess: ***");

    public void LoginFail(string msg) => Finish(false, msg, "LoginFail: " + msg);

    public void Receive(string message, string argument)
    {
        if (message == ICheckInLogin.SuccessMessage)
            LoginSuccess(argument);
        else if (message == ICheckInLogin.FailMessage)
            LoginFail(argument);
    }

    protected override void Awake() => Object.SurvivesSceneLoad = true;

    private void Finish(bool success, string message, string logText)
    {
        Shared.IsLoginRunning = false;
        Log.Info($"{provider} - {logText}");
        Shared.MessageReceived?.Invoke(success, message);
    }

    private protected sealed class State
    {
        public TSelf? Instance { get; set; }
        public bool IsLoginRunning { get; set; }
        public Action<bool, string>? MessageReceived { get; set; }
    }
}
