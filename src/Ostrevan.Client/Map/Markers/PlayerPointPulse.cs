using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Markers;

/// <summary>A ripple that spreads from the player's point and fades, again and again.</summary>
public sealed class PlayerPointPulse(WorldSprite? pointImage, float startScale, float endScale) : Component
{
    private const float PulseDuration = 1;
    private const float DelayBetweenPulse = 1;

    private readonly Color? _initialImageColor = pointImage?.Color;
    private Tween? _pulseSequence;

    public void SetAnimationActive(bool active)
    {
        if (active == _pulseSequence is not null)
            return;

        _pulseSequence?.Kill();
        _pulseSequence = active ? CreatePulse() : null;
    }

    protected override void Awake() => this.Scaled(startScale);

    protected override void OnEnable() => SetAnimationActive(true);

    protected override void OnDisable()
    {
        SetAnimationActive(false);
        this.Scaled(startScale);
        pointImage?.Color = _initialImageColor!.Value;
    }

    private Tween CreatePulse()
    {
        var pulse = new Sequence(Object)
            .AppendInterval(DelayBetweenPulse)
            .Append(Tween.Between(startScale, endScale, PulseDuration, scale => this.Scaled((float)scale)));
        if (pointImage is not null)
            pulse.Join(pointImage.FadeTo(0, PulseDuration));
        return pulse.SetLoops(Tween.Endless);
    }
}
