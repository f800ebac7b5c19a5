/*
 * Spins the object with an endless tween, one full turn in each duration, started on enabling if
 * playOnStartup is set and stopped on disabling.
 */
namespace Ostrevan.Client.UI.Utils;

/// <summary>Turns its object clockwise without end.</summary>
public sealed class RotateRectTransform(float duration = 1, Ease ease = Ease.Linear, bool playOnStartup = true)
    : Component
{
    private Tween? _turn;

    public void StartAnimation()
    {
        if (duration <= 0)
        {
            Log.Error("Duration must be geater than 0");
            return;
        }

        StopAnimation();
        // The target is reckoned from the present rotation, so a restart at -90 heads for -450 and
        // does not jump.
        _turn = this.RotateTo(Rect.Rotation - 360, duration).SetEase(ease).SetLoops(Tween.Endless);
    }

    public void StopAnimation() => _turn?.Kill();

    protected override void OnEnable()
    {
        // Checks the duration here too, so that enabling with 0 stays quiet; only an explicit
        // start logs the error.
        if (playOnStartup && duration > 0)
            StartAnimation();
    }

    protected override void OnDisable() => StopAnimation();
}
