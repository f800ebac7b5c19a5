/*
 * Lays out the owners screen and binds its parts: instantiating the template assigns the toolbar
 * and the value label, which the class's other methods use without null checks, so the template
 * must run before any of them.
 */
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.Owners;

public sealed partial class OwnersScreenCanvas
{
    [RegisterAs(ScreenIdentifier.Owners)]
    public static readonly Template<OwnersScreenCanvas> Template = new(
        "OwnersScreenCanvas",
        screen =>
            Ui.Screen(
                OwnersToolbar.Create(screen.translatableScreenNameKey = "owners.title").As(out screen.toolbar),
                screen.VenuePage(
                    PropertyInfoCard.Create(
                        Ui.Stat("market.value", Ui.Label(TextStyle.Figure).As(out screen.propertyValueText))
                    )
                )
            )
    );

    private OwnersToolbar toolbar;
    private Label propertyValueText;
}
