using Ostrevan.Engine.UI;
using Ostrevan.Engine.World;

namespace Ostrevan.Engine.Scenes;

/// <summary>A scene object or one of its components: either can stand for the object in a tree or a look-up.</summary>
public abstract class Node
{
    public abstract SceneObject Object { get; }

    public abstract bool IsDestroyed { get; }

    /// <summary>Where the object lies on the canvas.</summary>
    public UiRect Rect => Object.OwnRect ??= new UiRect(Object);

    /// <summary>Where the object lies in the world.</summary>
    public Transform Transform => Object.OwnTransform ??= new Transform(Object);

    public void SetActive(bool active) => Object.IsActive = active;

    /// <summary>The object's first component of that type, if any.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        var components = Object.Components;
        for (var index = 0; index < components.Count; index++)
        {
            if (components[index] is T match)
                return match;
        }
        return null;
    }

    public T RequireComponent<T>()
        where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{Object.Path} has no {typeof(T).Name}.");

    /// <summary>Looks on the object itself, then on each of its ancestors.</summary>
    public T? GetComponentInParents<T>()
        where T : class => GetComponent<T>() ?? Object.Parent?.GetComponentInParents<T>();

    /// <summary>Looks on the object itself, then below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    /// <inheritdoc cref="GetComponentInChildren{T}"/>
    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => Object.SelfAndDescendants(includeInactive).SelectMany(item => item.Components.OfType<T>());
}
