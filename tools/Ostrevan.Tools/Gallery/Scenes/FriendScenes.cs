/*
 * Sets up the friends screen, the friend search popup and the invitation screen in their various
 * states. Scenes that need more than an opened screen go through Requests, which opens the friends
 * screen at its requests tab and then taps the named controls in turn. The search scenes add
 * typing on top of that, and UsedUp spends the invitations on the server before it opens their
 * screen.
 */
using Ostrevan.Client.Services.Referrals;
using Ostrevan.Client.UI.Screens.Friends;

namespace Ostrevan.Tools.Gallery.Scenes;

internal sealed class FriendScenes : IGalleryScenes
{
    /// <summary>
    /// The control on the friends screen that leads to the search popup, so it comes first in the
    /// taps of every search scene.
    /// </summary>
    private const string Search = "SearchFloatingActionButton";

    /// <summary>
    /// The screens shown with the guest account are the empty versions of the first two.
    /// </summary>
    public IEnumerable<GalleryScene> Scenes =>
        [
            GalleryScene.Screen(ScreenIdentifier.Friends),
            GalleryScene.Screen(
                ScreenIdentifier.Friends,
                new FriendsScreen.Payload(RequestsViewPagerTab.TabIndex, true, false)
            ) with
            {
                State = "requests",
            },
            GalleryScene.Screen(ScreenIdentifier.Friends) with
            {
                State = "empty",
                Account = Account.Guest,
            },
            GalleryScene.Screen(
                ScreenIdentifier.Friends,
                new FriendsScreen.Payload(RequestsViewPagerTab.TabIndex, true, false)
            ) with
            {
                State = "requests-empty",
                Account = Account.Guest,
            },
            GalleryScene.Screen(ScreenIdentifier.Friends, Requests("DeclineButton")) with
            {
                State = "declining",
            },
            GalleryScene.Popup(PopupIdentifier.SearchFriendPopup, Requests(Search)) with
            {
                Payload = _ => new SearchForFriendsPopup.Payload(ScreenIdentifier.Friends, 0, ""),
            },
            GalleryScene.Popup(PopupIdentifier.SearchFriendPopup, Requests(Search, "SearchInputField")) with
            {
                State = "found",
                Arrange = game =>
                {
                    // The popup must be open and its field tapped before any typing. The text
                    // arrives in two goes and ends as "Mar"; the time played afterwards lets the
                    // search run and its hits appear.
                    Requests(Search, "SearchInputField")(game);
                    game.Type("Ma");
                    game.Type("r");
                    game.Play(1.5);
                },
            },
            GalleryScene.Popup(PopupIdentifier.SearchFriendPopup, Requests(Search, "SearchInputField")) with
            {
                State = "searching",
                Arrange = game =>
                {
                    Requests(Search, "SearchInputField")(game);
                    // The delay has to be in place before the typing sets off a search. At 30
                    // against the 1.5 played below, the answer is still outstanding when the
                    // picture is taken, which leaves the popup searching.
                    game.Network.On("/player/search").Delay(30);
                    game.Type("Mar");
                    game.Play(1.5);
                },
            },
            GalleryScene.Popup(PopupIdentifier.SearchFriendPopup, Requests(Search, "SearchInputField")) with
            {
                State = "none",
                Arrange = game =>
                {
                    // Goes through the same steps as the scene with hits, but with letters meant
                    // to match no player, so the popup is left with an answer that holds nobody.
                    Requests(Search, "SearchInputField")(game);
                    game.Type("Qzxv");
                    game.Play(1.5);
                },
            },
            GalleryScene.Screen(ScreenIdentifier.InviteFriends),
            GalleryScene.Screen(ScreenIdentifier.InviteFriends, UsedUp) with
            {
                State = "used-up",
            },
        ];

    /// <summary>The day's invitations all sent.</summary>
    private static void UsedUp(TestGame game)
    {
        // The invitations go through the client's own service, so the server counts them as it
        // would a player's.
        var referrals = game.Service<IReferralService>();
        // Five different ids make five separate invitations, and each is awaited before the next
        // is sent.
        foreach (var id in new[] { "a", "b", "c", "d", "e" })
            game.Await(referrals.CreateReferral(game.Server.Player.Id, id, cts: null));
        // Opened only after the last invitation, so that the screen loads the count with all of
        // them in it.
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.InviteFriends, null);
        game.Settle();
    }

    /// <summary>
    /// Returns an action and does nothing until a scene runs it with its game. The taps are made in
    /// the order given, since a later target may exist only after an earlier tap: the search field
    /// appears once the search button has opened the popup.
    /// </summary>
    private static Action<TestGame> Requests(params string[] taps) =>
        game =>
        {
            game.Service<IScreensControllerService>()
                .OpenScreen(
                    ScreenIdentifier.Friends,
                    new FriendsScreen.Payload(RequestsViewPagerTab.TabIndex, true, false)
                );
            // The tab must be in place before the first target is looked for.
            game.Settle();
            foreach (var target in taps)
                game.Tap(target);
        };
}
