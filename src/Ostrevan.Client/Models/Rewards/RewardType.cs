/*
 * Names the reward kinds into which IAPReward.GetRewardType turns a text; Null is the default, 0.
 */
namespace Ostrevan.Client.Models.Rewards;

public enum RewardType
{
    Null,
    coin,
    cash,
    tickets,
    skill,
    allSkills,
    propertyAgentSlots,
    revenueManager,
    frame,
    avatar,
    vip,
    tutorial,
    title,
    venue,
    shareFragment,
    paperworkCertificate,
    lootbox,
    openedLootbox,
}
