using System.Numerics;
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map;

/// <summary>The camera through which every map but the framed ones is seen.</summary>
public static class MainCamera
{
    public const float OrthographicSize = 70;

    private static readonly Vector3 MapPosition = new(0, 999, 0);
    private static readonly Color Background = Color.Parse("#A4B8CE");

    public static Camera Create() =>
        new Camera
        {
            IsMain = true,
            CullingMask = ~(1 << MapLayers.Frame),
            OrthographicSize = OrthographicSize,
            Background = Background,
        }
            .Named("Main Camera")
            .Set(camera => camera.Transform.LocalPosition = MapPosition);

    /// <summary>
    /// Takes back the shift that the last map's viewport gave it, with its size and ground colour. Call it before
    /// enabling a map.
    /// </summary>
    public static void PoseForMap()
    {
        if (Camera.Main is { } camera)
            (camera.Transform.LocalPosition, camera.OrthographicSize, camera.Background) = (
                MapPosition,
                OrthographicSize,
                Background
            );
        else
            Log.Error("Render camera is null");
    }
}
