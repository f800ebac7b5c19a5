using Ostrevan.Client.Models.Skills;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.Skills;
using Ostrevan.Client.UI.Popups.Money;
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Popups.Skills;

/// <summary>Offers the next level of a skill where the player meets the limit that it raises.</summary>
public static class SkillOffers
{
    private static IPopupsControllerService Popups => Service<IPopupsControllerService>();

    /// <summary>Makes each counter of the strip offer its skill.</summary>
    public static void Follow(TopFrameController counters, Action onBought)
    {
        counters.OnPaperworkPendingButtonClick += () => Show("lawyer", onBought);
        counters.OnPropertiesOwnedButtonClick += () => Show("vesmar", onBought);
    }

    public static void Show(string skillId, Action onBought)
    {
        if (!Service<ISkillsService>().SkillsUpgradePrice.TryGetValue(skillId, out var skill))
            Popups.ShowInfo(Texts.Format("portfolio.cannot.find.skill.x.upgrade.cost", skillId));
        else if (skill.CurrentLevel >= skill.MaxLevel)
            Popups.ShowInfo(Texts.Format("services.skills.upgrade.skill.max.skill", skillId));
        else
        {
            var price = skill.SkillPromotion?.PromoPrice ?? skill.CoinsPrice;
            Popups.EnqueuePopup(
                PopupIdentifier.SkillUpgrade,
                new SkillUpgradePopup.Payload(
                    skill.TranslatedName,
                    skill.SkillIcon,
                    skill.TranslatedLongDescription,
                    price,
                    popup => Buy(popup, skill, price, onBought).Forget()
                )
            );
        }
    }

    private static async Task Buy(IPopup popup, SkillUpgradeCost skill, long price, Action onBought)
    {
        try
        {
            popup.ClosePopup();
            var result = await Service<ISkillsService>().UpgradeSkill(skill.ID, null);
            if (!result.HandleFailure(displayErrorPopup: false))
            {
                Track.Event(
                    "buy_skill",
                    ("coins_spent", price),
                    ("skill_id", skill.ID),
                    ("skill_lvl_purchased", skill.CurrentLevel),
                    ("player_current_level", Service<IUserProfileService>().Level)
                );
                onBought();
            }
            else if (result.ErrorCode == UpgradeSkillErrorCode.NotEnoughCoins)
                Popups.ShowNotEnoughCoins();
            else
                Popups.ShowInfo(result.UserFacingErrorMessage);
        }
        catch (Exception exception)
        {
            Log.Error($"Caught an exception while upgrading skill {skill.ID}: {exception}");
        }
    }
}
