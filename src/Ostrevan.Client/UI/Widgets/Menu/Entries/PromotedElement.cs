using Ostrevan.Client.UI.Widgets.Labels;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

/// <summary>An entry that counts down while its screen has a promotion, and has a dot for other news.</summary>
public abstract class PromotedElement(string offerNameKey) : NavigationDrawerElement
{
    private SceneObject promotionalContent = null!;
    private PromotionTimer timerText = null!;
    private NotificationDot _dot = null!;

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

    /// <summary>The normal look, its countdown stopped.</summary>
    protected void SetupDefaultStyle()
    {
        promotionalContent.SetActive(false);
        timerText.Setup(null);
    }

    /// <summary>The promotion's look, counting down to <paramref name="end"/>.</summary>
    protected void TrySetupPromoStyle(DateTime end)
    {
        promotionalContent.SetActive(true);
        timerText.Setup(end);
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
