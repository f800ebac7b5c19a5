namespace Ostrevan.Client.UI.Navigation;

/// <summary>The base of every popup. It closes itself; the controller only stacks, hides and shows it.</summary>
public abstract class Popup : View, IPopup
{
    private bool _isClosing;

    public event EventHandler? OnClose;

    public virtual PopupIdentifier Identifier => Registrations.IdentifierOf<PopupIdentifier>(GetType());
    public SceneObject GameObjectReference => Object;

    /// <summary>A popup is filled while it may be waiting behind another, so its requests outlast being hidden.</summary>
    protected override CancellationToken RequestScope => UntilDestroyed;

    public virtual void OnInstantiated(object? payload) { }

    public virtual void OnShow(object? payload) { }

    public virtual void ClosePopup()
    {
        if (_isClosing || IsDestroyed)
            return;

        _isClosing = true;
        CancelRequests();
        Log.Guard(() => OnClose?.Invoke(this, EventArgs.Empty));
        Object.Destroy();
    }

    protected void CloseWithInfo(string text)
    {
        Popups.ShowInfo(text);
        ClosePopup();
    }

    protected void LogInvalidPayload() => Log.Error($"Invalid payload provided to popup {Identifier} - {Object.Name}");

    protected sealed override void OnAttach() => DpCanvasScaler.CanvasOn(Object).SortOrder = Popups.GetDefaultSortOrder;
}

/// <summary>A popup that is filled from a payload of one class.</summary>
public abstract class Popup<TPayload> : Popup
    where TPayload : class
{
    /// <summary>The accepted payload; null until it arrives, and after one of another class.</summary>
    protected TPayload? Data { get; private set; }

    public sealed override void OnInstantiated(object? payload)
    {
        Data = payload as TPayload;
        if (Data is not null)
        {
            Setup(Data);
            return;
        }

        LogInvalidPayload();
        OnInvalidPayload();
    }

    protected virtual void OnInvalidPayload() { }

    /// <summary>Called once, after the popup has woken but perhaps while it is hidden.</summary>
    protected abstract void Setup(TPayload payload);
}
