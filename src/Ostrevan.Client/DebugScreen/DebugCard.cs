using Ostrevan.Engine.Controls;

namespace Ostrevan.Client.DebugScreen;

/// <summary>
/// A card of the debug screen. It reads the admin token through its listener when it needs it, keeps its own
/// cancellation, which ends with the screen, and keeps its controls usable while the tutorial filters touches.
/// </summary>
public abstract class DebugCard : View
{
    private CancellationTokenSource _cts = new();

    public IDebugCardListener? Listener { get; private set; }

    protected CancellationTokenSource CardCts => _cts;
    protected bool IsGoingAway => _cts.IsCancellationRequested;
    protected string? Token => Listener?.AdminToken;

    public void Setup(IDebugCardListener listener)
    {
        Listener = listener;
        List<SceneObject> controls =
        [
            .. Object
                .SelfAndDescendants(includeInactive: true)
                .Where(item => item.GetComponent<Control>() is { } control && IsPersistent(control)),
        ];
        listener.onboardingInputModule?.AddPersintentInteractableObjects(controls, [], withChildren: true);
    }

    /// <summary>Whether a control is kept pressable during the tutorial. Buttons and fields are.</summary>
    protected virtual bool IsPersistent(Control control) => control is Button or TextField;

    protected override void OnEnable()
    {
        if (_cts.IsCancellationRequested)
            _cts = new CancellationTokenSource();
    }

    protected override void OnDestroy() => _cts.Cancel();
}
