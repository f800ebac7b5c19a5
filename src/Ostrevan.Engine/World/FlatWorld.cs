using System.Numerics;
using System.Runtime.InteropServices;
using Ostrevan.Engine.Diagnostics;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;

namespace Ostrevan.Engine.World;

/// <summary>The scene outside the canvases, as cameras and rays meet it.</summary>
public sealed class FlatWorld
{
    private Collider? _pressed;

    public static FlatWorld Current => Runtime.Local<FlatWorld>();

    internal Camera? MainCamera { get; set; }

    /// <summary>Windows on show. While there is one, the world is not drawn beneath the canvases as well.</summary>
    internal int OpenWindows { get; set; }

    /// <summary>Branches that windows of their own draw over the UI, and that the rest of the world leaves out.</summary>
    internal HashSet<SceneObject> Lifted { get; } = [];

    /// <summary>The UI between the player and the world at a screen point, front to back.</summary>
    public static List<Graphic> UiAbove(Vector2 point) =>
        [.. Stage.Current.Raycast(point).TakeWhile(graphic => graphic is not CameraWindow)];

    /// <summary>The highest collider under a point.</summary>
    public static Collider? RaycastDown(Vector3 point)
    {
        var colliders = new List<Placed<Collider>>();
        Collect(null, colliders);
        return colliders.FindLast(hit => hit.Item.Covers(new(point.X, point.Z), hit.Place)).Item;
    }

    /// <summary>
    /// Fills the list with the working components of a branch, or of the whole world, from the lowest up, leaving out
    /// the branches to skip and whatever stands on a layer outside <paramref name="layers"/>, one bit a layer.
    /// </summary>
    internal static void Collect<T>(
        SceneObject? branch,
        List<Placed<T>> found,
        HashSet<SceneObject>? skipping = null,
        int layers = ~0
    )
        where T : Component
    {
        found.Clear();
        skipping = skipping is { Count: > 0 } ? skipping : null;
        foreach (var root in branch is null ? Scene.Current.Roots : [branch])
            Visit(root, root.Parent?.Transform.Placement ?? Placement.Origin, found, skipping, layers);

        // Mostly the tree is in order already, as each new marker stands above the ones before it.
        var placed = CollectionsMarshal.AsSpan(found);
        for (var index = 1; index < placed.Length; index++)
        {
            if (placed[index - 1].CompareTo(placed[index]) > 0)
            {
                placed.Sort();
                return;
            }
        }
    }

    internal void Process(InputState input)
    {
        if (MainCamera is not { } camera || !(input.WentDown || input.WentUp))
            return;

        var hit = RaycastDown(camera.ScreenToWorld(input.Position));
        var pressed = _pressed;
        _pressed = input.WentDown ? hit : null;
        if (_pressed is not null)
            Log.Guard(_pressed.Press);
        else if (input.WentUp && pressed is { IsActiveAndEnabled: true })
            Log.Guard(() => pressed.Release(hit == pressed));
    }

    private static void Visit<T>(
        SceneObject item,
        in Placement parent,
        List<Placed<T>> found,
        HashSet<SceneObject>? skipping,
        int layers
    )
        where T : Component
    {
        if (!item.IsActiveInHierarchy || skipping?.Contains(item) == true)
            return;

        var place = parent.Below(item.OwnTransform);
        var isSeen = (layers & (1 << item.Layer)) != 0;
        for (var index = 0; index < item.Components.Count; index++)
        {
            var component = item.Components[index];
            if (component is Canvas)
                return;
            if (isSeen && component is T { Enabled: true } match)
                found.Add(new(match, place, found.Count));
        }
        for (var index = 0; index < item.Children.Count; index++)
            Visit(item.Children[index], place, found, skipping, layers);
    }

    internal readonly record struct Placed<T>(T Item, Placement Place, int TreeOrder) : IComparable<Placed<T>>
    {
        public int CompareTo(Placed<T> other) =>
            Place.Position.Y.CompareTo(other.Place.Position.Y) is var byHeight and not 0
                ? byHeight
                : TreeOrder.CompareTo(other.TreeOrder);
    }
}
