using Ostrevan.Client.Models.Skills;

namespace Ostrevan.Client.UI.Screens.Skills;

internal static class SkillPromotions
{
    public static SkillUpgradeCost[] Promoted(this SkillUpgradeCost[]? skills) =>
        Array.FindAll(skills ?? [], skill => skill.SkillPromotion is not null);

    /// <summary>In UTC; null when nothing is on promotion.</summary>
    public static DateTime? LastPromotionEnd(this SkillUpgradeCost[]? skills) =>
        skills?.Max(skill => skill.SkillPromotion?.EndsAt.ToUniversalTime());

    /// <summary>Looks at the clock every second, so that it keeps time across a pause of the game.</summary>
    public static async Task WaitUntil(DateTime utcEnd, CancellationToken token)
    {
        while (utcEnd > Time.UtcNow)
            await Wait.Seconds(1, token);
    }
}
