/*
 * Lists what the next level of each skill costs and sells one level at a time for coins, both
 * routes pricing through PromoPrice so that the promotion shown is the one charged.
 */
namespace Ostrevan.OfflineServer.Skills;

internal static class SkillRoutes
{
    /// <summary>
    /// The share that is still to be paid, not the share taken off: 20 coins become 14.
    /// </summary>
    private const decimal PromotionFactor = 0.7m;

    [Get("/skills/upgrade-costs")]
    public static object Costs(Player player, World world) =>
        SkillRules.All.Select(skill => new
        {
            skill = skill.Id,
            currentLevel = player.Skill(skill.Id),
            maxLevel = skill.MaxLevel,
            basicPrice = skill.PriceFor(player),
            promoPrice = PromoPrice(skill, player) ?? 0,
            discount = PromoPrice(skill, player) is null ? 0 : PromotionFactor,
            till = PromoPrice(skill, player) is null ? DateTimeOffset.UnixEpoch : world.Today.AddDays(1),
        });

    [Get("/players/self/skills/buy/{id}", Changes = true)]
    public static object Buy(Player player, string id)
    {
        var skill = SkillRules.Find(id);
        Refusal.If(player.Skill(id) >= skill.MaxLevel, "MAX_SKILL");
        // Priced before the raise, because PriceFor reads the current level. An accountant at
        // level 1 costs 15 + 15 * 1 / 2 = 22, or 15 on its promotion day, as 15.4 is cut down.
        var paid = PromoPrice(skill, player) ?? skill.PriceFor(player);
        player.Pay(coins: paid);
        skill.Raise(player, 1);
        return new
        {
            skillName = id,
            skillLevel = player.Skill(id),
            paid,
        };
    }

    /// <summary>Each day has one skill on promotion.</summary>
    private static long? PromoPrice(SkillRules skill, Player player) =>
        skill == SkillRules.All[player.World.Now.DayOfYear % SkillRules.All.Count]
            ? (long)(skill.PriceFor(player) * PromotionFactor)
            : null;
}
