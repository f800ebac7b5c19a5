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

/// <summary>
/// Where a land's or a region's screen leads back to, with the map as it stood when the screen was opened. Back hands the
/// map its own payload again, so that it redraws what it had without a request.
/// </summary>
public abstract record LandMapReturn(
    ScreenIdentifier GetScreenToGoBackTo,
    QuendrixMapScreen.ScreenPayload? GetQuendrixMapPayload
) : IScreenPayload;
