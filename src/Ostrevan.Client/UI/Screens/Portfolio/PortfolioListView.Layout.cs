/*
 * Builds the list view: a refreshable list with an empty state and the caller's overlay, and three
 * floating buttons along the bottom edge. Create makes the view first, so that the builders can
 * store their parts in its fields and the buttons can call its methods. The refresh control goes
 * back to the caller through the out parameter, since the tab and not this view starts reloads.
 */
using Ostrevan.Client.UI.Widgets.Buttons;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Portfolio;

namespace Ostrevan.Client.UI.Screens.Portfolio;

public sealed partial class PortfolioListView
{
    /// <summary>
    /// The inner area. Show and Hide switch only this one, while the outer object that carries the
    /// view itself stays as it is.
    /// </summary>
    private SceneObject content;
    private CustomObjectPool scrollList;
    /// <summary>
    /// Hidden at first, so that the empty state does not flash up before PopulateList knows whether
    /// there are holdings.
    /// </summary>
    private SceneObject noProperties;
    private FloatingActionButton mapFloatingActionButton;
    /// <summary>
    /// Hidden until a refresh finds at least one owned bonus.
    /// </summary>
    private FloatingActionButton perksFloatingActionButton;

    public static PortfolioListView Create(IPortfolioListView tab, Node overlay, out SwipeRefresh swipeRefresh)
    {
        // The listener is set at creation and not only in Show, because it holds the paging state
        // and the cell options, which a refresh needs even if Show has not run.
        var view = new PortfolioListView { _portfolioViewListener = tab };
        return Ui.Area(
                Ui.Area(
                        Ui.Refreshable(
                                PortfolioRows
                                    .CreateList()
                                    .Named("Scroll View")
                                    .As(out view.scrollList)
                                    .ClearOfFloatingButtons(top: 2),
                                Ui.EmptyState(Glyph.HomeCity, "portfolio.empty").Hidden().As(out view.noProperties),
                                overlay
                            )
                            .As(out swipeRefresh),
                        FloatingActionButton
                            .Create(Glyph.StarFourPoints, Ui.TouchSize, Role.Vip)
                            .Named("PerksButton")
                            .Pin(Anchor.Bottom, x: -64, y: 22)
                            .Hidden()
                            .Set(button => button.OnClick += view.ShowPerks)
                            .As(out view.perksFloatingActionButton),
                        FloatingActionButton
                            .Create(Glyph.Map)
                            .Named("MapButton")
                            .Pin(Anchor.Bottom, y: 16)
                            .Set(button => button.OnClick += () => view.OnClickMapButton?.Invoke())
                            .As(out view.mapFloatingActionButton),
                        FloatingActionButton
                            .Create(Glyph.FilterVariant, Ui.TouchSize, Role.Brand)
                            .Named("FilterButton")
                            .Pin(Anchor.Bottom, x: 64, y: 22)
                            .Set(button => button.OnClick += () => view._query.Edit(view.RefreshAfterSorting))
                    )
                    .As(out view.content)
            )
            .Named("ListView")
            .Add(view);
    }
}
