/*
 * Shows the side menu, the balance frames and the popups about running short of cash or coins.
 * Scenes that need something to open the menu from, or a balance to tap, go through OnHost, which
 * installs a host screen and opens it ahead of their own steps. The rest stand alone.
 */
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Popups.Money;
using Ostrevan.Client.UI.Popups.Standard;
using Ostrevan.Client.UI.Widgets.Balance;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class MenuScenes : IGalleryScenes
{
    /// <summary>
    /// The with-expressions that follow OnHost change only what they name, so the host's Prepare
    /// and Arrange stay; setting either there would lose the host. The tablet scene adds no step of
    /// its own and shows the host just as it opens.
    /// </summary>
    public IEnumerable<GalleryScene> Scenes =>
        [
            OnHost(new("widgets", "SideMenu", game => game.OpenMenu())),
            OnHost(new("widgets", "SideMenu", game => game.OpenMenu())) with
            {
                State = "guest",
                Account = Account.Guest,
            },
            OnHost(new("widgets", "SideMenu", _ => { })) with
            {
                State = "tablet",
                Device = DeviceProfile.Tablet,
            },
            GalleryScene.Widgets(
                "BalanceFrames",
                _ =>
                    Ui.Screen(
                        Ui.Page(
                            BalanceFrame.Create(),
                            BalanceFrame.Create(withInventory: true),
                            BalanceFrame.Create(true, true)
                        )
                    )
            ),
            OnHost(GalleryScene.Popup(PopupIdentifier.RefillCash, game => game.Tap("CashButton"))) with
            {
                Payload = _ => new CashRefillPopup.Payload(false, 0),
            },
            OnHost(GalleryScene.Popup(PopupIdentifier.PurchaseCoins, game => game.Tap("CoinsButton"))) with
            {
                Payload = _ => new ContentPopup.Payload(
                    PurchaseCoinsPopupContent.Template,
                    buttonsData: null,
                    allowBackgroundClickClose: true
                ),
            },
            GalleryScene.Popup(PopupIdentifier.NotEnoughCash, new NotEnoughCashPopup.Payload(() => { })),
            GalleryScene.Popup(PopupIdentifier.NotEnoughCoins),
        ];

    /// <summary>
    /// The host's opening comes first in the sum because the scene's own step, such as the tap on
    /// "CashButton", needs it on screen. A Prepare that the scene already had is replaced.
    /// </summary>
    private static GalleryScene OnHost(GalleryScene scene) =>
        scene with
        {
            Prepare = MenuHost.Install,
            Arrange = MenuHost.Open + scene.Arrange,
        };
}
