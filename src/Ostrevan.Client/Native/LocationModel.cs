namespace Ostrevan.Client.Native;

/// <summary>One fix of the device's position, as the native side sends it.</summary>
public sealed record LocationModel(
    double latitude,
    double longitude,
    string? provider = null,
    bool isFromMockProvider = false
);
