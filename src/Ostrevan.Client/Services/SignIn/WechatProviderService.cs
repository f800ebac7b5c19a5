/*
 * Signs in through the WeChat plug-in, which answers with a JSON-like message holding a token and
 * an open id. Initialize subscribes OnMessage once, SignIn starts the login, and OnMessage parses
 * the text and reports both values.
 */
using Ostrevan.Client.Models.SignIn;
using Ostrevan.Client.Native;
using Ostrevan.Client.Plugins;

namespace Ostrevan.Client.Services.SignIn;

public sealed class WechatProviderService() : SignInProviderService(SignInProvider.WECHAT), IWechatProviderService
{
    public void Initialize(Action? result)
    {
        SetUpOnce(() =>
        {
            // The plug-in has its own initialized flag and may have been started already, so Init
            // runs only when needed, while the subscription is made either way.
            if (!WechatPlugin.IsInitialized)
                WechatPlugin.Init(result: null);
            WechatPlugin.OnMessageReceived += OnMessage;
        });
        result?.Invoke();
    }

    protected override string NotInitializedLine =>
        $"You are trying to sign in via {SIGN_IN_PROVIDER_TYPE}, but it's not initialized!";

    public void SignIn()
    {
        if (!MaySignIn())
            return;

        WechatPlugin.Login();
        // Without a receiver no message can come, and the player would wait for ever.
        if (!WechatPlugin.IsInitialized)
            Report(success: false);
    }

    private void OnMessage(bool status, string text)
    {
        Log.Info($"{TAG}: Login status: {status}");
        // Only text that parses is reported, with the plug-in's status deciding success.
        if (NativeMessage.Parse<WechatProviderResponse>(text) is { } response)
            Report(status, response.access_token, response.openid);
    }

    private sealed record WechatProviderResponse(string? access_token, string? openid);
}
