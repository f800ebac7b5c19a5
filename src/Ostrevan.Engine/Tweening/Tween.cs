using System.Numerics;
using Ostrevan.Engine.Diagnostics;
using Ostrevan.Engine.Scenes;

namespace Ostrevan.Engine.Tweening;

public enum LoopType
{
    Restart,
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Relative,
}

/// <summary>A change over time. It starts in the next tween step, and dies with its target if that is a node.</summary>
public abstract class Tween
{
    public const int Endless = -1;

    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onKill;
    private float _elapsed;
    private float _delay;
    private int _loops = 1;
    private int _loopsDone;

    protected Tween() => TweenRunner.Current.Add(this);

    public object? Target { get; private set; }
    public bool IsActive { get; private set; } = true;
    public bool IsEndless => _loops == Endless;

    internal bool IsNested { get; set; }
    internal float TotalDuration => _delay + Duration * Math.Max(_loops, 1);

    protected abstract float Duration { get; }
    protected Ease Ease { get; private set; } = Ease.OutQuad;
    protected LoopType LoopType { get; private set; }

    /// <summary>The value is read when the tween starts, not when it is made.</summary>
    public static Tween To(Func<float> read, Action<float> write, float end, float seconds) =>
        new ValueTween<float>(read, write, end, seconds, float.Lerp);

    public static Tween To(Func<double> read, Action<double> write, double end, float seconds) =>
        new ValueTween<double>(read, write, end, seconds, (from, to, amount) => double.Lerp(from, to, amount));

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(read, write, end, seconds, Vector2.Lerp);

    public static Tween Between(double from, double to, float seconds, Action<double> write) =>
        To(() => from, write, to, seconds);

    /// <summary>Changes nothing for a while.</summary>
    public static Tween Pause(float seconds) => Between(0, 0, seconds, _ => { });

    public Tween SetEase(Ease ease) => With(() => Ease = ease);

    public Tween SetDelay(float seconds) => With(() => _delay = seconds);

    public Tween SetLoops(int loops, LoopType type = LoopType.Restart) =>
        With(() => (_loops, LoopType) = (loops, type));

    public Tween SetTarget(object target) => With(() => Target = target);

    public Tween OnUpdate(Action callback) => With(() => _onUpdate += callback);

    /// <summary>At the end of every loop.</summary>
    public Tween OnComplete(Action callback) => With(() => _onComplete += callback);

    /// <summary>When it ends, complete or not.</summary>
    public Tween OnKill(Action callback) => With(() => _onKill += callback);

    /// <summary>Ends when the tween does, complete or not.</summary>
    public Task Ended(CancellationToken token = default) => Timing.Wait.Until(() => !IsActive, token);

    /// <summary>Stops where it is, or with <paramref name="complete"/> at its end, if it has one.</summary>
    public void Kill(bool complete = false)
    {
        if (IsActive && complete && !IsEndless)
            GoTo(TotalDuration);
        if (!IsActive)
            return;

        IsActive = false;
        Raise(_onKill);
    }

    internal void Advance(float seconds)
    {
        if (Target is Node { IsDestroyed: true })
            Kill();
        else
            GoTo(_elapsed + seconds);
    }

    internal void GoTo(float elapsed)
    {
        _elapsed = elapsed;
        if (elapsed < _delay || !IsActive)
            return;

        var isOver = !IsEndless && elapsed >= TotalDuration;
        var loop =
            isOver ? _loops
            : Duration > 0 ? (int)((elapsed - _delay) / Duration)
            : 0;
        var hasLooped = loop > _loopsDone;
        if (hasLooped)
            ShowLoop(loop - 1, Duration);

        _loopsDone = loop;
        if (!isOver && IsActive)
        {
            if (hasLooped && LoopType != LoopType.Yoyo)
                Rewind();
            ShowLoop(loop, elapsed - _delay - loop * Duration);
        }

        if (!isOver || hasLooped)
            Raise(_onUpdate);
        if (isOver && hasLooped && IsActive)
            Finish();
    }

    /// <summary>Takes a nested tween back to before its start, so that it can play again.</summary>
    internal void Reset()
    {
        if (_elapsed > 0 || _loopsDone > 0)
        {
            Rewind();
            Show(0, 0);
        }
        (_elapsed, _loopsDone) = (0, 0);
    }

    protected abstract void Show(int loop, float time);

    protected virtual void Rewind() { }

    private static void Raise(Action? callback)
    {
        if (callback is not null)
            Log.Guard(callback);
    }

    private void ShowLoop(int loop, float time) =>
        Show(loop, LoopType == LoopType.Yoyo && loop % 2 == 1 ? Duration - time : time);

    private void Finish()
    {
        IsActive = IsNested;
        Raise(_onComplete);
        if (!IsNested)
            Raise(_onKill);
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
