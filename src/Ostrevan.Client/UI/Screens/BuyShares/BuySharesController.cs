using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Models.Vip;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Player;

namespace Ostrevan.Client.UI.Screens.BuyShares;

/// <summary>The sheet of the buy-shares screen: the chosen amount, its prices and earnings, and whether the player can pay.</summary>
public sealed partial class BuySharesController : View
{
    private Valuation? _valuation;
    private OwnedProperty? _property;
    private VIPConfig.RevenueBoost? _vip;
    private long? _cashBalance;
    private long? _coinsBalance;
    private long _lastSharesToBuy;
    private double? _cashPrice;
    private double? _coinsPrice;
    private List<GlobalCategoryAvailability>? _globalCategoriesAvailability;
    private readonly Observer<PlayerSelfBalance?> _balanceObserver = new();

    public event EventHandler<BuySharesControllerBuyButtonClickEventArgs>? OnBuyButtonClick;
    public event EventHandler<string>? OnGlobalPropertyButtonClick;

    private static IUserProfileService Profile => Service<IUserProfileService>();

    /// <summary>Sets the sheet up for a venue and follows the balance from then on.</summary>
    /// <param name="isPurchasableFromLootbox">For a venue that cannot be bought, only won.</param>
    /// <param name="vip">The player's rent perk, which the costs and rent shown carry.</param>
    public void Setup(
        OwnedProperty property,
        Valuation valuation,
        long cashBalance,
        long coinsBalance,
        AssetsTaxes? assetsTaxes,
        CooldownsData? sharesPurchasingCooldowns,
        PlayerCooldown? playerCooldown,
        bool isPurchasableFromLootbox,
        long minLootboxLevel,
        LootboxesConfig? lootboxesConfig,
        List<GlobalCategoryAvailability>? globalCategoriesAvailability,
        VIPConfig.RevenueBoost? vip = null
    )
    {
        var venue = property.PropertyInfo;
        (_property, _valuation, _vip) = (property, valuation, vip);
        (_cashBalance, _coinsBalance, _globalCategoriesAvailability) = (
            cashBalance,
            coinsBalance,
            globalCategoriesAvailability
        );
        var amount = DefaultAmount(FreeShares, new ShareOrder(venue, valuation, 1, vip).CashPrice, cashBalance);

        SetActive(true);
        priceLabelText.Text = Texts.Format("card.price.with.tax", $"{assetsTaxes?.PurchaseTaxPercentage:f1}");
        var wholeShares = (long)Math.Round(venue.CountOfSharesIn100Percent);
        var coinsPriceOfOneShare = wholeShares == 0 ? 0 : valuation.CoinsPriceForWhole / wholeShares;
        if (isPurchasableFromLootbox)
            SetupGlobalPropertyBottomSheet(
                Profile.Level,
                minLootboxLevel,
                CheckIsLootboxAvailable(_globalCategoriesAvailability, lootboxesConfig, venue.CategoryId)
            );
        else
            SetupRegularPropertyBottomSheet(
                property,
                amount,
                coinsPriceOfOneShare,
                sharesPurchasingCooldowns,
                playerCooldown
            );

        _balanceObserver.StopObserving();
        _balanceObserver.Observe(Profile.BalanceObservable);
        UpdateUI(amount);
    }

