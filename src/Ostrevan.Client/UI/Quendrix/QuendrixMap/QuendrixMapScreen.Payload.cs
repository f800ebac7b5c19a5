using Ostrevan.Client.Map.Lands;

namespace Ostrevan.Client.UI.Quendrix.QuendrixMap;

public sealed partial class QuendrixMapScreen
{
    /// <summary>
    /// The map's setting and what it drew last, which the land screens hand back so that the map is drawn again without
    /// a request. The setting is the very object that the map goes on changing.
    /// </summary>
    public sealed record ScreenPayload(QuendrixMapSetting GetMapSetting, object? GetDataToDraw) : IScreenPayload;
}

/// <summary>How the map opens a land's screen, and what that screen gives back to the map.</summary>
public sealed record LandScreenPayload(
    MapLand Land,
    ScreenIdentifier ScreenToGoBack,
    QuendrixMapScreen.ScreenPayload MapPayload
) : IScreenPayload;

/// <summary>How the map opens a region's king candidates.</summary>
public sealed record RegionScreenPayload(
    RegionKingDetails Region,
    ScreenIdentifier ScreenToGoBack,
    QuendrixMapScreen.ScreenPayload MapPayload
) : IScreenPayload;
