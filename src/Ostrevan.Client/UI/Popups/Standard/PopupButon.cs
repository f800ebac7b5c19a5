namespace Ostrevan.Client.UI.Popups.Standard;

/// <summary>One of the buttons that a <see cref="ContentPopup"/> makes from its payload.</summary>
public sealed class PopupButon : Component
{
    public static readonly Template<PopupButon> Template = new("PopupButton2", _ => Ui.PositiveButton().Grow());

    public TextButton Button => RequireComponent<TextButton>();

    public void UpdateContent(IPopup popup, ContentPopup.Payload.ButtonData buttonData)
    {
        Button.Text = buttonData.Text;
        Button.Role = buttonData.ColorRole ?? Button.Role;
        Button.RemoveAllListeners();
        Button.Clicked += () => buttonData.OnButtonClickAction?.Invoke(popup);
    }
}
