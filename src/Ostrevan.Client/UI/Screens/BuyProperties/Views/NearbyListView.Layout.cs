using Ostrevan.Client.UI.Screens.BuyProperties.Listings;
using Ostrevan.Client.UI.Widgets.Buttons;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Views;

public sealed partial class NearbyListView
{
    private const float RoomForButtons = 88;

    public static readonly Template<NearbyListView> Template = new(
        "NearbyListView",
        view =>
            Ui.Area(
                Ui.List(
                        BuyPropertiesListElement.Template,
                        BuyPropertiesListElementCompact.Template,
                        BuyPropertiesListElement.WithBonus
                    )
                    .Named("PropertiesScrollView")
                    .Set(list => (list.TopMargin, list.ContentBottomPadding) = (0, RoomForButtons * Ui.Dp))
                    .As(out view.scrollList),
                Ui.EmptyState(Glyph.HomeSearch, "nearby.no.properties").Hidden().As(out view.noProperties),
                // As on the portfolio: the way to the map in the middle, the filters beside it.
                FloatingActionButton
                    .Create(Glyph.Map)
                    .Named("MapButton")
                    .Pin(Anchor.Bottom, y: 16)
                    .Set(button => button.OnClick += () => view.OnClickMapButton?.Invoke()),
                FloatingActionButton
                    .Create(Glyph.FilterVariant, Ui.TouchSize, Role.Brand)
                    .Named("FilterButton")
                    .Pin(Anchor.Bottom, x: 64, y: 22)
                    .Set(button => button.OnClick += view.OpenFilters)
                    .As(out view.filterButton)
            )
    );

    private CustomObjectPool scrollList;
    private SceneObject noProperties;
    private FloatingActionButton filterButton;

    private void ShowFiltering(bool isNarrowed) => filterButton.SetColor(isNarrowed ? Role.Coins : Role.Brand);
}
