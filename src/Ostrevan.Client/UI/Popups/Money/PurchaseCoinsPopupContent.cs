/*
 * Follows a coin purchase from the list of packs to the toast. Open shows the content and fills
 * the list; a tap on a pack goes through Purchase to the device's store, whose events come back to
 * the handlers that Awake attached. Both a completed and a failed purchase end in RequestClose,
 * which leaves the closing to the routine that Open subscribed.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Popups.Shop;
using Ostrevan.Client.UI.Popups.Standard;
using Ostrevan.Platform.Store;

namespace Ostrevan.Client.UI.Popups.Money;

/// <summary>Lists the coin packs, and hands the chosen one to the device's store.</summary>
public sealed partial class PurchaseCoinsPopupContent : PopupContent
{
    /// <summary>
    /// The pack last handed to the store, or null when none awaits its report. Another tap replaces
    /// it.
    /// </summary>
    private BundleIAP? _selectedBundleIap;

    /// <summary>Asks whoever opened the popup to close it.</summary>
    public event Action? OnClosePopup;

    /// <summary>Shows the packs in a popup, which reads the balance again, with <paramref name="cts"/>, before it closes.</summary>
    public static void Open(IAPs? iaps, SpecialOffer? specialOffer, CancellationTokenSource? cts = null)
    {
        if (
            Popups.ShowContent(PopupIdentifier.PurchaseCoins, Template, out var content) is not { } popup
            || content is null
        )
            return;

        // Subscribed before the content is filled, because UpdateContent asks to close when there
        // are no packs, and that request would otherwise reach nobody.
        content.OnClosePopup += () => Close().Forget();
        content.UpdateContent(iaps, specialOffer);

        async Task Close()
        {
            await Service<IUserProfileService>().GetPlayerBalance(cts);
            popup.ClosePopup();
        }
    }

    public void UpdateContent(IAPs? iaps, SpecialOffer? specialOffer)
    {
        // Fails alike for null iaps, a null list and an empty one.
        if (iaps is { bundles.Count: > 0 })
        {
            coinBundlesPane.UpdateContent(iaps.bundles, specialOffer);
            return;
        }

        Log.Error("There are no bundles");
        Popups.ShowInfo(Texts.Get("cannot.get.bundles"));
        RequestClose();
    }

    protected override void Awake()
    {
        purchaseCoinsHeaderText.Text = Texts.Get("purchase.coins.popup.header").ReplaceFirst(" ", "\n");
        var store = Runtime.Get<IStore>();
        store.PurchaseCompleted += HandlePurchaseCompleted;
        store.PurchaseFailed += RequestClose;
        // The store is shared through Runtime, so the handlers must come off with this content, or
        // later purchases would still call it.
        WhenDestroyed(() =>
        {
            store.PurchaseCompleted -= HandlePurchaseCompleted;
            store.PurchaseFailed -= RequestClose;
        });
    }

    private void RequestClose() => OnClosePopup?.Invoke();

    private void Purchase(BundleIAP pack)
    {
        _selectedBundleIap = pack;
        Runtime.Get<IStore>().Purchase(pack.ProductId);
    }

    private void HandlePurchaseCompleted(string productId)
    {
        // Only the awaited product is toasted, but the popup closes after any completed purchase.
        if (_selectedBundleIap is { } pack && pack.ProductId == productId)
        {
            ToastBought(pack);
            if (pack.FollowUpIAP is { BundleName.Length: > 0 })
                Popups.EnqueuePopup(PopupIdentifier.DoubleOffer, new DoubleOfferPopup.Payload(pack));
            // Cleared so that a second event for the same product brings no second toast or offer.
            _selectedBundleIap = null;
        }
        RequestClose();
    }

    /// <summary>Tells the player of the coins that a pack brought, and reads the balance again.</summary>
    public static async Task ReportBought(IAP pack)
    {
        ToastBought(pack);
        await Service<IUserProfileService>().GetPlayerBalance(ViewRequests.Untied);
    }

    private static void ToastBought(IAP pack)
    {
        var coins = $"{pack.GetRewardOfType(RewardType.coin)?.Coins:n0} <sprite=0>";
        Toasts.ShowBottom(Texts.Format("purchased.x.coins", coins), shouldBeDeleted: false);
    }
}
