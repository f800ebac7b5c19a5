namespace Ostrevan.Client.Models.Properties;

/// <summary>Good for one claim after a video.</summary>
public sealed record PaperworkAdsToken(long VideoAdsLeft, string? Token);
