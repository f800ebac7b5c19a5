/*
 * Checks where a moving flare stands at given moments, by the shift of its rectangle. A flare is
 * pinned to the left of a screen and stepped once before its width is read, then sent across by
 * StartAnimation; playing time on shows its sweep, its pause, and what hiding, showing and
 * stopping do to it.
 */
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Tweening;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI;

public sealed class ShineTests
{
    [Fact]
    public void A_shine_eases_over_its_sweep_and_its_pause_together()
    {
        using var run = TestGame.Start();
        var flare = Ui.Area()
            .Size(20, 10)
            .Pin(Anchor.Left)
            .With(
                new MovingFlareAnimation
                {
                    animationDuration = 1,
                    waitDuration = 1,
                    ease = Ease.InOutSine,
                },
                out var shine
            );
        Scene.Current.Add(Ui.Screen(flare).With(new Canvas { SortOrder = 100 }));
        run.Step();
        // The flare travels its own width beyond the 100 it is given: 100 + 20 = 120.
        var distance = 100 + flare.Rect.Width;

        shine.StartAnimation(100);
        run.Play(0.5);

        // A quarter of the round, eased, is 15 % of it: 29 % of the sweep, where an eased sweep alone would be halfway.
        Assert.Equal(distance * (1 - MathF.Cos(MathF.PI / 4)), flare.Rect.Shift.X, tolerance: distance * 0.04);
        // At 1.5 s of the 2 s round the easing stands at 85 %, or 1.7 s, which is past the 1 s
        // sweep, so the flare waits at its far end.
        run.Play(1);
        Assert.Equal(distance, flare.Rect.Shift.X, tolerance: 0.01);
    }

    [Fact]
    public void A_hidden_shine_rests_and_sweeps_on_once_shown_until_it_is_stopped()
    {
        using var run = TestGame.Start();
        var flare = Ui.Area().Size(20, 10).Pin(Anchor.Left).With(new MovingFlareAnimation(), out var shine);
        var screen = Ui.Screen(flare).With(new Canvas { SortOrder = 100 });
        Scene.Current.Add(screen);
        run.Step();
        shine.StartAnimation(100);

        screen.Object.IsActive = false;
        Assert.Equal(0, flare.Rect.Shift.X);
        run.Play(0.5);
        Assert.Equal(0, flare.Rect.Shift.X);

        screen.Object.IsActive = true;
        run.Play(0.5);
        Assert.True(flare.Rect.Shift.X > 0);

        // Hiding and showing sets a running shine going again, as above; after a stop it must not.
        shine.StopAnimation();
        screen.Object.IsActive = false;
        screen.Object.IsActive = true;
        run.Play(0.5);
        Assert.Equal(0, flare.Rect.Shift.X);
    }
}
