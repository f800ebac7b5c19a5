using Ostrevan.Client.Models;
using Ostrevan.Client.UI.ColorModes;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Popups.Standard;
using Ostrevan.Client.UI.Screens.Connectivity;
using Ostrevan.Client.UI.Toasts;
using Ostrevan.Client.UI.Widgets.Sheets;
using Ostrevan.Client.UI.Widgets.Tabs;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.Timing;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class NavigationScenes : IGalleryScenes
{
    private const float ToastSeconds = 10;

    private static readonly Template<CardPage> Page = new(
        "Page",
        _ => Ui.Page(Ui.Card(Ui.Text("update.required.text")))
    );

    public IEnumerable<GalleryScene> Scenes =>
        [
            GalleryScene.Screen(
                ScreenIdentifier.Ban,
                game =>
                    game.Service<IScreensControllerService>()
                        .OpenScreen(
                            ScreenIdentifier.Ban,
                            new BanScreen.ScreenPayload(
                                new Ban(Time.Now.AddHours(52), "Trading between your own accounts")
                            )
                        )
            ),
            GalleryScene.Screen(ScreenIdentifier.ServerUnreachable),
            GalleryScene.Screen(ScreenIdentifier.UpdateRequired),
            GalleryScene.Popup(
                PopupIdentifier.InfoPopup,
                new InfoPopup.Payload("Timeout\nWe couldn't load the venues near you.")
            ),
            GalleryScene.Popup(
                PopupIdentifier.ConfirmPopup,
                new ConfirmPopup.Payload(
                    "Sell to the bank?",
                    "You will get $86,400 for your share of Juniper Lane Café.",
                    () => { }
                )
            ),
            GalleryScene.Popup(
                PopupIdentifier.TextPopup,
                game =>
                    Popups(game)
                        .ShowText(
                            "Rent builds up while you are away. Come back and collect it!",
                            "About rent",
                            ContentPopup.Payload.ButtonData.Ok()
                        )
            ),
            GalleryScene.Popup(
                PopupIdentifier.Content,
                game =>
                    Popups(game)
                        .ShowText(
                            "Remove Idris Kole from your friends?",
                            null,
                            new("No", "No", null, Role.Well),
                            new("Remove", "Yes", null, Role.Negative)
                        )
            ),
            Toast(ToastIdentifier.BottomToast, new BottomToast.Payload("Copied to clipboard", ToastSeconds)),
            Toast(ToastIdentifier.TopToast, new TopToast.Payload("Reach level 30 to unlock continents", ToastSeconds)),
            Toast(
                ToastIdentifier.TooltipToast,
                new TooltipToast.Payload("Tap a venue to see what a share of it costs.", ToastSeconds)
            ),
            GalleryScene.Widgets("TabsAndSheet", _ => TabsAndSheet()),
        ];

    private static IPopupsControllerService Popups(TestGame game) => game.Service<IPopupsControllerService>();

    private static GalleryScene Toast(ToastIdentifier id, object payload) =>
        GalleryScene.Toast(id, game => game.Service<IToastsControllerService>().EnqueueToast(id, payload));

    private static SceneObject TabsAndSheet()
    {
        var screen = Ui.Screen(
            Ui.Toolbar("update.required.title"),
            TabLayout.Create(out var pager).As(out var tabs),
            pager,
            BottomSheetLayout.Template.Build().As(out var sheet)
        );
        tabs.Setup(null, null, new("global.free", Page), new("global.hide", Page), new("global.yesterday", Page));
        tabs.SelectTabByIndex(1, instantApply: true);
        sheet.Setup(Page).Forget();
        return screen;
    }

    private sealed class CardPage : ViewPagerTab;
}
