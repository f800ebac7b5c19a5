/*
 * Answers each tier question from one settable number and ignores the device details passed in.
 */
using Ostrevan.Client.Services.Devices;

namespace Ostrevan.Mock.Services.Outside;

/// <summary>The scenario's device tier, whatever the device.</summary>
public sealed class MockDeviceTierService : IDeviceTierService
{
    /// <summary>
    /// Stays 0 until set; a later change shows in the next answer, as nothing is cached.
    /// </summary>
    public int DeviceTierId { get; set; }

    /// <summary>
    /// The number as text, so 2 gives "2".
    /// </summary>
    public string GetDeviceTier() => $"{DeviceTierId}";

    public string GetDeviceTierFor(
        DevicePlatform runtimePlatform,
        string deviceModel,
        string? deviceBrand,
        string? deviceManufacturer,
        string? deviceName,
        string? deviceProduct
    ) => GetDeviceTier();

    public int GetAndroidTierByManufacturerAndSeriesFor(
        string deviceModel,
        string? deviceBrand,
        string? deviceManufacturer,
        string? deviceName,
        string? deviceProduct
    ) => DeviceTierId;
}
