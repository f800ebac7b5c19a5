/*
 * Displays the time left on a journey and offers a ticket or a video to shorten it. Show fills in
 * the texts and leaves the video button off, so SetNextPossibleClaim has to follow to switch it on
 * or to start a countdown to the next video. Button presses only raise OnSpeedUp; the displayed
 * time changes when the host calls Show or UpdateTimeToDisplay. When the countdown runs out it
 * raises OnTimeEnded and leaves the buttons alone, so the host must call SetNextPossibleClaim
 * again to make the video available.
 */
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
                            Ui.Label(TextStyle.Figure).Named("TravelTimeValue").As(out view.travelTimeValueText)
                        )
                        .Grow()
                ),
                Ui.Grid(
                    2,
                    Ui.Button(null)
                        .Named("AdsSpeedUpButton")
                        .As(out view.adsSpeedUpButton)
                        .Set(button =>
                            button.Label.Set(label => label.MaxLines = 2).Text = Texts.Get("agent.travel.video")
                        ),
                    Ui.Button("agent.travel.ticket", Role.Coins)
                        .Named("TicketSpeedUpButton")
                        .As(out view.ticketSpeedUpButton)
                ),
                Ui.Row(
                        Ui.Row(
                                Ui.Icon(Glyph.PlayCircleOutline, Role.Brand, 18),
                                Ui.Label(TextStyle.Caption).Named("AdsSpeedUp").As(out view.adsSpeedUpText)
                            )
                            .Named("Available")
                            .Gap(4)
                            .As(out view.available),
                        Ui.Row(
                                Ui.Icon(Glyph.TimerSandEmpty, Role.SecondaryText, 18),
                                Ui.Text("agent.travel.next.video", TextStyle.Caption),
                                Ui.Label(TextStyle.Caption)
                                    .Named("AvailableTimeValue")
                                    .As(out view.availableTimeValueText)
                            )
                            .Named("Unavailable")
                            .Gap(4)
                            .Hidden()
                            .As(out view.unavailable)
                    )
                    .Justify(Align.Center)
            )
    );

    private Label travelTimeValueText = null!;
    private Label availableTimeValueText = null!;
    private Label adsSpeedUpText = null!;
    private SceneObject available = null!;
    private SceneObject unavailable = null!;
    private TextButton ticketSpeedUpButton = null!;
    private TextButton adsSpeedUpButton = null!;
    /// <summary>
    /// Belongs to the latest countdown. It is cancelled before another one starts, and when the
    /// view is hidden or deactivated.
    /// </summary>
    private CancellationTokenSource? _countdown;

    /// <summary>Written in English whatever the language.</summary>
    private const string NoTimeDecrease = "No time decrease";
    private bool _isNextClaimAvailable;

    public event Action<PropertyAgentViewPagerTab.SpeedUpType>? OnSpeedUp;
    /// <summary>
    /// Raised only by a countdown that has run out. A claim time that has already passed when it is
    /// set shows the video as available without this event.
    /// </summary>
    public event Action? OnTimeEnded;

    private static IDateTimeService Clock => Service<IDateTimeService>();

    public void Show(string timeToDisplay, TimeSpan adSpeedUpTime, float travelTimeBonus)
    {
        SetActive(true);
        travelTimeValueText.Text = timeToDisplay;
        adsSpeedUpButton.Interactable = false;
        // A gain below one millisecond, zero and negative ones included, is shown as no decrease
        // instead of as a minus sign before an empty amount.
        adsSpeedUpText.Text =
            adSpeedUpTime < TimeSpan.FromMilliseconds(1) ? NoTimeDecrease : $"-{adSpeedUpTime.ToShortenDDHHMMSS()}";
        travelTimeValueText.Colored(travelTimeBonus > 0 ? Role.Text : Role.PrimaryText);
    }

    public void SetNextPossibleClaim(DateTime nextPossibleClaimAt)
    {
        // The earlier countdown has to stop first, or two loops would write different times to the
        // same label.
        _countdown?.Cancel();
        // A claim time equal to the current time already counts as available. The one result
        // drives both rows and the button, so exactly one row is shown.
        _isNextClaimAvailable = nextPossibleClaimAt <= Clock.UtcNow;
        unavailable.SetActive(!_isNextClaimAvailable);
        available.SetActive(_isNextClaimAvailable);
        adsSpeedUpButton.Interactable = _isNextClaimAvailable;
        if (!_isNextClaimAvailable)
            CountDown(nextPossibleClaimAt, (_countdown = new()).Token).Forget();
    }

    /// <summary>
    /// Replaces only the text; the colour chosen in Show stays.
    /// </summary>
    public void UpdateTimeToDisplay(string text) => travelTimeValueText.Text = text;

    public void Hide()
    {
        _countdown?.Cancel();
        SetActive(false);
    }

    protected override void OnEnable()
    {
        // The button starts locked on each activation, until SetNextPossibleClaim finds that a
        // video may be claimed.
        adsSpeedUpButton.Interactable = false;
        ticketSpeedUpButton.Clicked += AskForTicket;
        adsSpeedUpButton.Clicked += AskForVideo;
        WhenDeactivated(() =>
        {
            ticketSpeedUpButton.Clicked -= AskForTicket;
            adsSpeedUpButton.Clicked -= AskForVideo;
            _countdown?.Cancel();
        });
    }

    private void AskForTicket() => OnSpeedUp?.Invoke(PropertyAgentViewPagerTab.SpeedUpType.TICKET);

    // One press, one video.
    private void AskForVideo()
    {
        // Locked before the event is raised, so a handler that calls SetNextPossibleClaim straight
        // away has the last word on the button.
        adsSpeedUpButton.Interactable = false;
        OnSpeedUp?.Invoke(PropertyAgentViewPagerTab.SpeedUpType.ADS);
    }

    /// <summary>
    /// Rewrites the remaining time about once a second and then raises OnTimeEnded. With 2.5
    /// seconds left it shows 2.5, 1.5 and 0.5 in turn, finds the time passed at the fourth check,
    /// waits one more second and raises the event, roughly 4 seconds after it began.
    /// </summary>
    private async Task CountDown(DateTime next, CancellationToken token)
    {
        var left = next - Clock.UtcNow;
        if (left <= TimeSpan.Zero)
            return;

        while (true)
        {
            // The view may have been destroyed during the wait, so this is checked before the
            // label is touched.
            if (!Object.IsAlive())
            {
                _countdown?.Cancel();
                return;
            }
            if (token.IsCancellationRequested)
                return;

            // Measured afresh from the clock on each pass, so waits that run a little long do not
            // add up to a wrong time.
            left = next - Clock.UtcNow;
            if (left <= TimeSpan.Zero)
                break;

            availableTimeValueText.Text = left.ToHHMMSS();
            await Wait.Seconds(1, token);
        }
        // This extra second puts the event clearly after the claim time, so a host that then
        // passes the same time again finds it reached.
        await Wait.Seconds(1, token);
        OnTimeEnded?.Invoke();
    }
}
