/*
 * Decides when to offer the player a reward for agreeing to web indexing, and carries the choice
 * between the SDK, the settings and the server. IsWebIndexingAvailable, ShouldAsk and CanAsk
 * combine remote values, stored history and the profile. ShowRewardScreen records the history that
 * CanAsk reads. After InitShowConsent, the player's answer reaches HandleChoice, which stores it,
 * raises the event and claims the reward.
 */
using System.Globalization;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.RemoteConfig;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Platform.Consent;

namespace Ostrevan.Client.Services.Ads;

public sealed class BrightSdkService : IBrightSdkService
{
    private const string TAG = "BrightSdkService";

    /// <summary>
    /// ConsentAlreadyGave has its own code and text, and the key in the constructor is for errors
    /// not listed here.
    /// </summary>
    private static readonly ErrorTable<PostClaimPremiumRewardErrorCode> ClaimErrors = new(
        "service.bright.claim.premium.reward.unkown.error"
    )
    {
        [ServerWords.ConsentAlreadyGave] = (
            PostClaimPremiumRewardErrorCode.ConsentAlreadyGave,
            "service.bright.claim.premium.reward.consent.already.gave"
        ),
    };

    private readonly GameApi _api = new();

    public event Action<bool>? OnChoiceCallback;

    public bool IsWebIndexingAvailable
    {
        get
        {
            // Reading this property also asks the SDK to authorize the device, but the result is
            // only logged and does not affect the answer.
            Log.Info($"{TAG}: authorizeDevice: {AuthorizeDevice()}");
            // The flag falls back to false, so nothing is offered until the remote configuration
            // turns it on.
            return Remote.GetBool("premium_reward_enabled", false)
                && IsApplePlatform
                && Profile.Level >= Remote.GetLong("premium_reward_min_level", 0);
        }
    }

    public bool ShouldAsk
    {
        get
        {
            var choice = GetChoice();
            Log.Info($"{TAG}: choice: {choice}");
            return IsWebIndexingAvailable && choice != UserChoice.Aggred && !AlreadyClaimedReward;
        }
    }

    /// <summary>
    /// With a remote maximum of 3, a player who has seen 2 screens may be asked again and one who
    /// has seen 3 may not. The maximum falls back to 0, which blocks every offer. The tutorial
    /// blocks only while it is both initialized and active.
    /// </summary>
    public bool CanAsk =>
        Settings.GetValue(ISettingsService.BRIGHT_SDK_SCREENS, 0) < Remote.GetLong("premium_reward_max_screens", 0)
        && Cooldown() is { } cooldown
        && Clock.UtcNow - LastScreenTime > cooldown
        && !(Tutorial.IsOnboardingActive.Value && Tutorial.IsInitialized.Value);

    /// <summary>The least time between two offers, or none when the remote value cannot be read: then none is made.</summary>
    private static TimeSpan? Cooldown()
    {
        var text = Remote.GetString("premium_reward_cooldown", "");
        try
        {
            return DateAndTime.TimeSpanFromString(text);
        }
        catch (FormatException)
        {
            Log.Warning($"{TAG}: premium_reward_cooldown is no duration: {text}");
            return null;
        }
    }

    public bool Agreed
    {
        get => Settings.GetValue(ISettingsService.BRIGHT_SDK_AGREED, false);
        private set
        {
            Log.Info($"{TAG}: SetAgreed: {value}");
            Settings.SetValue(ISettingsService.BRIGHT_SDK_AGREED, value);
        }
    }

    /// <summary>
    /// Read from the consents in the profile and not from the local settings. It is false while no
    /// profile is loaded.
    /// </summary>
    public bool AlreadyClaimedReward =>
        Profile.Self?.Consents?.Any(consent => consent.Subject == PlayerConsentSubject.Bright) ?? false;

    private static IWebIndexingSdk Sdk => Runtime.Get<IWebIndexingSdk>();
    private static IOnboardingService Tutorial => Service<IOnboardingService>();
    private static IDateTimeService Clock => Service<IDateTimeService>();
    private static ISettingsService Settings => Service<ISettingsService>();
    private static IUserProfileService Profile => Service<IUserProfileService>();
    private static IFirebaseRemoteConfigService Remote => Service<IFirebaseRemoteConfigService>();

