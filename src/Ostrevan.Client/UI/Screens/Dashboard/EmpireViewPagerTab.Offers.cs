using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.Devices;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.UI.Popups.Shop;
using Ostrevan.Client.UI.Utils;

namespace Ostrevan.Client.UI.Screens.Dashboard;

// Which of the shop's offers the tab puts forward, and how often.
public sealed partial class EmpireViewPagerTab
{
    private const int MostShowings = 2;

    private bool HeadStartOfferShown { get; set; }

    /// <summary>A special lootbox, flash or chain offer has had its popup; a visit brings one at the most.</summary>
    private bool SrtartOfferShown { get; set; }

    private static string DeviceTier => Service<IDeviceTierService>().GetDeviceTier();

    private bool MayPushOffer =>
        !SrtartOfferShown && IsBankStageDone && !Tutorial.Forbids(DistractionId.FLASH_OFFER_POPUP);

    private static bool IsBankStageDone =>
        !Tutorial.IsInitialized.Value
        || Tutorial.MainFlow.Value is not { } flow
        || flow.Stages.Exists(stage => stage is { Identifier: StageIdentifier.Bank, IsCompleted: true });

    private async Task<bool> ShowOffers(CancellationTokenSource cts)
    {
        var (hasNewRequests, catalogue, lootboxes) = (
            FetchFriendRequests(),
            Bank.GetIAPs(BankService.Platform, cts),
            Lootboxes.GetLootboxConfig(cts)
        );
        await Task.WhenAll(hasNewRequests, catalogue, lootboxes, Lootboxes.GetLootboxRestrictions()).Wanted(cts);
        if ((await catalogue).HandleFailure())
            return false;

        (_iaps, _lootboxesConfig) = ((await catalogue).Content, (await lootboxes).Content);
        var iaps = _iaps ?? new();
        SetupNotificationDot(iaps, await hasNewRequests);
        SetupHeadStartBundle(_specialOffer, iaps);
        if (!Lootboxes.LootboxRestricted.Value)
            ShowLootboxfferPopup(iaps);
        ShowFlashOfferPopup(iaps);
        SetupSpecialOfferWidget(iaps);
        incomeSectionController.SetIncomeManagerIaps(_iaps?.rentManagerBundles);
        OfferToClaimIncome();
        return true;
    }

    private void SetupNotificationDot(IAPs iaps, bool newFriendRequests)
    {
        var hasBundle = false;
        if (Bank.NonPayerNotificationStatus != NonPayerOfferStatus.CONSUMED && iaps.nonPayerBundles.Count > 0)
        {
            hasBundle = iaps.nonPayerBundles.Exists(bundle => bundle.Tier == DeviceTier);
            Bank.NonPayerNotificationStatus = hasBundle ? NonPayerOfferStatus.AVAILABLE : NonPayerOfferStatus.NONE;
        }

        if (hasBundle || newFriendRequests)
            Listener.Toolbar.NotificationDot.Show();
        else
            Listener.Toolbar.NotificationDot.Hide();
    }

    private void SetupHeadStartBundle(SpecialOffer? specialOffer, IAPs iaps)
    {
        if (Tutorial.Forbids(DistractionId.HEADSTART_POPUP))
            return;

        if (specialOffer?.Id is not null)
        {
            foreach (var bundle in iaps.bundles.Where(bundle => bundle.Rewards.Length > 0))
                bundle.Promotion = new((long)(bundle.Rewards[0].Coins * ((100 + specialOffer.AmountModifier) / 100)));
        }

        var offer = iaps.iaps.Find(iap =>
            iap.ProductId.ToLowerInvariant() is var product
            && product.Contains("headstart", StringComparison.Ordinal)
            && product.Contains(DeviceTier, StringComparison.Ordinal)
        );
        var isOpen = offer is { ClaimsLeft: null or > 0 } && !(offer.OfferExpire?.ToDeviceLocal() < Time.Now);
        headStartOfferPane.SetActive(isOpen);
        headStartOfferPane.SetInteractableButton(isOpen);
        if (!isOpen)
            return;

        headStartOfferPane.UpdateContent(offer!);
        LimitedOfferAnalyticsLogger.LogHeadStartOfferDisplayEvent(offer);
        if (!HeadStartOfferShown)
            ShowAtMostTwice(
                $"{ISettingsService.HEADSTART_OFFER_DISPLAED_TIMES}-{offer!.BundleName}",
                () => HandleOnHeadStartOfferClick(offer)
            );
        HeadStartOfferShown = true;
    }

