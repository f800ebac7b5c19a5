namespace Ostrevan.Client.UI.Quendrix.QuendrixMap;

public enum MapTab
{
    Buy,
    Portfolio,
}

/// <summary>Where the land map stood, kept in memory while the player visits a land's screens.</summary>
public sealed class QuendrixMapSetting(
    float zoom,
    double lat,
    double lon,
    double playerLat,
    double playerLon,
    MapTab mapTab,
    bool portfolioListVisible
)
{
    public float Zoom { get; set; } = zoom;
    public double Lat { get; set; } = lat;
    public double Lon { get; set; } = lon;
    public double PlayerLat { get; set; } = playerLat;
    public double PlayerLon { get; set; } = playerLon;
    public MapTab MapTab { get; set; } = mapTab;
    public bool PortfolioListVisible { get; set; } = portfolioListVisible;
}
