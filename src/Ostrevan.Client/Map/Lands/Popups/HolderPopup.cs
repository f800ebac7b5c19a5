namespace Ostrevan.Client.Map.Lands.Popups;

/// <summary>A land holder: their picture, name and the value of their lands, with the button that goes to them.</summary>
public sealed class HolderPopup : PlayerMapPopup
{
    private Label priceText = null!;
    private MapLandAgregateAvatar? _mapLandAgregateAvatar;

    public event Action<MapLandAgregateAvatar?> OnViewLandsClick = _ => { };

    public static readonly Template<HolderPopup> Template = Layout<HolderPopup>(
        "HolderPopup",
        popup =>
            [
                popup.Holder(),
                Ui.Label(TextStyle.Amount).Centered().Named("Price").As(out popup.priceText),
                Ui.Button("quendrix.popup.view.lands")
                    .Named("ViewLandsButton")
                    .OnClick(() => popup.OnViewLandsClick(popup._mapLandAgregateAvatar)),
            ]
    );

    public override string? ID => _mapLandAgregateAvatar?.ID;
    public string? PlayerName => playerNameText.PlainText;
    protected override int FramesBeforeShowing => 2;

    // It hangs from the top of the player's picture rather than from its middle.
    protected override float LiftAboveAnchor => AvatarOnMapPrefab<MapLandAgregateAvatar>.Size / 2;

    public void Setup(MapLandAgregateAvatar avatar)
    {
        _mapLandAgregateAvatar = avatar;
        ShowPicture(avatar.AvatarSprite, avatar.FrameSprite);
        playerNameText.Text = Markup.Literal(avatar.PlayerName);
        priceText.Text = "$" + StringFormat.ToKMBTQ(avatar.Value);
        Show(avatar.Position);
    }

    public override void Disable()
    {
        base.Disable();
        ShowPicture(null, null);
        _mapLandAgregateAvatar = null;
    }
}
