/*
 * Links a TextField to a typed value. While enabled, it sends the field's text to HandleText,
 * where a subclass parses it and calls Accept to store and announce the result. The field must sit
 * on the same object.
 */
namespace Ostrevan.Client.UI.Widgets.Inputs;

/// <summary>Gives the text field on its object a typed value and events.</summary>
public abstract class InputController<T>(T empty) : Component
{
    public event Action<T>? OnValueChanged;
    public event EventHandler? OnInputFieldSelection;
    public event EventHandler? OnInputFieldDeselection;

    public T CurrentValue { get; protected set; } = empty;
    public TextField InputField => RequireComponent<TextField>();

    public void FocusInput() => InputField.Focus();

    public void SetCharactersLimit(int limit) => InputField.CharacterLimit = limit;

    public void SetInteractable(bool active) => InputField.Interactable = active;

    protected abstract void HandleText(string text);

    protected virtual void HandleFocus(bool isFocused) =>
        (isFocused ? OnInputFieldSelection : OnInputFieldDeselection)?.Invoke(this, EventArgs.Empty);

    /// <summary>
    /// Stores the value before raising the event, so listeners that read CurrentValue see the new
    /// one. An unchanged value is announced too.
    /// </summary>
    protected void Accept(T value)
    {
        CurrentValue = value;
        OnValueChanged?.Invoke(value);
    }

    protected override void OnEnable()
    {
        var field = InputField;
        field.TextChanged += HandleText;
        field.FocusChanged += HandleFocus;
        // Undoes the subscriptions made above, so that enabling again does not handle each change
        // twice.
        WhenDeactivated(() =>
        {
            field.TextChanged -= HandleText;
            field.FocusChanged -= HandleFocus;
        });
    }
}
