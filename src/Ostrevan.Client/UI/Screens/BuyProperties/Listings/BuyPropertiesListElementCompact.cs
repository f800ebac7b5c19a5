using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Listings;

/// <summary>The one-line row, which is a button as a whole.</summary>
public sealed class BuyPropertiesListElementCompact : VenueListing
{
    protected override void OnFromPoolActivated() { }

    protected override void OnFromPoolDeactivated() { }

    public static readonly Template<BuyPropertiesListElementCompact> Template = new(
        "BuyPropertiesListElementCompact",
        row =>
            row.Acting(
                Ui.Row(
                        PropertyNameTitlePanel.Create(badgeSize: 34).Grow().As(out row._title),
                        PropertySpecialBoost.Create().As(out row._boost),
                        row.OwnedPercents,
                        Ui.Chip(Role.SecondaryText).Named("Sharelock").As(out row._sharelock)
                    )
                    .Gap(6)
                    .Pad(10, 0)
                    .Height(50)
                    .OnCard()
                    .Tappable(),
                row._sharelock.Label
            )
    );

    private PropertyNameTitlePanel _title = null!;
    private PropertySpecialBoost _boost = null!;
    private Chip _sharelock = null!;

    protected override void Show(NearbyProperty venue, bool isLocked)
    {
        _title.UpdateContent(venue, displayValue: true);
        _boost.SetupSpecialBoostShort(venue.PropertyInfo.PropertyBonus);
        _sharelock.SetActive(isLocked);
        OwnedPercents.SetActive(!isLocked);
        OwnedPercents.Text = PercentOf(venue);
    }
}
