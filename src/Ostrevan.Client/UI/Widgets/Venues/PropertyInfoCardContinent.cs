/*
 * Fills a continent's card from its venue and from the player's progress and holdings.
 * UpdateContent calls the shared steps for the title, the badge with its bonus and the share tag
 * one by one, not the base UpdateContent, so the head's address, description and continent label
 * are left alone.
 */
using Ostrevan.Client.Models.Continents;

namespace Ostrevan.Client.UI.Widgets.Venues;

/// <summary>A continent's card, with the player's progress towards its shares.</summary>
public sealed partial class PropertyInfoCardContinent : PropertyInfoCard
{
    public void UpdateContent(Continent continent, bool showSuitcaseIcon)
    {
        var venue = continent.ContinentVenue;
        ShowTitle(venue);
        ShowBadgeAndBonus(venue);
        // The points count to 100 and the bar to 1: 45.5 points fill 0.455 of it and read as 45.5%
        // in the text.
        progressSlider.FillAmount = continent.CurrentPoolConvertedPercentPoints / 100;
        progressPercentText.Text = $"{continent.CurrentPoolConvertedPercentPoints:0.##}%";
        allContriesText.Text = $"{continent.CountriesTotalCount:n0}";
        myCountriesText.Text = $"{continent.OwnedCountries.Count:n0}";
        sharesOwnedText.Text = $"{venue.OwnedSharesAmount:n0}";
        maxSharesText.Text = $"{venue.CountOfSharesIn100Percent:n0}";
        continentValueText.Text = Numbers.Cash(venue.Valuation?.TotalValuation);
        ShowSuitcase(showSuitcaseIcon);
    }

    public override void Clear()
    {
        // Empties the shared head. The fields below are private to this class, so the base can't
        // reach them.
        base.Clear();
        progressSlider.FillAmount = 0;
        foreach (
            var text in new[]
            {
                progressPercentText,
                allContriesText,
                myCountriesText,
                sharesOwnedText,
                maxSharesText,
                continentValueText,
            }
        )
            text.Text = "";
    }
}
