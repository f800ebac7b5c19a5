/*
 * Shows the details of a region's king in a popup at the region's position. Setup stores the
 * details, writes the labels and shows the popup; the button then goes through
 * HandleShowCandidates, which raises the event with the stored details. ID is the region's
 * ShapeID, where the land popups use a land ID.
 */
namespace Ostrevan.Client.Map.Lands.Popups;

/// <summary>A region's king: their name, title and region, and what their lands there are worth.</summary>
public sealed class RegionDetailsPopup : MapPopup
{
    private Label nameTxt = null!;
    private Label titleTxt = null!;
    private Label priceTxt = null!;
    private RegionKingDetails? _regionDetails;

    public event Action<RegionKingDetails?> OnShowCandidatesClick = _ => { };

    public static readonly Template<RegionDetailsPopup> Template = Layout<RegionDetailsPopup>(
        "RegionDetailsPopup",
        popup =>
            [
                Ui.Label(TextStyle.Strong).Centered().Named("Name").As(out popup.nameTxt),
                Ui.Label(TextStyle.Caption).Centered().Lines(2).Named("Title").As(out popup.titleTxt),
                Ui.Label(TextStyle.Amount).Centered().Named("Price").As(out popup.priceTxt),
                Ui.Button("quendrix.popup.candidates")
                    .Named("ShowCandidatesButton")
                    .OnClick(popup.HandleShowCandidates),
            ]
    );

    public override string? ID => _regionDetails?.ShapeID;
    public string PlayerName => nameTxt.PlainText;
    public string Title => titleTxt.PlainText;
    protected override int FramesBeforeShowing => 3;

    // It hangs from the top of the player's picture rather than from its middle.
    protected override float LiftAboveAnchor => AvatarOnMapPrefab<RegionKingDetails>.Size / 2;

    public void Setup(RegionKingDetails region)
    {
        _regionDetails = region;
        nameTxt.Text = Markup.Literal(region.PlayerName);
        // TitleOfRegion has already put the region name through Markup.Literal, so it is not
        // wrapped again; the player name comes raw and is wrapped above.
        titleTxt.Text = region.TitleOfRegion;
        priceTxt.Text = "$" + StringFormat.ToKMBTQ(region.RegionValue);
        Show(region.Position);
    }

    private void HandleShowCandidates()
    {
        // Without a region there is nothing to report, so the popup closes itself.
        if (_regionDetails is null)
            Disable();
        else
            OnShowCandidatesClick(_regionDetails);
    }
}
