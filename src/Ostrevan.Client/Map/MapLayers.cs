namespace Ostrevan.Client.Map;

public static class MapLayers
{
    /// <summary>Maps that the main camera shows.</summary>
    public const int Map = 8;

    /// <summary>Maps inside cards, which only their own cameras see.</summary>
    public const int Frame = 9;

    /// <summary>The ground, where it takes taps.</summary>
    public const int MapLayer = 10;

    /// <summary>The tag of UI that stands on the map, and through which it can be dragged.</summary>
    public const string MapSpaceUI = "MapSpaceUI";
}
