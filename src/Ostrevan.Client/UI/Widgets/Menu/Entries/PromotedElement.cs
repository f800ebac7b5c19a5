using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.UI.Widgets.Labels;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

/// <summary>An entry that counts down while its screen has a promotion, and has a dot for other news.</summary>
public abstract class PromotedElement(string offerNameKey) : NavigationDrawerElement
{
    private SceneObject promotionalContent = null!;
    private PromotionTimer timerText = null!;
    private NotificationDot _dot = null!;
    private Routine? _lastSecond;

    /// <summary>Whether a promotion with at least a second to go is known.</summary>
    protected abstract bool IsPromoActive { get; }

    /// <summary>Back to the normal look, then asks the server for the promotion.</summary>
    public override void Setup()
    {
        base.Setup();
        SetupDefaultStyle();
        SetupSpecialOffer().Logged().Forget();
    }

    public override void Refresh()
    {
        if (!IsPromoActive)
            SetupDefaultStyle();
    }

    public override void Select()
    {
        ShowPromotionLook();
        base.Select();
    }

    public override void Deselect()
    {
        ShowPromotionLook();
        base.Deselect();
    }

    /// <summary>Whether the tutorial holds the entry back when it takes its normal look.</summary>
    protected virtual bool IsHeldBack => false;

    // Marking the entry also picks its look: the promotion's while that has a second to go, else the normal one.
    private void ShowPromotionLook() => promotionalContent.SetActive(IsPromoActive);

    /// <summary>Asks the server for the promotion, and shows it.</summary>
    protected abstract Task SetupSpecialOffer();

    /// <summary>Drops the promotion whose countdown has ended.</summary>
    protected abstract void ForgetPromotion();

    /// <summary>The countdown's end: the promotion is forgotten, and the normal look asks for the next one.</summary>
    private void EndPromotion()
    {
        ForgetPromotion();
        Setup();
    }

    protected override Node[] Trailing() =>
        [
            NotificationDot.Create().Pin(Anchor.TopLeft, 32, -7).As(out _dot),
            Ui.Lines(
                    Ui.Text(offerNameKey, TextStyle.Chip with { Role = Role.OnGold }).Centered(),
                    PromotionTimer
                        .Create(Role.OnGold)
                        .Set(timer => timer.TimerText.Centered().Width(76))
                        .Set(timer => timer.OnTimerEnd += EndPromotion)
                        .As(out timerText)
                )
                .Named("Promotion")
                .Pad(4, 2)
                .On(Role.Coins, 9)
                .Hidden()
                .As(out promotionalContent),
        ];

    /// <summary>The normal look, marked as the entry stands, its countdown stopped.</summary>
    protected void SetupDefaultStyle()
    {
        promotionalContent.SetActive(false);
        if (isActive)
            Select();
        else if (IsHeldBack)
            Restrict();
        else
            Deselect();
        StopCountdown();
    }

    /// <summary>
    /// The promotion's look, counting down to <paramref name="end"/>. Marking the entry takes the normal look back
    /// for a promotion with less than a second to go, whose rest still runs out before it is asked for again.
    /// </summary>
    protected void TrySetupPromoStyle(DateTime end)
    {
        promotionalContent.SetActive(true);
        if (isActive)
            Select();
        else
            Deselect();
        StopCountdown();
        if (IsPromoActive)
            timerText.Setup(end);
        else if (end > Service<IDateTimeService>().UtcNow && Object.IsActiveInHierarchy)
            _lastSecond = StartRoutine(async token =>
            {
                await Wait.For(TimeSpan.FromSeconds(1), token);
                EndPromotion();
            });
    }

    private void StopCountdown()
    {
        timerText.Setup(null);
        _lastSecond?.Stop();
    }

    /// <summary>Hides the promotion's look while its request runs.</summary>
    protected void HidePromotionalContent() => promotionalContent.SetActive(false);

    protected void ShowDot(bool isShown)
    {
        if (isShown)
            _dot.Show();
        else
            _dot.Hide();
    }
}
