namespace Ostrevan.Client.Models;

/// <summary>A ban and the local time at which it ends.</summary>
public sealed record Ban(DateTime ExpiryBanDateTime, string? Reason);
