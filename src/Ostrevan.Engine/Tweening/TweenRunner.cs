using Ostrevan.Engine.Diagnostics;

namespace Ostrevan.Engine.Tweening;

/// <summary>The run's tweens, advanced in the order they were made.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public static TweenRunner Current => Runtime.Local<TweenRunner>();

    /// <summary>True while a tween that has an end is running.</summary>
    public bool IsBusy => _tweens.Exists(tween => tween is { IsActive: true, IsNested: false, IsEndless: false });

    public void Kill(object target, bool complete = false) =>
        _tweens.FindAll(tween => tween.Target == target && !tween.IsNested).ForEach(tween => tween.Kill(complete));

    /// <summary>Endless tweens have no end to jump to, and just stop.</summary>
    public void CompleteAndKillAll() =>
        _tweens.FindAll(tween => !tween.IsNested).ForEach(tween => tween.Kill(complete: true));

    /// <summary>Takes every endless tween back to its start, the pose that a still picture of it should show.</summary>
    public void RewindEndless() =>
        _tweens
            .FindAll(tween => tween is { IsActive: true, IsNested: false, IsEndless: true })
            .ForEach(tween => tween.Reset());

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Advance(float seconds)
    {
        for (int index = 0, count = _tweens.Count; index < count; index++)
        {
            if (_tweens[index] is not { IsActive: true, IsNested: false } tween)
                continue;

            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                tween.Kill();
            }
        }
        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }
}
