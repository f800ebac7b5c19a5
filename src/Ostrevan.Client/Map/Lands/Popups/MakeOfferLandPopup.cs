namespace Ostrevan.Client.Map.Lands.Popups;

/// <summary>Another player's land: its owner, value and multiplier, with the button that starts an offer for it.</summary>
public sealed class MakeOfferLandPopup : MapPopup
{
    private Image avatarImage = null!;
    private Image frameImage = null!;
    private Label playerNameText = null!;
    private Label priceText = null!;
    private Label boostText = null!;
    private Label landIsTooFarText = null!;
    private TextButton offerButton = null!;
    private MapPopupMakeOffer? _land;

    public event Action<MapPopupMakeOffer?> OnMakeOfferClick = _ => { };

    public static readonly Template<MakeOfferLandPopup> Template = new(
        "MakeOfferLandPopup",
        popup =>
            Card(
                popup,
                "MakeOfferLandPopup",
                Ui.Row(
                        Ui.Area(
                                Ui.Picture(30)
                                    .Set(image => image.Radius = Corners.Round)
                                    .Pin(Anchor.Center)
                                    .As(out popup.avatarImage),
                                Ui.Picture(38).Pin(Anchor.Center).As(out popup.frameImage)
                            )
                            .Size(38),
                        Ui.Label(TextStyle.Strong).Grow().Named("PlayerName").As(out popup.playerNameText)
                    )
                    .AlignItems(Align.Center),
                Ui.Label(TextStyle.Amount).Centered().Named("Price").As(out popup.priceText),
                Ui.Label(TextStyle.Caption).Centered().Named("Boost").As(out popup.boostText),
                Ui.Text("quendrix.popup.land.too.far", TextStyle.Caption)
                    .Colored(Role.Negative)
                    .Centered()
                    .Named("TooFar")
                    .As(out popup.landIsTooFarText),
                Ui.Button("quendrix.popup.make.offer")
                    .Named("MakeOfferButton")
                    .As(out popup.offerButton)
                    .OnClick(() => popup.OnMakeOfferClick(popup._land))
            )
    );

    public override string? ID => _land?.LandID;
    public string? OwnerName => playerNameText.Text;
    public Sprite? Avatar => avatarImage.Sprite;
    protected override int FramesBeforeShowing => 2;
    private static Sprite? DefaultAvatar => Sprite.Load("common/avatar");

    public void Setup(MapPopupMakeOffer? land)
    {
        if (land is null)
        {
            Clear();
            return;
        }

        _land = land;
        avatarImage.Sprite = land.AvatarImage ?? DefaultAvatar;
        frameImage.Sprite = land.FrameImage;
        frameImage.SetActive(land.FrameImage is not null);
        playerNameText.Text = land.OwnerName ?? "";
        priceText.Text = Money(land.BaseValue);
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
        avatarImage.Sprite = DefaultAvatar;
        frameImage.SetActive(false);
        boostText.SetActive(false);
        landIsTooFarText.SetActive(false);
    }
}
