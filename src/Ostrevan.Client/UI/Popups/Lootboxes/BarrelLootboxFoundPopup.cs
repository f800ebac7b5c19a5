namespace Ostrevan.Client.UI.Popups.Lootboxes;

/// <summary>Tells of a lootbox found on the map, and asks the player to open it.</summary>
public sealed class BarrelLootboxFoundPopup : Popup
{
    [RegisterAs(PopupIdentifier.BarrelLootboxFoundPopup)]
    public static readonly Template<BarrelLootboxFoundPopup> Template = new(
        "BarrelLootboxFoundPopup",
        popup =>
            Ui.Moment(
                popup,
                Role.Toolbar,
                // The found chest's picture is square, across the whole popup.
                Ui.Picture(Ui.PopupWidth)
                    .Named("NearbyLootboxImage")
                    .Set(scene => (scene.Fit, scene.Radius) = (SpriteFit.Cover, Corners.Top(Ui.SheetRadius * Ui.Dp)))
                    .Holding(Ui.Art("chests/street", 130).Pin(Anchor.Center))
                    .As(out popup.nearbyLootboxImage),
                Ui.PopupWidth,
                Ui.Label(TextStyle.Heading).Centered().As(out popup.firstText),
                Ui.Label(TextStyle.Hint).Centered().As(out popup.secondText),
                Ui.PositiveButton("lootbox.found.open")
                    .Named("ConfirmButton")
                    .Margin(top: Ui.Gap)
                    .OnClick(popup.HandleOnClickConfirmButton)
            )
    );

    // The scene behind the chest when its lootbox brings none of its own.
    private readonly Sprite? defaultImageGraphic = Sprite.Load("backdrops/amber_wide");
    private Image nearbyLootboxImage = null!;
    private Label firstText = null!;
    private Label secondText = null!;

    public event Action? OnConfirm;

    public override void OnShow(object? payload)
    {
        if (payload is not Payload found)
        {
            Log.Error(payload is null ? "No payload!" : "Cannot cast payload");
            Popups.ShowInfo(Texts.Get("we.got.some.problems.cannot.claim.lootbox"));
            ClosePopup();
            return;
        }

        firstText.Text = Texts.Get(found.FoundLootboxHeaderText);
        secondText.Text = Texts.Get(found.FoundLootboxContentText);
        nearbyLootboxImage.Sprite = found.FoundLootboxImage ?? defaultImageGraphic;
    }

    public void HandleOnClickConfirmButton()
    {
        OnConfirm?.Invoke();
        ClosePopup();
    }

    /// <summary>The two texts are keys, and the image is the scene behind the chest.</summary>
    public sealed class Payload(string header, string content, Sprite? image)
    {
        public string FoundLootboxHeaderText => header;
        public string FoundLootboxContentText => content;
        public Sprite? FoundLootboxImage => image;
    }
}
