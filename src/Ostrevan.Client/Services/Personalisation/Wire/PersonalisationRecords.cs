/*
 * Carries avatars, frames and their unlock conditions as plain records.
 */
namespace Ostrevan.Client.Services.Personalisation.Wire;

/// <summary>An avatar or a frame.</summary>
public sealed record WireItem(
    string? itemId,
    string? collectionId,
    bool isUnlocked,
    long itemsCount,
    long maxAllowedItemsCount,
    long? cashPrice,
    long? coinPrice,
    UnlockCondition[]? unlockConditions
);

/// <summary>
/// UnlockConditions decides by conditionType how to read the parameters; it takes null parameters
/// as none and a null type as an unknown condition.
/// </summary>
public sealed record UnlockCondition(string? conditionType, string[]? parameters);

public sealed record PersonalizeConfig(long renameCostCoins, long nameMaxLength, long nameMinLength, long bioMaxLength);
