namespace Ostrevan.Client.Models.Properties;

/// <summary>What the player has bought in one venue during its lock. <paramref name="purchaseDateTime"/> is in Unix milliseconds.</summary>
public sealed class PlayerCooldown(
    string? playerId,
    string? venueId,
    string? venueCategoryId,
    long purchasedShares,
    long purchaseDateTime,
    DateTime cooldownEnd
)
{
    public string? PlayerId => playerId;
    public string? VenueCategoryId => venueCategoryId;
    public string? VenueId => venueId;
    public long PurchasedShares => purchasedShares;
    public long PurchaseDateTime => purchaseDateTime;

    /// <summary>The end of the window, in UTC.</summary>
    public DateTime CooldownEnd => cooldownEnd;
}

/// <summary>The share-lock rules by category id, and the player's running locks by venue id.</summary>
public sealed record SharesPurchasingCooldowns(
    Dictionary<string, CooldownsData> ConfiguredCooldown,
    Dictionary<string, PlayerCooldown> PlayerCooldown
)
{
    public CooldownDetails? RuleFor(Property venue) =>
        ConfiguredCooldown
            .GetValueOrDefault(venue.CategoryId ?? "")
            ?.GetCooldownDetailsBasedOnCoins(venue.ShareCoinsPrice);

    /// <summary>What the player has bought in the venue during its present lock window, if anything.</summary>
    public PlayerCooldown? PlayerCooldownFor(Property venue) => PlayerCooldown.GetValueOrDefault(venue.ID);

    /// <summary>The player's lock on a venue, if all the shares that it allows have been bought.</summary>
    public PlayerCooldown? LockOn(Property venue) =>
        IsLocked(RuleFor(venue), PlayerCooldownFor(venue)) ? PlayerCooldownFor(venue) : null;

    public static bool IsLocked(CooldownDetails? rule, PlayerCooldown? bought) =>
        bought?.PurchasedShares >= rule?.PurchasableSharesDuringCooldown;
}
