namespace Ostrevan.Client.Config;

/// <summary>What the land map shows at a height, from single tiles up to whole countries.</summary>
public enum ZoomLevel
{
    Null = -1,
    BuyLand,
    LandsOwner,
    Mayor,
    Governor,
    President,
}

public sealed record ZoomLevelTresholdValue(ZoomLevel ZoomLevel, float ZoomValue);
