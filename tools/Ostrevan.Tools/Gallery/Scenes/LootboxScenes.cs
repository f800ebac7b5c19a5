/*
 * Shows the lootbox popups from a closed chest, through the burst and the turned cards, to the
 * summary. Each scene is a chain of steps joined with +, which run in the order written. A chain
 * has to begin with FoundChest or Bought, since these put up the claim popup that TapOpen,
 * TurnCards and Summary then act on.
 */
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Services.Lootboxes;
using Ostrevan.Client.UI.Popups.Lootboxes;
using Ostrevan.Client.UI.Screens.BuyProperties;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class LootboxScenes : IGalleryScenes
{
    /// <summary>
    /// Played after the claim popup is asked for, on both ways to a chest, so that the next step
    /// starts from the same moment in either.
    /// </summary>
    private const double FallSeconds = 1.3;

    public IEnumerable<GalleryScene> Scenes =>
        [
            GalleryScene.Popup(PopupIdentifier.LootboxClaimPopup, FoundChest) with
            {
                Payload = game => Opened(game, 1),
            },
            GalleryScene.Popup(PopupIdentifier.LootboxClaimPopup, Bought(3)) with
            {
                State = "several",
            },
            GalleryScene.Popup(PopupIdentifier.LootboxClaimPopup, FoundChest + TapOpen) with
            {
                State = "opened",
            },
            GalleryScene.Popup(PopupIdentifier.LootboxClaimPopup, Bought(3) + TapOpen + TurnCards) with
            {
                State = "turned",
            },
            GalleryScene.Popup(PopupIdentifier.LootboxSummaryPopup, FoundChest + TapOpen + TurnCards + Summary) with
            {
                Payload = game =>
                {
                    // The payload's rewards come from twelve coin chests opened here, apart from
                    // the single chest that this scene's steps find on the map.
                    var opened = Opened(game, 12);
                    return new LootboxSummaryPopup.Payload(opened.LootboxesRewards!, opened.LootboxConfig);
                },
            },
            GalleryScene.Popup(PopupIdentifier.LootboxSummaryPopup, Bought(12) + Summary) with
            {
                State = "many",
            },
        ];

    /// <summary>From the map, as a player finds one.</summary>
    private static readonly Action<TestGame> FoundChest = game =>
    {
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.BuyProperties);
        game.Find<NearbyPropertiesViewPagerTab>();
        game.Play(1.5);
        game.Tap("MapButton");
        // CanClaim may be null, and comparing it with true leaves out such markers along with
        // those that can't be claimed.
        game.TapMarker<LootboxMarker>(marker => marker.CanClaim == true);
        game.Tap("ConfirmButton");
        game.Play(FallSeconds);
    };

    /// <summary>
    /// Skips the map and enqueues the popup directly. The chests are bought when the step runs, not
    /// when the chain is put together.
    /// </summary>
    private static Action<TestGame> Bought(int amount) =>
        game =>
        {
            game.Service<IPopupsControllerService>()
                .EnqueuePopup(PopupIdentifier.LootboxClaimPopup, Opened(game, amount));
            game.Play(FallSeconds);
        };

    /// <summary>Chests bought with coins and opened, as the bank's lootbox pane opens them.</summary>
    private static LootboxClaimPopup.Payload Opened(TestGame game, int amount)
    {
        var service = game.Service<ILootboxService>();
        var config = game.Await(service.GetLootboxConfig(null)).Content!;
        // Uses the first kind of coin lootbox, so the configuration must list at least one.
        return new(config.CoinLootboxes[0], game.Await(service.PostFinalizeCoinLootbox(amount, null)).Content!);
    }

    /// <summary>A chest bursts open at the first tap.</summary>
    private static void TapOpen(TestGame game)
    {
        game.Tap("LootboxButton");
        game.Play(1);
    }

    private static void TurnCards(TestGame game)
    {
        // ToList fixes the set of cards before the first tap, so the loop holds even if a tap
        // changes what is in the popup.
        foreach (var card in game.Find<LootboxClaimPopup>().GetComponentsInChildren<LootboxClaimRewardCard>().ToList())
            game.Tap(card);
        game.Play(1);
    }

    /// <summary>
    /// Calls the popup's handler directly instead of tapping a button. The claim popup must be
    /// open, but its chests need not be: the "many" scene comes here straight from Bought.
    /// </summary>
    private static void Summary(TestGame game)
    {
        game.Find<LootboxClaimPopup>().HandleOnClickAutoLoot();
        game.Play(1.5);
    }
}
