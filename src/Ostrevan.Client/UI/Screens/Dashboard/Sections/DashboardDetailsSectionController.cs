/*
 * Shows the empire's worth and the last day's rent, and folds the breakdown in and out. The Setup
 * methods just write texts and can be called in any order, whether the drawer is open or shut.
 * Toggle animates the drawer and the arrow together, and the fold state changes when that
 * animation completes.
 */
namespace Ostrevan.Client.UI.Screens.Dashboard.Sections;

/// <summary>The empire's value, which unfolds into its parts and the last day's rent.</summary>
public sealed partial class DashboardDetailsSectionController : View
{
    private const float FoldSeconds = 0.3f;
    private const float TurnSeconds = 0.15f;
    private const float CollapsedAngle = 90;
    private const float ExpandedAngle = 270;

    /// <summary>
    /// The state at rest: it flips when the sequence completes, so during an unfolding it still
    /// reads true.
    /// </summary>
    private bool _isContentCollapsed = true;
    private Tween? _sequence;

    public void SetupDetails(decimal empire, decimal properties, decimal lands, long revenue)
    {
        SetupValues(empire, properties, lands);
        SetupRevenue(revenue);
    }

    public void SetupValues(decimal empire, decimal properties, decimal lands) =>
        (empireValue.Text, propertyValue.Text, landValue.Text) = (
            Numbers.Dollars(empire),
            Numbers.Dollars(properties),
            Numbers.Dollars(lands)
        );

    public void SetupRevenue(long revenue) => revenue24h.Text = Numbers.Dollars(revenue);

    // Finishing, instead of stopping half way, leaves the button usable for the next visit.
    protected override void OnDisable() => _sequence?.Kill(complete: true);

    /// <summary>
    /// The first tap finds the content collapsed: the drawer grows to the height that the details
    /// have at that moment, the arrow turns to 270 and the label offers "see.less.details". The
    /// next tap takes the height to 0 and the arrow to 90.
    /// </summary>
    private void Toggle()
    {
        var isExpanding = _isContentCollapsed;
        _sequence?.Kill();
        // Locked until OnComplete, so that a second tap cannot start from a fold state that has
        // not flipped yet.
        collapseExpandDetailsButton.Interactable = false;
        collapseExpandDetailsLabel.stringKey = isExpanding ? "see.less.details" : "see.more.details";
        collapseExpandDetailsLabel.UpdateText();
        _sequence = new Sequence(this)
            .Append(drawer.HeightTo(isExpanding ? details.Rect.Height : 0, FoldSeconds))
            .Join(detailsArrowRT.RotateTo(isExpanding ? ExpandedAngle : CollapsedAngle, TurnSeconds))
            .OnComplete(() =>
            {
                collapseExpandDetailsButton.Interactable = true;
                _isContentCollapsed = !_isContentCollapsed;
            });
    }
}
