namespace Ostrevan.Client.Server.Models;

/// <summary>A bonus that a venue gives the player, of one kind or the other.</summary>
public sealed record PropertyBonus(
    string? id,
    float? constructionDecreasePercentage,
    float? agentTravelTimeDecreasePercentage,
    float sharesOwned
);
