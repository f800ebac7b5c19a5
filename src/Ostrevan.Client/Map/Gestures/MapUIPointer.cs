namespace Ostrevan.Client.Map.Gestures;

/// <summary>What the markers ask before they take a tap.</summary>
public static class MapUIPointer
{
    /// <summary>True while the finger is on the UI, which then takes the tap rather than a marker beneath it.</summary>
    public static bool IsGameObjectOverUI() => EventsSystem.IsPointerOverUIObject();
}
