/*
 * Builds the visible parts of a venue screen: the top bar, the backdrop with the venue's card, and
 * the shareholders. VenueToolbar and VenuePage also store the widgets in fields that the rest of
 * the class uses to subscribe to events, show a background and clear the screen. A derived screen
 * can take both at once through Layout, or call them separately to place its own bar or page.
 */
using Ostrevan.Client.UI.Widgets.Maps;
using Ostrevan.Client.UI.Widgets.Owners;
using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Client.UI.Widgets.Toolbars;
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.Venues;

public abstract partial class VenueScreen<TPayload>
{
    /// <summary>
    /// Used as a negative top margin: the cards begin 48 up into the 220 high backdrop, so the
    /// first lies over its lower edge.
    /// </summary>
    private const float CardOverlap = 48;
    private const float BackdropHeight = 220;

    /// <summary>
    /// This and the next three are set only by VenuePage, which must have run before OnEnable
    /// subscribes to the map and the panel.
    /// </summary>
    protected MapFrameWithGradient mapFrame;
    protected PropertySpecialBackground propertySpecialBackground;
    protected PropertyInfoCard propertyInfoCard;
    protected ShareholdersPanel shareholdersPanel;
    /// <summary>
    /// Stays null on a screen that does not build its bar through VenueToolbar; OnEnable then
    /// subscribes to no back or pin button.
    /// </summary>
    private PinButtonToolbar? _venueToolbar;

    protected SceneObject Layout(string titleKey, PropertyInfoCard card, Node?[] cards, Node? footer = null) =>
        Layout(new PinButtonToolbar(), titleKey, card, cards, footer);

    protected SceneObject Layout(
        PinButtonToolbar toolbar,
        string titleKey,
        PropertyInfoCard card,
        Node?[] cards,
        Node? footer = null
    ) => Ui.Screen(VenueToolbar(toolbar, titleKey), VenuePage(card, cards), footer);

    protected PinButtonToolbar VenueToolbar(string titleKey, params Node?[] actions) =>
        VenueToolbar(new PinButtonToolbar(), titleKey, actions);

    /// <summary>The screen's top bar, whose back does what the back key does and whose pin opens the map.</summary>
    protected T VenueToolbar<T>(T toolbar, string titleKey, params Node?[] actions)
        where T : PinButtonToolbar
    {
        translatableScreenNameKey = titleKey;
        _venueToolbar = toolbar;
        return PinButtonToolbar.Create(toolbar, titleKey, actions);
    }

    /// <summary>The venue's card over its map, then the screen's own cards, then the shareholders.</summary>
    protected CustomScrollRect VenuePage(PropertyInfoCard card, params Node?[] cards) =>
        VenuePage(card, listsOwners: true, cards);

    /// <param name="listsOwners">False on a screen about one shareholder, which shows that one itself.</param>
    protected CustomScrollRect VenuePage(PropertyInfoCard card, bool listsOwners, params Node?[] cards)
    {
        // Created even when it is not listed, because OnEnable and ClearOwners use the panel
        // without a null check.
        shareholdersPanel = ShareholdersPanel.Create();
        return Ui.Scroll(
                Ui.Lines(
                    Ui.Area(
                            MapFrameWithGradient.Create(BackdropHeight).As(out mapFrame),
                            PropertySpecialBackground.Create().As(out propertySpecialBackground)
                        )
                        .Named("VenueBackdrop")
                        .Height(BackdropHeight),
                    Ui.Column([
                            card.Touchable().As(out propertyInfoCard),
                            .. cards,
                            listsOwners ? shareholdersPanel : null,
                        ])
                        .Gap(10)
                        .Pad(Ui.Margin, 0, Ui.Margin, Ui.Margin)
                        .Margin(top: -CardOverlap)
                )
            )
            .Grow();
    }
}
