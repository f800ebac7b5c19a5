using Ostrevan.Engine.UI;
using Ostrevan.Engine.World;

namespace Ostrevan.Engine.Scenes;

/// <summary>
/// A named node of the scene tree. A new object is detached and asleep: its components wake when it is put into the
/// scene or under an object that is there.
/// </summary>
public sealed class SceneObject(string name) : Node
{
    private static int _lastInstanceId;

    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isSceneRoot;
    private bool _isDestroyed;

    public override SceneObject Object => this;
    public override bool IsDestroyed => _isDestroyed;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public int Layer { get; set; }
    public int InstanceId { get; } = Interlocked.Increment(ref _lastInstanceId);
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Keeps a root object when another scene is loaded.</summary>
    public bool SurvivesSceneLoad { get; set; }

    /// <summary>The object's own flag; see also <see cref="IsActiveInHierarchy"/>.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            InvalidateParentLayout();
            RefreshActivity();
        }
    } = true;

    /// <summary>True when the object is in the scene and it and all its ancestors are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>The position among its siblings, which is also their drawing order.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            InvalidateParentLayout();
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal UiRect? OwnRect { get; set; }
    internal Transform? OwnTransform { get; set; }
    internal ITemplate? Origin { get; set; }

    private List<SceneObject>? Siblings => _isSceneRoot ? Scene.Current.RootList : Parent?._children;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        if (component.IsAttached)
            throw new InvalidOperationException($"This {typeof(T).Name} already belongs to {component.Object.Path}.");

        _components.Add(component);
        component.AttachTo(this);
        component.Refresh();
        return component;
    }

    /// <summary>Moves the object to the end of another's children, or with null to the top of the scene.</summary>
    public void SetParent(Node? parent)
    {
        if (_isDestroyed)
            return;

        if (parent is { Object.IsDestroyed: true })
        {
            Destroy();
            return;
        }

        if (parent?.Object.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");

        Siblings?.Remove(this);
        InvalidateParentLayout();
        Parent = parent?.Object;
        _isSceneRoot = parent is null;
        Siblings!.Add(this);
        InvalidateParentLayout();
        RefreshActivity();
    }

    public void MoveToFirst() => SiblingIndex = 0;

    /// <summary>True for the given object itself and for everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor.Object || (Parent?.IsWithin(ancestor) ?? false);

    public SceneObject? FindChild(string childName) => _children.Find(child => child.Name == childName);

    /// <summary>Depth first, parents before children. Inactive branches below this object are skipped unless asked for.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var item))
        {
            if (item._isDestroyed)
                continue;

            yield return item;
            for (var index = item._children.Count - 1; index >= 0; index--)
            {
                if (includeInactive || item._children[index].IsActive)
                    pending.Push(item._children[index]);
            }
        }
    }

    /// <summary>Another instance of the template that built this object.</summary>
    public SceneObject Clone(Node? parent) =>
        Origin?.Instantiate(parent).Object ?? throw new InvalidOperationException($"No template built {Path}.");

    /// <summary>Disables and destroys the whole branch before returning.</summary>
    public void Destroy()
    {
        if (_isDestroyed)
            return;

        var branch = SelfAndDescendants(includeInactive: true).ToList();
        foreach (var item in branch)
            item._isDestroyed = true;

        Siblings?.Remove(this);
        InvalidateParentLayout();
        RefreshActivity();
        foreach (var component in branch.SelectMany(item => item._components).ToList())
            component.DestroyComponent();

        Parent = null;
        _isSceneRoot = false;
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        component.Enabled = false;
        _components.Remove(component);
    }

    private void InvalidateParentLayout() => (Parent ?? this).Rect.InvalidateLayout();

    // The whole branch gets its flags before any callback runs, so a callback sees a consistent tree.
    private void RefreshActivity()
    {
        if (IsActiveInHierarchy == ShouldBeActive())
            return;

        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInHierarchy == ShouldBeActive())
            return;

        IsActiveInHierarchy = !IsActiveInHierarchy;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(affected);
    }

    private bool ShouldBeActive() => IsActive && !_isDestroyed && (Parent?.IsActiveInHierarchy ?? _isSceneRoot);
}
