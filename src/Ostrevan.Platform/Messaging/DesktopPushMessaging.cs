namespace Ostrevan.Platform.Messaging;

/// <summary>Issues one token to an installation, and delivers the messages that it is handed.</summary>
public sealed class DesktopPushMessaging(PushMessage? afterLaunch) : IPushMessaging
{
    private const string TokenKey = "platform.push-token";

    // Long enough for the home screen to be up when the message comes.
    private static readonly TimeSpan LaunchMessageDelay = TimeSpan.FromSeconds(8);

    private PushMessage? _afterLaunch = afterLaunch;

    public event Action<PushMessage?>? MessageReceived;

    public string Token
    {
        get =>
            PreferenceStore.Current.Has(TokenKey)
                ? PreferenceStore.Current.GetString(TokenKey)
                : Token = Runtime.Current.Random.GetHexString(32, lowercase: true);
        set => PreferenceStore.Current.SetString(TokenKey, value);
    }

    public async Task<string> GetToken()
    {
        await Wait.NextFrame();
        if (_afterLaunch is { } message)
            Later.After(LaunchMessageDelay, () => Deliver(message));
        _afterLaunch = null;
        return Token;
    }

    public void Deliver(PushMessage? message) => Later.Run(() => MessageReceived?.Invoke(message));
}
