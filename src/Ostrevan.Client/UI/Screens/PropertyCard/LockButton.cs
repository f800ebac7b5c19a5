namespace Ostrevan.Client.UI.Screens.PropertyCard;

/// <summary>Locks or unlocks a holding against offers. A tap disables it until its screen has the answer.</summary>
public sealed class LockButton : Component
{
    private readonly Button button = Ui.IconButton(Glyph.LockOpenVariant).Named(nameof(LockButton));

    public event Action? OnClick;

    public static LockButton Create()
    {
        var widget = new LockButton();
        return widget.button.OnClick(widget.HandleTap).Object.Add(widget);
    }

    public static void ShowLock(Image icon, bool isLocked) =>
        icon.Colored(isLocked ? Role.Coins : Role.OnDark).Sprite = Sprite.Glyph(
            isLocked ? Glyph.Lock : Glyph.LockOpenVariant
        );

    public void UpdateContent(bool isLocked)
    {
        SetInteractable(true);
        ShowLocked(isLocked);
    }

    /// <summary>Changes the picture alone, leaving the button as usable as it is.</summary>
    public void ShowLocked(bool isLocked) => ShowLock(Object.Children[0].RequireComponent<Image>(), isLocked);

    public void SetInteractable(bool interactable) => button.Interactable = interactable;

    private void HandleTap()
    {
        SetInteractable(false);
        OnClick?.Invoke();
    }
}
