/*
 * Registers the template that builds the owned-land screen from its toolbar, land page and sale
 * footer, filling the fields that the rest of the class works with.
 */
namespace Ostrevan.Client.UI.Quendrix.OwnedLand;

public sealed partial class OwnedLandScreen
{
    [RegisterAs(ScreenIdentifier.OwnedLand)]
    public static readonly Template<OwnedLandScreen> Template = new(
        "OwnedLandScreen",
        screen =>
        {
            // Set first, because creating the toolbar below reads the screen's title key.
            screen.translatableScreenNameKey = "owned.land.screen";
            var (page, sale, controller) = OwnedLandController.Create();
            screen.ownedLandController = controller;
            return Ui.Screen(
                OwnedLandToolbar
                    .Create(
                        screen.TranslatableScreenNameKey,
                        Ui.IconButton(Glyph.MapMarker).Named("PinButton").As(out screen.pinButton)
                    )
                    .As(out screen.toolbar),
                screen.LandPage(page),
                sale
            );
        }
    );

    private OwnedLandToolbar toolbar;
    private OwnedLandController ownedLandController;
    private Button pinButton;
}
