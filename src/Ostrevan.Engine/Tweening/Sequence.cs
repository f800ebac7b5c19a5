/*
 * Plays tweens at offsets on a shared timeline. Insert marks each as nested, so the runner skips
 * it and Show drives it through GoTo. Going back in time resets the steps that have not begun by
 * then.
 */
namespace Ostrevan.Engine.Tweening;

/// <summary>Tweens on one timeline. It takes them over: they no longer run by themselves.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _duration;
    private float _lastStart;

    /// <summary>A sequence that dies with its target.</summary>
    public Sequence(object target) => SetTarget(target);

    protected override float Duration => _duration;

    /// <summary>
    /// The start is stored before Insert lengthens the sequence: after a 2 s tween, the next starts
    /// at 2, and so does a Join after it.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = _duration, tween);

    /// <summary>Starts together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendInterval(float seconds) => Append(Pause(seconds));

    public Sequence AppendCallback(Action callback) => Append(Pause(0).OnComplete(callback));

    public Sequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;
        _steps.Add((start, tween));
        // The length is read here once, so delay and loops must be set before; an endless tween
        // counts as one loop.
        _duration = Math.Max(_duration, start + tween.TotalDuration);
        return this;
    }

    protected override void Show(int loop, float time)
    {
        ResetFrom(time);
        foreach (var (start, tween) in _steps)
        {
            // At the end each step gets its exact length, as time - start could round to just
            // below it.
            if (IsActive && time >= start)
                tween.GoTo(time >= _duration ? tween.TotalDuration : time - start);
        }
    }

    protected override void Rewind() => ResetFrom(-1);

    private void ResetFrom(float time)
    {
        // Backwards, so that where steps share a property the earliest one's start value is
        // written last.
        for (var index = _steps.Count - 1; index >= 0; index--)
        {
            if (_steps[index].Start > time)
                _steps[index].Tween.Reset();
        }
    }
}