    /// <summary>Puts the amount sheet in place of the lootbox sheet, made the first time and set up anew after.</summary>
    public void SetupRegularPropertyBottomSheet(
        OwnedProperty property,
        long defaultAmount,
        long coinsPriceOfOneShare,
        CooldownsData? sharesPurchasingCooldowns,
        PlayerCooldown? playerCooldown
    )
    {
        _bottomSheetGlobalPropertyContent?.Object.Destroy();
        _bottomSheetGlobalPropertyContent = null;
        var isNew = _bottomSheetContent is null;
        if (_bottomSheetContent is null)
        {
            _bottomSheetContent = BuySharesBottomSheet.Template.Instantiate(sheetPlace);
            _bottomSheetContent.BuyButton.Object.SetParent(buyButtonFrame);
            _bottomSheetContent.BuyButton.Refused += SayWhyNot;
        }

        _bottomSheetContent.Setup(
            FreeShares,
            defaultAmount,
            sharesPurchasingCooldowns?.GetCooldownDetailsBasedOnCoins(coinsPriceOfOneShare),
            playerCooldown,
            property.PropertyInfo.CountOfSharesIn100Percent
        );
        if (isNew)
        {
            var sheet = _bottomSheetContent;
            sheet.OnValueChanged += HandleOnSliderValueChanged;
            sheet.OnBuyButtonClick += HandleOnBuyButtonClick;
            WhenDestroyed(() =>
            {
                sheet.OnValueChanged -= HandleOnSliderValueChanged;
                sheet.OnBuyButtonClick -= HandleOnBuyButtonClick;
            });
        }
        else
            _bottomSheetContent.SetActive(true);
    }

    /// <summary>Puts the lootbox sheet in place of the amount sheet, made the first time and set up anew after.</summary>
    public void SetupGlobalPropertyBottomSheet(long playerLevel, long minLootboxLevel, bool isLootboxAvailable)
    {
        _bottomSheetContent?.Object.Destroy();
        _bottomSheetContent = null;
        var isNew = _bottomSheetGlobalPropertyContent is null;
        _bottomSheetGlobalPropertyContent ??= BuySharesGlobalPropertyBottomSheet.Template.Instantiate(buyButtonFrame);
        _bottomSheetGlobalPropertyContent.Setup(playerLevel, minLootboxLevel, isLootboxAvailable);
        if (isNew)
        {
            var sheet = _bottomSheetGlobalPropertyContent;
            sheet.OnBuyButtonClick += HandleOnGlobalPropertyButtonClick;
            WhenDestroyed(() => sheet.OnBuyButtonClick -= HandleOnGlobalPropertyButtonClick);
        }
        else
            _bottomSheetGlobalPropertyContent.SetActive(true);
    }

    public void UpdateUI(long sharesToBuy)
    {
        if (Of(sharesToBuy) is not { } order)
            return;

        (_cashPrice, _coinsPrice) = (order.CashPrice, order.CoinsPrice);
        _bottomSheetContent?.UpdateUI(sharesToBuy);
        cashPriceText.Text = Numbers.Cash(order.CashPrice);
        coinPriceText.Text = $"<sprite=0>{order.CoinsPrice:n0}";
        estDailyRentText.Text = Numbers.Cash(order.DailyRent);
        dailyChargeText.Text = Numbers.Cash(order.DailyCharge);
        estDailyProfitText.Text = Numbers.Cash(order.DailyProfit);
        coinPriceText.SetActive(order.CoinsPrice > 0);
        _lastSharesToBuy = sharesToBuy;
        ShowWhetherAffordable();
    }

    /// <summary>Takes a newly published balance; an unknown amount blocks nothing.</summary>
    public void UpdateBalance(long? cash, long? coins)
    {
        (_cashBalance, _coinsBalance) = (cash, coins);
        ShowWhetherAffordable();
    }

    /// <summary>Empties the figures and the amount sheet; the amounts, prices and balances stay until the next set-up.</summary>
    public void Clear()
    {
        _bottomSheetContent?.Clear();
        foreach (
            var text in (Label[])
                [coinPriceText, cashPriceText, estDailyRentText, dailyChargeText, estDailyProfitText, priceLabelText]
        )
            text.Text = "";
        // A cleared sheet must not buy the last venue's shares while the next one loads.
        _valuation = null;
        SetActive(false);
    }

    protected override void Awake()
    {
        _balanceObserver.AddOnNextListener(balance => UpdateBalance(balance?.Cash, balance?.Coins));
        WhenDestroyed(_balanceObserver.StopObserving);
    }

    // The sheet shows again with its next set-up.
    protected override void OnDisable()
    {
        _bottomSheetContent?.SetActive(false);
        _bottomSheetGlobalPropertyContent?.SetActive(false);
    }

