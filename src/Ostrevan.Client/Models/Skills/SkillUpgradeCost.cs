/*
 * Describes a skill's present level together with the price and effect of the next one. Two public
 * constructors differ only in the type of the change per level, and each fills its own nullable
 * property after a shared private constructor has set the rest. Nothing can be reassigned
 * afterwards.
 */
namespace Ostrevan.Client.Models.Skills;

/// <param name="Discount">The factor on the price: 0.7 is 30 % off.</param>
public sealed record SkillPromotion(long PromoPrice, DateTime EndsAt, decimal Discount);

/// <summary>A skill, with the price and the effect of its next level.</summary>
public sealed class SkillUpgradeCost
{
    /// <summary>A skill whose level adds or takes a whole number.</summary>
    public SkillUpgradeCost(
        string id,
        string translatedName,
        string translatedDescription,
        long currentLevel,
        long coinsPrice,
        SkillPromotion? skillPromotion,
        long maxLevel,
        long valueChangePerLevel,
        Sprite? skillIcon,
        string longDescription
    )
        : this(
            id,
            translatedName,
            translatedDescription,
            currentLevel,
            coinsPrice,
            skillPromotion,
            maxLevel,
            skillIcon,
            longDescription
        ) => ValueChangePerLevelNumber = valueChangePerLevel;

    /// <summary>A skill whose level adds or takes a percentage.</summary>
    public SkillUpgradeCost(
        string id,
        string translatedName,
        string translatedDescription,
        long currentLevel,
        long coinsPrice,
        SkillPromotion? skillPromotion,
        long maxLevel,
        double valueChangePerLevel,
        Sprite? skillIcon,
        string longDescription
    )
        : this(
            id,
            translatedName,
            translatedDescription,
            currentLevel,
            coinsPrice,
            skillPromotion,
            maxLevel,
            skillIcon,
            longDescription
        ) => ValueChangePerLevelPercentage = valueChangePerLevel;

    /// <summary>
    /// Sets all that the two public constructors share and leaves both change properties null for
    /// them to fill. The tuples are matched by position: the long description comes last among the
    /// parameters but fourth here, and two swapped strings would still compile. The right side is
    /// evaluated first, so a null id throws before anything is assigned.
    /// </summary>
    private SkillUpgradeCost(
        string id,
        string translatedName,
        string translatedDescription,
        long currentLevel,
        long coinsPrice,
        SkillPromotion? skillPromotion,
        long maxLevel,
        Sprite? skillIcon,
        string longDescription
    ) =>
        (
            ID,
            TranslatedName,
            TranslatedDescription,
            TranslatedLongDescription,
            CurrentLevel,
            CoinsPrice,
            SkillPromotion,
            MaxLevel,
            SkillIcon
        ) = (
            id ?? throw new ArgumentNullException(nameof(id)),
            translatedName,
            translatedDescription,
            longDescription,
            currentLevel,
            coinsPrice,
            skillPromotion,
            maxLevel,
            skillIcon
        );

    public string TranslatedName { get; }
    public string TranslatedDescription { get; }
    public string TranslatedLongDescription { get; }
    public string ID { get; }
    public long CurrentLevel { get; }

    /// <summary>The price without a promotion.</summary>
    public long CoinsPrice { get; }
    /// <summary>
    /// Null without a promotion. EndsAt is not compared with the clock here, so a reader has to do
    /// that before using PromoPrice.
    /// </summary>
    public SkillPromotion? SkillPromotion { get; }
    public long MaxLevel { get; }

    /// <summary>Exactly one of this and <see cref="ValueChangePerLevelNumber"/> has a value.</summary>
    public double? ValueChangePerLevelPercentage { get; }
    /// <summary>
    /// Set by the long overload. The static type of the argument decides: a literal 5 goes here,
    /// while 5.0 goes to the percentage and leaves this null.
    /// </summary>
    public long? ValueChangePerLevelNumber { get; }
    public Sprite? SkillIcon { get; }
}
