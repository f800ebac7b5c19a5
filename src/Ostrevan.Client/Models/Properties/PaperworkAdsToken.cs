namespace Ostrevan.Client.Models.Properties;

/// <summary>Good for one claim after a video.</summary>
public sealed class PaperworkAdsToken(long videoAdsLeft, string? token)
{
    /// <summary>The videos that the player may still watch for this venue's paperwork.</summary>
    public long VideoAdsLeft => videoAdsLeft;

    /// <summary>The reward token of the next claim.</summary>
    public string? Token => token;
}
