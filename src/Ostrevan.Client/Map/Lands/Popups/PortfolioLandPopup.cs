/*
 * Shows the value and multiplier of one of the player's lands and passes the land on when its
 * button is pressed. Setup must run first, since it stores the land that the button and ID read,
 * and then places the popup at the middle of the land's north edge.
 */
namespace Ostrevan.Client.Map.Lands.Popups;

/// <summary>One of the player's lands: its value and multiplier, with the button that opens it.</summary>
public sealed class PortfolioLandPopup : MapPopup
{
    private Label priceTxt = null!;
    private Label increaseMultiplierTxt = null!;
    private MapPortfolioLandPopup? _land;

    public event Action<MapPortfolioLandPopup?> OnShowClick = _ => { };

    /// <summary>
    /// Takes the name as a parameter because QuendrixPopupsController builds two popups from this
    /// layout, each under its own name.
    /// </summary>
    public static Template<PortfolioLandPopup> TemplateNamed(string name) =>
        Layout<PortfolioLandPopup>(
            name,
            popup =>
                [
                    Ui.Label(TextStyle.Amount).Centered().Named("Price").As(out popup.priceTxt),
                    Ui.Label(TextStyle.Caption).Centered().Named("Multiplier").As(out popup.increaseMultiplierTxt),
                    Ui.Button("quendrix.popup.show").Named("ShowButton").OnClick(() => popup.OnShowClick(popup._land)),
                ]
        );

    public override string? ID => _land?.LandID;
    public string Price => priceTxt.Text;
    protected override int FramesBeforeShowing => 2;

    public void Setup(MapPortfolioLandPopup land)
    {
        _land = land;
        priceTxt.Text = "$" + StringFormat.ToKMBTQ(land.BaseValue);
        increaseMultiplierTxt.Text = Multiplied("increase", land.Multiplier);
        Show(NorthMiddle(land.West, land.East, land.North));
    }
}
