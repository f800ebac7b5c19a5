/*
 * Fills a bar in step with the time between a start and an end. Setup checks the times and starts
 * the count in Ticker, which calls Show each second until the end.
 */
namespace Ostrevan.Client.UI.Widgets.Timers;

/// <summary>A bar that fills from a start time to an end time.</summary>
public sealed class TimeSlider : Ticker
{
    private readonly Image progresBarImage;
    private DateTime _timerStart;
    private DateTime _timerEnd;

    private TimeSlider(Image fill) => progresBarImage = fill;

    /// <summary>The bar fills by the device's clock; only whether it comes back to life asks the game's.</summary>
    protected override DateTime Now => DeviceNow;

    protected override bool IsOpen => Now < _timerEnd;

    /// <summary>
    /// Before a valid Setup both times are the default, so enabling starts nothing.
    /// </summary>
    protected override bool IsOpenOnEnable => _timerStart < ServiceNow && ServiceNow < _timerEnd;

    public static TimeSlider Create(string role = Role.Brand) =>
        Ui.Bar(out var fill, role).Object.Add(new TimeSlider(fill));

    public void Setup(DateTime start, DateTime end)
    {
        (start, end) = (Local(start), Local(end));
        // Rejected times are not stored, so the earlier ones stay in force.
        if (start >= end)
        {
            Log.Error("Time finish is before time start.");
        }
        else if (start > Now || end < Now)
        {
            Log.Error(start > Now ? "Time start is in future." : "Time finish is in past.");
            progresBarImage.FillAmount = start > Now ? 0 : 1;
        }
        else
        {
            (_timerStart, _timerEnd) = (start, end);
            Restart();
        }
    }

    public void SetProgresBarColor(Color color) => progresBarImage.Colored(color);

    /// <summary>
    /// Empties the bar without stopping the count, whose next tick fills it again.
    /// </summary>
    public void ClearTimer() => progresBarImage.FillAmount = 0;

    /// <summary>
    /// From 10:00 to 10:10, the bar stands at 0.4 at 10:04.
    /// </summary>
    protected override void Show() =>
        progresBarImage.FillAmount = (float)((Now - _timerStart) / (_timerEnd - _timerStart));
}
