/*
 * Checks how the screens controller changes screens, handles the back key and recovers from a
 * missing payload. Most tests use Start, which replaces the configured screens with three Witness
 * screens before the game runs. The witnesses and the controller's own events all write to the
 * shared list _heard, so one log shows the order of steps on both sides. The tests of missing
 * payloads start the established account instead and use the real screens.
 */
using Ostrevan.Client.Config;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Standard;
using Ostrevan.Client.UI.Screens.Owners;
using Ostrevan.Engine.Scenes;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Navigation;

public sealed class ScreensTests
{
    /// <summary>
    /// Start registers witnesses under these three ids and no others, and A is the screen the game
    /// opens first.
    /// </summary>
    private const ScreenIdentifier A = ScreenIdentifier.About;
    private const ScreenIdentifier B = ScreenIdentifier.Ban;
    private const ScreenIdentifier C = ScreenIdentifier.Continents;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no log carries over from
    /// one to the next.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void A_shareholders_payload_without_its_venue_or_its_holding_is_refused_by_name()
    {
        // Both arguments are null here, so the name "property" also shows that the venue is
        // checked before the holding.
        Assert.Equal(
            "property",
            Assert
                .Throws<ArgumentNullException>(() =>
                    new ShareholdersScreen.Payload(null!, null!, ScreenIdentifier.Dashboard)
                )
                .ParamName
        );
        Assert.Equal(
            "portfolioProperty",
            Assert
                .Throws<ArgumentNullException>(() =>
                    new ShareholdersScreen.Payload(new Property(), null!, ScreenIdentifier.Dashboard)
                )
                .ParamName
        );
    }

    [Fact]
    public void A_slide_tells_both_screens_in_order_and_ends_in_place()
    {
        using var game = Start(out var screens);
        var first = screens.CurrentScreenReference!.Value.prefab;

        var second = screens.SlideTo(B)!;
        game.Play(0.2);
        // After 0.2 seconds the incoming screen is still on its way from the right, neither at its
        // start nor in place.
        Assert.InRange(second.Root.Shift.X, 1, second.Root.Width - 1);
        game.Play(1);

        // The order matters to listeners: both screens hear their "will" steps before either
        // finishes, and the old screen is reported closed before the new one is reported open.
        Assert.Equal(
            "will-open Ban, About will-exit, Ban will-enter, Ban enter, About exit, close About, open Ban",
            string.Join(", ", _heard)
        );
        Assert.Equal((false, 0), (first.Object.IsActive, second.Root.Shift.X));

        // Going back must return the very object that was covered, so the old screen is
        // deactivated by a slide and not destroyed.
        Assert.Same(first, screens.SlideBackTo(A));
        game.Play(1);
        // The fade must be switched off again on return, or the screen would stay dimmed.
        Assert.Equal((0, false), (first.Root.Shift.X, first.ScreenFade.Enabled));
    }

    [Fact]
    public void A_screen_slid_in_again_starts_a_width_right_of_where_its_cover_left_it()
    {
        using var game = Start(out var screens);
        var first = screens.CurrentScreenReference!.Value.prefab;
        screens.SlideTo(B);
        game.Play(1);
        var covered = first.Root.Shift.X;
        // A covered screen is pushed a third of its width to the left: a width of 900 would leave
        // it at -300.
        Assert.Equal(-first.Root.Width / 3, covered, 0.5f);

        screens.SlideTo(A);

        // The slide starts one width right of the covered position and not of zero: with a width
        // of 900, from -300 to 600.
        Assert.Equal(covered + first.Root.Width, first.Root.Shift.X, 0.5f);
        game.Play(1);
        Assert.Equal(0, first.Root.Shift.X);
    }

