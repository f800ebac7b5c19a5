/*
 * Runs an endless fade sequence over three stacked images. SetFrameData chooses their sprites and
 * activates the object; OnEnable then tints the images, clears them and builds the sequence from
 * Steps, and OnDisable kills it. Tint and the fades share each image's colour: the tint replaces
 * the hue and keeps the alpha, which belongs to the fades, so a tint may change in the middle of a
 * glint.
 */
namespace Ostrevan.Client.UI.Widgets.Avatars;

/// <summary>Three highlights that glint in turn over a frame, for as long as they are shown.</summary>
public sealed class FrameBlinkController : Component
{
    /// <summary>
    /// Image is an index into blinkImages, so it must stay within 0 to 2; times are in seconds. The
    /// steps add up to 9.4, or 10.9 with the opening interval of 1.5.
    /// </summary>
    private static readonly (int Image, float FadeIn, float FadeOut, float Pause)[] Steps =
    [
        (0, 0.3f, 0.3f, 1.1f),
        (1, 0.2f, 0.2f, 1.4f),
        (2, 0.3f, 0.4f, 2.0f),
        (1, 0.2f, 0.4f, 1.2f),
        (2, 0.2f, 0.2f, 1.0f),
    ];

    private readonly Image[] blinkImages = [.. Enumerable.Range(0, 3).Select(_ => new Image { IsPicture = true })];

    /// <summary>The glints of a frame that brings none of its own.</summary>
    private readonly Sprite?[] defaultBlinkSprites =
    [
        Sprite.Load("frame_parts/blink_1"),
        Sprite.Load("frame_parts/blink_2"),
        Sprite.Load("frame_parts/blink_3"),
    ];

    private Tween? _blinkSequence;
    private string? _tintRole;

    public void SetFrameData(PlayerFramesConfig.SingleFrameConfig frameData)
    {
        // Missing sprites fall back to the first and extra ones are ignored: a frame with A and B
        // gives A, B, A.
        if (frameData.BlinkImages is [var first, ..] sprites)
        {
            foreach (var (index, image) in blinkImages.Index())
                image.Sprite = sprites.ElementAtOrDefault(index) ?? first;
        }
        else if (defaultBlinkSprites.OfType<Sprite>().Any())
        {
            foreach (var (image, sprite) in blinkImages.Zip(defaultBlinkSprites))
                image.Sprite = sprite ?? image.Sprite;
        }
        else
        {
            Log.Error("Default blink sprites are null or empty. Cannot reset blink animation");
        }
        SetActive(true);
    }

    protected override void OnAttach() => this.Holding(blinkImages);

    /// <summary>Gives each highlight a role's colour, or white again for none, keeping the highlight's own alpha.</summary>
    public void Tint(string? role)
    {
        // Kept so that ApplyTint can look the role up again when the colour mode changes or the
        // object is enabled.
        _tintRole = role;
        ApplyTint();
    }

    protected override void OnEnable()
    {
        var modes = Service<IColorModesManagerService>();
        modes.OnChangeColorMode += ApplyTint;
        // Paired with the subscription above, so that repeated showing does not pile up handlers.
        WhenDeactivated(() => modes.OnChangeColorMode -= ApplyTint);
        // Tint comes before clearing, because MakeTransparent copies the first image's colour to
        // all three.
        ApplyTint();
        MakeTransparent();
        var cycle = new Sequence(Object).AppendInterval(1.5f);
        foreach (var (index, fadeIn, fadeOut, pause) in Steps)
            cycle
                .Append(blinkImages[index].FadeTo(0.9f, fadeIn))
                .Append(blinkImages[index].FadeTo(0, fadeOut))
                .AppendInterval(pause);
        _blinkSequence = cycle.SetLoops(Tween.Endless);
    }

    protected override void OnDisable()
    {
        // Killed before clearing, or a fade still running could raise an alpha again.
        _blinkSequence?.Kill();
        MakeTransparent();
    }

    private void ApplyTint()
    {
        // A role for which the service has no colour also falls back to white.
        var color =
            (_tintRole is null ? null : Service<IColorModesManagerService>().GetColor(_tintRole)) ?? Color.White;
        foreach (var image in blinkImages)
            image.Color = color.WithAlpha(image.Color.A);
    }

    /// <summary>All three take the first one's colour, unseen.</summary>
    private void MakeTransparent()
    {
        var clear = blinkImages[0].Color with { A = 0 };
        foreach (var image in blinkImages)
            image.Color = clear;
    }
}
