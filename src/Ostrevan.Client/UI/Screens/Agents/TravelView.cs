using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Client.UI.Screens.Agents;

/// <summary>The journey under way: the time left, and the two ways to shorten it. Its host does the shortening.</summary>
public sealed class TravelView : View
{
    public static readonly Template<TravelView> Template = new(
        "TravelView",
        view =>
            Ui.Column(
                Ui.Row(
                    Ui.Art("rewards/agent", 44),
                    Ui.Lines(
                            Ui.Text("agent.travel.title", TextStyle.Caption),
                            Ui.Label(TextStyle.Figure).Named("TravelTimeValue").As(out view._travelTimeValueText)
                        )
                        .Grow()
                ),
                Ui.Grid(
                    2,
                    Ui.Button(null)
                        .Named("AdsSpeedUpButton")
                        .As(out view._adsSpeedUpButton)
                        .Set(button =>
                            button.Label.Set(label => label.MaxLines = 2).Text = Texts.Get("agent.travel.video")
                        ),
                    Ui.Button("agent.travel.ticket", Role.Coins)
                        .Named("TicketSpeedUpButton")
                        .As(out view._ticketSpeedUpButton)
                ),
                Ui.Row(
                        Ui.Row(
                                Ui.Icon(Glyph.PlayCircleOutline, Role.Brand, 18),
                                Ui.Label(TextStyle.Caption).Named("AdsSpeedUp").As(out view._adsSpeedUpText)
                            )
                            .Named("Available")
                            .Gap(4)
                            .As(out view._available),
                        Ui.Row(
                                Ui.Icon(Glyph.TimerSandEmpty, Role.SecondaryText, 18),
                                Ui.Text("agent.travel.next.video", TextStyle.Caption),
                                Ui.Label(TextStyle.Caption)
                                    .Named("AvailableTimeValue")
                                    .As(out view._availableTimeValueText)
                            )
                            .Named("Unavailable")
                            .Gap(4)
                            .Hidden()
                            .As(out view._unavailable)
                    )
                    .Justify(Align.Center)
            )
    );

    private Label _travelTimeValueText = null!;
    private Label _availableTimeValueText = null!;
    private Label _adsSpeedUpText = null!;
    private SceneObject _available = null!;
    private SceneObject _unavailable = null!;
    private TextButton _ticketSpeedUpButton = null!;
    private TextButton _adsSpeedUpButton = null!;
    private CancellationTokenSource? _countdown;
    private bool _isNextClaimAvailable;

    public event Action<PropertyAgentViewPagerTab.SpeedUpType>? OnSpeedUp;
    public event Action? OnTimeEnded;

    private static IDateTimeService Clock => Service<IDateTimeService>();

    public void Show(string timeToDisplay, TimeSpan adSpeedUpTime, float travelTimeBonus)
    {
        SetActive(true);
        _travelTimeValueText.Text = timeToDisplay;
        _adsSpeedUpButton.Interactable = false;
        _adsSpeedUpText.Text =
            adSpeedUpTime < TimeSpan.FromMilliseconds(1)
                ? Texts.Get("property.agent.no.time.decrease")
                : $"-{adSpeedUpTime.ToShortenDDHHMMSS()}";
        _travelTimeValueText.Colored(travelTimeBonus > 0 ? Role.Text : Role.PrimaryText);
    }

    public void SetNextPossibleClaim(DateTime nextPossibleClaimAt)
    {
        _countdown?.Cancel();
        _isNextClaimAvailable = nextPossibleClaimAt <= Clock.UtcNow;
        _unavailable.SetActive(!_isNextClaimAvailable);
        _available.SetActive(_isNextClaimAvailable);
        _adsSpeedUpButton.Interactable = _isNextClaimAvailable;
        if (!_isNextClaimAvailable)
            CountDown(nextPossibleClaimAt, (_countdown = new()).Token).Forget();
    }

    public void UpdateTimeToDisplay(string text) => _travelTimeValueText.Text = text;

    public void Hide()
    {
        _countdown?.Cancel();
        SetActive(false);
    }

    protected override void OnEnable()
    {
        _adsSpeedUpButton.Interactable = false;
        _ticketSpeedUpButton.Clicked += AskForTicket;
        _adsSpeedUpButton.Clicked += AskForVideo;
        WhenDeactivated(() =>
        {
            _ticketSpeedUpButton.Clicked -= AskForTicket;
            _adsSpeedUpButton.Clicked -= AskForVideo;
            _countdown?.Cancel();
        });
    }

    private void AskForTicket() => OnSpeedUp?.Invoke(PropertyAgentViewPagerTab.SpeedUpType.TICKET);

    // One press, one video.
    private void AskForVideo()
    {
        _adsSpeedUpButton.Interactable = false;
        OnSpeedUp?.Invoke(PropertyAgentViewPagerTab.SpeedUpType.ADS);
    }

    private async Task CountDown(DateTime next, CancellationToken token)
    {
        var left = next - Clock.UtcNow;
        if (left <= TimeSpan.Zero)
            return;

        while (true)
        {
            if (!Object.IsAlive() || token.IsCancellationRequested)
                return;

            left = next - Clock.UtcNow;
            if (left <= TimeSpan.Zero)
                break;

            _availableTimeValueText.Text = left.ToHHMMSS();
            await Wait.Seconds(1, token);
        }
        await Wait.Seconds(1, token);
        OnTimeEnded?.Invoke();
    }
}
