namespace Ostrevan.Client.UI.Navigation;

/// <summary>The base of every toast. It wakes when it is made, and is given its payload when its turn comes.</summary>
public abstract class Toast : View, IToast
{
    public event EventHandler? OnClose;

    public ToastIdentifier Identifier => Registrations.IdentifierOf<ToastIdentifier>(GetType());
    public SceneObject GameObjectReference => Object;

    public abstract void OnInstantiated(object? payload);

    public virtual void CloseToast()
    {
        if (!Object.IsActiveInHierarchy)
            return;

        Log.Guard(() => OnClose?.Invoke(this, EventArgs.Empty));
        Object.Destroy();
    }

    protected sealed override void OnAttach() => DpCanvasScaler.CanvasOn(Object).SortOrder = Toasts.GetDefaultSortOrder;

    protected void ReportInvalidPayload() =>
        Log.Error($"Invalid payload provided to popup {Identifier} - {Object.Name}");

    /// <summary>Closes the toast once it has been on show for so long.</summary>
    protected Routine CloseAfter(float seconds) =>
        StartRoutine(async token =>
        {
            await Wait.Milliseconds((int)(seconds * TimeSpan.MillisecondsPerSecond), token);
            CloseToast();
        });
}
