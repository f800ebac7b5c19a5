/*
 * Builds the tree of a map frame and fills the fields that the class's other methods use. A
 * clipped box holds the map's picture at the bottom, then whatever a subclass lays over it, then
 * the pin. Layout has to run before UpdateContent or ShowPin, since both reach for the pin it
 * assigns.
 */
namespace Ostrevan.Client.UI.Widgets.Maps;

public abstract partial class MapFrameView
{
    private const Glyph DefaultGlyph = Glyph.Domain;
    /// <summary>
    /// The pin's centre is raised by 56 / 2 - 3 = 25, which leaves the art's lower edge 3 below the
    /// middle of the map.
    /// </summary>
    private const float PinHeight = 56;

    private SceneObject pin;
    private Image pinHead;
    private Image pinGlyph;

    protected Image Picture { get; } =
        new()
        {
            IsPicture = true,
            Fit = SpriteFit.Cover,
            Alpha = 0,
        };

    /// <summary>
    /// Its click handler reads OnBackgroundClick at the time of the tap, so listeners added after
    /// Layout are heard too.
    /// </summary>
    protected readonly Button backgroundButton = new() { Colors = StateColors.Standard with { Pressed = Color.White } };

    /// <summary>The pin's tip marks the middle, and a tap on it is a tap on the map.</summary>
    protected SceneObject Layout(float height, params Node?[] overMap) =>
        Ui.Box(Role.Well)
            .Height(height)
            .With(new Clip())
            .With(backgroundButton.OnClick(() => OnBackgroundClick()))
            .Holding([
                Picture.Named("Map"),
                .. overMap,
                Ui.Art("map/pin", 48, PinHeight)
                    .Named("Pin")
                    .Pin(Anchor.Center, 0, PinHeight / 2 - 3)
                    .AsObject(out pin)
                    .Holding(
                        new Image { Sprite = Sprite.Load("map/pin_head") }
                            .Colored(Role.Brand)
                            .As(out pinHead),
                        Ui.Icon(DefaultGlyph, Role.OnDark, 22).Pin(Anchor.Center, 0, 5).As(out pinGlyph)
                    ),
            ])
            .Object;
}
