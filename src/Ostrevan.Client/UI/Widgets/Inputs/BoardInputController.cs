/*
 * Passes typed text on through Accept, which raises OnValueChanged; SetText and Clear change field
 * and value without raising it.
 */
namespace Ostrevan.Client.UI.Widgets.Inputs;

/// <summary>Free text, taken as it is typed.</summary>
public class BoardInputController() : InputController<string>("")
{
    public void SetText(string? value)
    {
        if (value is not null)
            InputField.SetSilently(CurrentValue = value);
    }

    public void Clear() => SetText("");

    protected override void HandleText(string text) => Accept(text);
}
