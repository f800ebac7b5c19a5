namespace Ostrevan.Client.Map.Lands.Popups;

/// <summary>A free land's price and tax, with the button that buys it; a land too far away says so instead.</summary>
public sealed class BuyLandPopup : MapPopup
{
    private Label priceText = null!;
    private Label taxText = null!;
    private Label landIsTooFarText = null!;
    private TextButton buyButton = null!;
    private MapLand? _land;

    public event Action<MapLand?> OnBuyClick = _ => { };

    public static readonly Template<BuyLandPopup> Template = Layout<BuyLandPopup>(
        "BuyLandPopup",
        popup =>
            [
                Ui.Label(TextStyle.Amount).Centered().Named("Price").As(out popup.priceText),
                Ui.Label(TextStyle.Caption).Centered().Named("Tax").As(out popup.taxText),
                TooFarText().As(out popup.landIsTooFarText),
                Ui.PositiveButton("quendrix.popup.buy")
                    .Named("BuyButton")
                    .As(out popup.buyButton)
                    .OnClick(() => popup.OnBuyClick(popup._land)),
            ]
    );

    public override string? ID => _land?.LandID;
    public MapLand? Land => _land;
    public bool CanBuy => buyButton.Interactable;
    protected override int FramesBeforeShowing => 3;

    public void Setup(MapLand land)
    {
        if (_land?.LandID == land.LandID)
        {
            Disable();
            return;
        }

        _land = land;
        priceText.Text = "$" + StringFormat.ToKMBTQ(land.Price);
        taxText.SetActive(!land.LandTooFar);
        landIsTooFarText.SetActive(land.LandTooFar);
        buyButton.Interactable = !land.LandTooFar;
        // The pin beneath writes the land's value over its tax; this figure has the tax on it, and says so.
        taxText.Text =
            land.LandTooFar || land.BuyTax <= 0
                ? ""
                : string.Format(Localized("card.value.with.tax"), LandPinPrefab.Percent(land.BuyTax));
        Show(NorthMiddle(land.West, land.East, land.North));
    }

    public override void Disable()
    {
        base.Disable();
        _land = null;
    }
}
