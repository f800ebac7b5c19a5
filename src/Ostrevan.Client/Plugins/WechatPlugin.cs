namespace Ostrevan.Client.Plugins;

/// <summary>This provider has no native side in this build, so a sign-in with it never completes.</summary>
public sealed class WechatPlugin() : LoginPlugin<WechatPlugin>("Wechat")
{
    public static void Init(Action<bool>? result) { }

    public static void Login() => Shared.IsLoginRunning = true;
}
