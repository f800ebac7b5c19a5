/*
 * Lays out the map screen, with a toolbar above a map window that holds the cover and the centre
 * button, and fills the fields the screen's logic uses.
 */
namespace Ostrevan.Client.UI.Screens.Maps;

public sealed partial class PropertyMapScreen
{
    [RegisterAs(ScreenIdentifier.PropertyMap)]
    public static readonly Template<PropertyMapScreen> Template = new(
        "PropertyMapScreen",
        screen =>
            Ui.Screen(
                PropertyMapToolbar
                    .Create(screen.translatableScreenNameKey = "property.map.title")
                    .As(out screen.toolbar),
                Ui.MapWindow(
                    Ui.Box(Role.Page).Named("MapFade").As(out screen.mapFade),
                    Ui.RoundButton(Glyph.CrosshairsGps, size: 56)
                        .Named("CenterButton")
                        .Pin(Anchor.BottomRight, -16, 16)
                        .OnClick(screen.HandleOnPlayerPositionCenterMapClickButton)
                )
            )
    );

    private PropertyMapToolbar toolbar;
    /// <summary>
    /// Hides the map from OnWillEnter until FadeSeconds after OnEnter, and again from OnWillExit.
    /// </summary>
    private Image mapFade;
}