    /// <summary>Whether a lootbox on sale holds shares of the category, by one of the ways its window names.</summary>
    public static bool CheckIsLootboxAvailable(
        List<GlobalCategoryAvailability>? availabilities,
        LootboxesConfig? config,
        string? categoryId
    )
    {
        if (availabilities is null || config is null || string.IsNullOrEmpty(categoryId))
            return false;

        var ways = availabilities.Find(entry => entry.CategoryId == categoryId)?.AcquireType ?? [];
        LootboxesConfig.SingleLootboxConfig[] sold = [.. config.CoinLootboxes ?? [], .. config.IapLootboxes ?? []];
        return ways.Any(way => sold.Any(lootbox => lootbox.Type == way));
    }

    private static long DefaultAmount(long freeShares, double pricePerShare, long cashBalance) =>
        pricePerShare <= 0 || Service<IOnboardingService>().Forbids(DistractionId.BUY_SHARES_MAX_VALUE)
            ? freeShares
            : (long)Math.Clamp(cashBalance / pricePerShare, 0, freeShares);

    /// <summary>The shares that nobody holds yet, in whole shares.</summary>
    private long FreeShares =>
        _property is { } property
            ? (long)
                Math.Round(
                    Math.Max(
                        property.PropertyInfo.CountOfSharesIn100Percent
                            - property.PropertyOwners.Sum(owner => owner.SharesAmount),
                        0
                    )
                )
            : 0;

    private bool LacksCash => _cashPrice > _cashBalance;
    private bool LacksCoins => _coinsPrice > _coinsBalance;

    private ShareOrder? Of(long sharesToBuy) =>
        _property is { } property && _valuation is { } valuation
            ? new ShareOrder(property.PropertyInfo, valuation, sharesToBuy, _vip)
            : null;

    private void ShowWhetherAffordable()
    {
        var (lacksCash, lacksCoins) = (LacksCash, LacksCoins);
        if (_valuation is not null && _lastSharesToBuy > 0 && !lacksCash && !lacksCoins)
            _bottomSheetContent?.SetAbleToBuy();
        else
            _bottomSheetContent?.SetUnableToBuy();
        cashPriceText.Colored(lacksCash ? priceTooHighColorKey : priceNormalColorKey);
        coinPriceText.Colored(lacksCoins ? priceTooHighColorKey : priceNormalColorKey);
    }

    /// <summary>A tap on Buy greyed out for want of money says which, as the price in red alone is easily missed.</summary>
    private void SayWhyNot()
    {
        var key =
            LacksCash ? "service.properties.buy.property.shares.not.enough.cash"
            : LacksCoins ? "service.properties.buy.property.shares.not.enough.coins"
            : null;
        if (key is not null)
            Toasts.ShowTop(Texts.Get(key), ttl: 3);
    }

    private void HandleOnSliderValueChanged(long sharesToBuy) => UpdateUI(sharesToBuy);

    private void HandleOnBuyButtonClick()
    {
        if (Of(_lastSharesToBuy) is { } order)
            OnBuyButtonClick?.Invoke(this, new(_property!, order.Valuation, order.SharesToBuy) { Order = order });
    }

    private void HandleOnGlobalPropertyButtonClick()
    {
        if (_property?.PropertyInfo is not { } venue)
            return;

        OnGlobalPropertyButtonClick?.Invoke(this, venue.ID);
        SentEventGlobalPropertyPurchaseClicked(venue.ID);
    }

    private static void SentEventGlobalPropertyPurchaseClicked(string propertyId) =>
        Track.Event("global_property_purchase_clicked", ("property_ID", propertyId));
}

/// <summary>The shares that the player asked to buy, as the Buy button was tapped.</summary>
public sealed class BuySharesControllerBuyButtonClickEventArgs(
    OwnedProperty property,
    Valuation valuation,
    long sharesToBuy
) : EventArgs
{
    public OwnedProperty Property { get; } = property ?? throw new ArgumentNullException(nameof(property));
    public Valuation Valuation { get; } = valuation ?? throw new ArgumentNullException(nameof(valuation));
    public long SharesToBuy => sharesToBuy;

    /// <summary>The same amount with its prices and earnings, as the sheet showed them.</summary>
    public required ShareOrder Order { get; init; }
}
