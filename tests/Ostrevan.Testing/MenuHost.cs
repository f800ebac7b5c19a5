using Ostrevan.Client.Config;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Widgets.Balance;
using Ostrevan.Client.UI.Widgets.Toolbars;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;

namespace Ostrevan.Testing;

/// <summary>A screen with nothing but the side menu and the balance frames, to try those on their own.</summary>
public sealed class MenuHost : MenuScreen
{
    private static readonly Template<MenuHost> Template = new(
        "MenuHost",
        screen =>
            Ui.MenuScreen(
                screen,
                Ui.MenuToolbar("menu.dashboard", InventoryButtonController.Create()),
                Ui.Area(
                        Ui.Page(BalanceFrame.Create().As(out var frame), Ui.Spacer().Height(900)).As(out var page),
                        FloatingBalanceFrame.Create(page, frame)
                    )
                    .Grow()
            )
    );

    /// <summary>Puts it in the home screen's place, unopened. Call it before the first frame.</summary>
    public static void Install(TestGame game)
    {
        TestGame.EndStartUpOn(ScreenIdentifier.UpdateRequired);
        CatalogueLoader.Current.Adjust<ScreensConfig>(config =>
        {
            config.screens.RemoveAll(screen => screen.ID == ScreenIdentifier.Dashboard);
            config.screens.Add(new(ScreenIdentifier.Dashboard, Template));
        });
    }

    public static void Open(TestGame game)
    {
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Dashboard);
        game.AwaitAnswers();
    }
}
