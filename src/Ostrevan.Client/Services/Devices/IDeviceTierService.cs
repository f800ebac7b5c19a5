namespace Ostrevan.Client.Services.Devices;

/// <summary>Sorts a device into tier "1" (the best), "2" or "3", or "" when that cannot be told.</summary>
public interface IDeviceTierService : IService
{
    string GetDeviceTier();

    string GetDeviceTierFor(
        DevicePlatform runtimePlatform,
        string deviceModel,
        string? deviceBrand,
        string? deviceManufacturer,
        string? deviceName,
        string? deviceProduct
    );

    int GetAndroidTierByManufacturerAndSeriesFor(
        string deviceModel,
        string? deviceBrand,
        string? deviceManufacturer,
        string? deviceName,
        string? deviceProduct
    );
}