    private void HandleOnHeadStartOfferClick(IAP offer)
    {
        headStartOfferPane.SetInteractableButton(false);
        Popups
            .EnqueuePopup(PopupIdentifier.HeadStartOffer, new HeadStartOfferPopup.Payload(offer))
            ?.OnClose += (_, _) => headStartOfferPane.SetInteractableButton(true);
    }

    private void ShowLootboxfferPopup(IAPs iaps)
    {
        if (MayPushOffer && iaps.lootboxSpecialOffers.FindLast(IsUnseen) is { } offer)
            Push(offer, HandleOpenLootboxOfferPopup);
    }

    private void ShowFlashOfferPopup(IAPs iaps)
    {
        if (!MayPushOffer || (iaps.chainOffers is not null && Tutorial.Forbids(DistractionId.CHAIN_OFFER_POPUP)))
            return;

        var now = Service<IDateTimeService>().UtcNow;
        var flash = iaps.flashOffers.FindLast(offer =>
            IsUnseen(offer) && (offer.Expiry == 0 || offer.OfferExpire > now)
        );
        if (
            iaps.chainOffers is { } chain
            && IsUnseen(chain)
            && (flash is null || chain.OfferExpire < flash.OfferExpire)
        )
            Push(chain, _ => HandleOpenChainOfferPopup());
        else if (flash is not null)
            Push(flash, HandleOpenFlashOfferPopup);
    }

    private void SetupSpecialOfferWidget(IAPs iaps)
    {
        IDashboardSpecialOfferWidgetIAP[] offers = [.. iaps.lootboxSpecialOffers, .. iaps.flashOffers];
        if (
            Array.Find(offers, offer => offer is { IsSpecial: true, DashboardSpecialOfferIcon: not null }) is
            { } special
        )
            Listener.Toolbar.SetupSpecialOfferWidget(special);
        else
            Listener.Toolbar.DisableSpecialOfferWidget();
    }

    private void HandleOnClickSpecialOfferWidget(IAP offer)
    {
        if (offer is FlashOfferIAP flash)
            HandleOpenFlashOfferPopup(flash);
        else if (offer is LootboxSpecialOfferIAP lootbox)
            HandleOpenLootboxOfferPopup(lootbox);
        else
            Log.Error("Unsupported special offer type.");
    }

    private void HandleOpenLootboxOfferPopup(LootboxSpecialOfferIAP offer)
    {
        // Either list may be missing from the answer, which is as good as empty.
        if (
            _lootboxesConfig is not { } config
            || (config.CoinLootboxes is not [_, ..] && config.IapLootboxes is not [_, ..])
        )
            return;

        var kind = config.IapLootboxes?.FirstOrDefault(kind => offer.BundleName.Contains(kind.BundleName));
        OpenOffer(PopupIdentifier.LootboxSpecialOfferPopup, new SpecialLootboxOfferPopup.Payload(offer, kind));
    }

    private void HandleOpenFlashOfferPopup(FlashOfferIAP offer) =>
        OpenOffer(PopupIdentifier.FlashOffer, new FlashOfferPopup.Payload(offer));

    private void HandleOpenChainOfferPopup() => OpenOffer(PopupIdentifier.ChainOffers, null);

    private void OpenOffer(PopupIdentifier id, object? payload) =>
        Popups.EnqueuePopup(id, payload)?.OnClose += (_, _) => Reload();

    private void Push<T>(T offer, Action<T> open)
        where T : IAP
    {
        open(offer);
        SrtartOfferShown = true;
        Settings.SetValue(offer.BundleName, true);
    }

    private static bool IsUnseen(IAP offer) => !Settings.GetValue(offer.BundleName, false);

    /// <summary>Shows, and counts one more showing under that key, unless its showings are used up.</summary>
    private static void ShowAtMostTwice(string key, Action show)
    {
        var shown = Settings.GetValue(key, 0);
        if (shown >= MostShowings)
            return;

        show();
        Settings.SetValue(key, shown + 1);
    }
}
