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
        ShowTab(tab);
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

        _quendrixMapSetting?.MapTab = tab;
        _currentTab = tab;
    }

    /// <summary>Marks the tab's button, grows its title a little and shows the portfolio's controls on its tab.</summary>
    private void ShowTab(MapTab tab)
    {
        var isPortfolio = tab == MapTab.Portfolio;
        portfolioUI.SetActive(isPortfolio);
        getDataButton.Rect.AnchoredPosition = new(
            0,
            -(isPortfolio ? SearchButtonBelowLandCount : SearchButtonTop) * Ui.Dp
        );
        var (chosen, other) = isPortfolio
            ? (tabLayoutPortfolio, tabLayoutBuyLand)
            : (tabLayoutBuyLand, tabLayoutPortfolio);
        chosen.Select();
        other.Deselect();
        StartRoutine(token =>
            TweenFontSize(TitleOf(chosen), InitialTabFontSize * TabFontGrowth, TabFontSeconds, token)
        );
        StartRoutine(token => TweenFontSize(TitleOf(other), InitialTabFontSize, TabFontSeconds, token));
    }

    private static Label TitleOf(QuendrixMapTab tab) => tab.Title;

    private static async Task TweenFontSize(Label label, float size, float time, CancellationToken token)
    {
        var (start, elapsed) = (label.FontSize, 0f);
        while (elapsed < time)
        {
            label.FontSize = start + Math.Clamp(elapsed / time, 0, 1) * (size - start);
            await Wait.NextFrame(token);
            elapsed += Time.Delta;
        }
        label.FontSize = size;
    }
}
