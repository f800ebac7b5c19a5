using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;

namespace Ostrevan.Engine.Controls;

/// <summary>What a control's graphic is multiplied by in each state.</summary>
public readonly record struct StateColors(
    Color Normal,
    Color Highlighted,
    Color Pressed,
    Color Selected,
    Color Disabled
)
{
    public static readonly StateColors Standard = new(
        Color.White,
        Color.White,
        new Color(0.86f, 0.86f, 0.86f),
        Color.White,
        Color.White.WithAlpha(0.5f)
    );
}

/// <summary>Something the player operates. Only its own object is a ray target.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    private bool _isDown;
    private bool _isInside;

    public bool Interactable
    {
        get;
        set => Restyle(ref field, value);
    } = true;
    public StateColors Colors
    {
        get;
        set => Restyle(ref field, value);
    } = StateColors.Standard;

    /// <summary>Also false under a canvas group that is not interactable.</summary>
    public bool CanInteract => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(this);
    public bool IsPressed => _isDown && _isInside;

    public virtual void OnPointerDown(PointerEvent pointer) => Restyle(ref _isDown, CanInteract);

    public void OnPointerUp(PointerEvent pointer) => Restyle(ref _isDown, false);

    public virtual void OnPointerClick(PointerEvent pointer) { }

    public void OnPointerEnter(PointerEvent pointer) => Restyle(ref _isInside, true);

    public void OnPointerExit(PointerEvent pointer) => Restyle(ref _isInside, false);

    protected override void OnAttach()
    {
        // A small control is touched over the area that a finger needs, wherever its drawing ends.
        this.Touchable().GetComponent<Graphic>()!.MinHitSize = TouchTarget.SmallestSize;
        ShowState();
    }

    protected override void OnDisable() => Restyle(ref _isDown, false);

    /// <summary>Brings the look in line with <see cref="Interactable"/> and <see cref="IsPressed"/>.</summary>
    protected virtual void ShowState() =>
        GetComponent<Graphic>()?.Tint =
            !Interactable ? Colors.Disabled
            : IsPressed ? Colors.Pressed
            : Colors.Normal;

    private void Restyle<T>(ref T field, T value)
    {
        field = value;
        if (IsAttached)
            ShowState();
    }
}
