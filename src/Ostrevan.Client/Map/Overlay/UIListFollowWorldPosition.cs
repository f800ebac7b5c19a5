using System.Numerics;
using Ostrevan.Engine.Maps;

namespace Ostrevan.Client.Map.Overlay;

/// <summary>Keeps many pieces of UI each over its own point of the globe.</summary>
public sealed class UIListFollowWorldPosition : WorldFollower
{
    /// <summary>
    /// How far, in canvas units, a piece stands clear of the point it must not cover: across, and up, where the
    /// marker of that point ends.
    /// </summary>
    private static readonly Vector2 Clearance = new(200, 240);

    private readonly List<IFollowable> _elementsToFollowItsWorldPosition = [];

    /// <summary>
    /// A point whose own marker stays uncovered, as the player's on the land map: a piece over it stands just above
    /// it instead.
    /// </summary>
    public Func<GeoPoint?>? KeepClearOf { get; set; }

    /// <summary>Refuses an element at the very point of one that it already has.</summary>
    public void AddToFollowableList(IFollowable followable)
    {
        if (
            _elementsToFollowItsWorldPosition.Exists(known =>
                known.Lat == followable.Lat && known.Lon == followable.Lon
            )
        )
            return;

        _elementsToFollowItsWorldPosition.Add(followable);
        AnchorAtOrigin(followable.UIElementRectTransform);
    }

    public void RemoveFromFollowableList(IFollowable followable) =>
        _elementsToFollowItsWorldPosition.Remove(followable);

    protected override void LateUpdate()
    {
        var kept = KeepClearOf?.Invoke() is { } point ? CanvasPointOf(point) : null;
        foreach (var element in _elementsToFollowItsWorldPosition)
        {
            var rect = element.UIElementRectTransform;
            if (rect.Object.IsActiveInHierarchy && CanvasPointOf(new(element.Lat, element.Lon)) is { } position)
                rect.AnchoredPosition = kept is { } clear ? StandClear(position, clear) : position;
        }
    }

    private static Vector2 StandClear(Vector2 position, Vector2 kept)
    {
        var away = position - kept;
        return Math.Abs(away.X) < Clearance.X && Math.Abs(away.Y) < Clearance.Y
            ? position with
            {
                Y = kept.Y + Clearance.Y,
            }
            : position;
    }
}
