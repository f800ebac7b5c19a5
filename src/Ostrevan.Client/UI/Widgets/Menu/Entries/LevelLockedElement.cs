/*
 * Keeps a menu entry locked while the player's level is below the one a subclass requires. Setup,
 * Refresh and OnEnable all end in SetupLevelLock, which reads the level anew and sets the lock,
 * its number and the entry's look. Tapping is left to subclasses, which choose between the toast
 * and Navigate.
 */
using Ostrevan.Client.Services.Player;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

/// <summary>An entry that opens from some level on. Below it, a tap says which.</summary>
public abstract class LevelLockedElement(string lockedMessageKey) : NavigationDrawerElement
{
    private const float ToastSeconds = 3;

    /// <summary>
    /// Assigned by Trailing, as is the label below, so Trailing has to run before SetupLevelLock.
    /// </summary>
    private SceneObject lockImage = null!;
    private Label levelText = null!;

    protected abstract long RequiredLevel { get; }

    public override void Setup()
    {
        base.Setup();
        SetupLevelLock();
    }

    public override void Refresh() => SetupLevelLock();

    protected override void OnEnable()
    {
        base.OnEnable();
        SetupLevelLock();
    }

    protected override Node[] Trailing() =>
        [
            Ui.Row(
                    Ui.Icon(Glyph.Lock, size: 14),
                    Ui.Label(TextStyle.Chip).Colored(Role.SecondaryText).As(out levelText)
                )
                .Named("Lock")
                .Gap(3)
                .As(out lockImage),
        ];

    protected void ShowToastWhenLevelTooLow() =>
        Toasts.ShowTop(Texts.Format(lockedMessageKey, RequiredLevel), ToastSeconds);

    /// <summary>Navigates, as the plain entry does, once the entry is free to.</summary>
    protected void Navigate() => base.HandleOnButtonClick();

    /// <summary>
    /// The required level itself is enough: with 10 required, 9 is locked and 10 is open. An open
    /// entry is selected or deselected again by isActive, which also clears the restricted look
    /// after a level-up.
    /// </summary>
    private void SetupLevelLock()
    {
        _isLocked = Service<IUserProfileService>().Level < RequiredLevel;
        lockImage.SetActive(_isLocked);
        if (_isLocked)
        {
            Restrict();
            levelText.Text = $"{RequiredLevel}";
        }
        else if (isActive)
            Select();
        else
            Deselect();
    }
}
