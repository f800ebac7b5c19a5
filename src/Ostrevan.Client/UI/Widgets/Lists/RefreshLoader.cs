using Ostrevan.Client.UI.Widgets.Avatars;

namespace Ostrevan.Client.UI.Widgets.Lists;

/// <summary>
/// The disc that comes down over a list while it reloads: a turning mark, played as a sequence of pictures, on a ring
/// whose colour its owner sets, in a group whose opacity shows it. It rests just above the list, at its own height.
/// </summary>
public sealed class RefreshLoader : Component
{
    private const float Size = 40;
    private const float MarkSize = 26;
    private const int FrameCount = 24;

    /// <summary>One turn of the loading mark, a step a frame, clockwise.</summary>
    private static readonly Lazy<Sprite[]> Frames = new(() =>
    {
        var mark = Sprite.Glyph(Glyph.Loading);
        return
        [
            .. Enumerable
                .Range(0, FrameCount)
                .Select(frame =>
                    Sprite.FromPainter(
                        $"refresh-loader-{frame}",
                        mark.Size,
                        canvas =>
                        {
                            canvas.RotateDegrees(360f * frame / FrameCount, mark.Size.X / 2, mark.Size.Y / 2);
                            mark.Paint(canvas);
                        }
                    )
                ),
        ];
    });

    public readonly CanvasGroup loaderIconCanvasGroup = new() { Alpha = 0, BlocksRays = false };
    public readonly Image ringImage = new Image { Radius = Size * Ui.Dp }.Named("Ring");
    public readonly FrameAnimationController frameAnimationController;

    private RefreshLoader(int fps) => frameAnimationController = FrameAnimationController.Create(fps);

    /// <summary>The vertical anchored position; the loader rests at its own height.</summary>
    public float Y
    {
        get => Rect.AnchoredPosition.Y;
        set => Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = value };
    }

    public float Height => Rect.Size.Y;

    public static RefreshLoader Create(int fps)
    {
        var loader = new RefreshLoader(fps);
        loader.frameAnimationController.SetFrames(Frames.Value);
        return new SceneObject("RefreshLoader")
            .Size(Size)
            .Pin(Anchor.Top, y: Size)
            .With(loader.loaderIconCanvasGroup)
            .Holding(
                loader.ringImage.Fill(),
                Ui.Box(Role.Divider, Size).Fill().Set(ring => ring.Outline = Ui.Dp),
                loader
                    .frameAnimationController.Object.Named("Mark")
                    .Size(MarkSize)
                    .Pin(Anchor.Center)
                    .Colored(Role.Brand)
            )
            .Object.Add(loader);
    }

    /// <summary>Plays the turning mark in a loop; it goes on where it stopped, and playing already it changes nothing.</summary>
    public void Play() => frameAnimationController.StartAnimation(loop: true);

    public void Stop() => frameAnimationController.StopAnimation();
}
