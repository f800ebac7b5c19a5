using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Markers;

/// <summary>A nearby lootbox. A claimed one counts down to its refill.</summary>
public sealed class LootboxMarker : ListMarker<LootboxMarker.Payload>
{
    private const string DefaultIcon = "chests/street";

    public static readonly Template<LootboxMarker> Template = new(
        nameof(LootboxMarker),
        marker =>
            marker.Standing(
                MarkerArt.Picture(DefaultIcon, 1.1f).Named("Icon").As(out marker.icon),
                MarkerArt
                    .Plate(MarkerArt.Caption(10).As(out var text), y: -0.6f)
                    .With(new WorldSpaceTextTimer(text), out marker.timer)
                    .Hidden()
            )
    );

    private WorldSprite icon = null!;
    private WorldSpaceTextTimer timer = null!;

    public event Action? OnTimerEnd
    {
        add => timer.OnTimerEnd += value;
        remove => timer.OnTimerEnd -= value;
    }

    /// <summary>Null until it has content.</summary>
    public bool? CanClaim { get; private set; }
    public bool IsClaimed { get; private set; }

    protected override void Show(Payload payload)
    {
        (CanClaim, IsClaimed) = (payload.Claimable, payload.IsClaimed);
        icon.Sprite = (IsClaimed ? payload.ClaimedIcon : payload.Icon) ?? Sprite.Load(DefaultIcon);
        timer.SetActive(IsClaimed);
        if (IsClaimed)
            timer.SetupTimer(payload.RefreshAt);
    }

    public sealed record Payload(
        Sprite? Icon,
        Sprite? ClaimedIcon,
        bool Claimable,
        DateTime? RefreshAt,
        bool IsClaimed
    );
}
