using Ostrevan.Client.UI.Screens.BuyProperties.Listings;
using Ostrevan.Client.UI.Widgets.Buttons;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Views;

public sealed partial class NearbyListView
{
    private const float RoomForButtons = 84;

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
                Ui.Row(
                        FloatingActionButton
                            .Create(Glyph.FilterVariant, 48, Role.Brand)
                            .Named("FilterButton")
                            .Set(button => button.OnClick += view.OpenFilters)
                            .As(out view.filterButton),
                        FloatingActionButton
                            .Create(Glyph.Map, 48, Role.Brand)
                            .Named("MapButton")
                            .Set(button => button.OnClick += () => view.OnClickMapButton?.Invoke())
                    )
                    .Gap(Ui.Margin)
                    .Pin(Anchor.Bottom, y: 16)
            )
    );

    private CustomObjectPool scrollList;
    private SceneObject noProperties;
    private FloatingActionButton filterButton;

    private void ShowFiltering(bool isNarrowed) => filterButton.SetColor(isNarrowed ? Role.Coins : Role.Brand);
}
