using Ostrevan.Client.Models.Rewards;

namespace Ostrevan.Client.Services.Bank;

/// <summary>
/// A bonus of an offer in one sentence of the player's language, so that each language puts the amount and the name
/// where they belong.
/// </summary>
internal static class RewardWords
{
    public static string Skill(IAPReward reward) =>
        Texts.Format("reward.skill.bonus", reward.PlusLevels, Texts.Get($"dashboard.skill.{reward.SkillName}"));

    public static string AgentSlots(long slots) => Texts.Format("reward.agent.slots.bonus", slots);
}
