using System.Diagnostics.CodeAnalysis;

namespace Ostrevan.Engine.Scenes;

/// <summary>The words that templates are written in. Each returns its subject, so they chain.</summary>
public static class NodeExtensions
{
    /// <summary>True for a node that exists and has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    extension<T>(T node)
        where T : Node
    {
        public T Named(string name) => node.Set(self => self.Object.Name = name);

        public T Tagged(string tag) => node.Set(self => self.Object.Tag = tag);

        /// <summary>Starts inactive.</summary>
        public T Hidden() => node.Set(self => self.SetActive(false));

        /// <summary>Binds the node to a field.</summary>
        public T As(out T field) => field = node;

        /// <summary>Binds the node's object to a field.</summary>
        public T AsObject(out SceneObject field)
        {
            field = node.Object;
            return node;
        }

        /// <summary>Adds another component to the same object.</summary>
        public T With(Component component) => node.Set(self => self.Object.Add(component));

        /// <summary>Adds another component to the same object and binds it to a field.</summary>
        public T With<TComponent>(TComponent component, out TComponent field)
            where TComponent : Component => node.With(field = component);

        /// <summary>Appends children; a null stands for one that this variant of a layout leaves out.</summary>
        public T Holding(params IEnumerable<Node?> children)
        {
            foreach (var child in children)
                child?.Object.SetParent(node);
            return node;
        }

        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
