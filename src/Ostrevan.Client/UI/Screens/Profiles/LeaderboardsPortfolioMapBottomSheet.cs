/*
 * Holds one compact portfolio row in a padded container that Create builds hidden; callers reach
 * the row through PortfolioListElement and switch the whole sheet with Show and Hide.
 */
using Ostrevan.Client.UI.Screens.Portfolio;
using Ostrevan.Client.UI.Widgets.Portfolio;

namespace Ostrevan.Client.UI.Screens.Profiles;

/// <summary>The compact cell of the holding whose pin was tapped on another player's map.</summary>
public sealed class LeaderboardsPortfolioMapBottomSheet : Component
{
    private readonly PortfolioCompactListElement portfolioListElement = PortfolioRows.Compact.Build();

    public PortfolioCompactListElement PortfolioListElement => portfolioListElement;

    public static LeaderboardsPortfolioMapBottomSheet Create()
    {
        var sheet = new LeaderboardsPortfolioMapBottomSheet();
        // Add comes last and hands back the component instead of the container, which fits the
        // return type.
        return Ui.Lines(sheet.portfolioListElement)
            .Named("LeaderboardsPortfolioMapBottomSheet")
            .Pad(Ui.Margin, 0, Ui.Margin, 20)
            .Hidden()
            .Add(sheet);
    }

    public void Show()
    {
        if (!Object.IsActive)
            SetActive(true);
    }

    public void Hide()
    {
        if (Object.IsActive)
            SetActive(false);
    }
}
