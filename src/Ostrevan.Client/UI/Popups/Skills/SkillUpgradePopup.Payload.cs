/*
 * Carries what the skill upgrade popup shows, the price it checks and the purchase callback.
 */
namespace Ostrevan.Client.UI.Popups.Skills;

public sealed partial class SkillUpgradePopup
{
    public sealed record Payload(
        string TranslatedSkillName,
        Sprite? SkillIcon,
        string SkillLongDescription,
        long CoinPrice,
        Action<IPopup> OnClickBuyForCoins
    );
}
