using Ostrevan.Client.Emoji;
using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.UI.Widgets.Venues;

/// <summary>The card at the head of a venue's screens.</summary>
public partial class PropertyInfoCard : Component
{
    public void UpdateContent(
        IPropertyInfoCardModel property,
        bool showSuitcaseIcon,
        bool showSpecialEventFields = true
    )
    {
        ShowTitle(property);
        description.Text = Markup.Literal(property.Address);
        ShowBadgeAndBonus(property);
        continentLabel.Setup(property.CategoryId, property.Continent);
        labels.IsActive = propertySpecialBoost.Object.IsActive || continentLabel.Object.IsActive;
        hideableDescription.SetActive(showSpecialEventFields && !string.IsNullOrEmpty(property.Description));
        if (hideableDescription.Object.IsActive)
            hideableDescription.Setup(property.Description);
        ShowSuitcase(showSuitcaseIcon);
    }

    /// <summary>The venue's name, its emoji drawn, with its crest in front.</summary>
    protected void ShowTitle(IPropertyInfoCardModel property)
    {
        title.Text = EmojiCrestsManager.ShownName(property.PropertyName);
        EmojiCrestsManager.SetCapitalCityEmoji(title, property.CategoryId, property.VenueID);
    }

    /// <summary>The category badge with its ring, and the bonus, which hides without one.</summary>
    protected void ShowBadgeAndBonus(IPropertyInfoCardModel property)
    {
        if (property is ICategoryIconCircle category)
            categoryCircle.SetupWithIconDecoration(category);
        else
            categoryCircle.ClearUI();
        propertySpecialBoost.SetupSpecialBoost(property.PropertyBonus);
        labels.IsActive = propertySpecialBoost.Object.IsActive;
    }

    /// <summary>Shows the tag that says the player holds shares here exactly when asked to.</summary>
    protected void ShowSuitcase(bool showSuitcaseIcon) => suitcaseImage.SetActive(showSuitcaseIcon);

    public virtual void Clear()
    {
        title.Text = description.Text = "";
        hideableDescription.SetActive(false);
        propertySpecialBoost.Clear();
        propertySpecialBoost.SetActive(false);
        categoryCircle.ClearUI();
        continentLabel.SetActive(false);
        labels.SetActive(false);
    }
}
