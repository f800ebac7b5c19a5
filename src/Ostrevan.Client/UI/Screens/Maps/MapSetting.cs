using Ostrevan.Client.Map;

namespace Ostrevan.Client.UI.Screens.Maps;

/// <summary>A view of the property map to come back to.</summary>
public sealed record MapSetting(float Zoom, double CenterLat, double CenterLon, IMapProperty? FocusedProperty = null);
