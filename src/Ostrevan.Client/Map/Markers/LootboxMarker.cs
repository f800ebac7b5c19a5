/*
 * Draws a lootbox as a picture with a countdown plate below it that shows only while the box is
 * claimed. The template builds both parts and stores them in the fields. Each payload then reaches
 * Show, which picks the picture and starts or hides the countdown.
 */
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Markers;

/// <summary>A nearby lootbox. A claimed one counts down to its refill.</summary>
public sealed class LootboxMarker : ListMarker<LootboxMarker.Payload>
{
    private const string defaultIcon = "chests/street";

    public static readonly Template<LootboxMarker> Template = new(
        nameof(LootboxMarker),
        marker =>
            marker.Standing(
                MarkerArt.Picture(defaultIcon, 1.1f).Named("Icon").As(out marker.icon),
                MarkerArt
                    .Plate(MarkerArt.Caption(10).As(out var text), y: -0.6f)
                    .With(new WorldSpaceTextTimer(text), out marker.worldSpaceTextTimer)
                    .Hidden()
            )
    );

    private WorldSprite icon = null!;
    private WorldSpaceTextTimer worldSpaceTextTimer = null!;

    /// <summary>
    /// Handlers go straight to the timer, so one can be added only after the template has filled
    /// the field.
    /// </summary>
    public event Action? OnTimerEnd
    {
        add => worldSpaceTextTimer.OnTimerEnd += value;
        remove => worldSpaceTextTimer.OnTimerEnd -= value;
    }

    /// <summary>Null until it has content.</summary>
    public bool? CanClaim { get; private set; }
    public bool IsClaimed { get; private set; }

    protected override void Show(Payload payload)
    {
        (CanClaim, IsClaimed) = (payload.Claimable, payload.IsClaimed);
        // The default stands in for whichever picture was chosen: a claimed box without a
        // ClaimedIcon gets the default picture, not its Icon.
        icon.Sprite = (IsClaimed ? payload.ClaimedIcon : payload.Icon) ?? Sprite.Load(defaultIcon);
        // Shown before it is set up, since the countdown runs only while its object is active. A
        // null RefreshAt then logs an error and leaves "-" on the plate.
        worldSpaceTextTimer.SetActive(IsClaimed);
        if (IsClaimed)
            worldSpaceTextTimer.SetupTimer(payload.RefreshAt);
    }

    public sealed class Payload(Sprite? icon, Sprite? claimedIcon, bool claimable, DateTime? refreshAt, bool isClaimed)
    {
        public Sprite? Icon { get; } = icon;
        public Sprite? ClaimedIcon { get; } = claimedIcon;
        public bool Claimable { get; } = claimable;
        public DateTime? RefreshAt { get; } = refreshAt;
        public bool IsClaimed { get; } = isClaimed;
    }
}
