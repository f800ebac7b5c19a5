/*
 * Opens paid surveys through the SDK and passes its callbacks on as events. HookIntoEvents has to
 * run first, because Setup reads the configuration it loads. CheckSurveysAvailability runs Setup
 * itself once a player is known, while the other calls go straight to the SDK.
 */
using Ostrevan.Client.Services.Player;
using Ostrevan.Platform.Surveys;
using SkiaSharp;

namespace Ostrevan.Client.Services.Ads;

public sealed class InBrainService : IInBrainService
{
    private const string TAG = "InBrainService";

    /// <summary>
    /// Null until HookIntoEvents has run, despite its type.
    /// </summary>
    private InBrainConfig _inBrainConfig = null!;

    public event Action<List<SurveyReward>>? OnRewardsReceived;
    public event Action? OnSurveyDismissed;

    public bool IsInitialized { get; private set; }

    private static ISurveysSdk Sdk => Runtime.Get<ISurveysSdk>();

    public void HookIntoEvents(Game game) => _inBrainConfig = GetConfig<InBrainConfig>();

    public void Setup(string playerId)
    {
        // Only the first player id reaches the SDK, and later calls return here even with another
        // id.
        if (IsInitialized)
            return;

        // Each platform other than Android, the editor included, uses the iOS pair.
        var (clientId, secret) =
            DeviceProfile.Current.Platform == DevicePlatform.Android
                ? (_inBrainConfig.AndroidClientId, _inBrainConfig.AndroidClientSecretKey)
                : (_inBrainConfig.IOSClientId, _inBrainConfig.IOSClientSecretKey);
        Sdk.Init(playerId, clientId, secret, _inBrainConfig.IsS2S);
        Log.Info($"{TAG}: inBrain init");
        // The SDK is told not to confirm rewards by itself, and ProcessRewards only hands them to
        // the subscribers.
        Sdk.AddCallbacks(ProcessRewards, HandleDismissal, confirmRewardsAutomatically: false);
        // Set last, so if the SDK throws above, a later call runs the set-up again.
        IsInitialized = true;
    }

    public void ShowSurvey() => Sdk.ShowSurveys();

    public void CheckSurveysAvailability(Action<bool> callback)
    {
        // With no player there is no id to set up the SDK with, so the method returns without
        // calling back.
        var playerId = Service<IUserProfileService>().ID;
        if (string.IsNullOrEmpty(playerId))
        {
            Log.Info($"{TAG}: Trying to check survey avability, but there's no playerId");
            return;
        }

        Setup(playerId);
        Sdk.CheckSurveysAvailability(callback);
    }

    public void GetRewards() => Sdk.GetRewards();

    public void GetCurrencySale(Action<CurrencySale?> callback) => Sdk.GetCurrencySale(callback);

    public void Customise(
        SKColorF statusBarColor,
        bool lightStatusBarIcons,
        bool hideStatusBarIos,
        SKColorF backButtonColor,
        bool elevationEnabled,
        string title,
        SKColorF titleColor,
        SKColorF toolbarColor
    )
    {
        Sdk.SetStatusBar(new(statusBarColor, lightStatusBarIcons, hideStatusBarIos));
        Sdk.SetToolbar(new(title, elevationEnabled, backButtonColor, titleColor, toolbarColor));
    }

    private void ProcessRewards(List<SurveyReward> rewards)
    {
        Log.Info($"{TAG}: inBrain process rewards...");
        OnRewardsReceived?.Invoke(rewards);
    }

    private void HandleDismissal()
    {
        Log.Info($"{TAG}: inBrain handle web view dismissal...");
        OnSurveyDismissed?.Invoke();
    }
}
