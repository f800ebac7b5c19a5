/*
 * Fills a list's row from a holding, a nearby property or a plain property. The forms of
 * UpdateContent differ in the amount that they pass, and each leads to Fill, which writes the
 * badge, the name, the value or the town, and the continent label. The new tag is handled apart
 * from this, with one switch for showing it and one for its moving shines.
 */
using Ostrevan.Client.Emoji;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Widgets.Portfolio;

namespace Ostrevan.Client.UI.Widgets.Venues;

/// <summary>A venue's badge and name, over its town or its value, as the rows of lists show it.</summary>
public sealed partial class PropertyNameTitlePanel : Component
{
    /// <param name="options">Of the tutorial guide's holdings, which keep their names to themselves.</param>
    public void UpdateContent(PortfolioProperty portfolioProperty, PortfolioOptions? options, bool displayValue)
    {
        // The amount here is what the owned shares are worth; the form for a plain Property shows
        // the valuation of the whole venue. Null stands for no value wanted.
        Fill(portfolioProperty, displayValue ? Numbers.CashOrSign(portfolioProperty.ValueOfOwnedShares) : null);
        if (options is null)
            return;

        categoryCircle.SetIconMarkerVisibility(options.IsOrwickAccount);
        if (!options.IsOrwickAccount)
            return;

        // Has to come after Fill, which writes the plain name and town and would put them back if
        // it ran later.
        propertyNameText.Text = portfolioProperty.PropertyName.HideText();
        propertyAdressText.Text = portfolioProperty.Town.HideText();
    }

    public void UpdateContent(NearbyProperty property, bool displayValue) =>
        UpdateContent(property.PropertyInfo, displayValue);

    public void UpdateContent(Property property, bool displayValue) =>
        Fill(property, displayValue ? Numbers.CashOrSign(property.Valuation?.TotalValuation) : null);

    public void SetupNewLabelTextAnimation(bool enable) => labelNewAnimation.SetActive(enable);

    /// <summary>
    /// The tag's width is read at the time of the call, so the tag needs its size by then. The wait
    /// goes to both shines and is ignored when they stop.
    /// </summary>
    public void SetupNewLabelBorderAnimation(bool enable, int waitDuration)
    {
        if (enable)
        {
            movingFlareAnimationYellow.StartAnimation(labelNewAnimation.Rect.Width, waitDuration);
            movingFlareAnimationTransparent.StartAnimation(labelNewAnimation.Rect.Width, waitDuration);
            return;
        }

        movingFlareAnimationYellow.StopAnimation();
        movingFlareAnimationTransparent.StopAnimation();
    }

    public void Clear()
    {
        propertyNameText.Text = propertyAdressText.Text = "";
        categoryCircle.ClearUI();
        SetupNewLabelTextAnimation(false);
        SetupNewLabelBorderAnimation(false, 0);
        continentLabel.SetActive(false);
    }

    /// <summary>
    /// A null value means that none was asked for, which is what lets the town appear.
    /// </summary>
    private void Fill(Property venue, string? value)
    {
        categoryCircle.Setup(venue);
        propertyNameText.Text = EmojiCrestsManager.ShownName(venue.PropertyName);
        EmojiCrestsManager.SetCapitalCityEmoji(propertyNameText, venue.CategoryId, venue.VenueID);
        valueText.Text = value;
        valueText.SetActive(value is not null);
        propertyAdressText.Text = Markup.Literal(venue.Town);
        // The town needs both no value and some text: with a value it is hidden, without one it
        // shows, and an empty town leaves the line with neither.
        propertyAdressText.SetActive(value is null && propertyAdressText.Text.Length > 0);
        SetupContinentLabel(venue.CategoryId, venue.Continent);
    }

    /// <summary>A country names its continent and a continent says that it is one; no other venue has the label.</summary>
    private void SetupContinentLabel(string? categoryId, string? continentName)
    {
        // A null category matches neither test and so hides the label.
        if (string.Equals(categoryId, "country", StringComparison.OrdinalIgnoreCase))
        {
            continentLabel.SetActive(true);
            continentLabel.SetupCountry(continentName);
        }
        else if (categoryId == "continent")
        {
            continentLabel.SetActive(true);
            continentLabel.SetupContinent();
        }
        else
            continentLabel.SetActive(false);
    }
}
