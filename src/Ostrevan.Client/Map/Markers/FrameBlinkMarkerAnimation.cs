using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Markers;

/// <summary>Three glints that take turns on the player's frame.</summary>
public sealed class FrameBlinkMarkerAnimation : Component
{
    private const float Brightest = 0.9f;
    private const float LastRest = 1;

    private static readonly string[] DefaultBlinkSprites =
    [
        "frame_parts/blink_1",
        "frame_parts/blink_2",
        "frame_parts/blink_3",
    ];

    private static readonly (float Pause, int Image, float In, float Out)[] Timeline =
    [
        (1.5f, 0, 0.3f, 0.3f),
        (1.1f, 1, 0.2f, 0.2f),
        (1.4f, 2, 0.3f, 0.4f),
        (2.0f, 1, 0.2f, 0.4f),
        (1.2f, 2, 0.2f, 0.2f),
    ];

    private readonly WorldSprite[] _blinkImages;

    private FrameBlinkMarkerAnimation(float size) =>
        _blinkImages = Array.ConvertAll(DefaultBlinkSprites, path => MarkerArt.Picture(path, size));

    public static FrameBlinkMarkerAnimation Create(float size) =>
        new FrameBlinkMarkerAnimation(size).Set(blink => blink.Holding(blink._blinkImages));

    /// <summary>Without sprites the default ones return. The first stands in for any that are missing.</summary>
    public void SetFrameData(IReadOnlyList<Sprite>? frameBlinkImages)
    {
        foreach (var (index, image) in _blinkImages.Index())
            image.Sprite = frameBlinkImages is [var first, ..]
                ? frameBlinkImages.ElementAtOrDefault(index) ?? first
                : Sprite.Load(DefaultBlinkSprites[index]);
        SetActive(true);
    }

    protected override void OnEnable()
    {
        ClearAlpha();
        var blinks = new Sequence(Object);
        foreach (var (rest, image, fadeIn, fadeOut) in Timeline)
            blinks
                .AppendInterval(rest)
                .Append(_blinkImages[image].FadeTo(Brightest, fadeIn))
                .Append(_blinkImages[image].FadeTo(0, fadeOut));
        blinks.AppendInterval(LastRest).SetLoops(Tween.Endless);
    }

    protected override void OnDisable()
    {
        this.KillTweens();
        ClearAlpha();
    }

    private void ClearAlpha() => Array.ForEach(_blinkImages, image => image.Alpha = 0);
}
