/*
 * Takes its pictures of the screens for buying, owning and bidding on land, for king candidates
 * and for land offers, using real data from the running game. The land scenes open the map through
 * OpenMap, pick a tile in the wanted state from the map's cache and build the screen's payload
 * from it. KingPayload does the same from further out with an avatar on the map. The offer scenes
 * skip the map and take the first fitting offer from the service.
 */
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.Quendrix.BuyLand;
using Ostrevan.Client.UI.Quendrix.KingCandidates;
using Ostrevan.Client.UI.Quendrix.LandOffer;
using Ostrevan.Client.UI.Quendrix.MakeLandOffer;
using Ostrevan.Client.UI.Quendrix.OwnedLand;
using Ostrevan.Client.UI.Quendrix.QuendrixMap;
using Ostrevan.Engine.Storage;

namespace Ostrevan.Tools.Gallery.Scenes;

/// <summary>The screens that the land map's popups and the mailbox lead to, each reached from the map as a player would.</summary>
internal sealed class LandScreenScenes : IGalleryScenes
{
    /// <summary>
    /// Latitude and longitude, in degrees, at which OpenMap places the map for all scenes. The
    /// tiles that the scenes look for must exist around this point.
    /// </summary>
    private const double HomeLat = 40.4168;
    private const double HomeLon = -3.7038;
    /// <summary>
    /// Close enough for the map to load single land tiles, which LandPayload needs in its cache.
    /// </summary>
    private const float BuyZoom = 16.5f;
    /// <summary>
    /// Far enough out for the map to show the presidents' avatars instead of tiles.
    /// </summary>
    private const float PresidentsZoom = 4.6f;

    /// <summary>
    /// The plain look of each screen comes in every size, and the special states in one. The
    /// "processing" scene copies only the id, position and country of an owned tile into a new
    /// MapLand, so the rest keeps its defaults and the screen gets a land whose other data is not
    /// there yet.
    /// </summary>
    public IEnumerable<GalleryScene> Scenes =>
        [
            .. Land(
                    ScreenIdentifier.BuyLand,
                    LandState.CanBuy,
                    (land, map) => new BuyLandScreen.ScreenPayload(land, ScreenIdentifier.QuendrixMap, map)
                )
                .InEverySize(),
            Land(
                ScreenIdentifier.BuyLand,
                LandState.TooFar,
                (land, map) => new BuyLandScreen.ScreenPayload(land, ScreenIdentifier.QuendrixMap, map)
            ) with
            {
                State = "far",
            },
            .. Land(
                    ScreenIdentifier.OwnedLand,
                    LandState.Owned,
                    (land, map) => new OwnedLandScreen.ScreenPayload(land, ScreenIdentifier.QuendrixMap, map)
                )
                .InEverySize(),
            Land(
                ScreenIdentifier.OwnedLand,
                LandState.Owned,
                (land, map) =>
                    new OwnedLandScreen.ScreenPayload(
                        new MapLand
                        {
                            LandID = land.LandID,
                            Lat = land.Lat,
                            Lon = land.Lon,
                            CountryCode = land.CountryCode,
                        },
                        ScreenIdentifier.QuendrixMap,
                        map
                    )
            ) with
            {
                State = "processing",
            },
            .. Land(
                    ScreenIdentifier.MakeLandOffer,
                    LandState.Sold,
                    (land, map) => new MakeLandOfferScreen.ScreenPayload(land, ScreenIdentifier.QuendrixMap, map)
                )
                .InEverySize(),
            GalleryScene.Screen(
                ScreenIdentifier.MakeLandOffer,
                game =>
                {
                    // The screen has to be open in full before its offer button can be tapped; the
                    // tap then brings up the confirmation.
                    OpenLand(
                        game,
                        LandState.Sold,
                        (land, map) => new MakeLandOfferScreen.ScreenPayload(land, ScreenIdentifier.QuendrixMap, map),
                        ScreenIdentifier.MakeLandOffer
                    );
                    game.Tap("MakeAnOfferButton");
                }
            ) with
            {
                State = "confirming",
                Prepare = SeenTutorial,
            },
            .. (
                GalleryScene.ScreenWith(ScreenIdentifier.KingCandidates, KingPayload) with
                {
                    Prepare = SeenTutorial,
                }
            ).InEverySize(),
            GalleryScene.ScreenWith(
                ScreenIdentifier.KingCandidates,
                game =>
                {
                    // The empty answer is set before the payload is made, so that it is in place
                    // when the screen asks for its candidates.
                    game.Network.On("/get_king_candidates").Reply(new { candidates = Array.Empty<object>() });
                    return KingPayload(game);
                }
            ) with
            {
                State = "none",
                Prepare = SeenTutorial,
            },
            .. GalleryScene.ScreenWith(ScreenIdentifier.LandOffer, game => Received<LandOffer>(game)).InEverySize(),
            GalleryScene.ScreenWith(ScreenIdentifier.LandOffer, game => Received<LandCounteroffer>(game)) with
            {
                State = "counteroffer",
            },
            GalleryScene.Screen(ScreenIdentifier.LandOffer, Answering("CounterofferButton")) with
            {
                State = "countering",
            },
            GalleryScene.Screen(ScreenIdentifier.LandOffer, Answering("AcceptOfferButton")) with
            {
                State = "accepting",
            },
        ];

