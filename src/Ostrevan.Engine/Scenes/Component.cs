using Ostrevan.Engine.Diagnostics;
using Ostrevan.Engine.Timing;

namespace Ostrevan.Engine.Scenes;

/// <summary>Behaviour or looks attached to a scene object. It sleeps until its object is active in the scene.</summary>
public abstract class Component : Node
{
    private SceneObject? _object;
    private CancellationTokenSource? _whileActive;
    private CancellationTokenSource? _whileEnabled;
    private CancellationTokenSource? _untilDestroyed;
    private bool _isAwake;
    private bool _isDestroyed;

    /// <summary>The object it is attached to. A component used without one gets a new object, named after its type.</summary>
    public sealed override SceneObject Object => _object ?? new SceneObject(GetType().Name).Add(this).Object;

    public sealed override bool IsDestroyed => _isDestroyed;

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (IsAttached)
                OnEnabledChanged();
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Cancelled when the object is deactivated or the component destroyed; already so while it is inactive.</summary>
    public CancellationToken WhileActive =>
        IsOnActiveObject ? (_whileActive ??= new CancellationTokenSource()).Token : new CancellationToken(true);

    /// <summary>Cancelled as <see cref="OnDisable"/> comes; already so outside <see cref="IsActiveAndEnabled"/>.</summary>
    public CancellationToken WhileEnabled =>
        IsActiveAndEnabled ? (_whileEnabled ??= new CancellationTokenSource()).Token : new CancellationToken(true);

    /// <summary>
    /// How long a subscription made now lasts: until <see cref="OnDisable"/>, so that enabling the component again
    /// subscribes it once more, never twice. Asked before the component is enabled, as by its owner while it wakes, it
    /// lasts until the object is deactivated.
    /// </summary>
    public CancellationToken WhileShown => IsActiveAndEnabled ? WhileEnabled : WhileActive;

    /// <summary>Cancelled when the component is destroyed, whether or not it ever woke.</summary>
    public CancellationToken UntilDestroyed =>
        _isDestroyed ? new CancellationToken(true) : (_untilDestroyed ??= new CancellationTokenSource()).Token;

    protected internal bool IsAttached => _object is not null;
    internal bool HasStarted { get; private set; }

    private bool IsOnActiveObject => !_isDestroyed && _object is { IsActiveInHierarchy: true };

    /// <summary>Starts a routine at once. It ends when stopped, or with <see cref="WhileActive"/>.</summary>
    public Routine StartRoutine(Func<CancellationToken, Task> body) => new(body, WhileActive);

    /// <summary>Runs once, as <see cref="WhileShown"/> ends: the unsubscription kept beside its subscription.</summary>
    protected void WhenDeactivated(Action undo) => WhileShown.Register(undo);

    /// <summary>Runs once, when the component is destroyed: the end of a subscription made once, in <see cref="Awake"/>.</summary>
    protected void WhenDestroyed(Action undo) => UntilDestroyed.Register(undo);

    /// <summary>Removes this component alone. Use <see cref="SceneObject.Destroy"/> for the whole object.</summary>
    public void DestroyComponent()
    {
        if (_isDestroyed)
            return;

        _isDestroyed = true;
        Refresh();
        if (_untilDestroyed is { } life)
            Log.Guard(life.Cancel);
        if (_isAwake)
            Log.Guard(OnDestroy);
        if (_object is { IsDestroyed: false })
            _object.Remove(this);
    }

    /// <summary>Called when it is added to an object, which may be detached and asleep.</summary>
    protected virtual void OnAttach() { }

    /// <summary>Called when <see cref="Enabled"/> changes, awake or not.</summary>
    protected virtual void OnEnabledChanged() { }

    /// <summary>Called once, when the object first becomes active in the scene, even if this component is disabled.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, before the first <see cref="Update"/>.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The app went to the background (true) or came back (false).</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>The app's window lost the focus (false) or got it back (true).</summary>
    protected virtual void OnFocus(bool hasFocus) { }

    internal void AttachTo(SceneObject owner)
    {
        _object = owner;
        OnAttach();
    }

    /// <summary>Brings the lifecycle in line with the flags. Any callback may change them again.</summary>
    internal void Refresh()
    {
        if (IsOnActiveObject && !_isAwake)
        {
            _isAwake = true;
            Log.Guard(Awake);
        }

        if (!IsOnActiveObject && _whileActive is { } routines)
        {
            _whileActive = null;
            Log.Guard(routines.Cancel);
        }

        if (IsActiveAndEnabled == (Enabled && IsOnActiveObject))
            return;

        IsActiveAndEnabled = !IsActiveAndEnabled;
        if (IsActiveAndEnabled)
            Scene.Current.Schedule(this);
        else if (_whileEnabled is { } shown)
        {
            _whileEnabled = null;
            Log.Guard(shown.Cancel);
        }
        Log.Guard(this, IsActiveAndEnabled ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void RunStart()
    {
        HasStarted = true;
        Start();
    }

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    internal void RunPause(bool paused) => OnPause(paused);

    internal void RunFocus(bool hasFocus) => OnFocus(hasFocus);
}
