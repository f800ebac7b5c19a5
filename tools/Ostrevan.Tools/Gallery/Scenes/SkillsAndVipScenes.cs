/*
 * Shows the dashboard's skills, the VIP screen and pane, the inventory and the share-fragment
 * claim. Most scenes reach their state by tapping through the game as a player would, with small
 * helpers for the steps that they share. The VIP pane is instead built on a page of its own and
 * filled with the status that the service returns.
 */
using Ostrevan.Client.Services.Vip;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Popups.Inventory;
using Ostrevan.Client.UI.Screens.Vip;
using Ostrevan.Client.UI.Widgets.Vip;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class SkillsAndVipScenes : IGalleryScenes
{
    private const string SkillsTab = "TabLayoutElement-dashboard.tab.skills/Button";

    public IEnumerable<GalleryScene> Scenes =>
        [
            GalleryScene.Screen(ScreenIdentifier.Dashboard, OpenSkills) with
            {
                State = "skills",
            },
            GalleryScene.Popup(
                PopupIdentifier.SkillUpgrade,
                game =>
                {
                    // The buy button is on the skills tab, so that tab has to be open before the
                    // tap below.
                    OpenSkills(game);
                    game.Tap("ButtonPositive_BuySkill");
                }
            ),
            Vip(new("$4.99 a week", ScreenIdentifier.Dashboard)),
            Vip(new("", ScreenIdentifier.Dashboard, "onboardingpromo.vip")) with
            {
                State = "free-pass",
            },
            new("widgets", "VipPane", ShowVipPane),
            GalleryScene.Popup(PopupIdentifier.FreeVipPassPopup),
            // The toolbar opens it with nothing.
            GalleryScene.Popup(
                PopupIdentifier.InventoryPopup,
                game =>
                {
                    game.Tap("InventoryButton");
                    game.Tap("InventoryItem(Clone)");
                }
            ) with
            {
                Payload = _ => null,
            },
            GalleryScene.Popup(
                PopupIdentifier.InventoryPopup,
                game =>
                {
                    // Set before the tap, so that the inventory already finds the empty answer
                    // when it opens.
                    game.Network.On("GET /inventory/items").Reply("[]");
                    game.Tap("InventoryButton");
                }
            ) with
            {
                State = "empty",
            },
            GalleryScene.PopupWith(
                PopupIdentifier.ClaimPropertyForShareFragments,
                game =>
                {
                    // The popup opens once its payload is returned, so the wait for the game's
                    // services has to happen here.
                    game.PlayUntil(() =>
                        Client.GameSession.Game!.State == Client.Game.InitializationState.ALL_SERVICES_FULLY_INITIALIZED
                    );
                    // Needs a player who holds shares in at least one venue; First throws on an
                    // empty list.
                    return new ClaimPropertyPopup.Payload(game.Server.Player.Holdings.First().Venue.Id, 3);
                }
            ),
        ];

    /// <summary>
    /// Makes each VIP scene a guest's. A caller's further "with" changes only what it names, so the
    /// free-pass look stays a guest's too.
    /// </summary>
    private static GalleryScene Vip(VIPScreen.Payload payload) =>
        GalleryScene.Screen(ScreenIdentifier.VIP, payload) with
        {
            Account = Account.Guest,
        };

    private static void ShowVipPane(TestGame game)
    {
        var pane = VipPaneController.Template.Build();
        // A widget scene is made just to borrow its Arrange, which puts the page on show. The
        // lambda hands over the pane built above, so the Setup below fills the one on the stage.
        GalleryScene.Widgets("", _ => Ui.Screen(Ui.Page(pane))).Arrange(game);
        pane.Setup(game.Await(game.Service<IVIPService>().GetVIPStatus(null)).Content);
    }

    private static void OpenSkills(TestGame game)
    {
        game.Tap(SkillsTab);
        // Stops the scene if the tab did not open, which would otherwise give a picture of the
        // wrong tab.
        game.AssertShowsText("skills.promotion");
    }
}
