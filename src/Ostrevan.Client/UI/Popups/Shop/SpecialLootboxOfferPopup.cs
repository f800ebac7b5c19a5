/*
 * Shows a single lootbox offer in the shared frame, adding a row that opens the odds. The base
 * class calls Show each time the popup comes to the front; Show checks the payload, stores the
 * offer and passes it to SetupContent, which draws it or closes the popup if the offer has ended.
 * The picture loads on its own meanwhile. The odds stay in _payload, from which both the tooltip
 * and the info button take them.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Client.UI.Widgets.Shop;
using Ostrevan.Client.UI.Widgets.Tooltips;
using static Ostrevan.Client.Models.Lootboxes.LootboxesConfig;

namespace Ostrevan.Client.UI.Popups.Shop;

/// <summary>A lootbox on offer for a while: its picture, its odds behind the info button, and the buy button.</summary>
public sealed partial class SpecialLootboxOfferPopup : LimitedOfferPopup
{
    /// <summary>
    /// Only the odds row is built here; Frame supplies the rest, including the buy button that the
    /// base class handles.
    /// </summary>
    [RegisterAs(PopupIdentifier.LootboxSpecialOfferPopup)]
    public static readonly Template<SpecialLootboxOfferPopup> Template = new(
        "SpecialLootboxOfferPopup",
        popup =>
            Frame(
                popup,
                "SpecialLootboxOfferPopup",
                Ui.Row(
                        Ui.Text("special.lootbox.popup.odds", TextStyle.Hint).Grow(),
                        Ui.RoundButton(Glyph.InformationVariant, Role.Brand, 28)
                            .Named("InfoButton")
                            .OnClick(popup.HandleInfoButtonClick)
                            .As(out popup.infoButton)
                    )
                    .Named("Odds")
            )
    );

    private Button infoButton = null!;
    private TooltipLootboxProbabilityTrigger probabilitiesInfo = null!;
    /// <summary>
    /// Null when the payload is of another type. Its settings may be null too, so reads of the odds
    /// go through null checks.
    /// </summary>
    private Payload? _payload;

    private Image contentImage => topImage;
    private Image contentMaskBackground => topBackgroundImage;

    /// <summary>Raised by the info button with the lootbox's odds. Its tooltip shows them besides.</summary>
    public event Action<RewardProbability[]?>? OnClickInfo;

    /// <summary>Where the lootboxes' pictures are kept on the asset host.</summary>
    public static string PictureAddress(IAP offer, bool isTall) =>
        $"{GetConfig<ServerConnectionConfig>().AssetHostUrl}/ostrevan/bundles/lootboxes/{offer.BundleName.Replace('.', '-')}"
        + (isTall ? "-vertical.png" : "-horizontal.png");

    /// <summary>
    /// Needs the info button that the template has built, as the tooltip trigger is attached to it.
    /// </summary>
    protected override void Awake()
    {
        base.Awake();
        probabilitiesInfo = TooltipLootboxProbabilityTrigger.On(infoButton);
    }

    /// <summary>
    /// Keeps the whole payload, because Accept returns only the offer and the odds are needed
    /// later. When Accept returns null it has already told the player and closed the popup. Offer
    /// is set before anything else, since the buy button and ClosePopup read it.
    /// </summary>
    protected override void Show(object? payload)
    {
        _payload = payload as Payload;
        if (Accept<Payload, LootboxSpecialOfferIAP>(payload, data => data.Iap) is not { } offer)
            return;

        Offer = offer;
        OfferEvents.SendDisplayOnce(offer, Screens.CurrentScreenReference?.ID);
        SetupContent(offer);
    }

    private void SetupContent(LootboxSpecialOfferIAP offer)
    {
        // Checked before drawing, so an ended offer closes without its price or picture being set
        // up.
        if (OfferLook.HasEnded(offer))
        {
            ClosePopup();
            return;
        }

        if (offer.BackgroundColor is { } background)
            contentMaskBackground.Colored(background);
        ShowPriceAlone(offer);
        // Must come before ShowFrame, which uses the promotion flag set here when the offer has no
        // frame colour.
        SetupPromo(offer);
        // Not awaited, so the rest of the popup is drawn while the picture loads.
        ShowContentImage(offer).Logged("Failed to setup background. {0}").Forget();
        ShowFrame(offer.FrameColor, borderImage);
        // 1 is the top, so a popup shown again does not open where it was last scrolled.
        scroll.VerticalNormalizedPosition = 1;
        if (_payload?.IapConfig?.RewardsProbabilities is { } odds)
        {
            // The odds go into the first tooltip's options, which are then handed back to the
            // trigger.
            if (probabilitiesInfo.GetTooltipOptions(0) is { } options)
            {
                options.Probabilities = odds;
                probabilitiesInfo.UpdateTooltipOptions(options, 0);
            }
        }
        else
            Log.Info("Probabilities are null");
    }

    /// <summary>
    /// Asks for the tall picture: a bundle named "box.gold" gives a file name of
    /// "box-gold-vertical.png". It is passed Cts, which OnShow renews before each Show.
    /// </summary>
    private async Task ShowContentImage(LootboxSpecialOfferIAP offer) =>
        await OfferLook.ShowPicture(
            contentImage,
            PictureAddress(offer, isTall: true),
            null,
            "SpecialLootboxOffer - Lootbox special offer image url is not properly formated",
            Cts
        );

    /// <summary>
    /// Works without odds as well: the event then carries null, the tracked type falls back to an
    /// empty text, and the tooltip is still asked to show.
    /// </summary>
    public void HandleInfoButtonClick()
    {
        Track.Event("lootbox_tooltip_clicked", ("lootbox_type", _payload?.IapConfig?.Type ?? ""));
        Log.Guard(() => OnClickInfo?.Invoke(_payload?.IapConfig?.RewardsProbabilities));
        probabilitiesInfo.ShowTooltips();
    }
}
