/*
 * Edits the bio while keeping three values apart: the text being typed, the text shown and the one
 * last set from outside. Typing changes the first, confirming copies it to the second and raises
 * an event, and RedoValueChange returns all to the third.
 */
using Ostrevan.Client.UI.Widgets.Inputs;

namespace Ostrevan.Client.UI.Screens.Player;

/// <summary>The bio. A confirmed bio shows at once as a change to be accepted, and can be taken back.</summary>
public sealed class EditBoardTextArea : ProfileTextEditor<BoardInputController>
{
    private const int Lines = 4;

    private string? _settedValue;

    public event Action<string?>? OnConfirmEdit;

    protected override bool KeepsLines => true;

    public static SceneObject Create(out EditBoardTextArea field)
    {
        field = new EditBoardTextArea();
        return Create(field, "Bio", "profile.bio", "personalize.bio.hint", Lines).Add(field).Object;
    }

    public void Setup(string? value)
    {
        NewValue = value;
        SetText(value);
        _settedValue = value;
    }

    public void SetText(string? value) => SetShownText(value);

    /// <summary>Back to the value last set from outside.</summary>
    public void RedoValueChange() => Setup(_settedValue);

    /// <summary>
    /// With "Hi" set and "Hello" typed this is already true, before any confirm. A null new value
    /// counts as unchanged.
    /// </summary>
    public bool IsValueChanged() => NewValue is not null && NewValue != _settedValue;

    protected override void HandleOnValueChanged(string value) => ShowCount(NewValue = value);

    protected override void HandleOnConfirm()
    {
        // Confirming the text already shown raises no event, but editing still ends.
        if (NewValue != Shown)
        {
            SetText(NewValue);
            OnConfirmEdit?.Invoke(NewValue);
        }
        EnableEditingText(false, true);
    }

    protected override void HandleOnCancel()
    {
        base.HandleOnCancel();
        NewValue = _settedValue;
        Input.SetText(_settedValue);
    }
}
