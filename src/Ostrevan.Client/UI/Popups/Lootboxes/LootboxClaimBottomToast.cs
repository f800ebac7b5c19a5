/*
 * Builds the strip and passes clicks on its button on to OnClickAutoloot. Create makes the
 * component first, so that the row's parts can be stored in its fields, and attaches it to the
 * finished row last. The button starts hidden, and Setup decides on each call whether it shows.
 */
namespace Ostrevan.Client.UI.Popups.Lootboxes;

/// <summary>The strip under the lootbox that says what to do, with a button to open the rest at once.</summary>
public sealed class LootboxClaimBottomToast : Component
{
    private SceneObject layoutGroupRT = null!;
    private Label toastText = null!;
    private TextButton autoLootButton = null!;

    public event Action? OnClickAutoloot;

    public static LootboxClaimBottomToast Create()
    {
        var toast = new LootboxClaimBottomToast();
        return Ui.Row(
                Ui.Label(TextStyle.Strong with { Role = Role.OnDark, Lines = 2 })
                    .Named("ToastText")
                    .As(out toast.toastText),
                Ui.Button("lootbox.open.all", Role.Coins)
                    .Small()
                    .Named("ToastAutoLootButton")
                    .OnClick(toast.HandleClickAutoloot)
                    .Hidden()
                    .As(out toast.autoLootButton)
            )
            .Named("BottomToast")
            .Gap(Ui.Margin)
            .Justify(Align.Center)
            .Pad(18, 8)
            .MinHeight(48)
            .On(Role.Toast, 24, 0.85f)
            .Set(row => toast.layoutGroupRT = row.Object)
            .Add(toast);
    }

    /// <summary>
    /// Can be called again for each new hint, since text, button and alignment are all set anew.
    /// Beside the button the text is aligned to the start; alone, it is centred.
    /// </summary>
    public void Setup(string text, bool isButtonVisible)
    {
        toastText.Text = text;
        autoLootButton.SetActive(isButtonVisible);
        toastText.Align = isButtonVisible ? Align.Start : Align.Center;
    }

    public void HandleClickAutoloot() => OnClickAutoloot?.Invoke();
}