    /// <summary>
    /// Marks the land map as visited in the stored preferences, so that its tutorial does not open
    /// over the scene. It works on the current store and needs nothing from the game, which lets it
    /// serve as Prepare.
    /// </summary>
    private static void SeenTutorial(TestGame _) =>
        PreferenceStore.Current.SetInt(ISettingsService.VISITED_QUENDRIX, 1);

    /// <summary>
    /// Joins a screen with a land state and a way to build the payload. The payload function gets
    /// both the chosen tile and the map's own payload, because these screens carry the map along to
    /// return to it.
    /// </summary>
    private static GalleryScene Land(
        ScreenIdentifier id,
        LandState state,
        Func<MapLand, QuendrixMapScreen.ScreenPayload, IScreenPayload> payload
    ) => GalleryScene.ScreenWith(id, game => LandPayload(game, state, payload)) with { Prepare = SeenTutorial };

    /// <summary>The land map at home, close enough for tiles; the first tile in that state is the one shown.</summary>
    private static IScreenPayload LandPayload(
        TestGame game,
        LandState state,
        Func<MapLand, QuendrixMapScreen.ScreenPayload, IScreenPayload> payload
    )
    {
        // Must come first: the cache read on the next line belongs to the map that this call opens
        // and lets settle.
        var mapPayload = OpenMap(game, BuyZoom);
        // Takes whichever matching tile the cache lists first, and First throws if no tile near
        // home is in that state.
        var land = game.Find<QuendrixMapScreen>().Map!.CachedLands.Values.First(land => land.LandState == state);
        return payload(land, mapPayload);
    }

    private static void OpenLand(
        TestGame game,
        LandState state,
        Func<MapLand, QuendrixMapScreen.ScreenPayload, IScreenPayload> payload,
        ScreenIdentifier id
    )
    {
        // The payload is worked out as an argument, so the map is opened and searched before the
        // land screen opens over it.
        game.Service<IScreensControllerService>().OpenScreen(id, LandPayload(game, state, payload));
        game.Settle();
    }

    /// <summary>The president of Spain, as the land map shows the presidents from afar.</summary>
    private static IScreenPayload KingPayload(TestGame game)
    {
        // Opened at the far zoom, since the avatars searched below are spawned by the map itself.
        var mapPayload = OpenMap(game, PresidentsZoom);
        // Avatars without a clickable part compare as null against "ES" and are passed over, so
        // the one found is sure to have it.
        var king = game.Find<QuendrixMapScreen>()
            .Map!.regionKingAvatarOnMapController.Spawned.First(avatar => avatar._clickableAvatar?.Country == "ES")
            ._clickableAvatar!;
        return new KingCandidatesScreen.ScreenPayload(king, ScreenIdentifier.QuendrixMap, mapPayload);
    }

    private static QuendrixMapScreen.ScreenPayload OpenMap(TestGame game, float zoom)
    {
        // The same point is given twice, so that the map's view and its second position agree.
        var payload = new QuendrixMapScreen.ScreenPayload(
            new QuendrixMapSetting(zoom, HomeLat, HomeLon, HomeLat, HomeLon, MapTab.Buy, false),
            null
        );
        // A map already open, as a visitor going from land to land finds it, would keep its place: it is left first.
        var screens = game.Service<IScreensControllerService>();
        // Covers a run in which several scenes share one game; on a first visit the map is not
        // open and this is skipped.
        if (game.CurrentScreen() == ScreenIdentifier.QuendrixMap)
        {
            screens.OpenScreen(ScreenIdentifier.Dashboard);
            // The map must be fully left before it is opened again.
            game.Settle();
        }
        screens.OpenScreen(ScreenIdentifier.QuendrixMap, payload);
        game.Settle();
        // Returns the very payload that the map was opened with, so that the next screen can lead
        // back to the same place and zoom.
        return payload;
    }

    /// <summary>
    /// Keeps the offers of the asked type and takes the first, so the same method serves offers and
    /// counteroffers. It throws when the player has received none of that type.
    /// </summary>
    private static LandOfferScreen.Payload Received<T>(TestGame game)
        where T : ILandOffer =>
        new(game.Await(game.Service<IQuendrixOffersService>().GetLandOffers(null)).Content!.OfType<T>().First());

    /// <summary>
    /// Returns an action for a scene to run later. It opens the first received offer, lets the
    /// screen settle, and then taps each named control in order, leaving open whatever the last tap
    /// brought up.
    /// </summary>
    private static Action<TestGame> Answering(params string[] taps) =>
        game =>
        {
            game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.LandOffer, Received<LandOffer>(game));
            game.Settle();
            foreach (var target in taps)
                game.Tap(target);
        };
}
