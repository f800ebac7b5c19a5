namespace Ostrevan.Client.UI.Popups.Standard;

/// <summary>One of the buttons that a <see cref="ContentPopup"/> makes from its payload.</summary>
public sealed class PopupButon : Component
{
    public static readonly Template<PopupButon> Template = new("PopupButton2", _ => Ui.PositiveButton().Grow());

    private TextButton? _button;
    private IPopup? _popup;
    private ContentPopup.Payload.ButtonData? _buttonData;

    public TextButton Button => _button ??= RequireComponent<TextButton>();

    public void UpdateContent(IPopup popup, ContentPopup.Payload.ButtonData buttonData)
    {
        (_popup, _buttonData) = (popup, buttonData);
        Button.Text = buttonData.Text;
        Button.Role = buttonData.ColorBlock ?? Button.Role;
    }

    protected override void OnEnable()
    {
        Button.Clicked += HandleOnClick;
        WhenDeactivated(() => Button.Clicked -= HandleOnClick);
    }

    // Closing the popup is up to the action, through the popup that it is given.
    private void HandleOnClick()
    {
        if (_popup is not null)
            _buttonData?.OnButtonClickAction?.Invoke(_popup);
    }
}
