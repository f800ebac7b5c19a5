/*
 * Describes the scenes of the property-buying screen and the popups around it. Most go through
 * Tapping, which opens the screen and taps the named targets, and some then tap a marker on the
 * map; the popups with a ready payload skip the screen. Scenes of the same screen or popup need
 * different states, since only the state tells their ids apart.
 */
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Models.NearbyRewards;
using Ostrevan.Client.UI.Popups.Lootboxes;
using Ostrevan.Client.UI.Popups.NearbyRewards;
using Ostrevan.Client.UI.Screens.BuyProperties;
using Ostrevan.Engine;
using Ostrevan.Platform.Positioning;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class BuyPropertiesScenes : IGalleryScenes
{
    private const ScreenIdentifier Screen = ScreenIdentifier.BuyProperties;

    /// <summary>
    /// Made by hand, so the popup needs no reward from the game's world: 5 coins for the basic
    /// claim and 10 for the bonus.
    /// </summary>
    private static readonly NearbyReward Cauldron = new("cauldron", RewardKind.Leprechaun, [], null)
    {
        RewardsDetails =
        [
            new(ClaimType.BasicNearbyRewardClaim, "") { Rewards = [new(RewardType.Coin, 5, null)] },
            new(ClaimType.BonusNearbyRewardClaim, "") { Rewards = [new(RewardType.Coin, 10, null)] },
        ],
    };

    /// <summary>
    /// Opening looks through these scenes for a payload. The first scene's function returns null
    /// but is not null itself, so the screen is opened directly with no payload. The barrel popup's
    /// main scene has only taps, so Opening takes the payload of the scene without a picture; the
    /// sort and filter popup has none and is reached by taps.
    /// </summary>
    public IEnumerable<GalleryScene> Scenes =>
        [
            GalleryScene.Screen(Screen, Tapping()) with
            {
                Payload = _ => null,
            },
            GalleryScene.Screen(Screen, Tapping("CompactModeButton")) with
            {
                State = "compact",
            },
            GalleryScene.Screen(Screen, Tapping("MapButton")) with
            {
                State = "map",
            },
            GalleryScene.Screen(Screen, Tapping("MapButton") + TapAVenue) with
            {
                State = "map-card",
            },
            GalleryScene.Screen(Screen, Tapping("TabLayoutElement-buy.properties.tab.global/Button")) with
            {
                State = "global",
            },
            GalleryScene.Screen(Screen, Tapping()) with
            {
                State = "no-permission",
                Prepare = _ => Runtime.Get<DesktopLocationAccess>().IsEnabledByUser = false,
            },
            GalleryScene.Popup(
                PopupIdentifier.BuyPropertiesSortAndFilter,
                Tapping("FilterButton", "SortingElement-filter.sort.market.value/ArrowButton")
            ),
            GalleryScene.Popup(
                PopupIdentifier.BuyPropertiesSortAndFilter,
                Tapping("FilterButton", "CategoriesButton", "CategoryFilterListElement")
            ) with
            {
                State = "categories",
            },
            GalleryScene.Popup(PopupIdentifier.StPatrickReward, new NearbyRewardPopup_A.Payload(Cauldron)),
            GalleryScene.Popup(
                PopupIdentifier.BarrelLootboxFoundPopup,
                Tapping("MapButton") + (game => game.TapMarker<LootboxMarker>(marker => marker.CanClaim == true))
            ),
            GalleryScene.Popup(
                PopupIdentifier.BarrelLootboxFoundPopup,
                new BarrelLootboxFoundPopup.Payload("lootbox.found.header", "lootbox.found.content", null)
            ) with
            {
                State = "without-picture",
            },
        ];

    private static void TapAVenue(TestGame game) => game.TapMarker<SimpleMarker>();

    /// <summary>
    /// Without targets this leaves the screen open and settled. Actions joined to it with + run
    /// after it, so a marker is tapped only once the map button's tap has settled.
    /// </summary>
    private static Action<TestGame> Tapping(params string[] targets) =>
        game =>
        {
            game.Service<IScreensControllerService>().OpenScreen(Screen);
            game.Find<NearbyPropertiesViewPagerTab>();
            game.Play(1.5);
            game.TapAll(targets);
            game.Settle();
        };
}
