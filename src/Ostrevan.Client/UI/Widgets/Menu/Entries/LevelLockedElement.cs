using Ostrevan.Client.Services.Player;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

/// <summary>An entry that opens from some level on. Below it, a tap says which.</summary>
public abstract class LevelLockedElement(string lockedMessageKey) : NavigationDrawerElement
{
    private const float ToastSeconds = 3;

    private SceneObject _lock = null!;
    private Label _levelText = null!;

    protected abstract long RequiredLevel { get; }

    public override void Setup() => SetupLevelLock();

    public override void Refresh() => SetupLevelLock();

    protected override void OnEnable() => SetupLevelLock();

    protected override Node[] Trailing() =>
        [
            Ui.Row(
                    Ui.Icon(Glyph.Lock, size: 14),
                    Ui.Label(TextStyle.Chip).Colored(Role.SecondaryText).As(out _levelText)
                )
                .Named("Lock")
                .Gap(3)
                .As(out _lock),
        ];

    protected override void HandleOnButtonClick()
    {
        if (IsLocked)
            Toasts.ShowTop(Texts.Format(lockedMessageKey, RequiredLevel), ToastSeconds);
        else
            base.HandleOnButtonClick();
    }

    private void SetupLevelLock()
    {
        IsLocked = Service<IUserProfileService>().Level < RequiredLevel;
        _lock.SetActive(IsLocked);
        _levelText.Text = $"{RequiredLevel}";
    }
}
