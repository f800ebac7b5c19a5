/*
 * Builds a venue's compact list row and fills it when the base class shows a venue in it. The
 * base's UpdateContent colours the share chip, sets the countdown and then calls Show here, which
 * picks between the share chip and the lock chip. The template has to run first, since it assigns
 * the fields that Show uses.
 */
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Listings;

/// <summary>The one-line row, which is a button as a whole.</summary>
public sealed class BuyPropertiesListElementCompact : VenueListing
{
    public static readonly Template<BuyPropertiesListElementCompact> Template = new(
        "BuyPropertiesListElementCompact",
        row =>
        {
            // This is the base's own chip, so the colour the base picks for the share owned
            // reaches the row.
            row.sharesSoldGo = row.percentsValueBackground;
            row.sharesSoldText = row.sharesSoldGo.Label;
            row.sharesSoldLockdownGo = Ui.Chip(Role.SecondaryText).Named("Sharelock");
            row.sharesSoldLockdownText = row.sharesSoldLockdownGo.Label;
            // Acting places the countdown on the lock chip's label and routes taps to the base,
            // which raises OnClick or, under a lock, explains it.
            row.button = row.Acting(
                Ui.Row(
                        PropertyNameTitlePanel.Create(badgeSize: 34).Grow().As(out row.propertyNameTitlePanel),
                        PropertySpecialBoost.Create().As(out row.propertySpecialBoost),
                        row.sharesSoldGo,
                        row.sharesSoldLockdownGo
                    )
                    .Gap(6)
                    .Pad(10, 0)
                    .Height(50)
                    .OnCard()
                    .Tappable(),
                row.sharesSoldLockdownText
            );
            return row.button;
        }
    );

    private PropertyNameTitlePanel propertyNameTitlePanel = null!;
    private PropertySpecialBoost propertySpecialBoost = null!;
    private Button button = null!;
    private Chip sharesSoldGo = null!;
    private Label sharesSoldText = null!;
    private Chip sharesSoldLockdownGo = null!;
    private Label sharesSoldLockdownText = null!;

    protected override void OnFromPoolActivated() { }

    protected override void OnFromPoolDeactivated() { }

    protected override void Show(NearbyProperty venue, bool isLocked)
    {
        propertyNameTitlePanel.UpdateContent(venue, displayValue: true);
        propertySpecialBoost.SetupSpecialBoostShort(venue.PropertyInfo.PropertyBonus);
        // The two chips exclude each other: a locked venue shows its countdown where the
        // percentage would be.
        sharesSoldLockdownGo.SetActive(isLocked);
        sharesSoldGo.SetActive(!isLocked);
        sharesSoldText.Text = PercentOf(venue);
    }
}
