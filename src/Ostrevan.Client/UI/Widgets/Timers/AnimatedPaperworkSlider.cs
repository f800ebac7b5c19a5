/*
 * Draws paperwork progress as one bar, with a second, half-clear bar for a shortening under
 * consideration. Setup stores the times and starts the count inherited from Ticker, which calls
 * Show each second until the shortened end and then raises OnPaperworkFinished.
 */
namespace Ostrevan.Client.UI.Widgets.Timers;

/// <summary>A property's paperwork so far, and how far a chosen shortening would take it.</summary>
public sealed class AnimatedPaperworkSlider : Ticker
{
    private readonly Image progressSlider = Ui.Box(Role.Brand, 5);
    private readonly Image shortenPaperworkSliderBar = Ui.Box(Role.Positive, 5, opacity: 0.5f);
    private DateTime _paperworkStart;
    private DateTime _paperworkInitialEnd;
    private DateTime _paperworkEndShortened;
    private TimeSpan _shortenTime;

    public event Action? OnPaperworkFinished
    {
        add => OnTimerEnd += value;
        remove => OnTimerEnd -= value;
    }

    protected override bool IsOpen => Now < _paperworkEndShortened;

    /// <summary>Shown again before the first finish time, it counts, and tells of a finish it missed while hidden.</summary>
    protected override bool IsOpenOnEnable => Now < _paperworkInitialEnd;

    /// <summary>
    /// Time already cut off counts as done. With a start at 0 h, a first end at 10 h and a
    /// shortened end at 8 h, 3 h in gives 3 + 2 = 5 h, half the bar; at 8 h it is full.
    /// </summary>
    private TimeSpan Elapsed => Now - _paperworkStart + (_paperworkInitialEnd - _paperworkEndShortened);

    public static AnimatedPaperworkSlider Create()
    {
        var bar = new AnimatedPaperworkSlider();
        bar.Clear();
        return Ui.Box(Role.Well, 5)
            .Named("PaperworkBar")
            .Height(10)
            .Holding(bar.shortenPaperworkSliderBar, bar.progressSlider)
            .Object.Add(bar);
    }

    public void Setup(DateTime paperworkStarted, DateTime paperworkInitialEnd, DateTime paperworkEndShortened)
    {
        (_paperworkStart, _paperworkInitialEnd, _paperworkEndShortened) = (
            Local(paperworkStarted),
            Local(paperworkInitialEnd),
            Local(paperworkEndShortened)
        );
        if (_paperworkInitialEnd < Now)
            return;

        if (Now < _paperworkStart)
        {
            progressSlider.FillAmount = 0;
            return;
        }

        // Drawn before the count, which shows nothing if the shortened end has passed. Elapsed
        // then exceeds the whole span, hence the cap.
        progressSlider.FillAmount = Math.Min(1, Share(Elapsed));
        Restart();
    }

    public void SetShortenPaperworkTime(TimeSpan shortenTime)
    {
        // Kept so that Show can move this bar along as time passes.
        _shortenTime = shortenTime;
        shortenPaperworkSliderBar.FillAmount = shortenTime > TimeSpan.Zero ? Share(Elapsed + shortenTime) : 0;
    }

    public void Clear()
    {
        progressSlider.FillAmount = 0;
        // Zero skips Share, whose span is still zero when Create calls this before any Setup.
        SetShortenPaperworkTime(TimeSpan.Zero);
    }

    public void StopAnimation() => StopTimer();

    protected override void Show()
    {
        progressSlider.FillAmount = Share(Elapsed);
        SetShortenPaperworkTime(_shortenTime);
    }

    private float Share(TimeSpan time) => (float)Math.Round(time / (_paperworkInitialEnd - _paperworkStart), 4);
}
