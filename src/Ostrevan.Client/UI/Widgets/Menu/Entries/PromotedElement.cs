using Ostrevan.Client.UI.Widgets.Labels;

namespace Ostrevan.Client.UI.Widgets.Menu.Entries;

/// <summary>An entry that counts down while its screen has a promotion, and has a dot for other news.</summary>
public abstract class PromotedElement(string offerNameKey) : NavigationDrawerElement
{
    private SceneObject _promotion = null!;
    private PromotionTimer _timer = null!;
    private NotificationDot _dot = null!;
    private DateTime? _end;

    public override void Setup() => SetupSpecialOffer().Forget();

    public override void Refresh() => ShowPromotion(_end);

    /// <summary>Asks the server for the promotion, and shows it.</summary>
    protected abstract Task SetupSpecialOffer();

    protected override Node[] Trailing() =>
        [
            NotificationDot.Create().Pin(Anchor.TopLeft, 32, -7).As(out _dot),
            Ui.Lines(
                    Ui.Text(offerNameKey, TextStyle.Chip with { Role = Role.OnGold }).Centered(),
                    PromotionTimer
                        .Create(Role.OnGold)
                        .Set(timer => timer.TimerText.Centered().Width(76))
                        .Set(timer => timer.OnTimerEnd += HandlePromotionEnd)
                        .As(out _timer)
                )
                .Named("Promotion")
                .Pad(4, 2)
                .On(Role.Coins, 9)
                .Hidden()
                .As(out _promotion),
        ];

    protected void ShowPromotion(DateTime? end)
    {
        _end = PromotionTimer.IsRunning(end) ? end : null;
        _promotion.SetActive(_end is not null);
        _timer.Setup(_end);
    }

    protected void ShowDot(bool isShown)
    {
        if (isShown)
            _dot.Show();
        else
            _dot.Hide();
    }

    private void HandlePromotionEnd()
    {
        ShowPromotion(null);
        SetupSpecialOffer().Forget();
    }
}
