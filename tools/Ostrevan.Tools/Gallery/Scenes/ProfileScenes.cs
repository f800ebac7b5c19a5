/*
 * Lists the gallery scenes of the player's own profile, of another player's profile and of that
 * player's holdings. OpenOwn and OpenHoldings open a screen through the screens controller and
 * then play the game until it reports that it is populated, so that later taps find their targets.
 * Scenes that go further replace Arrange, and so have to open the screen themselves before they
 * tap. Rival supplies the other player for both the profile and the holdings.
 */
using Ostrevan.Client.UI.Screens.Player;
using Ostrevan.Client.UI.Screens.Profiles;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class ProfileScenes : IGalleryScenes
{
    public IEnumerable<GalleryScene> Scenes =>
        [
            Own(PlayerProfileScreenCanvas.ScreenTab.Profile),
            Own(PlayerProfileScreenCanvas.ScreenTab.Personalize) with
            {
                State = "personalize",
            },
            Own(PlayerProfileScreenCanvas.ScreenTab.Personalize) with
            {
                State = "changes",
                Arrange = game =>
                {
                    // This Arrange replaces the one that Own set, so the tab has to be opened here
                    // again before anything on it can be tapped.
                    OpenOwn(game, PlayerProfileScreenCanvas.ScreenTab.Personalize);
                    // Taps an avatar that is owned but not the current one, so the tab has a
                    // change to show; tapping the picked one would leave the look as it was.
                    game.Tap(OwnedAvatar(game));
                },
            },
            Own(PlayerProfileScreenCanvas.ScreenTab.Personalize) with
            {
                State = "frames",
                Arrange = game =>
                {
                    OpenOwn(game, PlayerProfileScreenCanvas.ScreenTab.Personalize);
                    // Turns the wheel over the middle of the screen to move down the tab, then
                    // plays on so that the scroll has time to act before the scene is shown.
                    game.Wheel(TestRun.ScreenCenter, 40);
                    game.Play(1);
                },
            },
            Own(PlayerProfileScreenCanvas.ScreenTab.Personalize) with
            {
                State = "editing",
                Arrange = game =>
                {
                    OpenOwn(game, PlayerProfileScreenCanvas.ScreenTab.Personalize);
                    game.Tap("NicknameEditButton");
                },
            },
            Own(PlayerProfileScreenCanvas.ScreenTab.Personalize) with
            {
                State = "editing-board",
                Arrange = game =>
                {
                    OpenOwn(game, PlayerProfileScreenCanvas.ScreenTab.Personalize);
                    game.Tap("BioEditButton");
                },
            },
            GalleryScene.Popup(
                PopupIdentifier.TextPopup,
                game =>
                {
                    OpenOwn(game, PlayerProfileScreenCanvas.ScreenTab.Personalize);
                    // The avatar has to be one not yet owned, as it is the tap on it that leads to
                    // the popup about buying.
                    game.Tap(ForSale(game));
                }
            ) with
            {
                State = "buy-avatar",
            },
            GalleryScene.ScreenWith(ScreenIdentifier.OtherPlayerProfile, Rival),
            GalleryScene.ScreenWith(ScreenIdentifier.OtherPlayerProfile, Rival) with
            {
                State = "options",
                Arrange = game =>
                {
                    // Opens the profile by hand, because this Arrange takes the place of the
                    // scene's own, with the same Rival payload as the plain scene.
                    game.Service<IScreensControllerService>()
                        .OpenScreen(ScreenIdentifier.OtherPlayerProfile, Rival(game));
                    // The options button is tapped only after the profile is populated, since
                    // opening the screen does not by itself mean that its content is there.
                    game.PlayUntil(() => game.Find<OtherPlayerProfileScreen>().IsPopulated);
                    game.Tap("FriendOptionsButton");
                },
            },
            GalleryScene.ScreenWith(ScreenIdentifier.LeaderboardsPlayerPortfolio, RivalHoldings),
            GalleryScene.ScreenWith(ScreenIdentifier.LeaderboardsPlayerPortfolio, RivalHoldings) with
            {
                State = "map",
                Arrange = OpenHoldingsMap,
            },
            GalleryScene.ScreenWith(ScreenIdentifier.LeaderboardsPlayerPortfolio, RivalHoldings) with
            {
                State = "map.pin",
                Arrange = game =>
                {
                    // Builds on the whole map sequence, waits included, so that the pins have had
                    // time to appear before one is tapped.
                    OpenHoldingsMap(game);
                    game.TapPortfolioPin();
                },
            },
            GalleryScene.ScreenWith(ScreenIdentifier.LeaderboardsPlayerPortfolio, RivalHoldings) with
            {
                State = "compact",
                Arrange = game =>
                {
                    OpenHoldings(game);
                    game.Tap("CompactModeButton");
                },
            },
            GalleryScene.ScreenWith(
                ScreenIdentifier.OtherPlayerProfile,
                _ => new OtherPlayerProfileScreen.Payload("orwick", 0)
            ) with
            {
                State = "mascot",
            },
            GalleryScene.ScreenWith(ScreenIdentifier.OtherPlayerProfile, Rival) with
            {
                State = "guest",
                Account = Account.Guest,
            },
        ];

    /// <summary>
    /// Makes the scene for one tab, opened and populated. Scenes that need more keep its Payload
    /// and replace State and, where they add taps, Arrange.
    /// </summary>
    private static GalleryScene Own(PlayerProfileScreenCanvas.ScreenTab tab) =>
        GalleryScene.Screen(ScreenIdentifier.PlayerProfile, game => OpenOwn(game, tab)) with
        {
            Payload = _ => new PlayerProfileScreenCanvas.Payload(tab, null, ScreenIdentifier.Dashboard),
        };

    private static void OpenOwn(TestGame game, PlayerProfileScreenCanvas.ScreenTab tab)
    {
        game.Service<IScreensControllerService>()
            .OpenScreen(ScreenIdentifier.PlayerProfile, new PlayerProfileScreenCanvas.Payload(tab, null, null));
        // Each tab has its own IsPopulated, so the wait looks at the one asked for. Anything other
        // than Profile is taken to be Personalize; a further tab would need a case here, or the
        // wait would watch the wrong one.
        game.PlayUntil(() =>
            tab == PlayerProfileScreenCanvas.ScreenTab.Profile
                ? game.Find<ProfileViewPagerTab>().IsPopulated
                : game.Find<PersonalizeViewPagerTab>().IsPopulated
        );
    }

    /// <summary>
    /// Reads the tiles that exist at the time of the call, so the Personalize tab must be populated
    /// first. First throws when the player owns no avatar besides the picked one.
    /// </summary>
    private static LookTile OwnedAvatar(TestGame game) =>
        game.Find<AvatarsController>()
            .GetComponentsInChildren<LookTile>()
            .First(tile => tile.IsOwned && !tile.IsPicked);

    /// <summary>
    /// Passes over tiles that are still locked as well as those owned, and throws if none is left;
    /// the tab must be populated before the call.
    /// </summary>
    private static LookTile ForSale(TestGame game) =>
        game.Find<AvatarsController>()
            .GetComponentsInChildren<LookTile>()
            .First(tile => !tile.IsOwned && tile.Data.IsUnlocked);

    /// <summary>
    /// Rival takes the first match each time, so both calls name the same player: once for the
    /// holdings to show, once for the profile payload passed along with them.
    /// </summary>
    private static LeaderboardsPlayerPortfolioScreen.Payload RivalHoldings(TestGame game) =>
        new(Rival(game).PlayerID, ScreenIdentifier.OtherPlayerProfile, Rival(game));

    private static void OpenHoldings(TestGame game)
    {
        game.Service<IScreensControllerService>()
            .OpenScreen(ScreenIdentifier.LeaderboardsPlayerPortfolio, RivalHoldings(game));
        // Returns only when the holdings are in, which lets callers tap the screen's buttons
        // straight away.
        game.PlayUntil(() => game.Find<LeaderboardsPlayerPortfolioScreen>().IsPopulated);
    }

    private static void OpenHoldingsMap(TestGame game)
    {
        OpenHoldings(game);
        game.Tap("MapButton");
        // The answers to what the map asked for are awaited before time is played on, so that the
        // map spends that time with its data and not waiting for it.
        game.AwaitAnswers();
        game.Play(2);
    }

    /// <summary>An invented player with a bio, seen from the home screen.</summary>
    private static OtherPlayerProfileScreen.Payload Rival(TestGame game) =>
        new(
            game.Server.World.Rivals.First(rival => rival.Bio.Length > 0).Id,
            ScreenIdentifier.Dashboard,
            new Client.UI.Screens.Dashboard.DashboardScreenCanvas.Payload(default)
        );
}
