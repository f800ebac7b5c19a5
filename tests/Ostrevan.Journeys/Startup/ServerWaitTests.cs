/*
 * Leaves chosen requests without an answer, or answers them with a fault, and checks what the
 * player is told meanwhile. One test separates the calls that are tried again from those that are
 * not, and the other separates silence from failure. Time is played in fixed steps, so the checks
 * depend on when each text appears.
 */
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.Dashboard;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Startup;

public sealed class ServerWaitTests
{
    /// <summary>
    /// The first two are reads and are tried again. The last two are POST requests that change
    /// something on the server, and they are sent only once.
    /// </summary>
    public enum Silent
    {
        PlayerDetails,
        BoostPrices,
        Purchase,
        GuestSignIn,
    }

    [Theory]
    [InlineData(Silent.PlayerDetails, true)]
    [InlineData(Silent.BoostPrices, true)]
    [InlineData(Silent.Purchase, false)]
    [InlineData(Silent.GuestSignIn, false)]
    public void A_call_that_the_server_leaves_unanswered_shows_that_the_game_waits_until_it_ends(
        Silent silent,
        bool isTriedAgain
    )
    {
        // The guest's sign-in has to begin on the Register screen, so that case starts without an
        // account.
        using var game = TestGame.Start(silent is Silent.GuestSignIn ? Account.None : Account.Established);
        game.ExpectError("");
        switch (silent)
        {
            case Silent.PlayerDetails:
                game.Network.On("GET /player/details").TimeOut();
                game.Find<EmpireViewPagerTab>().GetComponentInChildren<SwipeRefresh>()!.RefreshProgrammatically();
                break;
            case Silent.BoostPrices:
                game.Network.On("/boost/price/").TimeOut();
                game.Tap("BoostRevenueButtonWrapper");
                break;
            case Silent.Purchase:
                game.Network.On("POST /boost/buy/24h").LoseAnswer();
                game.Tap("BoostRevenueButtonWrapper");
                game.Tap("ButtonPositive_BoostRevenue");
                game.Tap("OK");
                break;
            default:
                game.Network.On("POST /auth/providers/anon").LoseAnswer();
                game.AwaitScreen(ScreenIdentifier.Register);
                game.Tap("GuestButton");
                game.Tap("TosToggle");
                game.Tap("Confirm");
                game.Tap("Yes");
                break;
        }

        game.AssertShowsText("splash.waiting.for.server");
        game.Play(20);
        // Twenty seconds on, the reads have reached attempt 2 of 4, while the two POST requests
        // must not claim to be trying again.
        Assert.Equal(isTriedAgain, game.Shows(Texts.Format("splash.trying.again", 2, 4)));
        // Plays on until the call has finally ended, since the texts may only go then.
        game.AwaitRetries(120);
        Assert.False(game.Shows(Texts.Get("splash.waiting.for.server")));
        Assert.False(game.Shows("Trying again"));
    }

    [Fact]
    public void A_call_that_the_server_answers_with_a_fault_is_not_told_as_unanswered_when_it_is_tried_again()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("");
        game.Network.On("GET /player/details").Answer(500);
        game.Find<EmpireViewPagerTab>().GetComponentInChildren<SwipeRefresh>()!.RefreshProgrammatically();

        var (toldAsFault, toldAsSilence) = (false, false);
        // Goes second by second and remembers what it saw, so a text that shows only briefly
        // between two attempts is still caught. It stops at the first report of a fault, or after
        // 60 seconds.
        for (var second = 0; second < 60 && !toldAsFault; second++)
        {
            game.Play(1);
            toldAsFault |= game.Shows(Texts.Format("splash.trying.again.after.failure", 2, 4));
            toldAsSilence |= game.Shows(Texts.Get("splash.waiting.for.server")) || game.Shows("hasn't answered");
        }

        Assert.True(toldAsFault);
        Assert.False(toldAsSilence);
    }
}
