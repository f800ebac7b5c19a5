using Ostrevan.Client.Emoji;
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Models.Offers;
using Ostrevan.Client.UI.Widgets.Avatars;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.Mailbox;

/// <summary>One offer: who made it, for what, and whether it came since the player last looked.</summary>
public sealed class OfferListElement : PoolPrefab
{
    protected override void OnFromPoolActivated() { }

    protected override void OnFromPoolDeactivated() { }

    public static readonly Template<OfferListElement> Template = new(
        "OfferListElement",
        row =>
            Ui.Row(
                    AvatarWithFrame.Create(44).As(out row.avatarWithFrame),
                    Ui.Label(TextStyle.Body).Grow().Named("OfferMessage").As(out row.offerMessageText),
                    Ui.Icon(Glyph.Handshake, Role.Brand, 22).Named("OfferIcon").As(out row.offerIconImage),
                    Ui.Box(Role.Negative, 5)
                        .Named("CornerNewOfferNotifier")
                        .Size(10, 10)
                        .Pin(Anchor.TopRight, -10, -10)
                        .Hidden()
                        .As(out row.cornerNewOfferNotifier)
                )
                .Gap(10)
                .Pad(Ui.Gap, 10)
                .MinHeight(72)
                .OnCard()
                .Tappable(12)
                .Named("OfferButton")
                .As(out row.offerButton)
                .Object.Add(row)
    );

    // The colour role that the other player's name stands out in.
    private const string highlightTextColorKey = Role.Brand;

    private AvatarWithFrame avatarWithFrame = null!;
    private Label offerMessageText = null!;
    private Image offerIconImage = null!;
    private Image cornerNewOfferNotifier = null!;
    private Button offerButton = null!;

    /// <summary>The row was tapped, with the offer it shows.</summary>
    public event Action<object, IOffer?>? OnOfferClick;

    public IOffer? OfferData { get; private set; }

    /// <summary>Drops the listeners of a row's earlier use, so that a recycled row opens its offer once.</summary>
    public void ClearOnOfferClick() => OnOfferClick = null;

    public bool IsMarkedNew => cornerNewOfferNotifier.Object.IsActive;

    public void Setup(IOffer offer, DateTime lastOpened)
    {
        avatarWithFrame.Reset();
        OfferData = offer;
        DayLists.SetSentence(offerMessageText, GetOfferMessage(offer));
        offerIconImage.Sprite = Sprite.Glyph(
            offer is PropertyCounteroffer or LandCounteroffer ? Glyph.SwapHorizontal : Glyph.Handshake
        );
        avatarWithFrame.Setup(offer.Avatar, offer.ContractorFrameID, offer.SellerLevel);
        cornerNewOfferNotifier.SetActive(offer.CreatedAt > lastOpened);
    }

    /// <summary>Draws the avatar of the offer shown, with the photo it has by now.</summary>
    public void UpdateAvatar()
    {
        if (OfferData is not { } offer)
            return;

        avatarWithFrame.Reset();
        avatarWithFrame.Setup(offer.Avatar, offer.ContractorFrameID, offer.SellerLevel);
    }

    /// <summary>The other player's name, highlighted and taken literally, and what the offer is for.</summary>
    public string GetOfferMessage(IOffer offer)
    {
        var name = DayLists.Highlight(offer.ContractorName, highlightTextColorKey, offerMessageText.Color);
        return offer switch
        {
            PropertyOffer property => Texts.Format("offer.user.made.you.offer", name, VenueName(property)),
            PropertyCounteroffer property => Texts.Format(
                "offer.user.made.you.counter.offer",
                name,
                VenueName(property)
            ),
            LandOffer land => Texts.Format("offer.user.made.you.land.offer", name, Markup.Literal(land.ProductName)),
            LandCounteroffer land => Texts.Format(
                "offer.user.made.you.land.counter.offer",
                name,
                Markup.Literal(land.ProductName)
            ),
            _ => "",
        };
    }

    private static string VenueName(IPropertyOffer offer) =>
        EmojiCrestsManager.GetCapitalCityEmojiString(offer.CategoryId, offer.PropertyID)
        + Markup.Literal(((IOffer)offer).ProductName);

    // A row is in use exactly while it is enabled: the list keeps the ones it does not show inactive.
    protected override void OnEnable()
    {
        offerButton.Clicked += HandleClick;
        WhenDeactivated(() => offerButton.Clicked -= HandleClick);
    }

    private void HandleClick() => OnOfferClick?.Invoke(this, OfferData);
}
