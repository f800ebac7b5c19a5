/*
 * Walks through the screens behind About (preferences, language, terms, help, support, account
 * deletion and logging out) and checks both what they show and what leaves the game. OpenAbout
 * starts an established account, closes its popups and opens About, and the caller disposes of the
 * game it returns. Outgoing effects are read from the recorded requests, the shell's links and
 * clipboard, and the analytics. Tests about what is remembered call Restart and look at the game
 * that comes up afterwards.
 */
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Engine;
using Ostrevan.Platform.Reporting;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Startup;

public sealed class AccountScreensTests
{
    [Fact]
    public void Preferences_reach_the_server()
    {
        using var game = OpenAbout();
        // Reads the newest registration at the moment of the call, so the same function serves
        // after each switch. Last throws if nothing has been registered yet.
        string[] Registered() =>
            game.Network.Sent("/push-notifications/register").Last().Json["notificationTypes"]!.ToObject<string[]>()!;
        game.Tap("NotificationsButton");

        game.Tap("marketplace-notifications/Switch");
        Assert.Equal(["SpecialOffers", "PropertyOffers", "PropertyAgent", "ShareFragments"], Registered());
        game.Tap("all-notifications/Switch");
        // The last registration is what gets read, so the answers are awaited first; otherwise the
        // earlier list of four could still be the newest.
        game.AwaitAnswers();
        Assert.Empty(Registered());

        game.Tap("FriendRequests/Switch");
        // The sense is reversed on the way out: switching friend requests off sends a block set to
        // true.
        Assert.True((bool)game.Network.Sent("PUT /player/preferences").Single().Json["blockFriendshipRequests"]!);
        game.Tap("DarkModeButton");
        game.AssertShows("On");
        game.Tap("BackButton");
        game.AwaitScreen(ScreenIdentifier.About);
    }

    [Fact]
    public void A_new_language_rebuilds_the_screens_and_stays()
    {
        using var game = OpenAbout();
        game.Tap("ChangeLanguageButton");
        game.Tap("Deutsch");
        game.Tap("ApplyButton");
        game.AssertShows("Übernehmen");

        // The choice has to outlive the session, so the texts are checked again in a restarted
        // game.
        game.Restart();
        game.OpenFromMenu("About");

        game.AssertShows("Einstellungen");
        game.AssertShows("Deutsch");
    }

    [Fact]
    public void A_language_written_from_the_right_mirrors_the_screens_and_english_turns_them_back()
    {
        using var game = OpenAbout();
        // True when the button's middle lies past half the screen's width, which is how the
        // mirrored layout is told from the usual one.
        bool MenuOnTheRight() => game.Find("MenuButton").Rect.WorldBounds.Center.X > DeviceProfile.Current.Width / 2f;
        game.Tap("ChangeLanguageButton");
        game.Tap("العربية");
        game.Tap("ApplyButton");
        game.Tap("BackButton");
        game.AssertShows("الإعدادات");
        game.AssertHides("Settings");
        game.OpenFromMenu("Home");
        Assert.True(MenuOnTheRight());

        game.OpenFromMenu("About");
        game.Tap("ChangeLanguageButton");
        game.Tap("English");
        game.Tap("ApplyButton");
        game.Tap("BackButton");
        game.OpenFromMenu("Home");
        Assert.False(MenuOnTheRight());
    }

    [Fact]
    public void The_language_row_names_the_language_as_the_list_does_before_and_after_a_switch()
    {
        using var game = OpenAbout();
        game.AssertShows("English");
        game.Tap("ChangeLanguageButton");
        // English is already in use, so this applies the same language again; the row must still
        // use the list's short name after the restart.
        game.Tap("English");
        game.Tap("ApplyButton");

        game.Restart();
        game.OpenFromMenu("About");

        game.AssertShows("English");
        game.AssertHides("English (United States)");
    }

    [Fact]
    public void A_link_that_nothing_can_open_is_offered_for_copying()
    {
        using var game = OpenAbout();
        game.Shell.CanOpenLinks = false;

        game.Tap("TouButton");
        game.Tap("TosLearnButton");
        game.AssertShows("The link did not open");
        game.Tap("Copy link");

        Assert.EndsWith("/terms-of-service/", game.Shell.Clipboard);
        game.AssertShows("The link is on the clipboard.");

        // The notice holds the way back while it shows, and lets it through once it has gone.
        game.Back();
        Assert.Equal(ScreenIdentifier.Tos, game.CurrentScreen());
        game.Play(10);
        game.Back();
        Assert.Equal(ScreenIdentifier.About, game.CurrentScreen());
    }