    [Fact]
    public void A_change_interrupted_by_a_callback_leaves_only_the_last_screen()
    {
        using var game = Start(out var screens);

        // The handler opens C while the slide to B is still under way, so the controller is called
        // again from inside its own change.
        screens.SlideTo(B)!.OnScreenWillEnter += () => screens.OpenScreen(C);
        game.Play(1);

        Assert.Equal("Continents(Clone)", Assert.Single(Scene.Current.FindAll<Witness>()).Object.Name);
        // The slide to B was dropped midway, so B neither enters nor opens and the closing of A
        // that belonged to it is not reported.
        Assert.Empty(_heard.Intersect(["Ban enter", "open Ban", "close About"]));
        // B is still reported closed although it never opened, and C finishes as the last step.
        Assert.Equal(["close Ban", "open Continents"], _heard[^2..]);
    }

    [Fact]
    public void The_way_back_is_the_last_screen_that_finished_opening()
    {
        using var game = Start(out var screens);
        // Time has to pass before A counts as opened and becomes the screen to return to.
        game.Play(1);
        Assert.Equal(A, screens.ScreenToReturnTo);

        // B never gets its payload: C cuts its opening short.
        screens.SlideTo(B);
        game.Play(0.2);
        // Midway B is already the current screen, but the way back still points to A.
        Assert.Equal((B, A), (screens.CurrentScreenReference!.Value.ID, screens.ScreenToReturnTo));
        // Right after the call C has not finished opening either, so the way back does not change
        // yet.
        screens.OpenScreen(C);
        Assert.Equal(A, screens.ScreenToReturnTo);

        game.Play(1);
        Assert.Equal(C, screens.ScreenToReturnTo);
    }

    [Fact]
    public void An_unknown_screen_does_not_disturb_a_running_change()
    {
        using var game = Start(out var screens);
        var second = screens.SlideTo(B)!;

        // Tos has no entry among the witnesses. The call returns null and shows a message, and the
        // slide to B must run to its end.
        Assert.Null(screens.OpenScreen(ScreenIdentifier.Tos));
        game.Play(1);

        game.AssertShows("Could not open screen Tos");
        Assert.True(second.Object.IsActive);
        Assert.Contains("open Ban", _heard);
    }

    [Fact]
    public void The_current_screen_is_rebuilt_only_by_clearing()
    {
        using var game = Start(out var screens);

        // A is already current, so sliding to it returns the screen and raises no events.
        var first = screens.SlideTo(A);
        Assert.Empty(_heard);

        // Clearing with the same id destroys the old object and puts a new, active one in its
        // place.
        screens.ClearScreens(A);
        Assert.True(first!.IsDestroyed);
        Assert.True(screens.CurrentScreenReference!.Value.prefab.Object.IsActiveInHierarchy);
    }

    /// <summary>
    /// A regular popup and a toast keep the key from the screen, while a high popup lets it
    /// through. The ending of the state chooses what is put up, so "cleared toast" also shows a
    /// toast first.
    /// </summary>
    [Theory]
    [InlineData("regular popup", false)]
    [InlineData("high popup", true)]
    [InlineData("toast", false)]
    [InlineData("cleared toast", true)]
    [InlineData("forbidden", false)]
    public void The_back_key_reaches_the_screen_unless_something_stands_in_its_way(string state, bool arrives)
    {
        using var game = Start(out var screens);
        screens.AllowBackButton(state != "forbidden");
        if (state.EndsWith("popup", StringComparison.Ordinal))
            game.Service<IPopupsControllerService>()
                .EnqueuePopup(
                    PopupIdentifier.InfoPopup,
                    new InfoPopup.Payload("Hi", ""),
                    state == "high popup" ? PopupPriority.High : PopupPriority.Regular
                );
        if (state.EndsWith("toast", StringComparison.Ordinal))
            game.Service<IToastsControllerService>().ShowBottom("Hi");
        // Opening a screen clears the toast, even when that screen is the current one, so the key
        // gets through again.
        if (state == "cleared toast")
            screens.OpenScreen(A);

        game.Back();

        Assert.Equal(arrives, _heard.Contains("About back"));
    }

