using Ostrevan.Client.UI.Widgets.Buttons;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Portfolio;

namespace Ostrevan.Client.UI.Screens.Profiles;

public sealed partial class LeaderboardsPlayerPortfolioListView
{
    private SceneObject content;
    private CustomObjectPool scrollList;
    private SceneObject noProperties;
    private FloatingActionButton floatingActionButton;

    public static LeaderboardsPlayerPortfolioListView Create()
    {
        var view = new LeaderboardsPlayerPortfolioListView();
        return Ui.Area(
                Ui.Area(
                        PortfolioRows
                            .CreateList()
                            .Named("Scroll View")
                            .As(out view.scrollList)
                            .ClearOfFloatingButtons(),
                        Ui.EmptyState(Glyph.HomeCity, "profile.portfolio.empty").Hidden().As(out view.noProperties),
                        FloatingActionButton
                            .Create(Glyph.FilterVariant)
                            .Named("FilterButton")
                            .Pin(Anchor.Bottom, y: 16)
                            .As(out view.floatingActionButton)
                    )
                    .Fill()
                    .As(out view.content)
            )
            .Named("ListView")
            .Add(view);
    }
}
