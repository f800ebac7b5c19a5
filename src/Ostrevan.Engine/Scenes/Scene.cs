/*
 * Keeps the root objects in one list, which SceneObject edits itself as objects are parented or
 * destroyed, and answers look-ups by walking down from it. Component.Refresh passes a component to
 * Schedule each time it becomes enabled on an active object, which offers it to the start, update
 * and late-update lists that the Run methods go through. Pause, focus and messages skip those
 * lists and search the tree at the moment of the call.
 */
using Ostrevan.Engine.Diagnostics;

namespace Ostrevan.Engine.Scenes;

/// <summary>The tree of live objects, and the per-frame calls to their components.</summary>
public sealed class Scene
{
    private readonly Dictionary<string, Action> _builders = [];
    /// <summary>
    /// A component is scheduled again whenever it is re-enabled; the HasStarted test keeps Start
    /// from running a second time.
    /// </summary>
    private readonly CallList _starts = new("Start", static item => item.RunStart(), static item => !item.HasStarted);
    private readonly CallList _updates = new("Update", static item => item.RunUpdate());
    private readonly CallList _lateUpdates = new("LateUpdate", static item => item.RunLateUpdate());

    public static Scene Current => Runtime.Current.Scene;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Puts a detached object at the top of the scene, which wakes it.</summary>
    public T Add<T>(T node)
        where T : Node
    {
        node.Object.SetParent(null);
        return node;
    }

    /// <summary>Names a scene that <see cref="Load"/> can build.</summary>
    public void Define(string name, Action build) => _builders[name] = build;

    /// <summary>In the next frame, destroys every root that does not survive a load and builds the named scene.</summary>
    public void Load(string name)
    {
        // Looked up now rather than in the posted action, so an undefined name throws to the
        // caller and leaves the current scene standing.
        var build = _builders[name];
        Runtime.Current.Queue.Post(() =>
        {
            // Destroy takes the root out of RootList, so the loop needs its own copy.
            foreach (var root in RootList.Where(root => !root.SurvivesSceneLoad).ToList())
                root.Destroy();
            build();
        });
    }

    /// <summary>
    /// The roots are copied at the call, but each branch is walked only as the caller enumerates,
    /// so objects destroyed meanwhile are skipped.
    /// </summary>
    public IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        RootList
            .ToArray()
            .Where(root => includeInactive || root.IsActive)
            .SelectMany(root => root.SelfAndDescendants(includeInactive));

    public SceneObject? Find(string name, bool includeInactive = false) =>
        Objects(includeInactive).FirstOrDefault(item => item.Name == name);

    public T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class => Objects(includeInactive).SelectMany(item => item.Components.OfType<T>());

    /// <summary>Delivers a message to the receivers on the active object of that name.</summary>
    public void SendMessage(string objectName, string message, string argument)
    {
        // Only the first active object of that name is asked, even if a later namesake has
        // receivers.
        var receivers = Find(objectName)?.Components.OfType<IMessageReceiver>().ToList() ?? [];
        if (receivers.Count == 0)
            Log.Warning($"Scene: nothing on {objectName} receives {message}");

        foreach (var receiver in receivers)
            Log.Guard(() => receiver.Receive(message, argument));
    }

    internal void Schedule(Component component)
    {
        _starts.Offer(component);
        _updates.Offer(component);
        _lateUpdates.Offer(component);
    }

    internal void RunStarts() => _starts.Run();

    internal void RunUpdates() => _updates.Run(unless: _starts);

    internal void RunLateUpdates() => _lateUpdates.Run(unless: _starts);

    internal void NotifyPause(bool paused)
    {
        // The list is complete before the first callback, so callbacks may add or destroy objects;
        // a component disabled by an earlier one is still told.
        foreach (var component in FindAll<Component>().Where(item => item.IsActiveAndEnabled).ToList())
            Log.Guard(() => component.RunPause(paused));
    }

    internal void NotifyFocus(bool hasFocus)
    {
        foreach (var component in FindAll<Component>().Where(item => item.IsActiveAndEnabled).ToList())
            Log.Guard(() => component.RunFocus(hasFocus));
    }

    internal void DestroyAll()
    {
        // Roots that survive a scene load go too.
        foreach (var root in RootList.ToArray())
            root.Destroy();
    }
}
