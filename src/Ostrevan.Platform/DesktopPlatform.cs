using Ostrevan.Platform.Native;
using Ostrevan.Platform.RemoteConfig;
using Ostrevan.Platform.Reporting;

namespace Ostrevan.Platform;

/// <summary>Supplies a run with a stand-in for every outside SDK and native class.</summary>
public static class DesktopPlatform
{
    public static void Install(Runtime run, PlatformSettings? settings = null)
    {
        settings ??= new PlatformSettings();

        run.Offer<ICrashReporter, DesktopCrashReporter>(new());
        var analytics = run.Offer<IAnalyticsSdk, DesktopAnalytics>(new());
        run.Provide<ICustomEventAnalytics>(analytics);
        run.Offer<IRemoteConfigSdk, DesktopRemoteConfig>(new(settings.RemoteConfig));

        var device = run.Offer<IDeviceInfo, DesktopDeviceInfo>(new());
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
