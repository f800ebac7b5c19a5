using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Plugins;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Player;

namespace Ostrevan.Client.UI.Utils;

/// <summary>The analytics events of the shop's offers, which all describe the offer, the player and the device.</summary>
public static class OfferEvents
{
    public static void Send(string name, IAP? offer, ScreenIdentifier? sourceScreen = null) =>
        Send(name, offer?.ProductId ?? "", offer?.BundleName ?? "", sourceScreen);

    /// <summary>The display of an offer, sent once a device for each product.</summary>
    public static void SendDisplayOnce(IAP? offer, ScreenIdentifier? sourceScreen) =>
        SendOnce("displayed_offer", offer?.ProductId ?? "", offer, sourceScreen);

    /// <summary>The close of an offer, sent once a device for each product.</summary>
    public static void SendCloseOnce(IAP? offer) => SendOnce("close_offer", $"{offer?.ProductId}_close", offer, null);

    private static void SendOnce(string name, string key, IAP? offer, ScreenIdentifier? sourceScreen)
    {
        var store = PreferenceStore.Current;
        if (store.GetInt(key) >= 1)
            return;

        store.SetInt(key, 1);
        Send(name, offer, sourceScreen);
    }

    public static void Send(string name, string productId, string bundleName, ScreenIdentifier? sourceScreen = null) =>
        Send(name, productId, bundleName, $"{sourceScreen}");

    /// <summary>An empty <paramref name="sourceScreen"/> leaves the source out.</summary>
    public static void Send(string name, string productId, string bundleName, string sourceScreen)
    {
        var profile = Service<IUserProfileService>();
        (string, object?)[] source = sourceScreen is "" ? [] : [("source_screen", sourceScreen)];
        Track.Event(
            name,
            [
                ("product_id", productId),
                ("bundle_id", bundleName),
                ("current_level", profile.Level),
                ("player_id", profile.ID),
                ("deviceModel", DeviceInfoPlugin.GetDeviceModelName()),
                ("deviceBrand", DeviceInfoPlugin.GetDeviceBrandName()),
                ("deviceManufacturer", DeviceInfoPlugin.GetDeviceManufacturerName()),
                ("deviceName", DeviceInfoPlugin.GetDeviceName()),
                ("deviceProduct", DeviceInfoPlugin.GetDeviceProductName()),
                .. source,
            ]
        );
    }
}
