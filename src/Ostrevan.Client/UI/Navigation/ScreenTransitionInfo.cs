/*
 * Carries out one change of screen as a single async run, from the leaving screen's OnWillExit to
 * the final announcement. EnableCurrentScreen drives it: it starts the motion, tells the arriving
 * screen, and hands over to DisableCurrentScreen when there is a screen to leave. The waits, the
 * tweens and Notify share one cancellation source, so cancelling it, through KillTransition or the
 * owner's token, halts the step under way. An instance serves one change, because that source is
 * not renewed.
 */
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
    private const float InstantChangeSeconds = 0.1f;
    private const float CoveredFade = 0.7f;

    /// <summary>Where a covered screen rests, in screen widths.</summary>
    private const float CoveredPosition = -1f / 3;

    private readonly CancellationTokenSource _stop = new();

    public ScreenIdentifier ToScreen => to.ID;
    public ScreenIdentifier? FromScreen => from?.ID;
    public ScreenCanvas ToCanvas => to.prefab;
    public ScreenCanvas? FromCanvas => from?.prefab;
    public IScreenPayload? ScreenPayload => payload;
    public ScreenTransition Type => type;
    /// <summary>
    /// Stays false when the owner's token stops the change midway, so a later KillTransition still
    /// takes the screens down.
    /// </summary>
    public bool IsFinished { get; private set; }

    private CancellationToken Token => _stop.Token;
    /// <summary>
    /// A change without motion keeps the old screen active for 0.1 seconds, a slide for 0.4, so
    /// that it is not hidden midway.
    /// </summary>
    private float DelayScreenDisableSeconds =>
        type == ScreenTransition.None ? InstantChangeSeconds : ScreensControllerService.SLIDE_ANIM_DURATION;

    /// <summary>Everything up to the first wait happens inside the call.</summary>
    public async Task EnableCurrentScreen(Action makeCurrent, Action announce, CancellationToken owner)
    {
        using var ownership = owner.Register(_stop.Cancel);
        // A callback that opens another screen kills this change. Notify then throws, so
        // makeCurrent below cannot overwrite the newer screen's reference.
        Notify(() => FromCanvas?.OnWillExit());
        makeCurrent();
        Notify(() => ToCanvas.SetActive(true));
        // An earlier slide may have left this canvas at 1.
        ToCanvas.GetCanvas.SortOrder = 0;
        // Without a slide this completes at once and OnWillEnter still runs inside the call; a
        // slide first waits three frames.
        await StartMotion();
        Notify(() => ToCanvas.OnWillEnter(payload));
        await FrameEnds(2);

        if (FromCanvas is not null)
        {
            await DisableCurrentScreen(FromCanvas, announce);
            return;
        }

        Notify(() => ToCanvas.OnEnter(payload));
        announce();
        MarkAsFinished();
    }

    private async Task DisableCurrentScreen(ScreenCanvas leaving, Action announce)
    {
        await Wait.Seconds(DelayScreenDisableSeconds, Token);
        Notify(() => ToCanvas.OnEnter(payload));
        await FrameEnds(3);

        leaving.SetActive(false);
        leaving.ScreenFade.Enabled = false;
        ToCanvas.ScreenFade.Enabled = false;
        Log.Guard(leaving.OnExit);
        announce();
        MarkAsFinished();
    }

    private void MarkAsFinished() => IsFinished = true;

    /// <summary>Stops the motion where it is and, unless the change was over, takes both screens down.</summary>
    public void KillTransition()
    {
        // Cancelling comes first, so that the tweens are killed before the exit callbacks run.
        _stop.Cancel();
        if (IsFinished)
            return;

        foreach (var screen in new[] { FromCanvas, ToCanvas }.OfType<ScreenCanvas>())
        {
            screen.ScreenFade.Enabled = false;
            Log.Guard(screen.OnWillExit);
            Log.Guard(screen.OnExit);
            screen.SetActive(false);
        }
        MarkAsFinished();
    }

    private async Task StartMotion()
    {
        if (type == ScreenTransition.SlideEnter)
            await SlideIn();
        else if (type == ScreenTransition.SlideExit && FromCanvas is not null)
            await SlideOut(FromCanvas);
        else
            Place(ToCanvas, 0);
    }

    private async Task SlideIn()
    {
        // The screen comes in from a width to the right of wherever it stands.
        ToCanvas.GetCanvas.SortOrder = 1;
        // A screen standing at 0 starts at 1, just off the right edge; one left covered at -1/3
        // starts at 2/3.
        Place(ToCanvas, WidthsAcross(ToCanvas) + 1);
        await FrameEnds(3);

        Slide(ToCanvas, WidthsAcross(ToCanvas), 0, Ease.OutCubic);
        if (FromCanvas is null)
            return;

        FromCanvas.GetCanvas.SortOrder = 0;
        Slide(FromCanvas, 0, CoveredPosition, Ease.OutCubic);
        Fade(FromCanvas, 0, CoveredFade, Ease.OutCubic);
    }

    private async Task SlideOut(ScreenCanvas leaving)
    {
        Slide(ToCanvas, CoveredPosition, 0, Ease.OutQuad);
        leaving.GetCanvas.SortOrder = 1;
        await FrameEnds(3);

        Slide(leaving, WidthsAcross(leaving), 1, Ease.OutQuad);
        Fade(ToCanvas, CoveredFade, 0, Ease.InQuad);
    }

    /// <summary>
    /// The root's shift as a share of its width: 500 on a width of 1000 gives 0.5. A root without
    /// width counts as 0, which avoids dividing by zero.
    /// </summary>
    private static float WidthsAcross(ScreenCanvas screen) =>
        screen.Root.Width > 0 ? screen.Root.Shift.X / screen.Root.Width : 0;

    private static void Place(ScreenCanvas screen, float widths) =>
        screen.Root.Shift = new Vector2(widths * screen.Root.Width, 0);

    private void Slide(ScreenCanvas screen, float start, float end, Ease ease) =>
        Animate(start, end, ease, widths => Place(screen, widths));

    private void Fade(ScreenCanvas screen, float start, float end, Ease ease)
    {
        // The tween leaves it enabled; DisableCurrentScreen or KillTransition switches it off.
        screen.ScreenFade.Enabled = true;
        Animate(start, end, ease, alpha => screen.ScreenFade.Alpha = alpha);
    }

    private void Animate(float start, float end, Ease ease, Action<float> apply)
    {
        apply(start);
        var tween = Tween.To(() => start, apply, end, ScreensControllerService.SLIDE_ANIM_DURATION).SetEase(ease);
        // On a token already cancelled, Register runs the callback at once, so a tween made late
        // is killed too.
        Token.Register(() => tween.Kill());
    }

    /// <summary>
    /// Checks the token before the callback, so that a stopped change tells nobody more, and after
    /// it, because the callback itself may have started another change.
    /// </summary>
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
