namespace Ostrevan.Client.Models.Personalisation;

/// <summary>The board is the player's bio.</summary>
public sealed record PersonaliseConfig(
    long RenameCostCoins,
    long NameMaxLength,
    long NameMinLength,
    long BoardMaxLength
);