    /// <summary>
    /// The editor counts only on macOS.
    /// </summary>
    private static bool IsApplePlatform =>
        DeviceProfile.Current.Platform == DevicePlatform.IPhone
        || (DeviceProfile.Current.Platform == DevicePlatform.Editor && OperatingSystem.IsMacOS());

    /// <summary>
    /// A missing or unreadable time becomes DateTime.MinValue, so the cooldown counts as long over.
    /// AdjustToUniversal keeps the stored time in UTC, as CanAsk subtracts it from the UTC clock.
    /// </summary>
    private DateTime LastScreenTime =>
        DateTime.TryParse(
            Settings.GetValue(ISettingsService.BRIGHT_SDK_LAST_SCREEN_DATE_TIME, ""),
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal,
            out var time
        )
            ? time
            : DateTime.MinValue;

    /// <summary>
    /// No callback is given, so a choice is not passed to HandleChoice from here.
    /// </summary>
    public void Init() => Sdk.Init(texts: null, onChoice: null, skipConsent: true);

    public void InitShowConsent()
    {
        var texts = new WebIndexingTexts(
            Texts.Get("premium.reward.support"),
            Texts.Get("i.agree"),
            Texts.Get("i.disagree"),
            Texts.Get("premium.reward.opt.out.instructions")
        );
        Sdk.Init(texts, HandleChoice, skipConsent: false);
    }

    public void ShowRewardScreen(Action? onClose)
    {
        // The count and the time are stored before the popup is queued, so an offer counts even if
        // the player closes it at once.
        Settings.SetValue(
            ISettingsService.BRIGHT_SDK_SCREENS,
            Settings.GetValue(ISettingsService.BRIGHT_SDK_SCREENS, 0) + 1
        );
        Settings.SetValue(
            ISettingsService.BRIGHT_SDK_LAST_SCREEN_DATE_TIME,
            Clock.UtcNow.ToString("o", CultureInfo.InvariantCulture)
        );
        // When no popup is returned, there is nothing to subscribe to and onClose is not called.
        Service<IPopupsControllerService>()
            .EnqueuePopup(PopupIdentifier.BrightPremiumRewardPopup)
            ?.OnClose += (_, _) => onClose?.Invoke();
    }

    /// <summary>
    /// Stores the consent itself, but neither raises OnChoiceCallback nor claims the reward. The
    /// caller has to claim it with PostClaimPremiumReward.
    /// </summary>
    public void OptIn()
    {
        Sdk.SilentOptIn();
        Agreed = true;
    }

    public void OptOut()
    {
        Sdk.OptOut();
        Agreed = false;
    }

    public bool ShowConsent() => Sdk.ShowConsent();

    public bool ConsentShown() => Sdk.ConsentShown;

    public UserChoice GetChoice() =>
        Sdk.Choice switch
        {
            WebIndexingCodes.Agreed => UserChoice.Aggred,
            WebIndexingCodes.Disagreed => UserChoice.Disagreed,
            _ => UserChoice.None,
        };

    public AuthorizationResult AuthorizeDevice() =>
        Sdk.AuthorizeDevice() switch
        {
            WebIndexingCodes.Authorized => AuthorizationResult.Authorized,
            WebIndexingCodes.ConsentNeeded => AuthorizationResult.SdkConsent,
            WebIndexingCodes.PlatformNotSupported => AuthorizationResult.PlatformNotSupported,
            _ => AuthorizationResult.UnableToUse,
        };

    public Task<HttpResponse<PostClaimPremiumRewardErrorCode>> PostClaimPremiumReward(CancellationTokenSource? cts) =>
        _api.Post($"/players/consent/bright", cts).ToResult(ClaimErrors);

    private void HandleChoice(int choice)
    {
        var agreed = choice == WebIndexingCodes.Agreed;
        Log.Info($"{TAG}: Agreed: {agreed}");
        // Stored before the event is raised, so a subscriber that reads Agreed sees the new
        // choice.
        Agreed = agreed;
        OnChoiceCallback?.Invoke(Agreed);
        // Only an agreement claims the reward. The request is not awaited, so its outcome does not
        // reach the subscribers.
        if (Agreed)
            PostClaimPremiumReward(null).Forget();
    }
}
