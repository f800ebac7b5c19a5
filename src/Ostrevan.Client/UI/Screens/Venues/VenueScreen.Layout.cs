using Ostrevan.Client.UI.Widgets.Owners;
using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Client.UI.Widgets.Toolbars;
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.Venues;

public abstract partial class VenueScreen<TPayload>
{
    private const float CardOverlap = 48;

    protected Button pinButton;
    protected VenueBackdrop backdrop;
    protected PropertyInfoCard propertyInfoCard;
    protected ShareholdersPanel shareholdersPanel;

    protected SceneObject Layout(string titleKey, PropertyInfoCard card, Node?[] cards, Node? footer = null) =>
        Ui.Screen(VenueToolbar(titleKey), VenuePage(card, cards), footer);

    protected Toolbar VenueToolbar(string titleKey, params Node?[] actions)
    {
        TranslatableScreenNameKey = titleKey;
        return Ui.Toolbar(
            titleKey,
            [
                .. actions,
                Ui.IconButton(Glyph.MapMarker).Named("PinButton").OnClick(MapFrame_OnBackgroundClick).As(out pinButton),
            ]
        );
    }

    /// <summary>The venue's card over its map, then the screen's own cards, then the shareholders.</summary>
    protected CustomScrollRect VenuePage(PropertyInfoCard card, params Node?[] cards) =>
        VenuePage(card, listsOwners: true, cards);

    /// <param name="listsOwners">False on a screen about one shareholder, which shows that one itself.</param>
    protected CustomScrollRect VenuePage(PropertyInfoCard card, bool listsOwners, params Node?[] cards)
    {
        shareholdersPanel = ShareholdersPanel.Create();
        shareholdersPanel.OnOwnerClicked += HandleOnOwnerListElementClick;
        shareholdersPanel.OnAvatarClicked += HandleOnAvatarClicked;
        shareholdersPanel.OnViewShareholdersClicked += HandleOnViewShareholdersButtonClick;
        return Ui.Scroll(
                Ui.Lines(
                    VenueBackdrop.Create(MapFrame_OnBackgroundClick).As(out backdrop),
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
