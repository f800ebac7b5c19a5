using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.World;

namespace Ostrevan.Testing;

public sealed partial class TestGame
{
    private const float StreetZoom = 17;

    /// <summary>Brings the first such marker into the middle of the map, clear of its neighbours, and taps it.</summary>
    public T TapMarker<T>(Func<T, bool>? isWanted = null)
        where T : Component, IMarker
    {
        Settle();
        var marker = Scene.Current.FindAll<T>().First(isWanted ?? (_ => true));
        marker
            .GetComponentInParents<MapController>()!
            .CenterMapToProperty(marker.MarkerData, StreetZoom, MapController.Mode.INSTANT);
        Step(2);
        Tap(Camera.Main!.WorldToScreen(marker.Transform.Position));
        return marker;
    }
}
