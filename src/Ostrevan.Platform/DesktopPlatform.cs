using Ostrevan.Platform.Ads;
using Ostrevan.Platform.Attribution;
using Ostrevan.Platform.Consent;
using Ostrevan.Platform.Core;
using Ostrevan.Platform.Messaging;
using Ostrevan.Platform.Native;
using Ostrevan.Platform.Positioning;
using Ostrevan.Platform.RemoteConfig;
using Ostrevan.Platform.Reporting;
using Ostrevan.Platform.SignIn;
using Ostrevan.Platform.Store;
using Ostrevan.Platform.Support;
using Ostrevan.Platform.Surveys;

namespace Ostrevan.Platform;

/// <summary>Supplies a run with a stand-in for every outside SDK and native class.</summary>
public static class DesktopPlatform
{
    public static void Install(Runtime run, PlatformSettings? settings = null)
    {
        settings ??= new PlatformSettings();

        run.Offer<ICrashReporter, DesktopCrashReporter>(new());
        var analytics = run.Offer<IAnalyticsSdk, DesktopAnalytics>(new());
        // The same object serves a second contract, so custom events land beside the SDK's own and
        // the attribution events.
        run.Provide<ICustomEventAnalytics>(analytics);
        run.Offer<IRemoteConfigSdk, DesktopRemoteConfig>(new(settings.RemoteConfig));
        run.Offer<IAttributionSdk, DesktopAttribution>(new(analytics));
        run.Offer<ISdkCore, DesktopSdkCore>(new());

        run.Offer<IPushMessaging, DesktopPushMessaging>(new(settings.PushMessage is { } data ? new(data) : null));
        // A launch link is held until something subscribes to LinkReceived, so it may be handed
        // over this early.
        run.Offer<IDeepLinks, DesktopDeepLinks>(new(settings.DeepLink));
        run.Offer<INotificationCenter, DesktopNotificationCenter>(new());

        run.Offer<IAdMediation, DesktopAdMediation>(new());
        run.Offer<IAdQuality, DesktopAdQuality>(new());
        run.Offer<IAdConsent, DesktopAdConsent>(new());
        run.Offer<ITrackingAuthorization, DesktopTrackingAuthorization>(new());
        run.Offer<IWebIndexingSdk, DesktopWebIndexing>(new());
        run.Offer<ISurveysSdk, DesktopSurveys>(new());
        run.Offer<IStoreReview, DesktopStoreReview>(new());

        run.Offer<IAuthSdk, DesktopAuth>(new());
        run.Offer<IAppleSignIn, DesktopAppleSignIn>(new());
        run.Offer<IFacebookSdk, DesktopFacebook>(new());
        run.Offer<IGoogleSignInBridge, DesktopGoogleSignIn>(new());
        run.Offer<IPlayGamesSdk, DesktopPlayGames>(new());
        run.Offer<IHelpDeskSdk, DesktopHelpDeskSdk>(new());

        run.Offer<IKeyboardSize, DesktopKeyboardSize>(new());
        run.Offer<INativePreferences, DesktopNativePreferences>(new());
        run.Offer<ICheckInLogin, DesktopCheckInLogin>(new());
        run.Offer<IShareSheet, DesktopShareSheet>(new());
        var locationAccess = run.Offer<ILocationAccess, DesktopLocationAccess>(new());
        // Takes the very access object registered above, so a test that steers the access also
        // affects this plugin.
        run.Offer<ILocationPlugin, DesktopLocation>(new(settings.Location, locationAccess));
        run.Offer<IStore, DesktopStore>(new());
        var device = run.Offer<IDeviceInfo, DesktopDeviceInfo>(new());
        // A null locale keeps the one that the device took from the computer's culture.
        device.LocaleCode = settings.Locale ?? device.LocaleCode;
    }

    /// <summary>The game asks for the contract; a test asks for the stand-in, to steer it.</summary>
    private static TStandIn Offer<TContract, TStandIn>(this Runtime run, TStandIn standIn)
        where TContract : class
        where TStandIn : class, TContract
    {
        run.Provide<TContract>(standIn);
        return run.Provide(standIn);
    }
}
