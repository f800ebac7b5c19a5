using Ostrevan.Client.Models.Bank;
using AdsConfig = Ostrevan.Client.Models.Bank.AdsConfig;

namespace Ostrevan.Client.UI.Screens.Shop.Panes;

/// <summary>The bank's free coins: one tile for videos, one for surveys. It passes its host's handlers on to them.</summary>
public sealed class FreeCoinsPane : View
{
    public static readonly Template<FreeCoinsPane> Template = new(
        "FreeCoinsPane",
        pane =>
            Ui.Column(
                ShopPanes.Section("shop.free.coins"),
                Ui.Grid(
                    2,
                    FreeCoinsAdsPane.Template.Build().As(out pane.freeCoinsAdsPane),
                    FreeCoinsSurvey.Template.Build().As(out pane.freeCoinsSurvey)
                )
            )
    );

    private FreeCoinsAdsPane freeCoinsAdsPane = null!;
    private FreeCoinsSurvey freeCoinsSurvey = null!;

    public Action? OnVideoAdDone { get; set; }
    public Action? OnVideoAdClose { get; set; }
    public Action? OnAdsTokenOutdated { get; set; }
    public Action? OnSurveyClick { get; set; }

    public event Action? OnAdsTimerEnd
    {
        add => freeCoinsAdsPane.OnAdsTimerEnd += value;
        remove => freeCoinsAdsPane.OnAdsTimerEnd -= value;
    }

    public void UpdateAdsContent(AdsConfig? adsConfig, CoinAdsToken? coinsAdsToken) =>
        freeCoinsAdsPane.UpdateContent(adsConfig, coinsAdsToken);

    public void UpdateSurveyContent(bool hasSurvey, bool hasHotSurvey) =>
        freeCoinsSurvey.UpdateContent(hasSurvey, hasHotSurvey);

    public void SetActiveSurveyButton(bool active) => freeCoinsSurvey.SetActive(active);

    protected override void OnEnable()
    {
        freeCoinsAdsPane.OnVideoAdDone += RaiseVideoAdDone;
        freeCoinsAdsPane.OnVideoAdClose += RaiseVideoAdClose;
        freeCoinsAdsPane.OnAdsTokenOutdated += RaiseAdsTokenOutdated;
        freeCoinsSurvey.OnSurveyClick += RaiseSurveyClick;
        WhenDeactivated(() =>
        {
            freeCoinsAdsPane.OnVideoAdDone -= RaiseVideoAdDone;
            freeCoinsAdsPane.OnVideoAdClose -= RaiseVideoAdClose;
            freeCoinsAdsPane.OnAdsTokenOutdated -= RaiseAdsTokenOutdated;
            freeCoinsSurvey.OnSurveyClick -= RaiseSurveyClick;
        });
    }

    private void RaiseVideoAdDone() => OnVideoAdDone?.Invoke();

    private void RaiseVideoAdClose() => OnVideoAdClose?.Invoke();

    private void RaiseAdsTokenOutdated() => OnAdsTokenOutdated?.Invoke();

    private void RaiseSurveyClick() => OnSurveyClick?.Invoke();
}
