/*
 * Blends from a start value, read once and kept for later loops and rewinds, to the end.
 */
namespace Ostrevan.Engine.Tweening;

internal sealed class ValueTween<T>(Func<T> read, Action<T> write, T end, float seconds, Func<T, T, float, T> lerp)
    : Tween
    where T : struct
{
    private T? _start;

    protected override float Duration => seconds;

    protected override void Show(int loop, float time)
    {
        _start ??= read();
        // In Relative, loop 2 at eased 0.5 gives 2.5 spans.
        var amount = Ease.At(seconds > 0 ? time / seconds : 1) + (LoopType == LoopType.Relative ? loop : 0);
        write(amount == 1 ? end : lerp(_start.Value, end, amount));
    }
}
