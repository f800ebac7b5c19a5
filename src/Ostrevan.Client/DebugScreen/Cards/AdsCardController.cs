using Ostrevan.Engine.Controls;
using Ostrevan.Platform.Ads;
using Ostrevan.Platform.Consent;

namespace Ostrevan.Client.DebugScreen.Cards;

/// <summary>Opens the ad mediation's test suite, and forgets the stored answers about ad consent.</summary>
public sealed class AdsCardController : View
{
    public static readonly Template<AdsCardController> Template = DebugCards.Template<AdsCardController>(
        "AdsCard",
        "debug.ads.title",
        card =>
            [
                // One above the other: the reset's words take the card's width in some languages.
                Ui.Button("debug.ads.suite")
                    .Named("LevelPlayButton")
                    .OnClick(card.HandleOnLevelPlayButtonClick)
                    .As(out card.levelPlayButton),
                Ui.QuietButton("debug.ads.reset")
                    .Named("ResetAdsConsentsButton")
                    .OnClick(card.HandleOnResetAdsConsentsButtonClick)
                    .As(out card.resetAdsConsentsButton),
            ]
    );

    private Button levelPlayButton = null!;
    private Button resetAdsConsentsButton = null!;

    private void HandleOnLevelPlayButtonClick() => Runtime.Get<IAdMediation>().LaunchTestSuite();

    private void HandleOnResetAdsConsentsButtonClick()
    {
        Runtime.Get<IAdConsent>().Reset();
        DebugLog.Info("Ad consents were reset");
    }
}
