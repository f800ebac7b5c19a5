namespace Ostrevan.Client.UI.Widgets.Shop;

/// <summary>A shine that swells and fades on the newcomer offer, with a rest between each pulse.</summary>
public sealed class NewComerShineAnimation(float animationDuration = 2, float breakTimeBetweenLoops = 1) : Component
{
    private Tween? _sequence;

    private Image Shine => RequireComponent<Image>();

    protected override void Awake() => Shine.Alpha = 0;

    protected override void OnEnable() =>
        _sequence = new Sequence(Object)
            .AppendInterval(breakTimeBetweenLoops)
            .Append(Shine.FadeTo(1, animationDuration))
            .SetLoops(Tween.Endless, LoopType.Yoyo);

    protected override void OnDisable() => _sequence?.Kill();
}
