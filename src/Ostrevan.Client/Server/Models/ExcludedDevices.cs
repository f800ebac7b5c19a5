namespace Ostrevan.Client.Server.Models;

/// <summary>The devices that may play through maintenance.</summary>
public sealed record ExcludedDevices(Device?[]? devices);

public sealed record Device(string? deviceId);
