/*
 * Lists the failures callers can tell apart when pricing or upgrading skills.
 */
namespace Ostrevan.Client.Services.Skills;

public enum GetSkillUpgradeCostErrorCode
{
    Unspecified,
}

public enum UpgradeSkillErrorCode
{
    Unspecified,
    SkillMaxed,
    NotEnoughCoins,
}
