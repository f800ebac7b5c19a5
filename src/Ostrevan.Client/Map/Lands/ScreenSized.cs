using System.Numerics;

namespace Ostrevan.Client.Map.Lands;

/// <summary>Keeps a thing on the map as large on screen as it was made, however the map above it is scaled.</summary>
public sealed class ScreenSized : Component
{
    private float _parentScale = float.NaN;

    /// <summary>In world units.</summary>
    public float Size { get; init; } = 1;

    protected override void LateUpdate()
    {
        var outer = Object.Parent?.Transform.Placement.Scale.X ?? 1;
        if (outer == _parentScale || outer == 0)
            return;

        _parentScale = outer;
        Transform.LocalScale = new Vector3(Size / outer);
    }

    protected override void OnDisable() => _parentScale = float.NaN;
}
