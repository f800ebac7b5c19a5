namespace Ostrevan.Platform.Native;

/// <summary>What the phone says about itself.</summary>
public interface IDeviceInfo
{
    string ModelName { get; }
    string DeviceName { get; }
    string BrandName { get; }
    string ManufacturerName { get; }
    string ProductName { get; }
    bool IsTablet { get; }

    /// <summary>The device's language and region, such as "en-US".</summary>
    string? LocaleCode { get; }
}
