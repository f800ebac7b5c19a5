/*
 * Moves the map between the Buy and Portfolio tabs. SwitchTab clears what the old tab drew, then
 * records the new tab, then loads its data; the order matters because clearing reads _currentTab
 * to know which tab's drawing to remove. Entry to the screen uses SetActiveTab and
 * SelectTabElement directly, and neither of them loads data.
 */
namespace Ostrevan.Client.UI.Quendrix.QuendrixMap;

// The Buy and Portfolio tabs.
public sealed partial class QuendrixMapScreen
{
    private void SwitchTab(MapTab tab)
    {
        if (tab == _currentTab)
            return;

        ClearDataOnMap(zoomLevelSlider.CurrentZoomLevel);
        SetActiveTab(tab);
        LoadDataToMapCurrentCenter();
    }

    private void ClearDataOnMap(ZoomLevel level)
    {
        if (_currentTab == MapTab.Portfolio)
            portfolioMapScreen.ClearData();
        else
            buylandMapScreen.ClearData(level);
    }

    private void SetActiveTab(MapTab tab)
    {
        if (tab == _currentTab)
            return;

        // The setting is the object held by the screen's payload, so handing that payload back
        // reopens this tab.
        _quendrixMapSetting?.MapTab = tab;
        _currentTab = tab;
        portfolioUI.SetActive(false);
        var isPortfolio = tab == MapTab.Portfolio;
        if (isPortfolio)
            portfolioUI.SetActive(true);
        var (chosen, chosenText, other, otherText) = isPortfolio
            ? (tabLayoutPortfolio, portfolioTabText, tabLayoutBuyLand, buyLandTabText)
            : (tabLayoutBuyLand, buyLandTabText, tabLayoutPortfolio, portfolioTabText);
        StartRoutine(token => TweenFontSize(chosenText, initialTabFontSize * TabFontGrowth, TabFontSeconds, token));
        StartRoutine(token => TweenFontSize(otherText, initialTabFontSize, TabFontSeconds, token));
        chosen.Select();
        other.Deselect();
        PlaceGetDataButton();
        // Puts the plain title back in place of whatever the label showed on the portfolio tab.
        if (!isPortfolio)
            portfolioTabText.Text = Texts.Get("menu.lands.portfolio");
    }

    /// <summary>Marks the button of the tab on show, whether or not the tab has just changed.</summary>
    private void SelectTabElement(MapTab tab)
    {
        // SetActiveTab returns early if the tab is already _currentTab, as on a first entry with
        // Buy, so the marks are set here regardless.
        var (chosen, other) =
            tab == MapTab.Buy ? (tabLayoutBuyLand, tabLayoutPortfolio) : (tabLayoutPortfolio, tabLayoutBuyLand);
        chosen.Select();
        other.Deselect();
        PlaceGetDataButton();
    }

    // On the portfolio tab the button hangs below the count of lands at the top left.
    private void PlaceGetDataButton() =>
        getDataButton.Rect.AnchoredPosition = new(
            0,
            -(_currentTab == MapTab.Portfolio ? SearchButtonBelowLandCount : SearchButtonTop) * Ui.Dp
        );

    private static async Task TweenFontSize(Label label, float size, float time, CancellationToken token)
    {
        var (start, elapsed) = (label.FontSize, 0f);
        while (elapsed < time)
        {
            // Halfway from size 20 to 23 this gives 20 + 0.5 * 3 = 21.5.
            label.FontSize = start + Math.Clamp(elapsed / time, 0, 1) * (size - start);
            await Wait.NextFrame(token);
            elapsed += Time.Delta;
        }
        // The loop ends without drawing its last step, so the exact size is set here.
        label.FontSize = size;
    }
}
