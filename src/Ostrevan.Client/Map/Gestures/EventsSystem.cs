using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Gestures;

/// <summary>Whether the finger is on the UI or on the map beneath it.</summary>
public static class EventsSystem
{
    private static List<Graphic> Hits => FlatWorld.UiAbove(InputState.Current.Position);

    public static bool IsPointerOverUIObject() => Hits.Count > 0;

    public static bool IsPointerOverUIObjectOnlyWithTag(string tag) =>
        Hits is { Count: > 0 } hits && hits.TrueForAll(hit => hit.Object.Tag == tag);
}
