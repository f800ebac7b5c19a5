/*
 * Fills a shop banner from one limited-time lootbox offer and opens that offer's popup on a tap.
 * Setup starts SetupAsync without waiting for it: the banner is shown and priced first, then its
 * picture is fetched, and only after that do the stripe and the button appear. The last accepted
 * offer and its config stay in _offer and _iapConfig, which the tap handler reads and against
 * which SetupAsync checks for a repeat.
 */
using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.UI.Popups.Shop;
using static Ostrevan.Client.Models.Lootboxes.LootboxesConfig;
using Image = Ostrevan.Engine.UI.Image;
using Pictures = Ostrevan.Client.Auxiliary.Pictures;

namespace Ostrevan.Client.UI.Widgets.Shop;

/// <summary>A lootbox on offer for a while, as a banner of its own picture. A tap opens the offer.</summary>
public sealed class SpecialLootboxOfferPane : OfferBanner
{
    public static readonly Template<SpecialLootboxOfferPane> Template = new(
        "SpecialLootboxOfferPane",
        pane =>
            Frame(
                    pane,
                    "SpecialLootboxOfferPane",
                    Ui.Row(
                            Ui.Spacer(),
                            Ui.Button(null, Role.Coins)
                                .Small()
                                .Named("SpecialLootboxOfferButton")
                                .OnClick(pane.HandleOnClickOffer)
                                .As(out pane.button)
                        )
                        .Gap(Ui.Margin)
                        .Pad(14)
                )
                .Height(128)
    );

    private TextButton button = null!;
    private LootboxSpecialOfferIAP? _offer;
    private IapSingleLootboxConfig? _iapConfig;

    /// <summary>
    /// Raised by a purchase in the popup, not by the tap that opens it.
    /// </summary>
    public event Action<IapSingleLootboxConfig?, IAP>? OnClickedOffer;

    private Label price => button.Label;

    public void Setup(LootboxSpecialOfferIAP? offer, IapSingleLootboxConfig? iapConfig) =>
        SetupAsync(offer, iapConfig).Forget();

    private async Task SetupAsync(LootboxSpecialOfferIAP? offer, IapSingleLootboxConfig? iapConfig)
    {
        button.SetActive(false);
        // The same product, bundle and expiry as the offer held count as a repeat: only the button
        // hidden above comes back, no second download starts, and the config passed in is not
        // taken. Null is ruled out first, since with no offer held both tuples would be all null
        // and match.
        if (
            offer is not null
            && (offer.ProductId, offer.BundleName, offer.Expiry)
                == (_offer?.ProductId, _offer?.BundleName, _offer?.Expiry)
        )
        {
            Log.Info("It's already spawned");
            button.SetActive(true);
            return;
        }

        price.Text = "";
        background.Colored(Color.White);
        if (offer is null || OfferLook.HasEnded(offer))
        {
            this.SetActive(false);
            return;
        }

        (_offer, _iapConfig) = (offer, iapConfig);
        button.Interactable = true;
        this.SetActive(true);
        price.Text = OfferLook.PriceText(offer);
        await ShowPicture(offer).Logged("Failed to setup background. {0}", () => TintBackground(offer));
        SetStripe(offer);
        button.SetActive(true);
    }

    private async Task ShowPicture(LootboxSpecialOfferIAP offer)
    {
        var url = SpecialLootboxOfferPopup.PictureAddress(offer, isTall: false);
        if (!Uri.IsWellFormedUriString(url, UriKind.Absolute))
        {
            Log.Error("FlashOfferPane - Flash Offer image url is not properly formated");
            TintBackground(offer);
            return;
        }

        // The download is never called off, so a late picture still lands. One that does not come leaves the banner
        // white; one that comes but cannot be drawn, tinted.
        var texture = await Pictures.Image.DownloadImage(url, cts: ViewRequests.Untied);
        // The pane can be destroyed during the wait, so this is checked before the background is
        // touched.
        if (texture is null || background.IsDestroyed)
            return;
        if (Pictures.Image.TextureToSprite(texture) is { } sprite)
        {
            background.Colored(Color.White);
            background.Sprite = sprite;
        }
        else
            TintBackground(offer);
    }

    /// <summary>
    /// An offer without a colour of its own gets Color.Clear.
    /// </summary>
    private void TintBackground(LootboxSpecialOfferIAP offer) =>
        background.Colored(offer.BackgroundColor ?? Color.Clear);

    public void HandleOnClickOffer()
    {
        // Sent before the check below, so a tap with no offer held is tracked too, with an empty
        // type when there is no config.
        Track.Event("lootbox_clicked", ("lootbox_type", _iapConfig?.Type ?? ""));
        if (_offer is null)
        {
            Popups.ShowInfo(Texts.Get("failed.to.load.offer"));
            return;
        }

        // Locals pin the pair the popup opens with: a later Setup may replace the fields before
        // the purchase, and the handler must still report this one.
        var offer = _offer;
        var config = _iapConfig;
        if (
            Popups.EnqueuePopup(
                PopupIdentifier.LootboxSpecialOfferPopup,
                new SpecialLootboxOfferPopup.Payload(offer, config)
            )
            is SpecialLootboxOfferPopup popup
        )
            popup.OnIapPurchased += () => OnClickedOffer?.Invoke(config, offer);
    }
}
