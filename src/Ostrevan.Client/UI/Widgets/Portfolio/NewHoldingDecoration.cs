using Ostrevan.Client.UI.Utils;

namespace Ostrevan.Client.UI.Widgets.Portfolio;

/// <summary>The golden border of a holding bought since the last visit. Its cell jumps once, and two glints sweep it.</summary>
public sealed class NewHoldingDecoration : Component
{
    public const int SweepMilliseconds = 1000;

    private readonly MovingFlareAnimation _paleShine = Shine();
    private readonly MovingFlareAnimation _goldShine = Shine();
    private NewPortfolioListElementJumpAnimation JumpAnimation => field ??= new(Object.Parent!);

    public static NewHoldingDecoration Create()
    {
        var decoration = new NewHoldingDecoration();
        return Ui.Box(Role.Coins, Ui.CardRadius)
            .Named("NewBorder")
            .Set(border => border.Outline = 1.5f * Ui.Dp)
            .Fill()
            .Holding(
                Ui.Area(
                        // Both glints run along the border: a band across the whole card would show through the
                        // veil of a popup above the list.
                        Ui.Box(Role.Coins, 2, opacity: 0.5f)
                            .Size(48, 3)
                            .Pin(Anchor.BottomLeft, x: -48)
                            .With(decoration._paleShine),
                        Ui.Box(Role.Coins, 2).Size(48, 3).Pin(Anchor.TopLeft, x: -48).With(decoration._goldShine)
                    )
                    .With(new Clip())
            )
            .Hidden()
            .Object.Add(decoration);
    }

    public void Show(bool isNew)
    {
        JumpAnimation.StopAnimation();
        SetActive(isNew);
        if (!isNew)
            return;

        JumpAnimation.Animate();
        _paleShine.StartAnimation(Rect.Width);
        _goldShine.StartAnimation(Rect.Width);
    }

    private static MovingFlareAnimation Shine() =>
        new() { animationDuration = SweepMilliseconds / 1000f, waitDuration = 3 };
}
