using Ostrevan.Engine.Scenes;

namespace Ostrevan.Engine.UI;

/// <summary>Fades a whole branch, or makes it deaf to the pointer.</summary>
public sealed class CanvasGroup : Visual
{
    public float Alpha
    {
        get;
        set => Repaint(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>When false, the controls below act as disabled.</summary>
    public bool Interactable
    {
        get;
        set => Repaint(ref field, value);
    } = true;

    /// <summary>When false, pointers pass through the branch.</summary>
    public bool BlocksRays { get; set; } = true;

    public static bool AllowsInteraction(Node node) => Above(node).All(group => group.Interactable);

    /// <summary>The alpha that the groups on and above an object give it.</summary>
    public static float AlphaOf(Node node) => Above(node).Aggregate(1f, (alpha, group) => alpha * group.Alpha);

    private static IEnumerable<CanvasGroup> Above(Node node)
    {
        for (var item = node.Object; item is not null; item = item.Parent)
        {
            if (item.GetComponent<CanvasGroup>() is { Enabled: true } group)
                yield return group;
        }
    }
}
