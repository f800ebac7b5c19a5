/*
 * Lists the gallery scenes of the Quendrix map at several zooms and of the popups that its avatars
 * and pins open. Map describes the screen through its payload, always around the same home point,
 * and sets the tutorial preference beforehand. WithPopup takes such a scene, lets it arrange
 * itself and adds one tap. The Tap methods find their target among what the map's controllers have
 * spawned, so they work only once the map is open and settled.
 */
using System.Numerics;
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Marketplace;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.Quendrix.QuendrixMap;
using Ostrevan.Client.UI.Widgets.Inputs;
using Ostrevan.Engine.Storage;
using Ostrevan.Engine.World;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class QuendrixMapScenes : IGalleryScenes
{
    private const double HomeLat = 40.4168;
    private const double HomeLon = -3.7038;

    public IEnumerable<GalleryScene> Scenes =>
        [
            Map("tutorial", 16.5f, MapTab.Buy, seenTutorial: false),
            Map("buy", 16.5f, MapTab.Buy),
            Map("owners", 14.5f, MapTab.Buy),
            Map("mayors", 10, MapTab.Buy),
            Map("governors", 7.5f, MapTab.Buy),
            Map("presidents", 4.6f, MapTab.Buy),
            Map("portfolio", 16.5f, MapTab.Portfolio),
            Map("portfolio.counters", 11, MapTab.Portfolio),
            Map("portfolio.list", 16.5f, MapTab.Portfolio, listVisible: true),
            .. WithPopup(Map("presidents", 4.6f, MapTab.Buy), "region", TapKing).InEverySize(),
            .. WithPopup(Map("mayors", 10, MapTab.Buy), "region", TapKing).InEverySize(),
            .. WithPopup(Map("owners", 14.5f, MapTab.Buy), "holder", TapRival).InEverySize(),
            .. WithPopup(Map("buy", 16.5f, MapTab.Buy), "buy", game => TapLandIn(game, LandState.CanBuy)).InEverySize(),
            .. WithPopup(Map("buy", 16.5f, MapTab.Buy), "far", game => TapLandIn(game, LandState.TooFar)).InEverySize(),
            .. WithPopup(Map("buy", 16.5f, MapTab.Buy), "offer", game => TapLandIn(game, LandState.Sold)).InEverySize(),
            .. WithPopup(Map("buy", 16.5f, MapTab.Buy), "owned", game => TapLandIn(game, LandState.Owned))
                .InEverySize(),
            .. WithPopup(Map("portfolio", 16.5f, MapTab.Portfolio), "land", TapOwnLand).InEverySize(),
            GalleryScene.Popup(
                PopupIdentifier.QuendrixPortfolioListSortAndFilter,
                new QuendrixPortfolioListSortAndFilterPopup.Payload(
                    [
                        new CountryFilterCounter("ES", 7),
                        new CountryFilterCounter("FR", 1),
                        new CountryFilterCounter("IT", 1),
                    ],
                    "ES",
                    SortingElement.SortOption.ValueDescending
                )
            ),
        ];

    /// <summary>
    /// The zoom is what tells most of these scenes apart: on the Buy tab the place stays the same
    /// while 16.5 shows lands, 14.5 owners, 10 mayors, 7.5 governors and 4.6 presidents. The
    /// tutorial preference is written as 0 or 1 for each map, so no scene depends on what an
    /// earlier one left stored.
    /// </summary>
    private static GalleryScene Map(
        string state,
        float zoom,
        MapTab tab,
        bool seenTutorial = true,
        bool listVisible = false
    ) =>
        GalleryScene.ScreenWith(
            ScreenIdentifier.QuendrixMap,
            _ => new QuendrixMapScreen.ScreenPayload(
                new QuendrixMapSetting(zoom, HomeLat, HomeLon, HomeLat, HomeLon, tab, listVisible),
                null
            )
        ) with
        {
            State = state,
            Prepare = _ => PreferenceStore.Current.SetInt(ISettingsService.VISITED_QUENDRIX, seenTutorial ? 1 : 0),
        };

    /// <summary>The map as <paramref name="scene"/> shows it, with the popup that a tap on what it draws opens.</summary>
    private static GalleryScene WithPopup(GalleryScene scene, string popup, Action<TestGame> tap) =>
        scene with
        {
            State = $"{scene.State}.{popup}.popup",
            Arrange = game =>
            {
                // Calls the Arrange of the scene passed in, not of the copy being made, so it does
                // not call itself.
                scene.Arrange(game);
                // Avatars and pins have to be in place before the tap looks for one, hence a
                // settle here as well as after the tap, for the popup.
                game.Settle();
                tap(game);
                game.Settle();
            },
        };

    /// <summary>
    /// The map screen must already be open with its map created, as callers use the result without
    /// a null check.
    /// </summary>
    private static MapQuendrixController MapOf(TestGame game) => game.Find<QuendrixMapScreen>().Map!;

    /// <summary>The avatar nearest the middle of the screen, clear of the map's controls.</summary>
    private static T Central<T>(IEnumerable<T> avatars)
        where T : Node =>
        avatars.MinBy(avatar => Vector2.Distance(avatar.Rect.WorldBounds.Center, TestRun.ScreenCenter))!;

    /// <summary>
    /// Serves both the mayors and the presidents, since it takes whichever region avatars the zoom
    /// has spawned. At least one must be there: for none, Central gives null and the access to
    /// Object throws.
    /// </summary>
    private static void TapKing(TestGame game) =>
        game.Tap(Central(MapOf(game).regionKingAvatarOnMapController.Spawned).Object.FindChild("Content")!.Children[0]);

    /// <summary>
    /// Leaves out the player's own avatar, which may well be the one nearest the middle, so that
    /// the popup is about another holder.
    /// </summary>
    private static void TapRival(TestGame game) =>
        game.Tap(
            Central(MapOf(game).holderAvatarOnMapController.Spawned.Where(holder => holder.ID != game.Server.Player.Id))
                .Object.FindChild("AvatarButton")!
        );

    /// <summary>
    /// Chosen by state alone, wherever it lies, so the map must hold a land in that state with its
    /// pin already spawned; First throws when there is none.
    /// </summary>
    private static void TapLandIn(TestGame game, LandState state) =>
        TapPin(game, MapOf(game).landsDrawer.Lands.First(land => land.LandState == state).SpawnedPinObject!.Object);

    /// <summary>
    /// Lands that have no pin are passed over, since only a spawned pin gives a place to tap.
    /// </summary>
    private static void TapOwnLand(TestGame game) =>
        TapPin(
            game,
            MapOf(game)
                .portfolioLandsDrawer.Lands.First(land => land.SpawnedPinObject is not null)
                .SpawnedPinObject!.Object
        );

    /// <summary>Pins stand on the ground of the map, under the camera that looks down on it.</summary>
    private static void TapPin(TestGame game, SceneObject pin)
    {
        // The collider's centre is relative to its own object, so it goes through the object's
        // placement to become a point on the ground. The ground's Y is the world's Z, with height
        // 0: a ground point of (3, 5) becomes (3, 0, 5), which the camera then turns into the
        // screen point to tap.
        var collider = pin.FindChild("Collider")!;
        var ground = collider.Transform.Placement.ToGround(collider.RequireComponent<Collider>().Center);
        game.Tap(Camera.Main!.WorldToScreen(new Vector3(ground.X, 0, ground.Y)));
    }
}
