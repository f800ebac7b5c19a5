using Ostrevan.Client.UI.Widgets.Owners;
using Ostrevan.Client.UI.Widgets.Venues;

namespace Ostrevan.Client.UI.Screens.Venues;

public abstract partial class VenueScreen<TPayload>
{
    private const float CardOverlap = 48;

    protected Button pinButton;
    protected VenueBackdrop backdrop;
    protected PropertyInfoCard propertyInfoCard;
    protected ShareholdersPanel shareholdersPanel;

    /// <summary>The venue's card over its map, then the screen's own cards, then the shareholders.</summary>
    protected SceneObject Layout(string titleKey, PropertyInfoCard card, Node?[] cards, Node? footer = null)
    {
        TranslatableScreenNameKey = titleKey;
        shareholdersPanel = ShareholdersPanel.Create();
        shareholdersPanel.OnOwnerClicked += HandleOnOwnerListElementClick;
        shareholdersPanel.OnAvatarClicked += HandleOnAvatarClicked;
        shareholdersPanel.OnViewShareholdersClicked += HandleOnViewShareholdersButtonClick;
        return Ui.Screen(
            Ui.Toolbar(titleKey, Ui.IconButton(Glyph.MapMarker).Named("PinButton").OnClick(OpenMap).As(out pinButton)),
            Ui.Scroll(
                    Ui.Lines(
                        VenueBackdrop.Create(OpenMap).As(out backdrop),
                        Ui.Column([card.Touchable().As(out propertyInfoCard), .. cards, shareholdersPanel])
                            .Gap(10)
                            .Pad(Ui.Margin, 0, Ui.Margin, Ui.Margin)
                            .Margin(top: -CardOverlap)
                    )
                )
                .Grow(),
            footer
        );
    }
}
