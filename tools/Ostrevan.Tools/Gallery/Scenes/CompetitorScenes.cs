/*
 * Shows the add-friends screen, opened as if from the leaderboards, in three looks: untouched,
 * with hits, and with a search that is meant to match nobody. Looks holds one scene for each, and
 * Scenes repeats every one of them in every size. Both search looks run Searched, which opens the
 * screen and types the text; SharedPart works out the text for the hits from the server's own
 * players.
 */
using Ostrevan.Client.UI.Screens.AddFriends;
using Ostrevan.OfflineServer.Friends;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class CompetitorScenes : IGalleryScenes
{
    private static readonly AddFriendsScreen.Payload FromRankings = new(ScreenIdentifier.Leaderboards, 0);

    public IEnumerable<GalleryScene> Scenes => Looks.SelectMany(scene => scene.InEverySize());

    private static IEnumerable<GalleryScene> Looks =>
        [
            GalleryScene.Screen(ScreenIdentifier.AddFriends, FromRankings),
            GalleryScene.Screen(ScreenIdentifier.AddFriends, game => Searched(game, SharedPart(game))) with
            {
                State = "found",
            },
            GalleryScene.Screen(ScreenIdentifier.AddFriends, game => Searched(game, "Qzx")) with
            {
                State = "none",
            },
        ];

    /// <summary>Three letters that the most players' names hold, a competitor's among them.</summary>
    private static string SharedPart(TestGame game)
    {
        // Cuts every lower-cased name into its runs of three letters: "Marta" gives "mar", "art"
        // and "rta", and a name under three letters gives none.
        var world = game.Server.World;
        var competitors = game.Server.Player.State<SocialLife>().CompetitorIds;
        var names = world.Players.Select(player => player.Nickname.ToLowerInvariant()).ToList();
        // Only runs found in some competitor's name stay. That test ignores case because it reads
        // the nickname as stored, while the count below compares lower case with lower case. The
        // count is of names, so a run that comes twice in one name counts once, and the first run
        // wins a tie.
        return names
            .SelectMany(name => Enumerable.Range(0, Math.Max(name.Length - 2, 0)).Select(at => name.Substring(at, 3)))
            .Distinct()
            .Where(part =>
                competitors.Any(id => world.Player(id).Nickname.Contains(part, StringComparison.OrdinalIgnoreCase))
            )
            .MaxBy(part => names.Count(name => name.Contains(part)))!;
    }

    /// <summary>The competitors' screen after a search, whose hits include some who are competitors already.</summary>
    private static void Searched(TestGame game, string text)
    {
        // The screen has to settle before the tap, since the search field must be there to receive
        // the text.
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.AddFriends, FromRankings);
        game.Settle();
        game.Tap("SearchInputField");
        game.Type(text);
        game.Play(1.5);
        game.Settle();
    }
}
