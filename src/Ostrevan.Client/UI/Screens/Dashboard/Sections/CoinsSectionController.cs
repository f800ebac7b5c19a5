using Ostrevan.Client.Onboarding;
using Ostrevan.Client.UI.Widgets.Buttons;
using Ostrevan.Client.UI.Widgets.Labels;

namespace Ostrevan.Client.UI.Screens.Dashboard.Sections;

public sealed class CoinsSectionController : View
{
    public static readonly Template<CoinsSectionController> Template = new(
        "CoinsSection",
        section =>
            Ui.Card(
                    Ui.Text("dashboard.coins", TextStyle.Caption).Lines(1).Margin(top: 5, bottom: 6),
                    CountingAmount.Create(TextStyle.Figure, CountingAmount.CoinPrefix).As(out section.coinsValue),
                    Ui.Spacer(),
                    OutlineButton
                        .Create("dashboard.get.coins")
                        .Named("BuyCoinsButton")
                        .Height(24)
                        .OnClick(() => section.OnClickAddCoins?.Invoke())
                        .As(out section.buyCoinsButton)
                        .Holding(
                            Ui.Icon(Glyph.Lock, size: 14)
                                .Pin(Anchor.Left, 8)
                                .Hidden()
                                .As(out section.lockCoinsButtonOverlay)
                        )
                )
                .Gap(2)
                .Pad(Ui.Margin, 10)
    );

    private CountingAmount coinsValue = null!;
    private OutlineButton buyCoinsButton = null!;
    private Image lockCoinsButtonOverlay = null!;

    public event Action? OnClickAddCoins;

    public void UpdateContent(long? coins, bool isSpecialOffer)
    {
        UpdateCoinsAmount(coins);
        buyCoinsButton.SetColors(OutlineButtonColorsKeys.Of(isSpecialOffer ? Role.CoinsText : Role.Brand));
    }

    public void UpdateCoinsAmount(long? coins)
    {
        if (coins is { } known)
            coinsValue.Show(known);
        else
            coinsValue.ShowText($"{CountingAmount.CoinPrefix}-");
    }

    protected override void OnEnable() =>
        Service<IOnboardingService>().WatchRestriction(RestrictedFeatureId.BankFeature, SetLocked, WhileShown);

    private void SetLocked(bool isLocked)
    {
        buyCoinsButton.Interactable = !isLocked;
        lockCoinsButtonOverlay.SetActive(isLocked);
    }
}
