namespace Ostrevan.Client.Config;

/// <summary>The land map's settings. The five thresholds go by ascending zoom.</summary>
public sealed class QuendrixConfig : Catalogue
{
    public required ZoomLevelTresholdValue ZoomLevel0 { get; init; }
    public required ZoomLevelTresholdValue ZoomLevel1 { get; init; }
    public required ZoomLevelTresholdValue ZoomLevel2 { get; init; }
    public required ZoomLevelTresholdValue ZoomLevel3 { get; init; }
    public required ZoomLevelTresholdValue ZoomLevel4 { get; init; }

    /// <summary>The least boost of a holding that has its owner's avatar drawn over it.</summary>
    public long MinBoostToShowAvatar { get; init; }
    public long MakeLandOfferCoinsPrice { get; init; }
}
