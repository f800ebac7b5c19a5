using Ostrevan.Client.UI.Popups.Standard;
using Ostrevan.Client.UI.Screens.Connectivity;
using Ostrevan.Platform.Panels;

namespace Ostrevan.Client.Onboarding;

/// <summary>
/// The tap filter. While it is enabled, a touch reaches only the listed objects. What counts is the object that the
/// finger hits, so a button is listed together with its children.
/// </summary>
public sealed class OnboardingInputModule : InputModule
{
    private List<SceneObject> _pressInteractableObjects = [];
    private List<SceneObject> _dragInteractableObjects = [];
    private List<SceneObject> _persistentPressInteractableObjects = [];
    private List<SceneObject> _persistentDragInteractableObjects = [];
    private SceneObject? _tapToContinueButton;

    /// <summary>After a click on an allowed object.</summary>
    public event Action<SceneObject?>? OnObjectPress;

    /// <summary>When a touch ends without a click or a drag, with what lay under the finger.</summary>
    public event Action<SceneObject?>? OnDeactivatedObjectPress;

    /// <summary>The lists themselves are kept, so the caller can go on changing them.</summary>
    public void PassInteractableObjects(List<SceneObject> press, List<SceneObject> drag) =>
        (_pressInteractableObjects, _dragInteractableObjects) = (press, drag);

    public void AddInteractableObjects(
        IEnumerable<SceneObject?>? pressalbeObjects,
        IEnumerable<SceneObject?>? dragableObjects
    )
    {
        Add(_pressInteractableObjects, pressalbeObjects);
        Add(_dragInteractableObjects, dragableObjects);
    }

    public void AddInteractableObject(SceneObject? press, SceneObject? drag) => AddInteractableObjects([press], [drag]);

    /// <summary>These stay allowed from step to step.</summary>
    public void AddPersintentInteractableObjects(
        IEnumerable<SceneObject>? press,
        IEnumerable<SceneObject>? drag,
        bool withChildren
    )
    {
        Add(_persistentPressInteractableObjects, press?.SelectMany(Family));
        Add(_persistentDragInteractableObjects, drag?.SelectMany(Family));

        IEnumerable<SceneObject> Family(SceneObject item) => withChildren ? item.SelfAndDescendants() : [item];
    }

    public void PassPersitentInteractableObjects(List<SceneObject> press, List<SceneObject> drag) =>
        (_persistentPressInteractableObjects, _persistentDragInteractableObjects) = (press, drag);

    public void PassTapToContinueButton(SceneObject? button) => _tapToContinueButton = button;

    /// <summary>Takes the input over from the normal module beside it, or hands it back.</summary>
    public void SetFiltering(bool filtering)
    {
        foreach (var module in Object.Components.OfType<InputModule>())
            module.Enabled = (module == this) == filtering;
    }

    // The back key would take the player off the screen that the step is about, and there nothing that the step lets
    // through could be reached: while taps are filtered it goes nowhere, as a tap on a screen's own back button would.
    protected override void OnEnable()
    {
        base.OnEnable();
        Service<IScreensControllerService>().AllowBackButton(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Service<IScreensControllerService>().AllowBackButton(true);
    }

    protected override bool MayPress(SceneObject hit) =>
        hit == _tapToContinueButton
        || _pressInteractableObjects.Contains(hit)
        || _persistentPressInteractableObjects.Contains(hit)
        || IsOnNotice(hit);

    /// <summary>
    /// A message, a connection's error screen or a panel of the device's own (a consent form, a permission question)
    /// that comes up while a step filters taps lies over the step's objects, so it answers taps itself: else the
    /// player could neither close it nor go on.
    /// </summary>
    private static bool IsOnNotice(SceneObject hit) =>
        hit.GetComponentInParents<InfoPopup>() is not null
        || hit.GetComponentInParents<StandInPanel>() is not null
        || hit.GetComponentInParents<ScreenCanvas>()
            is NetworkErrorScreen
                or ServerMaintenanceScreen
                or ServerUnreachableScreen
                or RestartGameScreen;

    protected override bool MayDrag(SceneObject hit) =>
        _dragInteractableObjects.Contains(hit) || _persistentDragInteractableObjects.Contains(hit);

    protected override void OnTouchEnded(PointerEvent touch, bool clicked, bool dropped)
    {
        if (clicked)
            OnObjectPress?.Invoke(touch.Hit);
        else if (touch.Dragged is null)
            OnDeactivatedObjectPress?.Invoke(touch.Hit);
    }

    private static void Add(List<SceneObject> list, IEnumerable<SceneObject?>? items) =>
        list.AddRange([.. items?.OfType<SceneObject>().Except(list) ?? []]);
}
