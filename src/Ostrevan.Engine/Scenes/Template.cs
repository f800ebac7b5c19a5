namespace Ostrevan.Engine.Scenes;

/// <summary>A template whose root component is only known as a <typeparamref name="T"/>.</summary>
public interface ITemplate<out T> : ITemplate
    where T : Component
{
    /// <summary>Builds the tree detached and asleep: to nest in another template, or to measure.</summary>
    T Build();

    /// <summary>Builds the tree and puts it under a parent, or with null at the top of the scene.</summary>
    new T Instantiate(Node? parent = null);

    /// <summary>Puts the tree at the top of the scene inactive, so that it sleeps until it is first activated.</summary>
    T InstantiateHidden();
}

public interface ITemplate
{
    string Name { get; }

    Component Instantiate(Node? parent = null);
}

/// <summary>
/// A recipe for a tree of objects with a <typeparamref name="T"/> on its root. The layout receives that component, to
/// bind its fields, and returns the root.
/// </summary>
public sealed class Template<T>(string name, Func<T, Node> layout) : ITemplate<T>
    where T : Component, new()
{
    public string Name => name;

    public T Build()
    {
        var component = new T();
        var root = layout(component).Object;
        if (!component.IsAttached)
            root.Add(component);
        else if (component.Object != root)
            throw new InvalidOperationException($"The layout of {name} used its own component away from the root.");

        root.Name = name;
        root.Origin = this;
        return component;
    }

    public T Instantiate(Node? parent = null) => Place(Build(), parent);

    public T InstantiateHidden() => Place(Build().Hidden(), null);

    private static T Place(T component, Node? parent)
    {
        component.Object.Name += "(Clone)";
        component.Object.SetParent(parent);
        return component;
    }

    Component ITemplate.Instantiate(Node? parent) => Instantiate(parent);
}
