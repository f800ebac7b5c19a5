/*
 * Shows the limited offers in three settings: as popups, on two tabs of the shop, and as panes and
 * banners laid out on sheets of their own. The scenes in Looks set Prepare to run the campaigns,
 * and their content is read from the test game's catalogue, lootbox configuration and bank
 * service. That is why payloads are functions of the game and not ready values. Flash, HeadStart
 * and LevelUp each pick out one offer, and the last two serve both the popups and the panes.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.Devices;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Popups.Shop;
using Ostrevan.Client.UI.Widgets.Shop;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class LimitedOfferScenes : IGalleryScenes
{
    // Each also on a small and a tall phone, where the long tabs and tall popups are most at risk.
    public IEnumerable<GalleryScene> Scenes => Looks.SelectMany(scene => scene.InEverySize());

    /// <summary>
    /// One scene for each look, before sizes are applied. The three flash scenes use the same popup
    /// and differ in the bundle they ask for, so each State has to go on matching what its bundle
    /// is.
    /// </summary>
    private static IEnumerable<GalleryScene> Looks =>
        [
            Offer(PopupIdentifier.FlashOffer, game => new FlashOfferPopup.Payload(Flash(game, "flash.mogul"))),
            Offer(PopupIdentifier.FlashOffer, game => new FlashOfferPopup.Payload(Flash(game, "flash.sprint"))) with
            {
                State = "discount",
            },
            Offer(PopupIdentifier.FlashOffer, game => new FlashOfferPopup.Payload(Flash(game, "flash.gift"))) with
            {
                State = "free",
            },
            Offer(PopupIdentifier.HeadStartOffer, game => new HeadStartOfferPopup.Payload(HeadStart(game))),
            Offer(
                PopupIdentifier.LootboxSpecialOfferPopup,
                game =>
                {
                    var offer = game.Catalogue().lootboxSpecialOffers[0];
                    // The offer carries no direct link to its lootbox, so the two are joined by
                    // name: a kind matches when its BundleName occurs within the offer's. An offer
                    // named "special.gold", say, would match a kind named "gold". The first match
                    // in the configuration's order wins, so a kind whose name is part of another's
                    // must be placed with care.
                    var kind = Array.Find(
                        game.LootboxConfig().IapLootboxes,
                        kind => offer.BundleName.Contains(kind.BundleName)
                    );
                    return new SpecialLootboxOfferPopup.Payload(offer, kind);
                }
            ),
            Offer(PopupIdentifier.LevelUpOffer, game => new LevelUpOfferPopup.Payload(LevelUp(game), 25)),
            Offer(PopupIdentifier.ChainOffers, _ => null),
            Offer(
                PopupIdentifier.DoubleOffer,
                game => new DoubleOfferPopup.Payload(
                    game.Catalogue().bundles.First(pack => pack.FollowUpIAP is not null)
                )
            ),
            GalleryScene.Screen(ScreenIdentifier.Shop, game => OpenShop(game, "shop.tab.bank")) with
            {
                State = "offers",
                Prepare = game => game.RunCampaigns(),
            },
            GalleryScene.Screen(ScreenIdentifier.Shop, game => OpenShop(game, "shop.tab.events")) with
            {
                State = "special-offers",
                Prepare = game => game.RunCampaigns(),
            },
            GalleryScene.Widgets("LimitedOfferPanes", BundlePanes) with
            {
                Prepare = game => game.RunCampaigns(),
            },
            GalleryScene.Widgets("LimitedOfferBanners", Banners) with
            {
                Prepare = game => game.RunCampaigns(),
            },
            GalleryScene.Popup(PopupIdentifier.ChainOffers, ClaimFirstStep) with
            {
                State = "claimed",
                Prepare = game => game.RunCampaigns(),
            },
        ];

    /// <summary>The offer panes, filled from the offline bank's catalogue as the shop fills them.</summary>
    private static Node BundlePanes(TestGame game)
    {
        var catalogue = game.Catalogue();
        // Only the non-payer bundles of this device's tier get a pane. With none for the tier the
        // spread adds nothing, and the four panes before it still show.
        var tier = game.Service<IDeviceTierService>().GetDeviceTier();
        return Ui.Screen(
            Ui.Page([
                HeadStartOfferPane.Template.Build().Set(pane => pane.UpdateContent(HeadStart(game))),
                NewComerOfferPane.Template.Build().Set(pane => pane.UpdateContent(catalogue.newComer!)),
                LevelUpOfferPane.Template.Build().Set(pane => pane.UpdateContent(LevelUp(game))),
                ChainOfferPane.Template.Build().Set(pane => pane.Setup(catalogue.chainOffers)),
                .. catalogue
                    .nonPayerBundles.Where(bundle => bundle.Tier == tier)
                    .Select(bundle => NonPayerBundlePane.Template.Build().Set(pane => pane.UpdateContent(bundle))),
            ])
        );
    }

    /// <summary>
    /// One banner for each flash offer, in the catalogue's order, then one for the first special
    /// lootbox offer. Its kind is found by the same name match as in the popup scene, so a change
    /// to that rule belongs in both places.
    /// </summary>
    private static Node Banners(TestGame game)
    {
        var catalogue = game.Catalogue();
        var lootboxes = game.LootboxConfig();
        var special = catalogue.lootboxSpecialOffers[0];
        return Ui.Screen(
            Ui.Page([
                .. catalogue.flashOffers.Select(offer =>
                    FlashOfferPane.Template.Build().Set(pane => pane.Setup(offer))
                ),
                SpecialLootboxOfferPane
                    .Template.Build()
                    .Set(pane =>
                        pane.Setup(
                            special,
                            Array.Find(lootboxes.IapLootboxes, kind => special.BundleName.Contains(kind.BundleName))
                        )
                    ),
            ])
        );
    }

    /// <summary>
    /// A popup scene that runs the campaigns in Prepare. A caller may add State with a further
    /// with-expression and keep this Prepare, but setting Prepare there would replace it.
    /// </summary>
    private static GalleryScene Offer(PopupIdentifier id, Func<TestGame, object?> payload) =>
        GalleryScene.PopupWith(id, payload) with
        {
            Prepare = game => game.RunCampaigns(),
        };

    /// <summary>
    /// Matches the whole bundle name, case included. Find gives null when there is no such offer,
    /// and the null-forgiving mark doesn't check for that, so the names in Looks must exist in the
    /// catalogue.
    /// </summary>
    private static FlashOfferIAP Flash(TestGame game, string name) =>
        game.Catalogue().flashOffers.Find(offer => offer.BundleName == name)!;

    /// <summary>
    /// The product must have both "headstart" and the device's tier in its id. With a tier named
    /// "t2", an id "headstart.t2" would match and "headstart.t1" would not.
    /// </summary>
    private static IAP HeadStart(TestGame game)
    {
        var tier = game.Service<IDeviceTierService>().GetDeviceTier();
        return game.Catalogue()
            .iaps.Find(offer => offer.ProductId.Contains("headstart") && offer.ProductId.Contains(tier))!;
    }

    /// <summary>
    /// This offer is asked of the bank service and not looked up in the catalogue, so the reply has
    /// to be awaited before its Content can be read.
    /// </summary>
    private static IAP LevelUp(TestGame game) =>
        game.Await(game.Service<IBankService>().GetLevelUpOffer(BankService.Platform, null)).Content!;

    /// <summary>The shop on one tab, with the popups that home put forward out of the way.</summary>
    private static void OpenShop(TestGame game, string tab)
    {
        game.ClosePopups();
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.Shop);
        game.Play(1);
        // What can be tapped depends on what is on screen, so the check comes after the shop has
        // had a second to open. If the tab's button can't be tapped, the tap is skipped and the
        // scene shows the shop on the tab it opened with.
        if (TestRun.CanTap($"TabLayoutElement-{tab}/Button"))
            game.Tap($"TabLayoutElement-{tab}/Button");
        game.Play(1);
    }

    /// <summary>
    /// Opens the chain popup and claims a step by tapping its button as a player would. The second
    /// played before the tap gives the popup time to come up, and the one after it lets the claim
    /// show.
    /// </summary>
    private static void ClaimFirstStep(TestGame game)
    {
        game.Service<IPopupsControllerService>().EnqueuePopup(PopupIdentifier.ChainOffers);
        game.Play(1);
        game.Tap("ChainStepButton");
        game.Play(1);
    }
}
