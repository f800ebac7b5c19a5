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

    /// <summary>Makes each counter of the strip offer its skill, until <paramref name="until"/> ends, if ever.</summary>
    public static void Follow(TopFrameController counters, Action onBought, CancellationToken until = default)
    {
        EventHandler lawyer = (_, _) => Show("lawyer", onBought);
        EventHandler vesmar = (_, _) => Show("vesmar", onBought);
        counters.OnPaperworkPendingButtonClick += lawyer;
        counters.OnPropertiesOwnedButtonClick += vesmar;
        until.Register(() =>
        {
            counters.OnPaperworkPendingButtonClick -= lawyer;
            counters.OnPropertiesOwnedButtonClick -= vesmar;
        });
    }

    public static void Show(string skillId, Action onBought) =>
        Show(
            skillId,
            async skill =>
            {
                if (await Buy(skill, PriceOf(skill)))
                    onBought();
            }
        );

    /// <summary>Offers the skill, and hands a yes to <paramref name="upgrade"/>.</summary>
    public static void Show(string skillId, Func<SkillUpgradeCost, Task> upgrade)
    {
        if (!Service<ISkillsService>().SkillsUpgradePrice.TryGetValue(skillId, out var skill))
            Popups.ShowInfo(Texts.Format("portfolio.cannot.find.skill.x.upgrade.cost", skillId));
        else if (skill.CurrentLevel >= skill.MaxLevel)
            Popups.ShowInfo(Texts.Format("services.skills.upgrade.skill.max.skill", skillId));
        else
            Confirm(skill, () => upgrade(skill));
    }

    /// <summary>Asks the player, and runs the purchase on a yes that the coins cover.</summary>
    public static void Confirm(SkillUpgradeCost skill, Func<Task> purchase)
    {
        Popups.EnqueuePopup(
            PopupIdentifier.SkillUpgrade,
            new SkillUpgradePopup.Payload(
                skill.TranslatedName,
                skill.SkillIcon,
                skill.TranslatedLongDescription,
                PriceOf(skill),
                popup => Purchase(popup).Forget()
            )
        );

        async Task Purchase(IPopup popup)
        {
            popup.ClosePopup();
            await purchase().Logged($"Caught an exception while upgrading skill {skill.ID}: {{0}}");
        }
    }

    /// <summary>False after a refusal, which the player has been told of.</summary>
    /// <param name="disableAllPopupsOnRefill">Whether a way to the shop for coins closes every popup on the way.</param>
    public static async Task<bool> Buy(
        SkillUpgradeCost skill,
        long reportedPrice,
        bool disableAllPopupsOnRefill = false
    )
    {
        var result = await Service<ISkillsService>().UpgradeSkill(skill.ID, ViewRequests.Untied);
        if (!result.HandleFailureWithoutContent(displayErrorPopup: false))
        {
            Track.Event(
                "buy_skill",
                ("coins_spent", reportedPrice),
                ("skill_id", skill.ID),
                ("skill_lvl_purchased", skill.CurrentLevel),
                ("player_current_level", Service<IUserProfileService>().Level)
            );
            return true;
        }

        Popups.ShowRefusal(
            result,
            UpgradeSkillErrorCode.NotEnoughCoins,
            disableAllPopupsOnRefill: disableAllPopupsOnRefill
        );
        return false;
    }

    public static long PriceOf(SkillUpgradeCost skill) => skill.SkillPromotion?.PromoPrice ?? skill.CoinsPrice;
}
