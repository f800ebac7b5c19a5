/*
 * Loops a tween that waits, then grows its object while the given picture fades to nothing.
 * Enabling the component starts the loop; disabling it kills the tween and restores the starting
 * scale and colour. Without a picture it only scales.
 */
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Markers;

/// <summary>A ripple that spreads from the player's point and fades, again and again.</summary>
public sealed class PlayerPointPulse(WorldSprite? pointImage, float startScale, float endScale) : Component
{
    private readonly float _startScale = startScale;
    private readonly float _endScale = endScale;
    private readonly float pulseDuration = 1;
    private readonly float delayBetweenPulse = 1;
    /// <summary>
    /// Read in Awake, before a fade has touched the picture, so that OnDisable can restore the
    /// colour with its own alpha.
    /// </summary>
    private Color? initialImageColor;
    private Tween? pulseSequence;
    private bool isActive;

    public void SetAnimationActive(bool active)
    {
        // Asking for the state that already holds changes nothing, so a running pulse is not begun
        // again.
        if (active == isActive)
            return;

        isActive = active;
        pulseSequence?.Kill();
        pulseSequence = active ? CreatePulse() : null;
    }

    protected override void Awake()
    {
        this.Scaled(_startScale);
        initialImageColor = pointImage?.Color;
    }

    protected override void OnEnable() => SetAnimationActive(true);

    protected override void OnDisable()
    {
        // The tween has to stop first, or it could overwrite the scale and colour restored below.
        SetAnimationActive(false);
        this.Scaled(_startScale);
        if (initialImageColor is { } color)
            pointImage?.Color = color;
    }

    private Tween CreatePulse()
    {
        var pulse = new Sequence(Object)
            .AppendInterval(delayBetweenPulse)
            .Append(Tween.Between(_startScale, _endScale, pulseDuration, scale => this.Scaled((float)scale)));
        // Joined, not appended, so the fade runs beside the growth and a loop lasts 1 + 1 = 2, not
        // 3.
        if (pointImage is not null)
            pulse.Join(pointImage.FadeTo(0, pulseDuration));
        return pulse.SetLoops(Tween.Endless);
    }
}
