/*
 * Runs an endless sequence that fades three overlaid pictures in and out, one at a time. Enabling
 * the component clears the pictures and builds the sequence from the timeline; disabling kills it
 * and clears them again. SetFrameData picks the pictures and then activates the component, without
 * touching the timing.
 */
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Markers;

/// <summary>Three glints that take turns on the player's frame.</summary>
public sealed class FrameBlinkMarkerAnimation : Component
{
    private const float Brightest = 0.9f;
    private const float LastRest = 1;

    private static readonly string[] defaultBlinkSprites =
    [
        "frame_parts/blink_1",
        "frame_parts/blink_2",
        "frame_parts/blink_3",
    ];

    /// <summary>
    /// Image is an index into the three pictures, so it must stay within 0 to 2. The pauses add up
    /// to 7.2 seconds and the fades to 2.7, which with the last rest makes a round of 10.9 seconds.
    /// </summary>
    private static readonly (float Pause, int Image, float In, float Out)[] Timeline =
    [
        (1.5f, 0, 0.3f, 0.3f),
        (1.1f, 1, 0.2f, 0.2f),
        (1.4f, 2, 0.3f, 0.4f),
        (2.0f, 1, 0.2f, 0.4f),
        (1.2f, 2, 0.2f, 0.2f),
    ];

    private readonly WorldSprite[] blinkImages;

    private FrameBlinkMarkerAnimation(float size) =>
        blinkImages = Array.ConvertAll(defaultBlinkSprites, path => MarkerArt.Picture(path, size));

    public static FrameBlinkMarkerAnimation Create(float size) =>
        new FrameBlinkMarkerAnimation(size).Set(blink => blink.Holding(blink.blinkImages));

    /// <summary>Without sprites the default ones return. The first stands in for any that are missing.</summary>
    public void SetFrameData(IReadOnlyList<Sprite>? frameBlinkImages)
    {
        // Two sprites, a and b, give a, b, a; sprites past the third are ignored.
        foreach (var (index, image) in blinkImages.Index())
            image.Sprite = frameBlinkImages is [var first, ..]
                ? frameBlinkImages.ElementAtOrDefault(index) ?? first
                : Sprite.Load(defaultBlinkSprites[index]);
        SetActive(true);
    }

    protected override void OnEnable()
    {
        ClearAlpha();
        var blinks = new Sequence(Object);
        foreach (var (rest, image, fadeIn, fadeOut) in Timeline)
            blinks
                .AppendInterval(rest)
                .Append(blinkImages[image].FadeTo(Brightest, fadeIn))
                .Append(blinkImages[image].FadeTo(0, fadeOut));
        blinks.AppendInterval(LastRest).SetLoops(Tween.Endless);
    }

    protected override void OnDisable()
    {
        // The sequence never ends by itself, and each enabling builds a new one, so the old one
        // has to go here or both would fade the same pictures.
        this.KillTweens();
        ClearAlpha();
    }

    // All three take the first one's colour, unseen.
    private void ClearAlpha()
    {
        var clear = blinkImages[0].Color with { A = 0 };
        Array.ForEach(blinkImages, image => image.Color = clear);
    }
}
