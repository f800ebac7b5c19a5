/*
 * Carries one property, optional pinned points, and the screen to go back to with that screen's
 * own payload.
 */
using Ostrevan.Client.Map;
using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.UI.Screens.Maps;

public sealed partial class PropertyMapScreen
{
    public sealed record ScreenPayload(
        IMapProperty Property,
        List<PinnedPoint>? PinnedPoints,
        ScreenIdentifier ScreenToGoBack,
        IScreenPayload? PreviousScreenPayload = null
    ) : IScreenPayload;
}
