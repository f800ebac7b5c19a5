/*
 * Turns the loaded skills into the bar's state: hidden without a promotion, otherwise the first
 * one's percentage with either a name or a countdown.
 */
using Ostrevan.Client.Models.Skills;

namespace Ostrevan.Client.UI.Screens.Skills;

/// <summary>Names the one promoted skill, or counts down to the end of several promotions.</summary>
public sealed partial class SkillsPromoBar : Component
{
    public void SetSkillsPromoActive(SkillUpgradeCost[]? skillsCosts)
    {
        var promoted = skillsCosts.Promoted();
        if (promoted is not [{ SkillPromotion: { } promotion } first, ..])
        {
            SetSkillsPromoInactive();
            return;
        }

        this.SetActive(true);
        // Discount is the share of the price that is left: 0.75 gives "-25%" and 0.875 gives
        // "-12.5%".
        percentage.Text = $"-{100 - promotion.Discount * 100:0.##}%";
        skillName.SetActive(promoted.Length == 1);
        skillName.Text = first.TranslatedName;
        countdown.SetActive(promoted.Length > 1);
        // Takes the latest end, so the countdown outlasts promotions that end sooner.
        countdown.Setup(promoted.LastPromotionEnd());
    }

    public void SetSkillsPromoInactive() => this.SetActive(false);
}
