namespace Ostrevan.Engine;

public enum DevicePlatform
{
    Android,
    IPhone,
    Desktop,
    Editor,
}

/// <summary>The device that the game believes it runs on. Sizes are in its pixels, which are also canvas units.</summary>
public sealed record DeviceProfile(int Width, int Height, float Dpi)
{
    public static readonly DeviceProfile Phone = new(1080, 2160, 480);
    public static readonly DeviceProfile Tablet = new(1620, 2160, 264);

    public static DeviceProfile Current => Runtime.Current.Device;

    public DevicePlatform Platform { get; init; } = DevicePlatform.Android;

    /// <summary>The package that installed the game, where the system keeps track.</summary>
    public string? InstallerName { get; init; }
    public int SafeInsetTop { get; init; }
    public int SafeInsetBottom { get; init; }

    public bool IsMobile => Platform is DevicePlatform.Android or DevicePlatform.IPhone;
}