    [Fact]
    public void Help_and_links_open_outside_the_game()
    {
        using var game = OpenAbout();
        game.Tap("RateUsButton");
        game.Tap("TouButton");
        game.Tap("TosLearnButton");
        // Links are recorded in the order they were opened: the rating page first, then the terms.
        Assert.Equal("market://details?id=example.ostrevan.game", game.Shell.OpenedLinks[0].OriginalString);
        Assert.EndsWith("/terms-of-service/", game.Shell.OpenedLinks[1].AbsolutePath);

        // The terms' own top-bar button leads back to About.
        game.Tap("MenuButton");
        Assert.Equal(ScreenIdentifier.About, game.CurrentScreen());
        game.Tap("FaqButton");
        game.AssertShows("What would you like to know?");
        game.Tap("StandInDismiss");
        game.Tap("SupportButton");
        game.Tap("Something is broken");
        game.AssertShows("Note the request");
    }

    [Fact]
    public void About_steps_aside_while_the_help_centre_is_open_and_comes_back_when_it_closes()
    {
        using var game = OpenAbout();
        game.Tap("FaqButton");
        game.AssertShows("What would you like to know?");
        // The text behind must be gone while the help centre is up, and the tap on the
        // notifications button below shows that About works again afterwards.
        game.AssertHides(Texts.Get("about.preferences"));

        game.Tap("StandInDismiss");
        game.AssertShowsText("about.preferences");
        game.Tap("NotificationsButton");
        Assert.Equal(ScreenIdentifier.PreferencesManagement, game.CurrentScreen());
    }

    [Fact]
    public void Support_leads_back_to_About_and_a_topic_chosen_after_coming_back_asks_the_help_desk_once()
    {
        using var game = OpenAbout();
        game.Tap("SupportButton");
        // The first visit ends without a topic. If it left a handler behind, the topic chosen on
        // the second visit would be reported twice.
        game.Tap("SupportToolbar/BackButton");
        game.AwaitScreen(ScreenIdentifier.About);
        game.Tap("SupportButton");

        game.Tap("Something is broken");
        game.AssertShows("Note the request");
        game.Tap("StandInDismiss");
        game.Tap("MyTicketsCard");

        var links = Runtime.Get<DesktopAnalytics>().Sent("external_links_admin");
        // Two events are right: one for the topic and one for the tickets card. A doubled topic
        // would make three.
        Assert.Equal(["help", "help"], links.Select(link => link["external_link"]));
    }

    [Fact]
    public void The_accounts_deletion_is_asked_for_once()
    {
        using var game = OpenAbout();
        game.Tap("SupportButton");
        game.Tap("AccountDeletionButton");
        game.Tap("YesButton");
        game.AssertShows("has been sent");
        game.Play(5);

        // The second tap is answered at once, with no question to confirm.
        game.Tap("AccountDeletionButton");

        game.AssertShows("We already have your request");
    }

    [Fact]
    public void Logging_out_forgets_the_player_and_quits()
    {
        using var game = OpenAbout();
        game.Tap("LogoutButton");
        // The last entry of the stack is the popup on top, here the question raised by the log-out
        // button.
        var question = game.Service<IPopupsControllerService>().InstantiatedPopupsStack[^1];
        Assert.Equal(PopupIdentifier.Content, question.Identifer);
        game.Tap("OK");
        Assert.True(game.Runtime.QuitRequested);
        // Quitting must be a request and not the result of a crash, so no failure may be recorded.
        Assert.Null(game.Runtime.Failure);

        game.Restart();

        // The established account would not be asked to register, so landing here shows that the
        // restarted game no longer knows the player.
        game.AwaitScreen(ScreenIdentifier.Register);
    }

    private static TestGame OpenAbout()
    {
        var game = TestGame.Start(Account.Established);
        game.ClosePopups();
        game.OpenFromMenu("About");
        return game;
    }
}
