namespace Ostrevan.Client.Models.Skills;

/// <param name="Discount">The factor on the price: 0.7 is 30 % off.</param>
public sealed record SkillPromotion(long PromoPrice, DateTime EndsAt, decimal Discount);

/// <summary>A skill, with the price and the effect of its next level.</summary>
public sealed class SkillUpgradeCost
{
    public required string ID { get; init; }
    public string TranslatedName { get; init; } = "";
    public string TranslatedDescription { get; init; } = "";
    public string TranslatedLongDescription { get; init; } = "";
    public long CurrentLevel { get; init; }

    /// <summary>The price without a promotion.</summary>
    public long CoinsPrice { get; init; }
    public SkillPromotion? SkillPromotion { get; init; }
    public long MaxLevel { get; init; }

    /// <summary>Exactly one of this and <see cref="ValueChangePerLevelNumber"/> has a value.</summary>
    public double? ValueChangePerLevelPercentage { get; init; }
    public long? ValueChangePerLevelNumber { get; init; }
    public Sprite? SkillIcon { get; init; }
}
