/*
 * Fills the skill upgrade question from its payload and guards the purchase behind a coin check. A
 * tap on the buy button runs Buy, which hands the popup to the payload's callback only when the
 * price can be afforded. SkillOffers.Confirm supplies that callback and does the buying.
 */
using Ostrevan.Client.UI.Popups.Money;

namespace Ostrevan.Client.UI.Popups.Skills;

/// <summary>Confirms the next level of a skill and checks the coins. Its opener makes the purchase.</summary>
public sealed partial class SkillUpgradePopup : Popup<SkillUpgradePopup.Payload>
{
    protected override void Setup(Payload payload)
    {
        headerIcon.Sprite = payload.SkillIcon;
        headerText.Text = payload.TranslatedSkillName.ToUpperInvariant();
        descriptionText.Text = payload.SkillLongDescription;
        // Reads the name back from the header, so the question shows it in capitals too. The price
        // is grouped here but not on the button: 12500 gives "12,500" in an English culture, and
        // "12500" below.
        buyInformationText.Text = Texts.Format(
            "alert.skill.confirmation",
            headerText.Text,
            $"<sprite=0>{payload.CoinPrice:n0}"
        );
        buyButton.Text = $"<sprite=0>{payload.CoinPrice}";
    }

    private void Buy()
    {
        // An opener that hands no purchase gets the general error, not a crash.
        if (Data?.OnClickBuyForCoins is null)
        {
            CloseWithInfo(Texts.Get("service.skills.upgrade.skill.unknown.error"));
        }
        else if (Popups.CheckIfCanAfford(cash: 0, Data.CoinPrice, asker: this))
        {
            // The callback gets the popup and may close it itself, as the one from SkillOffers
            // does before it starts the purchase.
            Data.OnClickBuyForCoins(this);
            ClosePopup();
        }
    }

    public sealed class Payload(
        string translatedSkillName,
        Sprite? skillIcon,
        string skillLongDescription,
        long coinPrice,
        Action<IPopup> onClickBuyForCoins
    )
    {
        public string TranslatedSkillName { get; } = translatedSkillName;
        public Sprite? SkillIcon { get; } = skillIcon;
        public string SkillLongDescription { get; } = skillLongDescription;
        public long CoinPrice { get; } = coinPrice;
        public Action<IPopup> OnClickBuyForCoins { get; } = onClickBuyForCoins;
    }
}
