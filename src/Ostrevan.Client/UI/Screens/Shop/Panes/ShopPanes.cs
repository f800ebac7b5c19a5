using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Client.UI.Widgets.Tabs;

namespace Ostrevan.Client.UI.Screens.Shop.Panes;

/// <summary>The pieces that the shop's panes are built of.</summary>
public static class ShopPanes
{
    /// <summary>A pane's title, with something at its end such as an info button.</summary>
    public static SceneObject Section(string key, Node? trailing = null) =>
        Ui.Row(Ui.Text(key, TextStyle.Title).Grow(), trailing).Pad(4, 4, 4, 0).MinHeight(28);

    /// <summary>A tab's page: its panes in a column that scrolls and is pulled to reload, under a veil for the reload.</summary>
    public static SceneObject TabPage<TListener>(
        ShopTab<TListener> tab,
        out CustomScrollRect scroll,
        params Node?[] panes
    )
        where TListener : class, ViewPagerTab.IViewPagerTabListener =>
        Ui.Lines(
            Ui.Refreshable(
                    Ui.Scroll(Ui.Column(panes).Named("Content").Gap(10).Pad(Ui.Margin))
                        .Named("Scroll View")
                        .As(out scroll),
                    LoadingVeil().Set(veil => tab.overlay = veil)
                )
                .Set(refresh => tab.swipeRefresh = refresh)
        );

    private static SceneObject LoadingVeil() =>
        Ui.Area(Ui.Spinner().Pin(Anchor.Top, 0, -120))
            .Named("Overlay")
            .On(Role.Page, opacity: 0.6f)
            .Touchable()
            .Fill()
            .Hidden();
}
