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

    public static void Send(string name, string productId, string bundleName, ScreenIdentifier? sourceScreen = null)
    {
        var profile = Service<IUserProfileService>();
        (string, object?)[] source = sourceScreen is null ? [] : [("source_screen", $"{sourceScreen}")];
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
