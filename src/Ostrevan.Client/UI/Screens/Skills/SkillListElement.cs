/*
 * Shows one skill in a pooled list row and reports a tap on its buy button. UpdateContent keeps
 * the skill and derives every visible part from it, so that a reused row carries nothing over from
 * the skill before. Buy hands the kept skill to the subscribers, and the return to the pool drops
 * it and blanks the row.
 */
using Ostrevan.Client.Models.Skills;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Skills;

public sealed partial class SkillListElement : PoolPrefab
{
    protected override void OnFromPoolActivated() { }

    private SkillUpgradeCost? _skill;

    public event EventHandler<BuyButtonClickEventArgs>? OnBuyButtonClick;

    public void ClearOnBuyButtonHandler() => OnBuyButtonClick = null;

    public void UpdateContent(SkillUpgradeCost skillData, bool showPromoCounter)
    {
        _skill = skillData;
        (title.Text, description.Text, icon.Sprite) = (
            skillData.TranslatedName,
            skillData.TranslatedDescription,
            skillData.SkillIcon
        );
        // A flat step wins over a percentage: step 5 at level 3 gives "15", while 2.5 percent at
        // level 4 gives "+10%". Level 0 gives a plain "0%".
        progressText.Text = skillData.ValueChangePerLevelNumber is { } step
            ? $"{step * skillData.CurrentLevel}"
            : $"{skillData.ValueChangePerLevelPercentage * skillData.CurrentLevel:+0.##;-0.#;0}%";

        // A maxed skill drops its promotion, which hides both price buttons. It also skips the
        // division below, so a MaxLevel of 0 fills the bar.
        var isMaxed = skillData.CurrentLevel >= skillData.MaxLevel;
        var promotion = isMaxed ? null : skillData.SkillPromotion;
        progress.FillAmount = isMaxed ? 1 : (float)skillData.CurrentLevel / skillData.MaxLevel;
        progress.Colored(promotion is null ? NormalProgressColor : PromoProgressColor);
        maxLevelBadge.SetActive(isMaxed);
        buyButton.SetActive(!isMaxed && promotion is null);
        buyButton.Text = $"<sprite=0>{skillData.CoinsPrice}";
        promoOffer.SetActive(promotion is not null);
        promoButton.Text = $"<sprite=0>{promotion?.PromoPrice}";
        oldPrice.Text = $"<s>{skillData.CoinsPrice}</s>";

        var end = showPromoCounter ? promotion?.EndsAt : null;
        // A comparison with a null end is false, so no end means no countdown.
        countdown.SetActive(end?.ToUniversalTime() > Time.UtcNow);
        countdown.Setup(end);
    }

    protected override void OnFromPoolDeactivated()
    {
        _skill = null;
        (title.Text, description.Text, progressText.Text, icon.Sprite) = ("", "", "", null);
        (buyButton.Text, promoButton.Text, oldPrice.Text) = ("", "", "");
        progress.FillAmount = 0;
        progress.Colored(NormalProgressColor);
        buyButton.SetActive(true);
        promoOffer.SetActive(false);
        maxLevelBadge.SetActive(false);
        countdown.SetActive(false);
        countdown.Setup(null);
    }

    private void Buy()
    {
        // A row back in the pool has no skill, and a tap on it raises nothing.
        if (_skill is not null)
            OnBuyButtonClick?.Invoke(this, new(_skill));
    }

    public sealed class BuyButtonClickEventArgs(SkillUpgradeCost skillData) : EventArgs
    {
        public SkillUpgradeCost SkillData { get; } = skillData;
    }
}