    /// <summary>
    /// The message carries the name of the screen's object, which follows no single pattern and so
    /// is spelled out beside each id.
    /// </summary>
    [Theory]
    [InlineData(ScreenIdentifier.VIP, "VIPScreen(Clone)")]
    [InlineData(ScreenIdentifier.CertificateShare, "CertificateShareScreenCanvas")]
    [InlineData(ScreenIdentifier.PropertyMap, "PropertyMapScreen")]
    [InlineData(ScreenIdentifier.Owners, "OwnersScreenCanvas")]
    [InlineData(ScreenIdentifier.BuyPropertiesViewShareholders, "BuyPropertiesViewShareholdersScreen")]
    public void A_screen_first_opened_without_its_payload_sends_the_player_home_and_says_so(
        ScreenIdentifier id,
        string name
    )
    {
        using var game = TestGame.Start(Account.Established);
        game.ClosePopups();

        game.Service<IScreensControllerService>().OpenScreen(id);

        game.AssertShows($"Invalid payload provided to {name}");
        Assert.Equal(ScreenIdentifier.Dashboard, game.CurrentScreen());
    }

    [Theory]
    [InlineData(ScreenIdentifier.OtherPlayerProfile, "OtherPlayerProfileScreen")]
    [InlineData(ScreenIdentifier.LeaderboardsPlayerPortfolio, "LeaderboardsPlayerPortfolioScreen")]
    public void A_player_screen_without_its_player_sends_the_player_home_and_says_so_in_words(
        ScreenIdentifier id,
        string name
    )
    {
        using var game = TestGame.Start(Account.Established);
        game.ClosePopups();
        // Here the technical message goes to the log, where it has to be expected, and the player
        // reads a sentence in plain words instead.
        game.ExpectError($"Invalid payload provided to {name}");

        game.Service<IScreensControllerService>().OpenScreen(id);

        game.AssertShows($"Something went wrong while opening {name}. You're back at home.");
        Assert.Equal(ScreenIdentifier.Dashboard, game.CurrentScreen());
    }

    /// <summary>
    /// Starts a game on the three witnesses and hands it to the caller, who must dispose of it. The
    /// witnesses are registered in the prepare step, so that the first screen is already one of
    /// them.
    /// </summary>
    private TestGame Start(out IScreensControllerService screens)
    {
        var game = TestGame.Start(prepare: _ => CatalogueLoader.Current.Adjust<ScreensConfig>(RegisterWitnesses));
        screens = game.Service<IScreensControllerService>();
        screens.OnScreenWillOpen += id => _heard.Add($"will-open {id}");
        screens.OnScreenOpen += id => _heard.Add($"open {id}");
        screens.OnScreenClose += id => _heard.Add($"close {id}");
        // Drops what the first screen reported during the start, so that a test's log begins with
        // its own first step.
        _heard.Clear();
        return game;
    }

    private void RegisterWitnesses(ScreensConfig config)
    {
        config.firstScreen = A;
        config.screens.Clear();
        foreach (var id in new[] { A, B, C })
        {
            config.screens.Add(
                new(
                    id,
                    new Template<Witness>(
                        $"{id}",
                        screen =>
                        {
                            // Report has no default that could be called, so it must be set here,
                            // before the first screen event. The id belongs to this round of the
                            // loop, so every witness reports under its own name.
                            screen.Report = step => _heard.Add($"{id} {step}");
                            return new SceneObject("").Holding(new SceneObject(ScreenCanvas.RootName));
                        }
                    )
                )
            );
        }
    }

    private sealed class Witness : ScreenCanvas
    {
        public Action<string> Report { get; set; } = null!;

        public override void OnBackButtonPress() => Report("back");

        protected override void Awake()
        {
            // The handlers look up Report when the event fires, so it need not be set yet when
            // Awake runs.
            OnScreenWillEnter += () => Report("will-enter");
            OnScreenEnter += () => Report("enter");
            OnScreenWillExit += () => Report("will-exit");
            OnScreenExit += () => Report("exit");
        }
    }
}
