using Ostrevan.Client.UI.Widgets.Inputs;

namespace Ostrevan.Client.UI.Screens.Player;

/// <summary>The nickname. A confirmed name shows only once the host says that the change went through.</summary>
public sealed class EditableTextField : ProfileTextEditor<NameInputController>
{
    /// <summary>Carries the new name and what to call once it is the player's.</summary>
    public event Action<string, Action>? OnConfirmEdit;

    public static SceneObject Create(out EditableTextField field)
    {
        field = new EditableTextField();
        return Create(field, "Nickname", "personalize.nickname", "personalize.nickname.hint", lines: 1)
            .Add(field)
            .Object;
    }

    public void Setup(string? value)
    {
        NewValue = value;
        SetNameFieldText(value);
    }

    public void SetNameFieldText(string? value) => SetShownText(value);

    protected override void HandleOnValueChanged(string value)
    {
        if (string.IsNullOrWhiteSpace(value))
            ShowCount("");
        else
            ShowCount(NewValue = value);
    }

    protected override void HandleOnConfirm()
    {
        if (NewValue != Shown)
        {
            if (string.IsNullOrWhiteSpace(NewValue))
            {
                NewValue = "";
                Input.Clear();
                ShowCount(Shown);
            }
            else
            {
                OnConfirmEdit?.Invoke(NewValue, () => SetNameFieldText(NewValue));
            }
        }
        EnableEditingText(false, true);
    }
}
