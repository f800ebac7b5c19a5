using System.Numerics;

namespace Ostrevan.Client.UI.Navigation;

/// <summary>One change of screen: its motion and the order of its callbacks, any of which may start the next change.</summary>
internal sealed class ScreenTransitionInfo(
    ScreenReference? from,
    ScreenReference to,
    IScreenPayload? payload,
    ScreenTransition type
)
{
    private const float SLIDE_ANIM_DURATION = 0.4f;
    private const float InstantChangeSeconds = 0.1f;
    private const float CoveredFade = 0.7f;

    /// <summary>Where a covered screen rests, in screen widths.</summary>
    private const float CoveredPosition = -1f / 3;

    private readonly CancellationTokenSource _stop = new();
    private readonly ScreenCanvas? _leaving = from?.prefab;
    private readonly ScreenCanvas _target = to.prefab;

    public bool IsFinished { get; private set; }

    private CancellationToken Token => _stop.Token;
    private float DelayScreenDisableSeconds =>
        type == ScreenTransition.None ? InstantChangeSeconds : SLIDE_ANIM_DURATION;

    /// <summary>Everything up to the first wait happens inside the call.</summary>
    public async Task Run(Action makeCurrent, Action announce, CancellationToken owner)
    {
        using var ownership = owner.Register(_stop.Cancel);
        Notify(() => _leaving?.OnWillExit());
        makeCurrent();
        _target.GetCanvas.SortOrder = 0;
        Notify(() => _target.SetActive(true));
        await StartMotion();
        Notify(() => _target.OnWillEnter(payload));
        await FrameEnds(2);

        if (_leaving is not null)
            await Wait.Seconds(DelayScreenDisableSeconds, Token);
        Notify(() => _target.OnEnter(payload));
        if (_leaving is not null)
            await FrameEnds(3);

        IsFinished = true;
        _target.ScreenFade.Enabled = false;
        if (_leaving is not null)
        {
            _leaving.SetActive(false);
            _leaving.ScreenFade.Enabled = false;
            Log.Guard(_leaving.OnExit);
        }
        announce();
    }

    /// <summary>Stops the motion where it is and, unless the change was over, takes both screens down.</summary>
    public void Kill()
    {
        _stop.Cancel();
        if (IsFinished)
            return;

        IsFinished = true;
        foreach (var screen in new[] { _leaving, _target }.OfType<ScreenCanvas>())
        {
            screen.ScreenFade.Enabled = false;
            Log.Guard(screen.OnWillExit);
            Log.Guard(screen.OnExit);
            screen.SetActive(false);
        }
    }

    private async Task StartMotion()
    {
        if (type == ScreenTransition.SlideEnter)
            await SlideIn();
        else if (type == ScreenTransition.SlideExit && _leaving is not null)
            await SlideOut(_leaving);
        else
            Place(_target, 0);
    }

    private async Task SlideIn()
    {
        _target.GetCanvas.SortOrder = 1;
        Place(_target, 1);
        await FrameEnds(3);

        Slide(_target, 1, 0, Ease.OutCubic);
        if (_leaving is null)
            return;

        _leaving.GetCanvas.SortOrder = 0;
        Slide(_leaving, 0, CoveredPosition, Ease.OutCubic);
        Fade(_leaving, 0, CoveredFade, Ease.OutCubic);
    }

    private async Task SlideOut(ScreenCanvas leaving)
    {
        Slide(_target, CoveredPosition, 0, Ease.OutQuad);
        leaving.GetCanvas.SortOrder = 1;
        await FrameEnds(3);

        Slide(leaving, leaving.Root.Shift.X / leaving.Root.Width, 1, Ease.OutQuad);
        Fade(_target, CoveredFade, 0, Ease.InQuad);
    }

    private static void Place(ScreenCanvas screen, float widths) =>
        screen.Root.Shift = new Vector2(widths * screen.Root.Width, 0);

    private void Slide(ScreenCanvas screen, float start, float end, Ease ease) =>
        Animate(start, end, ease, widths => Place(screen, widths));

    private void Fade(ScreenCanvas screen, float start, float end, Ease ease)
    {
        screen.ScreenFade.Enabled = true;
        Animate(start, end, ease, alpha => screen.ScreenFade.Alpha = alpha);
    }

    private void Animate(float start, float end, Ease ease, Action<float> apply)
    {
        apply(start);
        var tween = Tween.To(() => start, apply, end, SLIDE_ANIM_DURATION).SetEase(ease);
        Token.Register(() => tween.Kill());
    }

    private void Notify(Action callback)
    {
        Token.ThrowIfCancellationRequested();
        Log.Guard(callback);
        Token.ThrowIfCancellationRequested();
    }

    private async Task FrameEnds(int count)
    {
        for (var frame = 0; frame < count; frame++)
            await Wait.EndOfFrame(Token);
    }
}
