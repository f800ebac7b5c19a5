/*
 * Fills a popup with another player's land and hands that land on when the offer button is
 * pressed. Setup stores the land, writes the labels and then shows the popup at the middle of the
 * land's north edge; Disable closes it and blanks the labels. The stored land outlives closing, so
 * ID alone does not tell whether the popup is open.
 */
namespace Ostrevan.Client.Map.Lands.Popups;

/// <summary>Another player's land: its owner, value and multiplier, with the button that starts an offer for it.</summary>
public sealed class MakeOfferLandPopup : PlayerMapPopup
{
    private Label priceText = null!;
    private Label boostText = null!;
    private Label landIsTooFarText = null!;
    private TextButton offerButton = null!;
    private MapPopupMakeOffer? _land;

    /// <summary>
    /// Starts with an empty handler, so the button can raise it when nobody has subscribed.
    /// </summary>
    public event Action<MapPopupMakeOffer?> OnMakeOfferClick = _ => { };

    public static readonly Template<MakeOfferLandPopup> Template = Layout<MakeOfferLandPopup>(
        "MakeOfferLandPopup",
        popup =>
            [
                popup.Holder(),
                Ui.Label(TextStyle.Amount).Centered().Named("Price").As(out popup.priceText),
                Ui.Label(TextStyle.Caption).Centered().Named("Boost").As(out popup.boostText),
                TooFarText().As(out popup.landIsTooFarText),
                Ui.Button("quendrix.popup.make.offer")
                    .Named("MakeOfferButton")
                    .As(out popup.offerButton)
                    .OnClick(() => popup.OnMakeOfferClick(popup._land)),
            ]
    );

    public override string? ID => _land?.LandID;
    public string? OwnerName => playerNameText.PlainText;
    public Sprite? Avatar => avatarImage.Sprite;
    public Sprite? Frame => frameImage.Sprite;
    protected override int FramesBeforeShowing => 2;

    /// <summary>
    /// With null it just blanks the contents: the popup is neither shown nor closed here, and the
    /// stored land stays.
    /// </summary>
    public void Setup(MapPopupMakeOffer? land)
    {
        if (land is null)
        {
            Clear();
            return;
        }

        _land = land;
        ShowPicture(land.AvatarImage, land.FrameImage);
        playerNameText.Text = Markup.Literal(land.OwnerName);
        priceText.Text = "$" + StringFormat.ToKMBTQ(land.BaseValue);
        // A land is either in reach or too far, so one of these two labels shows and the other is
        // hidden.
        boostText.SetActive(!land.IsLandTooFar);
        landIsTooFarText.SetActive(land.IsLandTooFar);
        boostText.Text = land.IsLandTooFar ? "" : Multiplied("dashboard.boost", land.Multiplier);
        // Offers go by the server's reach, so a far land's button stays but cannot be pressed.
        offerButton.Interactable = !land.IsLandTooFar;
        Show(NorthMiddle(land.West, land.East, land.North));
    }

    public override void Disable()
    {
        base.Disable();
        Clear();
    }

    private void Clear()
    {
        (playerNameText.Text, priceText.Text) = ("", "");
        ShowPicture(null, null);
        boostText.SetActive(false);
        landIsTooFarText.SetActive(false);
    }
}
