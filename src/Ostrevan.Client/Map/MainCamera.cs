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
        {
            (camera.Transform.LocalPosition, camera.OrthographicSize, camera.Background) = (
                MapPosition,
                OrthographicSize,
                Background
            );
            Runtime.Local<Poses>().Count++;
        }
        else
        {
            Log.Error("Render camera is null");
        }
    }

    /// <summary>The camera as it stands, to be put back with <see cref="PutBack"/>; none without a camera.</summary>
    public static Pose? SavePose() =>
        Camera.Main is { } camera
            ? new(camera.Transform.LocalPosition, camera.OrthographicSize, Runtime.Local<Poses>().Count)
            : null;

    /// <summary>
    /// Puts a saved pose back, unless another map has posed the camera since the one that followed the save: the
    /// screen that comes next poses it for its own map before the one that goes is put away.
    /// </summary>
    public static void PutBack(Pose? pose)
    {
        if (pose is not { } saved || Camera.Main is not { } camera || Runtime.Local<Poses>().Count != saved.Posed + 1)
            return;

        (camera.Transform.LocalPosition, camera.OrthographicSize) = (saved.LocalPosition, saved.OrthographicSize);
    }

    /// <param name="Posed">How many times the camera had been posed for a map when the pose was saved.</param>
    public readonly record struct Pose(Vector3 LocalPosition, float OrthographicSize, int Posed);

    private sealed class Poses
    {
        public int Count;
    }
}
