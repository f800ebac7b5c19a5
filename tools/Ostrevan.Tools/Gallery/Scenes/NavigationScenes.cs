/*
 * Shows what appears around and above the game's screens: the ban, unreachable server and update
 * screens, the standard popups, the toasts, tabs with a bottom sheet, and the tutorial's dark
 * overlay. Most scenes need only a payload, while the text popups and toasts go through their
 * services as the game's code would. The last two are put together here from the UI kit, using the
 * Page and Sheet templates and the Figure helper.
 */
using Ostrevan.Client.Models;
using Ostrevan.Client.UI.ColorModes;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Popups.Standard;
using Ostrevan.Client.UI.Screens.Connectivity;
using Ostrevan.Client.UI.Toasts;
using Ostrevan.Client.UI.Widgets.InvertedMasking;
using Ostrevan.Client.UI.Widgets.Sheets;
using Ostrevan.Client.UI.Widgets.Tabs;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.Timing;
using Glyph = Material.Icons.MaterialIconKind;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class NavigationScenes : IGalleryScenes
{
    /// <summary>
    /// Given to each toast as its time on screen. It has to outlast the time played before the
    /// scene is looked at, or the toast would be gone.
    /// </summary>
    private const float ToastSeconds = 10;

    /// <summary>
    /// The content of a tab, used for all three tabs in TabsAndSheet. Its nodes are made inside the
    /// lambda, so they come into being when a page is built and not with this field.
    /// </summary>
    private static readonly Template<CardPage> Page = new(
        "Page",
        _ =>
            Ui.Page(
                Ui.Card(
                    Ui.Stat("market.value", Figure("$12,750,000")),
                    Ui.Stat("buy.shares.daily.rent", Figure("$4,210"))
                ),
                Ui.RowsCard(
                    Ui.ListRow(Glyph.Stadium, "buy.properties.tab.nearby"),
                    Ui.ListRow(Glyph.Earth, "buy.properties.tab.global")
                )
            )
    );

    /// <summary>
    /// The content of the bottom sheet: a fixed share and a button whose click does nothing, since
    /// only the look matters here.
    /// </summary>
    private static readonly Template<SheetContent> Sheet = new(
        "Sheet",
        _ =>
            Ui.Column(
                    Ui.Stat("buy.shares.your.share", Ui.Label(TextStyle.Hero).Set(label => label.Text = "15%")),
                    Ui.PositiveButton("buy.shares.buy").OnClick(() => { })
                )
                .Pad(16, 8, 16, 16)
    );

    /// <summary>
    /// The ban ends 52 hours, or 2 days and 4 hours, after the moment its payload is made, so the
    /// time left looks the same on whatever day the gallery runs. The two text popups are opened
    /// through ShowText and also given a Payload, so their buttons are written twice and must be
    /// changed in both places.
    /// </summary>
    public IEnumerable<GalleryScene> Scenes =>
        [
            GalleryScene.ScreenWith(
                ScreenIdentifier.Ban,
                _ => new BanScreen.ScreenPayload(new Ban(Time.Now.AddHours(52), "Trading between your own accounts"))
            ),
            GalleryScene.Screen(ScreenIdentifier.ServerUnreachable),
            GalleryScene.Screen(ScreenIdentifier.UpdateRequired),
            GalleryScene.Popup(
                PopupIdentifier.InfoPopup,
                new InfoPopup.Payload("Timeout\nWe couldn't load the venues near you.", "")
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
            ) with
            {
                Payload = _ => TextPayload(ContentPopup.Payload.ButtonData.Ok()),
            },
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
            ) with
            {
                Payload = _ => TextPayload(new("No", "No", null, Role.Well), new("Remove", "Yes", null, Role.Negative)),
            },
            Toast(ToastIdentifier.BottomToast, new BottomToast.Payload("Copied to clipboard", ToastSeconds)),
            Toast(ToastIdentifier.TopToast, new TopToast.Payload("Reach level 30 to unlock continents", ToastSeconds)),
            Toast(
                ToastIdentifier.TooltipToast,
                new TooltipToast.Payload("Tap a venue to see what a share of it costs.", ToastSeconds)
            ),
            GalleryScene.Widgets("TabsAndSheet", _ => TabsAndSheet()),
            CutoutOverlay(),
        ];

    private static IPopupsControllerService Popups(TestGame game) => game.Service<IPopupsControllerService>();

    /// <summary>
    /// The one id serves both the scene and the queue, so the two can't differ. The payload is a
    /// plain object, so the compiler won't notice one that belongs to another kind of toast.
    /// </summary>
    private static GalleryScene Toast(ToastIdentifier id, object payload) =>
        GalleryScene.Toast(id, game => game.Service<IToastsControllerService>().EnqueueToast(id, payload));

    private static SceneObject TabsAndSheet()
    {
        // The tabs, their pager and the sheet are caught in out variables while the tree is
        // written, because they are filled only after it stands. The pager is a child of its own
        // below the tabs.
        var screen = Ui.Screen(
            Ui.Toolbar("buy.shares"),
            TabLayout.Create(out var pager).As(out var tabs),
            pager,
            BottomSheetLayout.Template.Build().Set(sheet => sheet.MaxPeekHeight = 150 * Ui.Dp).As(out var sheet)
        );
        tabs.Setup(
            null,
            null,
            new("buy.properties.tab.nearby", Page),
            new("shareholders", Page),
            new("buy.properties.tab.global", Page)
        );
        // Comes after Setup, since index 1 means nothing until the tabs exist. It is the middle
        // one of three, so a neighbour shows on either side, and instantApply puts it in place
        // without a slide.
        tabs.SelectTabByIndex(1, instantApply: true);
        // Setting up the sheet is not awaited, so the screen is returned without waiting for it to
        // finish.
        sheet.Setup(Sheet).Forget();
        return screen;
    }

    /// <summary>What the tutorial puts over a screen: all dark but the two things to tap.</summary>
    private static GalleryScene CutoutOverlay()
    {
        // The names "CollectButton" and "BoostRow" are what the overlay looks for below, so they
        // must be changed in both places.
        var screen = GalleryScene.Widgets(
            "CutoutOverlay",
            _ =>
                Ui.Screen(
                    Ui.Toolbar("buy.shares"),
                    Ui.Page(
                        Ui.Card(
                            Ui.Stat("market.value", Figure("$184,320")),
                            Ui.PositiveButton("collect.income").Named("CollectButton").OnClick(() => { })
                        ),
                        Ui.RowsCard(
                            Ui.ListRow(Glyph.RocketLaunch, "dashboard.boost.rent").Named("BoostRow"),
                            Ui.ListRow(Glyph.PlayCircle, "earn.free.coins")
                        )
                    )
                )
        );
        return screen with
        {
            Arrange = game =>
            {
                // The new Arrange replaces the old, so the sheet's own is called here first. The
                // variable still holds the scene from before the with-expression, so this doesn't
                // call itself.
                screen.Arrange(game);
                // The cutouts are taken from the Rect of each node, so the layout has to come to
                // rest before these are read.
                game.Settle();
                InvertedMaskController
                    .Template.Instantiate()
                    .SetCutoutRectTransforms([
                        (game.Find("CollectButton").Rect, 6),
                        (game.Find("BoostRow").Rect, default),
                    ]);
            },
        };
    }

    /// <summary>
    /// A label with its text set directly, for amounts that are written out here and not looked up
    /// by a key like the names beside them.
    /// </summary>
    private static Label Figure(string text) => Ui.Label(TextStyle.Amount).Set(label => label.Text = text);

    /// <summary>
    /// Adds nothing to its base; it gives the Page template a type of its own, which the tabs are
    /// set up with. SheetContent does the same for Sheet.
    /// </summary>
    private sealed class CardPage : ViewPagerTab;

    private sealed class SheetContent : View;

    /// <summary>What a text in a popup is opened with, before its words are put in.</summary>
    private static ContentPopup.Payload TextPayload(params ContentPopup.Payload.ButtonData[] buttons) =>
        new(TextPopupContent.Template, buttons, allowBackgroundClickClose: true);
}
