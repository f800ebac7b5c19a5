namespace Ostrevan.Client.Map.Lands.Popups;

/// <summary>A land holder: their picture, name and the value of their lands, with the button that goes to them.</summary>
public sealed class HolderPopup : MapPopup
{
    private Image avatarImage = null!;
    private Image frameImage = null!;
    private Label playerNameText = null!;
    private Label priceText = null!;
    private MapLandAgregateAvatar? _mapLandAgregateAvatar;

    public event Action<MapLandAgregateAvatar?> OnViewLandsClick = _ => { };

    public static readonly Template<HolderPopup> Template = new(
        "HolderPopup",
        popup =>
            Card(
                popup,
                "HolderPopup",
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
                Ui.Button("quendrix.popup.view.lands")
                    .Named("ViewLandsButton")
                    .OnClick(() => popup.OnViewLandsClick(popup._mapLandAgregateAvatar))
            )
    );

    public override string? ID => _mapLandAgregateAvatar?.ID;
    public string? PlayerName => playerNameText.Text;
    protected override int FramesBeforeShowing => 2;
    private static Sprite? DefaultAvatar => Sprite.Load("common/avatar");

    public void Setup(MapLandAgregateAvatar avatar)
    {
        _mapLandAgregateAvatar = avatar;
        avatarImage.Sprite = avatar.AvatarSprite ?? DefaultAvatar;
        frameImage.Sprite = avatar.FrameSprite;
        frameImage.SetActive(avatar.FrameSprite is not null);
        playerNameText.Text = avatar.PlayerName ?? "";
        priceText.Text = Money(avatar.Value);
        Show(avatar.Position);
    }

    public override void Disable()
    {
        base.Disable();
        avatarImage.Sprite = DefaultAvatar;
        frameImage.SetActive(false);
        _mapLandAgregateAvatar = null;
    }
}
