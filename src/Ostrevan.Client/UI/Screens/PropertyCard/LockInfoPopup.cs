/*
 * Builds a hidden toast and shows it for four seconds with the text and icon of the new lock
 * state. Each Show stops the countdown of the one before, so the latest call decides when the
 * notice hides.
 */
namespace Ostrevan.Client.UI.Screens.PropertyCard;

/// <summary>The notice that confirms a lock or an unlock, and hides by itself.</summary>
public sealed class LockInfoPopup : Component
{
    private const int MillisecondsShown = 4000;

    private readonly Label text = Ui.Label(TextStyle.Body).Colored(Role.OnDark);
    private readonly Image lockIcon = Ui.Icon(Glyph.Lock, size: 28);
    private Routine? _dismissal;

    public static LockInfoPopup Create()
    {
        var notice = new LockInfoPopup();
        return Ui.Row(notice.lockIcon, notice.text.Grow())
            .Named(nameof(LockInfoPopup))
            .Gap(Ui.Margin)
            .Pad(16, Ui.Margin)
            .MinHeight(200 / Ui.Dp)
            .MaxHeight(1000 / Ui.Dp)
            .On(Role.Toast, Ui.CardRadius)
            .Hidden()
            .Add(notice);
    }

    public void Show(bool isLocked)
    {
        text.Text = Texts.Get(
            isLocked
                ? "vip.property.card.lock.property.offers.message"
                : "vip.property.card.unlock.property.offers.message"
        );
        LockButton.ShowLock(lockIcon, isLocked);
        SetActive(true);
        // The countdown of an earlier Show would otherwise hide this one too soon: shown at 0 s
        // and again at 3 s, the notice stays until 7 s, not 4 s.
        _dismissal?.Stop();
        _dismissal = StartRoutine(token => AutoDismiss(MillisecondsShown, token));
    }

    private async Task AutoDismiss(int time, CancellationToken ct)
    {
        await Wait.Seconds(time / 1000f, ct);
        SetActive(false);
    }
}
