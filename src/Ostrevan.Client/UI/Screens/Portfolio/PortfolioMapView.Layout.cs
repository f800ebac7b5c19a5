/*
 * Stacks the map view: the map window at the back, and over it a column of the floating buttons
 * and the bottom sheet. The view is created hidden, and activating it is what borrows a map and
 * connects the buttons. Create only stores the parts in the fields and adds no click handlers,
 * unlike the list view's.
 */
using Ostrevan.Client.UI.Widgets.Buttons;

namespace Ostrevan.Client.UI.Screens.Portfolio;

public sealed partial class PortfolioMapView
{
    /// <summary>
    /// Lies below the growing area with the buttons, so an open sheet takes its room from that area
    /// and does not cover them.
    /// </summary>
    private PortfolioMapBottomSheet bottomSheet;
    private FloatingActionButton centerFloatingActionButton;
    private FloatingActionButton listViewFloatingButton;

    public static PortfolioMapView Create(IPortfolioMapView tab)
    {
        // Sets the listener before the view can become active, since enabling, loading and
        // disabling all call it.
        var view = new PortfolioMapView { _portfolioViewListener = tab };
        return Ui.Area(
                Ui.MapWindow(),
                Ui.Lines(
                    Ui.Area(
                            FloatingActionButton
                                .Create(Glyph.FormatListBulleted)
                                .Named("ListButton")
                                .Pin(Anchor.Bottom, y: 16)
                                .As(out view.listViewFloatingButton),
                            FloatingActionButton
                                .Create(Glyph.CrosshairsGps, Ui.TouchSize, Role.Card)
                                .Named("CenterButton")
                                .Pin(Anchor.Bottom, x: 64, y: 22)
                                .As(out view.centerFloatingActionButton)
                        )
                        .Grow(),
                    PortfolioMapBottomSheet.Create().As(out view.bottomSheet)
                )
            )
            .Named("PortfolioMapView")
            .Hidden()
            .Add(view);
    }
}
