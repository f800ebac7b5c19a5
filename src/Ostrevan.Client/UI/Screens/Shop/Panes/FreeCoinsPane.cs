/*
 * Puts the video tile and the survey tile side by side and relays between them and the host.
 * Content calls go straight down to the matching tile, and so do subscriptions to OnAdsTimerEnd.
 * The four callback fields are instead copied onto the tiles when the pane is enabled, so the host
 * has to set them before that; a later change reaches the tiles only at the next enabling.
 */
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

    // The host's handlers, each given the tile that raised it. They reach the tiles while the pane is enabled.
    public Action<object>? OnVideoAdDone;
    public Action<object>? OnVideoAdClose;
    public Action<object>? OnAdsTokenOutdated;
    public Action<object>? OnSurveyClick;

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
        // Adding to a delegate makes a new one, so these locals keep exactly the handlers attached
        // now. Detaching by the fields would miss them if the host had changed a field meanwhile.
        // A null handler adds and removes nothing.
        var (done, close, outdated, survey) = (OnVideoAdDone, OnVideoAdClose, OnAdsTokenOutdated, OnSurveyClick);
        freeCoinsAdsPane.OnVideoAdDone += done;
        freeCoinsAdsPane.OnVideoAdClose += close;
        freeCoinsAdsPane.OnAdsTokenOutdated += outdated;
        freeCoinsSurvey.OnSurveyClick += survey;
        WhenDeactivated(() =>
        {
            freeCoinsAdsPane.OnVideoAdDone -= done;
            freeCoinsAdsPane.OnVideoAdClose -= close;
            freeCoinsAdsPane.OnAdsTokenOutdated -= outdated;
            freeCoinsSurvey.OnSurveyClick -= survey;
        });
    }
}
