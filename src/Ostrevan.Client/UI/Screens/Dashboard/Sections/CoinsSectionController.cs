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
                            Ui.Icon(Glyph.Lock, size: LockSize)
                                .Pin(Anchor.Left, LockInset)
                                .Hidden()
                                .As(out section.lockCoinsButtonOverlay)
                        )
                )
                .Gap(2)
                .Pad(Ui.Margin, 10)
    );

    private const float LockSize = 14;
    private const float LockInset = 8;

    /// <summary>What the label keeps clear on the lock's side, past the button's own padding, while the lock shows.</summary>
    private const float LockRoom = LockInset + LockSize + 4 - OutlineButton.SidePadding;

    private static readonly OutlineButton.OutlineButtonColorsKeys normalButtonColors =
        OutlineButton.OutlineButtonColorsKeys.Of(Role.Brand);
    private static readonly OutlineButton.OutlineButtonColorsKeys promoButtonColors =
        OutlineButton.OutlineButtonColorsKeys.Of(Role.CoinsText);

    private CountingAmount coinsValue = null!;
    private OutlineButton buyCoinsButton = null!;
    private Image lockCoinsButtonOverlay = null!;

    public event Action? OnClickAddCoins;

    public void UpdateContent(long? coins, bool isSpecialOffer)
    {
        UpdateCoinsAmount(coins);
        buyCoinsButton.SetColors(isSpecialOffer ? promoButtonColors : normalButtonColors);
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
        // The label is centred and may fill the button, as it does in some languages, so it steps aside for the lock.
        buyCoinsButton.Label.Margin(left: isLocked ? LockRoom : 0);
    }
}
