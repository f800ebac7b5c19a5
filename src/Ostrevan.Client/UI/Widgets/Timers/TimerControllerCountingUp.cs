namespace Ostrevan.Client.UI.Widgets.Timers;

/// <summary>Shows the time since a start, until an end is reached.</summary>
public sealed class TimerControllerCountingUp : TimerController
{
    private DateTime _timerStart;

    protected override TimeSpan ShownTime => Now - _timerStart;

    public void Setup(DateTime? end, DateTime? start)
    {
        _timerStart = Local(start ?? Now);
        Setup(end);
    }
}
