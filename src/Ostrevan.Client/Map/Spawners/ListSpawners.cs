using Ostrevan.Client.Map.Markers;

namespace Ostrevan.Client.Map.Spawners;

public sealed class SimpleMarkerSpawner() : ListSpawner<SimpleMarker>(SimpleMarker.Template)
{
    /// <summary>How much higher a highlighted pin stands than the newest one.</summary>
    private readonly float additionalHighlightHeight = 100;

    protected override bool SetsUpAgain => true;

    public SimpleMarker AddMarker(MapMarkerData data, bool highlight) =>
        AddLifted(data, highlight ? additionalHighlightHeight : 0);

    protected override float ClickHeight(IMarker marker) =>
        Math.Max(marker.StartPositionY, newestPinPositionY) + INCREMENT_POSITION_Y;
}

/// <summary>Removes and focuses its pins by their data's id.</summary>
public sealed class VenueMarkerSpawner() : ListSpawner<SimpleMarker>(SimpleMarker.Template)
{
    public void RemoveMarker(MapMarkerData data) => RemoveByData(data);

    public void FocusMarker(MapMarkerData data) => FocusByData(data);
}

public sealed class OnboardingMarkerSpawner() : ListSpawner<OnboardingMarker>(OnboardingMarker.Template)
{
    /// <summary>Raised once the tapped pin has the focus, with its click message, none when it has no key.</summary>
    public new event Action<IMarker, string?>? OnMarkerClick;

    protected override bool SetsUpAgain => true;

    protected override void ReportClick(IMarker marker) =>
        OnMarkerClick?.Invoke(marker, marker.ClickMessageTranslationKey is { Length: > 0 } key ? key : null);
}

public sealed class PinnedPointMarkerSpawner() : ListSpawner<PinnedPointMarker>(PinnedPointMarker.Template);

public sealed class MovingMarkerSpawner() : ListSpawner<PinnedPointMarker>(PinnedPointMarker.Template)
{
    private float highestPositionY;

    protected override float FocusHeight => base.FocusHeight + highestPositionY;

    /// <summary>
    /// A new marker stands above the greatest <paramref name="positionY"/> given so far. The <paramref name="message"/>
    /// goes unread: a moving point tells the message of its payload.
    /// </summary>
    public PinnedPointMarker AddMarker(MapMarkerData data, float positionY, string message) =>
        IsMarkerSpawned(data, out var known)
            ? known
            : AddLifted(data, highestPositionY = Math.Max(highestPositionY, positionY));
}

/// <summary>Things to collect start higher than the pins, and leap higher still when tapped.</summary>
public abstract class PrizeSpawner<TMarker>(ITemplate<TMarker> template)
    : ListSpawner<TMarker>(template, PrizeSpawner<TMarker>.START_PIN_POSITION_Y)
    where TMarker : Component, IMarker
{
    private new const float START_PIN_POSITION_Y = 10;
    private const float Lift = 10;

    protected override float ClickHeight(IMarker marker) => newestPinPositionY + Lift;
}

public sealed class LootboxMarkerSpawner() : PrizeSpawner<LootboxMarker>(LootboxMarker.Template);

public sealed class RewardMarkerSpawner() : PrizeSpawner<RewardMarker>(RewardMarker.Template);
