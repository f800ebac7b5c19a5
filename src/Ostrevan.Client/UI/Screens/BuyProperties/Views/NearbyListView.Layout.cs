using Ostrevan.Client.UI.Screens.BuyProperties.Listings;
using Ostrevan.Client.UI.Widgets.Buttons;
using Ostrevan.Client.UI.Widgets.Lists;

namespace Ostrevan.Client.UI.Screens.BuyProperties.Views;

public partial class NearbyListView
{
    public static readonly Template<NearbyListView> Template = new(
        "NearbyListView",
        view =>
            view.Layout(
                "PropertiesScrollView",
                "nearby.no.properties",
                MapButton("MapButton").Pin(Anchor.Bottom, y: 16).As(out var button),
                button
            )
    );

    private CustomObjectPool scrollList;

    /// <summary>The recycling list of the venues, under the name the agent's list knows it by.</summary>
    protected CustomObjectPool buyPropertiesScrollList => scrollList;
    private SceneObject? noProperties;
    private FloatingActionButton filerFloatingActionButton;
    private FloatingActionButton mapFloatingActionButton;

    protected static FloatingActionButton MapButton(string name) => FloatingActionButton.Create(Glyph.Map).Named(name);

    /// <summary>The list with the map button, placed as given, and the filters beside it.</summary>
    /// <param name="emptyKey">What the list says when it has no venues; none says nothing.</param>
    /// <param name="leadRows">The templates of rows that stand above the venues, after the venues' own.</param>
    protected Node Layout(
        string listName,
        string? emptyKey,
        Node placedMapButton,
        FloatingActionButton mapButton,
        params ITemplate<PoolPrefab>[] leadRows
    )
    {
        mapFloatingActionButton = mapButton;
        return Ui.Area(
            Ui.List([
                    BuyPropertiesListElement.Template,
                    BuyPropertiesListElementCompact.Template,
                    BuyPropertiesListElement.WithBonus,
                    .. leadRows,
                ])
                .Named(listName)
                .ClearOfFloatingButtons(top: 0)
                .As(out scrollList),
            emptyKey is null ? null : noProperties = Ui.EmptyState(Glyph.HomeSearch, emptyKey).Hidden(),
            // As on the portfolio: the way to the map in the middle, the filters beside it.
            placedMapButton,
            FloatingActionButton
                .Create(Glyph.FilterVariant, Ui.TouchSize, Role.Brand)
                .Named("FilterButton")
                .Pin(Anchor.Bottom, x: 64, y: 22)
                .As(out filerFloatingActionButton)
        );
    }

    /// <summary>The button that opens the filters, under the name the agent's list knows it by.</summary>
    protected FloatingActionButton filterFloatingActionButton => filerFloatingActionButton;
}
