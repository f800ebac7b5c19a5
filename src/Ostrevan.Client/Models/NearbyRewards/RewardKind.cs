namespace Ostrevan.Client.Models.NearbyRewards;

/// <summary>The seasonal rewards that appear on the map.</summary>
public enum RewardKind
{
    Null,
    Leprechaun,
    EasterEgg,
}
