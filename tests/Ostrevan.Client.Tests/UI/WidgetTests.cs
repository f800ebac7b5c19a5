/*
 * Exercises the client's shared widgets in a running test game: timers, sliders, lists, inputs,
 * switches, tooltips, rows, icons and tabs. A typical test starts a TestGame, puts a widget on
 * screen through Show, attaches a handler that counts or collects events, and then drives the
 * widget by taps, typed keys or the game clock. Results are read from texts, geometry and the
 * collected events. Steps such as Settle, Step and Play matter, because layout and animation move
 * on with the game's frames.
 */
using System.Numerics;
using Ostrevan.Client.Config;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.UI.ColorModes;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Utils.OptionsChooser;
using Ostrevan.Client.UI.Widgets.Buttons;
using Ostrevan.Client.UI.Widgets.Inputs;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Client.UI.Widgets.Owners;
using Ostrevan.Client.UI.Widgets.Portfolio;
using Ostrevan.Client.UI.Widgets.Shop;
using Ostrevan.Client.UI.Widgets.Tabs;
using Ostrevan.Client.UI.Widgets.Timers;
using Ostrevan.Client.UI.Widgets.Toolbars;
using Ostrevan.Client.UI.Widgets.Tooltips;
using Ostrevan.Client.UI.Widgets.Venues;
using Ostrevan.Engine;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.Timing;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI;

public class WidgetTests
{
    /// <summary>
    /// Positions are offsets from the bar's centre. At 0.95 of a 400 wide bar the label would sit
    /// at 400 * (0.95 - 0.5) = 180, and with borders on it stops at 200 - 50 = 150. At 0.25 the
    /// offset of -100 is moved by the inset of 10 to -90, and at 0.02 it goes from -192 to -182. At
    /// exactly half, the inset changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0.95f, 0, true, 150)]
    [InlineData(0.95f, 0, false, 180)]
    [InlineData(0.5f, 20, true, 0)]
    [InlineData(0.25f, 10, false, -90)]
    [InlineData(0.02f, 10, false, -182)]
    public void A_time_label_rides_the_bar_and_stays_inside_the_end_it_is_told_to(
        float value,
        float inset,
        bool atBorders,
        float expected
    )
    {
        var rider = new TimeImageController { isBorderLeft = atBorders, isBorderRight = atBorders };

        Assert.Equal(expected, rider.Place(400, value, 50, inset), 3);
    }

    [Fact]
    public void A_time_label_follows_its_sliders_changes_once_set_up()
    {
        using var game = TestGame.Start();
        var bar = Ui.Bar(out var fill).Width(400);
        var slider = bar.Object.Add(
            new Ostrevan.Engine.Controls.Slider
            {
                Fill = fill,
                Max = 100,
                WholeNumbers = false,
            }
        );
        var label = Ui.Label(TextStyle.Chip).Width(100);
        var rider = label.Object.Add(new TimeImageController { sliderObject = bar.Object, isBorderRight = true });
        Show(Ui.Column(bar, label).AlignItems(Align.Center));
        slider.Value = 25;
        // Layout has to give the bar and the label their sizes before Setup and the measurements
        // below.
        game.Settle();

        rider.Setup();
        var quarter = Offset();
        slider.Value = 95;
        var clamped = Offset();
        slider.Value = 50;

        // No frame runs between setting the slider and measuring, so the label has to move within
        // the slider's own change. A value of 95 would place it at 180, but half its width of 100
        // keeps it at 150. The factor Ui.Dp turns these layout units into the world units that
        // Offset measures.
        Assert.Equal((-100 * Ui.Dp, 150 * Ui.Dp), (quarter, clamped));
        Assert.Equal(0, Offset(), 1);

        float Offset() => label.Rect.WorldBounds.Center.X - bar.Rect.WorldBounds.Center.X;
    }

    [Fact]
    public void A_long_mixed_list_never_shows_a_gap_and_keeps_few_rows()
    {
        using var game = TestGame.Start();
        var list = Show(Ui.List(0, 0, Row.Short, Row.Tall));
        // The expression index % 3 % 2 runs 0, 1, 0 and repeats, so the two row kinds come in an
        // uneven mix and the list cannot rely on one row height.
        list.Setup(Enumerable.Range(0, 10_000).Select(index => new PoolData<int>(index, index % 3 % 2)), (_, _) => { });

        // Two flings go the same way and the third goes back, so rows are recycled at both ends of
        // the view. The gap check runs during the thirty frames after each fling.
        foreach (var travel in new[] { 900, 900, -600 })
        {
            game.Fling(TestRun.ScreenCenter, new Vector2(0, travel));
            AssertNoGap(game, list, frames: 30);
        }
        Assert.True(list.GetCursorPosition() > 20);

        var flung = list.GetCursorPosition();
        foreach (var notches in new[] { 3, 3, 3, -2 })
        {
            // The pointer is moved over the list first, so that the wheel turn lands on it.
            InputFeed.Current.Move(TestRun.ScreenCenter);
            InputFeed.Current.Wheel(new Vector2(0, -notches));
            AssertNoGap(game, list, frames: 40);
        }

        // The turns add up to 3 + 3 + 3 - 2 = 7 notches forward, which must carry the list more
        // than five rows on.
        Assert.True(list.GetCursorPosition() > flung + 5);
        // Ten thousand items are served by fewer than 25 row objects, so rows must be reused and
        // not built one for each item.
        Assert.True(list.ScrollRect.Content.Object.Children.Count < 25);
    }

    /// <summary>
    /// Y grows upward, so a negative travel pulls down. A pull of 120 is too short, one of 600
    /// refreshes once, and the same distance upward does nothing.
    /// </summary>
    [Theory]
    [InlineData(-120, 0)]
    [InlineData(-600, 1)]
    [InlineData(600, 0)]
    public void Only_a_long_pull_down_refreshes(int travel, int expected)
    {
        using var game = TestGame.Start();
        var (refresh, count) = (Show(Ui.Refreshable(Ui.Page(Ui.Area().Height(2000)))), 0);
        refresh.OnRefresh += _ => count++;

        game.Drag(TestRun.ScreenCenter, new Vector2(0, travel));

        Assert.Equal(expected, count);
    }

    [Fact]
    public void Dark_mode_recolours_hidden_graphics_too_and_survives_a_restart()
    {
        using var game = TestGame.Start();
        // The box is hidden before the mode changes, so its colour must be updated without it
        // being on screen.
        var box = Show(Ui.Box(Role.Page).Hidden());

        game.Service<IColorModesManagerService>().SetColorMode(ColorModeName.Dark);
        Assert.Equal("0E161D", box.Color.ToHex());

        game.Restart();
        // The service is asked for again after the restart, so the answer is that of the restarted
        // game.
        Assert.Equal(ColorModeName.Dark, game.Service<IColorModesManagerService>().ActiveModeName);
    }

    [Fact]
    public void A_countdown_rests_while_hidden_and_ends_once()
    {
        using var game = TestGame.Start();
        // A local zone nine hours ahead of UTC would throw the countdown off by hours if local
        // time entered the calculation anywhere.
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null));
        var (timer, ends) = (Show(TimerController.Create(TextStyle.Body, "in ")), 0);
        timer.OnTimerEnd += () => ends++;
        timer.Setup(Time.UtcNow.AddMinutes(90));
        Assert.Equal("in 1h 30m", timer.TimerText.Text);

        timer.SetActive(false);
        // Skipping 89.95 of the 90 minutes leaves about three seconds. The label has to catch up
        // as soon as the timer is shown again, without waiting for its next tick.
        game.Skip(TimeSpan.FromMinutes(89.95));
        timer.SetActive(true);
        Assert.Equal("in 0m 2s", timer.TimerText.Text);

        // Six seconds run well past the end, so an end event repeated on later ticks would push
        // the count above one.
        game.Play(6);
        Assert.Equal(1, ends);
        Assert.False(timer.IsTimerActive);

        timer.Setup(Time.UtcNow.AddMinutes(1));
        // This end passes while the timer is hidden. When shown again it reads as a dash, and the
        // count stays at 1 because a missed end is not reported.
        timer.SetActive(false);
        game.Skip(TimeSpan.FromMinutes(2));
        timer.SetActive(true);
        Assert.Equal(("-", 1), (timer.TimerText.Text, ends));

        // Without an end it shows a dash and gives the dash's width, for the box around it.
        Assert.Equal(timer.TimerText.PreferredWidth("-"), timer.Setup(null));
        Assert.Equal("-", timer.TimerText.Text);
    }

    /// <summary>
    /// With 4 as its first argument the circle covers a quarter of 360 degrees in one second. The
    /// flag set to true gives the negative angle, and the tolerance of 3 degrees allows for frame
    /// timing.
    /// </summary>
    [Theory]
    [InlineData(false, 90)]
    [InlineData(true, -90)]
    public void A_star_circle_turns_evenly_the_way_its_flag_says(bool rotateCounterClockwise, float quarter)
    {
        using var game = TestGame.Start();
        var stars = Show(Ui.Box(Role.Coins).Size(40)).Object.Add(new StarCircleAnimation(4, rotateCounterClockwise));

        stars.Animate();
        game.Play(1);

        Assert.Equal(quarter, stars.Rect.Rotation, tolerance: 3);
    }

    [Fact]
    public void A_countdown_hidden_as_its_time_runs_out_shows_a_dash_and_does_not_end()
    {
        using var game = TestGame.Start();
        var (timer, ends) = (Show(TimerController.Create(TextStyle.Body)), 0);
        timer.OnTimerEnd += () => ends++;
        timer.Setup(Time.UtcNow.AddSeconds(3));
        game.Play(2.5);
        // The clock reaches the end before the count's next turn has seen it.
        game.Clock.Advance(TimeSpan.FromSeconds(0.5));
        Assert.True(timer.IsTimerActive);

        // Hiding a countdown whose time is up closes it quietly: it shows the dash and stops being
        // active, but raises no end event.
        timer.SetActive(false);
        Assert.Equal(("-", false, 0), (timer.TimerText.Text, timer.IsTimerActive, ends));
    }

    [Fact]
    public void Countdowns_that_end_together_turn_over_together_whenever_they_started()
    {
        using var game = TestGame.Start();
        // The extra 300 milliseconds keep the end off a whole second, and the second timer starts
        // 0.55 seconds after the first. A timer that ticked in whole seconds from its own start
        // would therefore change its text at another moment than its neighbour.
        var end = Time.UtcNow.AddMinutes(30).AddMilliseconds(300);
        var first = Show(TimerController.Create(TextStyle.Body));
        first.SetFullLengthTimer(true);
        first.Setup(end);
        game.Play(0.55);
        var second = Show(TimerController.Create(TextStyle.Body));
        second.SetFullLengthTimer(true);
        second.Setup(end);

        // Twelve steps of 0.2 seconds cover more than two changes of the seconds, sampled finely
        // enough to catch one label turning before the other.
        for (var step = 0; step < 12; step++)
        {
            game.Play(0.2);
            Assert.Equal(first.TimerText.Text, second.TimerText.Text);
        }
        // About three seconds of the thirty minutes are gone by now, which the full-length format
        // shows as 00:29:5x.
        Assert.Matches(@"^00:29:5\d$", first.TimerText.Text);
    }

    [Fact]
    public void A_paperwork_bar_shown_again_tells_of_the_finish_it_missed_while_hidden()
    {
        using var game = TestGame.Start();
        var (bar, finished) = (Show(AnimatedPaperworkSlider.Create()), 0);
        bar.OnPaperworkFinished += () => finished++;
        // The last argument is the end that counts: one minute from now, though the second
        // argument lies fifty minutes ahead. Skipping two minutes while hidden passes it.
        bar.Setup(Time.UtcNow.AddMinutes(-10), Time.UtcNow.AddMinutes(50), Time.UtcNow.AddMinutes(1));
        Assert.True(bar.IsTimerActive);

        bar.SetActive(false);
        game.Skip(TimeSpan.FromMinutes(2));
        Assert.Equal(0, finished);

        bar.SetActive(true);
        // The finish is told after the bar is shown again. Playing two seconds more proves that it
        // comes once and is not repeated by later ticks.
        game.Play(2);
        Assert.Equal(1, finished);
        Assert.False(bar.IsTimerActive);
    }

    [Theory]
    // Two hours of paperwork, an hour gone: half done, and a preview of half an hour more.
    [InlineData(120, 0, 30, 0.5f, 0.75f)]
    // Shortened earlier by half an hour: what it took off counts as done.
    [InlineData(120, 30, 30, 0.75f, 1f)]
    // A preview past the end is drawn full; none is drawn without a shortening.
    [InlineData(120, 0, 90, 0.5f, 1f)]
    [InlineData(120, 0, 0, 0.5f, 0f)]
    public void A_paperwork_bar_counts_earlier_shortenings_as_done_and_previews_the_chosen_one(
        int minutes,
        int shortenedBefore,
        int preview,
        float done,
        float previewed
    )
    {
        using var game = TestGame.Start();
        var bar = Show(AnimatedPaperworkSlider.Create());
        var start = Time.UtcNow.AddMinutes(-60);
        // The third argument is the end left after earlier shortenings. In the second case that is
        // 90 minutes after the start, so the bar stands at (60 + 30) / 120 = 0.75, and a preview
        // of 30 more minutes fills it to 1.
        bar.Setup(start, start.AddMinutes(minutes), start.AddMinutes(minutes - shortenedBefore));
        bar.SetShortenPaperworkTime(TimeSpan.FromMinutes(preview));

        var (progress, shortened) = Fills(bar);
        Assert.Equal((done, previewed), (progress, shortened));
    }

    /// <summary>The bar's own fill, and the preview's under it.</summary>
    private static (float Progress, float Preview) Fills(AnimatedPaperworkSlider bar)
    {
        // Relies on the order of the bar's children: the preview is the first, drawn beneath, and
        // the bar's own fill is the second. A child without an Image, or a changed order, breaks
        // this helper.
        var fills = bar.Object.Children.Select(child => child.RequireComponent<Image>().FillAmount).ToList();
        return (fills[1], fills[0]);
    }

    [Fact]
    public void A_paperwork_bar_set_up_before_its_start_shows_nothing_and_does_not_count()
    {
        using var game = TestGame.Start();
        var bar = Show(AnimatedPaperworkSlider.Create());
        bar.Setup(Time.UtcNow.AddMinutes(10), Time.UtcNow.AddMinutes(70), Time.UtcNow.AddMinutes(70));

        Assert.False(bar.IsTimerActive);
        // The image on the bar's own object is left out, because it is not one of the fills.
        Assert.All(
            bar.GetComponentsInChildren<Image>().Where(fill => fill.Object != bar.Object),
            fill => Assert.Equal(0, fill.FillAmount)
        );
    }

    [Fact]
    public void A_count_up_keeps_its_start_when_told_the_same_end_again()
    {
        using var game = TestGame.Start();
        var timer = Show(Ui.Label(TextStyle.Body).Object.Add<TimerControllerCountingUp>());
        var end = Time.UtcNow.AddHours(2);
        timer.Setup(end, Time.UtcNow.AddMinutes(-5));
        Assert.Equal("5min", timer.TimerText.Text);

        // With the end unchanged, the new start is ignored and the label stays at 5 minutes
        // instead of jumping to 30. A different end, as given below, makes the timer take the new
        // start as well.
        timer.Setup(end, Time.UtcNow.AddMinutes(-30));
        Assert.Equal("5min", timer.TimerText.Text);

        timer.Setup(end.AddHours(1), Time.UtcNow.AddMinutes(-30));
        Assert.Equal("30min", timer.TimerText.Text);
    }

    [Fact]
    public void A_step_clock_turns_on_from_where_it_stopped()
    {
        using var game = TestGame.Start();
        var clock = Show(NewAnimatedClock.Create());
        var hand = clock.Object.Children.Single().Rect;
        // Each step takes 2.2 seconds and turns the hand by -90 degrees, so five steps give -450.
        // The angle keeps adding up past a full turn, and the extra 0.1 seconds puts the reading
        // just after a step.
        game.Play(2.2 * 5 + 0.1);
        Assert.Equal(-450, hand.Rotation, 0.01);

        clock.SetActive(false);
        clock.SetActive(true);
        game.Play(2.2 + 0.1);
        // One further step from -450 gives -540. A clock that began anew when shown again would
        // stand at -90.
        Assert.Equal(-540, hand.Rotation, 0.01);
    }

    /// <summary>
    /// A count of 0 takes the neutral background role even for the NEW kind, while NEW with 2 tasks
    /// takes the negative role and COMPLETED takes the positive one.
    /// </summary>
    [Theory]
    [InlineData(true, TasksNotification.NotificationKind.NEW, 0, "background_third")]
    [InlineData(true, TasksNotification.NotificationKind.COMPLETED, 3, "fill_color_positive")]
    [InlineData(false, TasksNotification.NotificationKind.NEW, 2, "fill_color_negative")]
    public void A_tasks_badge_takes_the_colour_of_its_kind_and_of_none_for_no_tasks(
        bool show,
        TasksNotification.NotificationKind kind,
        long count,
        string role
    )
    {
        using var game = TestGame.Start();
        var badge = Show(TasksNotification.Create());
        badge.Setup(show, kind, count);

        // Hidden, it still takes the count and the colour.
        Assert.Equal((show, $"{count}"), (badge.Object.IsActive, badge.RequireComponent<Chip>().Text));
        Assert.Equal(game.Service<IColorModesManagerService>().GetColor(role), badge.RequireComponent<Image>().Color);
    }

    [Fact]
    public void A_click_is_never_a_long_press()
    {
        using var game = TestGame.Start();
        var (press, count) = (Show(new LongPress().Grow()), 0);
        press.OnLongPressDone += () => count++;

        game.Tap(TestRun.ScreenCenter);
        // The second after the tap shows that releasing the pointer cancels the press, rather than
        // leaving a delayed event behind.
        game.Play(1);
        Assert.Equal(0, count);

        game.Hold(TestRun.ScreenCenter, 1.5);
        Assert.Equal(1, count);
    }

    /// <summary>
    /// The minus button depends on the value being above 0 and the plus button on it being below
    /// the maximum, so 10 of 10 leaves just minus. The percentage is rounded to two decimals,
    /// 12.3456 to "12.35%", and a whole number such as 25 shows none.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 10, 25, "25%", true, false)]
    [InlineData(0, 10, 0, 12.3456, "12.35%", false, true)]
    [InlineData(5, 10, 5, 50, "50%", true, true)]
    public void A_seek_bar_shows_its_maximum_as_a_percentage_and_steps_only_within_its_range(
        long min,
        long max,
        long value,
        double maxPercent,
        string label,
        bool minusUsable,
        bool plusUsable
    )
    {
        using var game = TestGame.Start();
        var bar = Show(SeekBar.Template.Build());
        List<float> heard = [];
        bar.OnSeekBarValueChanged += heard.Add;
        bar.SetupAndSetToValue(min, max, value, maxPercent);
        game.Settle();
        // Buttons are found by object name, and Single fails if a name is missing or occurs twice.
        Button Part(string name) => bar.GetComponentsInChildren<Button>().Single(button => button.Object.Name == name);

        Assert.Equal(value, bar.Value);
        Assert.Equal(label, bar.GetComponentsInChildren<Label>().Single(text => text.Object.Name == "MaxPercent").Text);
        Assert.Equal(minusUsable, Part("DecreaseButton").Interactable);
        Assert.Equal(plusUsable, Part("IncreaseButton").Interactable);

        // At the least value the minus button, usable above 0, moves nothing and tells nothing.
        heard.Clear();
        // Minus is tapped wherever it is usable: from 10 it reports 9, and from the minimum of 5
        // it reports nothing. Just the case starting at 0 goes to the plus button, which reports
        // 1.
        if (minusUsable)
        {
            game.Tap(Part("DecreaseButton"));
            Assert.Equal(value == min ? [] : [value - 1], heard);
        }
        else
        {
            game.Tap(Part("IncreaseButton"));
            Assert.Equal([value + 1], heard);
        }
    }

    [Fact]
    public void A_seek_bar_set_to_nothing_switches_its_minus_button_off_even_when_already_at_nothing()
    {
        using var game = TestGame.Start();
        var bar = Show(SeekBar.Template.Build());
        var minus = bar.GetComponentsInChildren<Button>().Single(button => button.Object.Name == "DecreaseButton");
        bar.SetupAndSetToMaxValue(0, 10, 25);
        bar.Clear();
        Assert.True(minus.Interactable);

        // Clear has left the minus button usable, so SetValue must refresh the buttons itself.
        // Returning early for a value that has not changed would leave the button on.
        bar.SetValue(0);

        Assert.False(minus.Interactable);
    }

    [Fact]
    public void A_switch_tells_only_of_a_tap_and_logs_every_tap_under_the_one_event()
    {
        using var game = TestGame.Start();
        var toggle = Show(Ui.Switch());
        List<bool> checks = [];
        toggle.OnCheck += checks.Add;

        // Setting the state from code raises no event, so the first tap switches off and the
        // second on again, which gives false and then true.
        toggle.IsChecked = true;
        Assert.Empty(checks);
        game.Tap(toggle);
        game.Tap(toggle);

        Assert.Equal([false, true], checks);
        // Both taps are sent under the same event name, with the new state as 0 or 1. The change
        // made from code is absent here too.
        Assert.Equal(
            [0, 1],
            Runtime
                .Get<Ostrevan.Platform.Reporting.DesktopAnalytics>()
                .Sent("dark_mode_switch")
                .Select(sent => Convert.ToInt32(sent["dark_mode"]))
        );
    }

    [Fact]
    public void A_switch_given_the_state_it_shows_lets_its_slide_run_on()
    {
        using var game = TestGame.Start();
        var toggle = Show(Ui.Switch());
        // The knob is the one image below the switch that is not the switch's own background.
        var knob = toggle.GetComponentsInChildren<Image>().Single(image => image.Object != toggle.Object);

        toggle.IsChecked = true;
        game.Play(0.1);
        // The owner shows the stored preference again, as it does whenever its screen is enabled.
        toggle.IsChecked = true;
        game.Play(0.06);
        // Just 0.16 seconds after the first change the knob must already be at its final place. If
        // setting the same state again restarted the slide, it would still be moving here and the
        // later comparison would fail.
        var afterTheSlide = knob.Rect.Shift;
        game.Play(1);

        Assert.Equal(knob.Rect.Shift, afterTheSlide);
    }

    [Fact]
    public void An_outline_buttons_new_colours_keep_the_roles_not_given_and_take_every_opacity_given()
    {
        using var game = TestGame.Start();
        var button = Show(OutlineButton.Create("global.ok"));
        // Taken before the change, so the expected value can be written as the old colours plus
        // the differences.
        var before = button.OutlineButtonColors;

        // Roles and opacities alternate in the arguments. A null role keeps the colour the button
        // already has, while each of the nine opacities given is applied, even beside a null role.
        button.SetColors(
            new OutlineButton.OutlineButtonColorsKeys(
                Role.Negative,
                200,
                null,
                10,
                null,
                20,
                null,
                30,
                null,
                40,
                null,
                50,
                null,
                60,
                null,
                70,
                null,
                80
            )
        );

        Assert.Equal(
            before with
            {
                backgroundColorKey = Role.Negative,
                backgroudAlphaValue = 200,
                labelAlphaValue = 10,
                outlineAlphaValue = 20,
                pressedBackgroundAlphaValue = 30,
                presssedLabelAlphaValue = 40,
                pressedOutlineAlphaValue = 50,
                disabledBackgroundAlphaValue = 60,
                disabledLabelAlphaValue = 70,
                disabledOutlineAlphaValue = 80,
            },
            button.OutlineButtonColors
        );
        // Opacities run from 0 to 255 and the colour's alpha from 0 to 1, so 10 becomes 10 / 255,
        // about 0.04.
        Assert.Equal(10 / 255f, button.Label.Color.A, 0.01f);
    }

    [Fact]
    public void A_spinner_tells_the_place_of_the_choice_tapped_and_closes()
    {
        using var game = TestGame.Start();
        var spinner = Show(Spinner.Template.Build());
        spinner.Setup(new Spinner.SpinnerData("global.ok"), new Spinner.SpinnerData("global.cancel"));
        List<int> chosen = [];
        spinner.OnSpinnerButtonClick += chosen.Add;
        game.Settle();

        // The second button is tapped, and the event reports its place counted from zero, hence 1.
        game.Tap(spinner.GetComponentsInChildren<SpinnerButton>().ElementAt(1));

        Assert.Equal([1], chosen);
        Assert.True(spinner.Object.IsDestroyed);
    }

    /// <summary>
    /// Leading white space, a tab included, is dropped, and a run of spaces shrinks to one.
    /// </summary>
    [Theory]
    [InlineData("  Marta   Vell ", "Marta Vell")]
    [InlineData("Marta  ", "Marta")]
    [InlineData("\tMarta  Vell", "Marta Vell")]
    public void A_typed_name_keeps_single_spaces_and_neither_starts_nor_is_left_ending_with_one(
        string typed,
        string kept
    )
    {
        using var game = TestGame.Start();
        Show(Ui.Field().With(new NameInputController(), out var name));

        name.FocusInput();
        // Keys are sent one at a time so that the tidying runs after each of them, as it would for
        // a person typing.
        foreach (var key in typed)
            game.Type($"{key}");
        // A single space at the end has to be allowed while typing, or a second name could not be
        // started. Leaving the field is what removes it.
        name.InputField.Blur();

        Assert.Equal(kept, name.CurrentValue);
        Assert.Equal(kept, name.InputField.Text);
    }

    [Fact]
    public void A_pasted_name_is_shown_tidied_and_taken_with_the_next_edit()
    {
        using var game = TestGame.Start();
        Show(Ui.Field().With(new NameInputController(), out var name));
        var heard = new List<string>();
        name.OnValueChanged += heard.Add;

        name.FocusInput();
        // Text set from code is tidied on display, but CurrentValue stays empty and no event is
        // raised until the next typed key.
        name.InputField.Text = " Marta  Vell";
        Assert.Equal(("Marta Vell", ""), (name.InputField.Text, name.CurrentValue));
        Assert.Empty(heard);

        // Typing goes in at the caret, so it is moved to the end to turn "Vell" into "Vella".
        name.InputField.Caret = name.InputField.Text.Length;
        game.Type("a");
        Assert.Equal("Marta Vella", name.CurrentValue);
        Assert.Equal(["Marta Vella"], heard);
    }

    [Fact]
    public void A_cash_field_cuts_a_nineteenth_digit_off_wherever_it_went_and_hears_nothing_while_disabled()
    {
        using var game = TestGame.Start();
        var cash = Show(CashInputController.Field("Cash"));
        var heard = new List<long>();
        cash.OnValueChanged += heard.Add;

        cash.FocusInput();
        game.Type("0");
        // The value does not go below 1, although the field's text still holds the typed 0.
        Assert.Equal(1, cash.CurrentValue);
        // Together with the 0 this makes eighteen digits. The 9 typed in front makes nineteen,
        // 9023456789012345678, and the last digit is cut instead of the new one, which leaves
        // 902345678901234567.
        game.Type("23456789012345678");
        cash.InputField.Caret = 0;
        game.Type("9");
        Assert.Equal("902345678901234567", cash.InputField.Text);
        Assert.Equal(902345678901234567, cash.CurrentValue);

        cash.Enabled = false;
        // The text changes while the controller is disabled, so no new value is reported and the
        // last one heard stays the same.
        cash.InputField.Text = "5";
        Assert.Equal(902345678901234567, heard.Last());
    }

    [Fact]
    public void A_scroll_view_tells_its_own_listeners_after_the_plain_ones()
    {
        using var game = TestGame.Start();
        var scroll = Show(Ui.Scroll(Ui.Area().Height(5000)).Grow());
        var heard = new List<string>();
        scroll.OnScrollValueChanged += position => heard.Add($"own {position.Y:0.#}");
        scroll.ValueChanged += position => heard.Add($"plain {position.Y:0.#}");
        game.Play(0.1);
        // Drops whatever the first layout reported, so that the jump's own events are all that
        // remain.
        heard.Clear();

        scroll.JumpTo(new Vector2(0, scroll.Range.Y));
        game.Play(0.1);

        // The scroll view's own event comes second although its listener was attached first, so
        // the order is set by the view and not by subscription. At the far end of the range the
        // reported Y is 0, and each listener hears the jump once.
        Assert.Equal(["plain 0", "own 0"], heard);
    }

    [Fact]
    public void A_lootbox_tooltip_lists_the_odds_it_is_given_a_row_high_each()
    {
        using var game = TestGame.Start();
        var trigger = TooltipLootboxProbabilityTrigger.On(Show(Ui.Area().Size(40).Pin(Anchor.Center)));
        var options = trigger.GetTooltipOptions(0)!;
        var tooltip = trigger.TooltipAt(0)!;
        trigger.ShowTooltips();
        Label Named(string name) => tooltip.GetComponentsInChildren<Label>().First(label => label.Object.Name == name);
        string Odds() => Named("ProbabilitiesText").Text;
        // The height is that of the object two levels above the odds text, so this helper depends
        // on how the tooltip is nested.
        float Height() => Named("ProbabilitiesText").Object.Parent!.Parent!.Rect.Height;

        // The third entry has a null name, which raises this error, and its 12.5% is still listed.
        game.ExpectError("Parameter key cannot be null or empty");
        options.Probabilities = [new("global.yes", 0.5f), new("global.no", 0.3f), new(null, 0.125f)];
        trigger.UpdateTooltipOptions(options, 0);
        Assert.Equal("50%\n30%\n12.5%\n", Odds());
        // An empty tooltip is 130 high and each row adds 56, so three rows give 130 + 168 = 298.
        Assert.Equal(130 + 3 * 56, Height());
        game.AssertShows("Yes");

        // Given odds again, as a popup set up anew gives them, it lists the new rows in place of the old ones.
        options.Probabilities = [new("global.no", 0.6f), new("global.yes", 0.4f)];
        trigger.UpdateTooltipOptions(options, 0);
        Assert.Equal(
            ["No\n", "Yes\n"],
            tooltip
                .GetComponentsInChildren<LootboxSingleRewardPrefab>()
                .Select(row => row.RequireComponent<Label>().Text)
        );

        game.ExpectError("Content is null or empty");
        // An empty list clears the text and shrinks the tooltip back to its base height of 130,
        // and it is logged as missing content.
        options.Probabilities = [];
        trigger.UpdateTooltipOptions(options, 0);
        Assert.Equal(("", 130f), (Odds(), Height()));
    }

    [Fact]
    public void Opening_an_options_chooser_closes_the_one_open_before()
    {
        using var game = TestGame.Start();
        var first = Show(Ui.Area().Size(20)).Object.Add<RMBClickOptionsActivator>();
        var second = Show(Ui.Area().Size(20)).Object.Add<RMBClickOptionsActivator>();

        OptionsActivator.OpenOptionsChooser(first);
        // Opening the second closes the first without a call on the first itself. The activator
        // class keeps track of the open one, which is why CloseActiveOptionsChooser takes no
        // argument.
        OptionsActivator.OpenOptionsChooser(second);
        Assert.Equal((ChooserState.CLOSED, ChooserState.OPEN), (first.State, second.State));

        OptionsActivator.CloseActiveOptionsChooser();
        Assert.Equal(ChooserState.CLOSED, second.State);
    }

    [Fact]
    public void A_long_tooltip_is_cut_at_its_largest_height()
    {
        using var game = TestGame.Start();
        var target = Show(Ui.Area().Size(40).Pin(Anchor.Center));
        // Twelve copies of the sentence are far more than 200 units of height can hold.
        var text = string.Join(" ", Enumerable.Repeat("Rent grows with every share that you own.", 12));
        var trigger = target.Object.Add(
            new TooltipTrigger(new TooltipData(target, new TooltipOptions { Content = text }))
        );

        trigger.ShowTooltips();
        game.Play(0.1);

        var bubble = game.Find("TooltipBubble");
        Assert.Equal(200, bubble.Rect.Height, 0.5f);
        // Y grows upward, so this checks that the text area does not stick out over the bubble's
        // top edge, with half a unit for rounding.
        Assert.True(game.Find("TooltipTextArea").Rect.WorldBounds.Max.Y <= bubble.Rect.WorldBounds.Max.Y + 0.5f);
    }

    [Fact]
    public void An_empty_tooltip_is_a_small_square_until_it_is_given_a_text()
    {
        using var game = TestGame.Start();
        var target = Show(Ui.Area().Size(40).Pin(Anchor.Center));
        var trigger = target.Object.Add(new TooltipTrigger(new TooltipData(target, new TooltipOptions())));
        trigger.ShowTooltips();

        trigger.UpdateTooltipOptions(new TooltipOptions(), 0);
        game.Play(0.1);
        // The same bubble is measured again after it gets its text, so the update has to resize it
        // and not put another in its place.
        var bubble = game.Find("TooltipBubble").Rect;
        Assert.Equal((50f, 50f), (bubble.Width, bubble.Height));
        Assert.True(game.HasLogged("Content is null or empty"));

        trigger.UpdateTooltipOptions(new TooltipOptions { Content = "Rent grows with every share that you own." }, 0);
        game.Play(0.1);
        Assert.True(bubble.Width > 50);
    }

    [Fact]
    public void A_shown_tooltip_given_a_longer_text_stays_centred_over_its_target()
    {
        using var game = TestGame.Start();
        var target = Show(Ui.Area().Size(40).Pin(Anchor.Center));
        var trigger = TooltipTrigger.On(target);
        trigger.Show("Rent");
        var options = trigger.GetTooltipOptions(0)!;

        options.Content = "Rent grows with every share that you own.";
        trigger.UpdateTooltipOptions(options, 0);
        game.Play(0.1);

        var bubble = game.Find("TooltipBubble").Rect.WorldBounds;
        // Makes sure that the bubble really grew with the longer text; otherwise the centring
        // check below would pass without a change of width.
        Assert.True(bubble.Width > 100);
        Assert.Equal(target.Rect.WorldBounds.Center.X, bubble.Center.X, 1);
    }

    [Fact]
    public void A_tooltip_stays_on_the_screen_and_closes_on_a_tap_beside_it()
    {
        using var game = TestGame.Start();
        var trigger = TooltipTrigger.On(Show(Ui.Area().Size(20).Pin(Anchor.Right)));

        trigger.Show("Rent grows with every share that you own.");
        // The target stands at the right edge, so a centred bubble would run off it. The upper
        // bound is that edge, and the lower one shows that the bubble is pushed in no further than
        // needed.
        Assert.InRange(game.Find("TooltipBubble").Rect.WorldBounds.Max.X, 1000, 1080);

        game.Tap(new Vector2(100, 100));
        Assert.False(game.Shows("Rent grows"));
    }

    [Fact]
    public void A_tooltip_lined_up_before_it_has_a_text_opens_at_that_side_with_the_text_it_is_shown_with()
    {
        using var game = TestGame.Start();
        var target = Show(Ui.Area().Size(200).Pin(Anchor.Center));
        var trigger = TooltipTrigger.On(target);

        // Aligning comes before a text exists and must not log missing content. The side and
        // distance are kept until Show, which puts the bubble's left edge 30 to the left of the
        // target's.
        trigger.Align(Alignment.Left, 30);
        trigger.Show("Rent grows with every share that you own.");

        game.AssertShows("Rent grows");
        Assert.Equal(target.Rect.WorldBounds.Min.X - 30, game.Find("TooltipBubble").Rect.WorldBounds.Min.X, 1);
        Assert.False(game.HasLogged("Content is null or empty"));
    }

    // The arrow's own side stands at the distance from that side of the bubble: its middle is half its width further in.
    [Theory]
    [InlineData(Alignment.Center, 0f, 0.5f, 0f)]
    [InlineData(Alignment.Right, -20f, 1f, -0.5f)]
    [InlineData(Alignment.Left, 30f, 0f, 0.5f)]
    public void A_tooltips_arrow_stands_at_its_distance_from_the_side_it_is_told(
        Alignment side,
        float distance,
        float share,
        float arrowWidthsIn
    )
    {
        using var game = TestGame.Start();
        var trigger = TooltipTrigger.On(Show(Ui.Area().Size(200).Pin(Anchor.Center)));
        var options = trigger.GetTooltipOptions(0)!;
        (options.TooltipArrowAlign, options.ArrowDistanceFromEdge) = (side, distance);

        trigger.Show("Rent grows with every share that you own.");

        var bubble = game.Find("TooltipBubble").Rect;
        var (box, arrow) = (bubble.WorldBounds, game.Find("TooltipArrow").Rect.WorldBounds);
        // Converts lengths in the tooltip's own units into world units, since the bounds are
        // measured in the latter.
        var unit = box.Width / bubble.Width;
        var fromSide = distance + arrowWidthsIn * trigger.GetActiveArrowWidth(0);
        // The share picks the bubble's left edge, middle or right edge as the starting point. For
        // Right with -20 the arrow's middle lies 20 plus half an arrow width in from the right
        // edge.
        Assert.Equal(box.Min.X + share * box.Width + fromSide * unit, (arrow.Min.X + arrow.Max.X) / 2, 1);
    }

    [Theory]
    [InlineData(null, "$")]
    [InlineData(1234567L, "$1,234,567")]
    public void A_title_panels_value_line_keeps_the_dollar_sign_alone_for_an_unknown_amount(long? value, string shown)
    {
        using var game = TestGame.Start();
        var panel = Show(PropertyNameTitlePanel.Create());
        var venue = new Property
        {
            Name = "Old Mill",
            City = "Paris",
            Valuation = value is { } known ? new() { TotalValuation = known } : null,
        };

        panel.UpdateContent(venue, displayValue: true);
        game.Step();

        Assert.Contains(shown, TestRun.ShownLabels.Select(label => label.PlainText));
        // With the value on display, the line does not show the city as well.
        Assert.False(game.Shows("Paris"));
    }

    /// <summary>
    /// Checks the list once before each frame it steps. Rows are sorted by item index, because the
    /// pool may return them in any order; then the first must reach the top at 2160, the last must
    /// reach the bottom at 0, and each row's lower edge must meet the next one's upper edge. At
    /// least one active row is needed.
    /// </summary>
    private static void AssertNoGap(TestGame game, CustomObjectPool list, int frames)
    {
        for (var frame = 0; frame < frames; frame++, game.Step())
        {
            var boxes = list.GetActiveElements()
                .OrderBy(row => row.PoolElementIndex)
                .Select(row => row.Rect.WorldBounds)
                .ToList();
            Assert.True(boxes[0].Max.Y >= 2160 && boxes[^1].Min.Y <= 0);
            Assert.All(boxes.Zip(boxes.Skip(1)), pair => Assert.Equal(pair.First.Min.Y, pair.Second.Max.Y, 0.1));
        }
    }

    [Fact]
    public void A_late_picture_of_a_rows_earlier_item_leaves_the_row_to_its_new_one()
    {
        using var game = TestGame.Start();
        const string LatePicture = "https://assets.ostrevan.example/art/common/coin.png";
        // The download takes a second and the test plays two, so the earlier item's picture
        // arrives after both rows have moved on.
        game.Network.On(LatePicture).Delay(1);
        var picture = Sprite.Glyph(Material.Icons.MaterialIconKind.Star);
        var (holdingRow, ownerRow) = (PortfolioRows.Compact.Build(), PropertyCardOwnerListElement.Template.Build());
        Show(Ui.Column(holdingRow, ownerRow).Grow());
        var tapped = new List<string?>();
        holdingRow.OnElementClick += holding => tapped.Add(holding.ID);
        ownerRow.OnElementClick += owner => tapped.Add(owner.ID);

        // Each row is filled with an item whose picture has to be fetched, then reused for one that has its own.
        holdingRow.UpdateContent(Holding("earlier", LatePicture, null), new PortfolioOptions());
        holdingRow.UpdateContent(Holding("later", null, picture), new PortfolioOptions());
        var venue = Holding("venue", null, picture);
        ownerRow.UpdateContent(Owner("earlier", new PlayerAvatar(LatePicture, null)), venue, highlight: false);
        ownerRow.UpdateContent(Owner("later", new PlayerAvatar(null, null) { AvatarSprite = picture }), venue, false);
        game.Play(2);

        Assert.All(
            new Node[] { holdingRow, ownerRow },
            row => Assert.Contains(row.GetComponentsInChildren<Image>(), image => image.Sprite == picture)
        );
        game.Tap(holdingRow.Button);
        game.Tap(ownerRow);
        // The taps must report the later item as well, so reusing a row replaces its data and not
        // just its picture.
        Assert.Equal(["later", "later"], tapped);

        // With an address and no icon the row has to fetch its picture; with an icon and no
        // address it can show it at once.
        static PortfolioProperty Holding(string id, string? iconUrl, Sprite? icon)
        {
            var holding = PortfolioProperty.WithoutShares(new Property { ID = id, Name = id });
            (holding.CategoryIconURL, holding.PropertyIcon) = (iconUrl, icon is null ? null : [icon]);
            return holding;
        }

        static PropertyOwner Owner(string id, PlayerAvatar avatar) => new(id, id, 10, avatar, null, false, 1);
    }

    [Fact]
    public void An_owner_rows_stake_moves_into_the_icons_place_where_none_shows_and_its_taps_follow_the_row_being_shown()
    {
        using var game = TestGame.Start();
        var rows = Enumerable.Range(0, 4).Select(_ => PropertyCardOwnerListElement.Template.Build()).ToArray();
        Show(Ui.Column([.. rows]).Grow());
        // An owner holding 100 of these 1000 shares gets a percentage label, which StakeEnd finds
        // by its closing percent sign.
        var venue = new Property
        {
            CountOfSharesIn100Percent = 1000,
            Valuation = new() { TotalValuation = 1000 },
        };
        var me = game.Service<Ostrevan.Client.Services.Player.IUserProfileService>().ID;
        rows[0].UpdateContent(Owner(me, locked: false), venue, highlight: true);
        rows[1].UpdateContent(Owner("other", locked: false), venue, highlight: false);
        rows[2].UpdateContent(Owner("locked", locked: true), venue, highlight: false, hideAllOfferIcon: true);
        rows[3].UpdateContent(Owner("hidden", locked: false), venue, highlight: false, hideAllOfferIcon: true);
        game.Step();

        // The player's own row and a row whose offers are hidden have no icon, so their stake ends where the icons
        // end; an offer icon, or a lock that shows though offers are hidden, keeps its place beside the stake.
        var ends = rows.Select(StakeEnd).ToArray();
        Assert.True(ends[0] > ends[1] + 20 * Ui.Dp, $"The own row's stake ends at {ends[0]}, the other's at {ends[1]}");
        Assert.Equal(ends[0], ends[3], 0.1);
        Assert.Equal(ends[1], ends[2], 0.1);

        var avatarTaps = new List<string?>();
        rows[1].OnAvatarClicked += owner => avatarTaps.Add(owner.ID);
        var avatar = rows[1].GetComponentInChildren<Ostrevan.Client.UI.Widgets.Avatars.AvatarWithFrame>()!;
        // Hiding and showing the row must leave its avatar tap working and connected once: a lost
        // connection would give no entry below, a doubled one two.
        rows[1].SetActive(false);
        rows[1].SetActive(true);
        game.Step();
        game.Tap(avatar);
        Assert.Equal(["other"], avatarTaps);

        static float StakeEnd(PropertyCardOwnerListElement row) =>
            row.GetComponentsInChildren<Label>().Single(label => label.Text.EndsWith('%')).Rect.WorldBounds.Max.X;

        static PropertyOwner Owner(string? id, bool locked) =>
            new(id, id, 100, new PlayerAvatar(null, null), null, locked, 1);
    }

    [Fact]
    public void A_description_keeps_its_label_while_it_moves_and_a_tap_meanwhile_goes_on_the_same_way()
    {
        using var game = TestGame.Start();
        // The narrow column makes the text wrap over enough lines to be expandable.
        var description = Show(Ui.Column(HideableDescriptionElement.Template.Build()).Width(300))
            .GetComponentInChildren<HideableDescriptionElement>()!;
        description.Setup(string.Join(" ", Enumerable.Repeat("A quiet square with old trees and a fountain.", 12)));
        game.Step();
        Assert.True(description.IsExpandable);

        // The text's first line stays where it is while the element grows and shrinks below it.
        var firstLine = description.Object.Rect.WorldBounds.Min + new Vector2(20, 20);
        // Tapped without settling, so the element is still growing when the label is read and when
        // the second tap arrives. That tap must not turn the movement round, so it still ends
        // expanded with "Hide".
        game.Tap(firstLine, settle: false);
        game.Step();
        Assert.True(game.Shows("Tap to read more"));
        game.Tap(firstLine, settle: false);
        game.Play(1);
        Assert.True(game.Shows("Hide"));

        game.Tap(firstLine, settle: false);
        game.Step();
        Assert.True(game.Shows("Hide"));
        game.Play(1);
        // The label changes when the shrinking is over, and it then reads differently from the one
        // shown before the first opening.
        Assert.True(game.Shows("See more..."));
    }

    /// <summary>
    /// A sprite that is already there fades in fully within 0.2 seconds. A relative address starts
    /// no request, so the icon stays invisible at 0.
    /// </summary>
    [Theory]
    [InlineData("categories/park.png", 0f)]
    [InlineData(null, 1f)]
    public void A_category_icon_fades_in_and_a_relative_address_is_not_fetched(string? address, float settled)
    {
        using var game = TestGame.Start();
        var circle = Show(CategoryCircle.Create());
        var icon = circle.Object.GetComponentInChildren<CanvasGroup>()!;
        var sprites = address is null
            ? new List<Sprite> { Sprite.Glyph(Material.Icons.MaterialIconKind.Domain) }
            : null;
        // Counted before Setup, because starting the game may have made requests of its own.
        var requests = game.Network.Requests.Count;

        circle.Setup(new Badge(address, sprites));
        Assert.Equal(0, icon.Alpha);
        game.Play(0.2);

        Assert.Equal(settled, icon.Alpha);
        Assert.Equal(requests, game.Network.Requests.Count);
    }

    [Fact]
    public void A_category_icon_whose_download_breaks_shows_the_default_icon_at_once()
    {
        using var game = TestGame.Start();
        var circle = Show(CategoryCircle.Create());
        var icon = circle.Object.GetComponentInChildren<CanvasGroup>()!;
        // The failure is arranged before Setup asks for the picture, and the default icon then has
        // to be fully visible within 0.2 seconds.
        game.BreakBeforeSending("/icons/broken.png", "Failed when setting category icon");

        circle.Setup(new Badge("https://pictures.invalid/icons/broken.png", null));
        game.Play(0.2);

        Assert.Equal(1, icon.Alpha);
    }

    /// <summary>
    /// A minimal data source for the category circle: the address and the icon vary between tests,
    /// and the other members stay null or white.
    /// </summary>
    private sealed record Badge(string? CategoryIconURL, List<Sprite>? Icon) : ICategoryIconCircle
    {
        public List<Sprite>? PropertyIcon { get; set; }
        public List<Sprite>? CategoryIcon { get; set; } = Icon;
        public Color CategoryColor => Color.White;
        public List<Sprite>? CategoryIconDecoration { get; set; }
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void A_tab_strip_gets_its_buttons_a_frame_after_setup_only_while_it_is_on_show(bool shown, int buttons)
    {
        using var game = TestGame.Start();
        var strip = Show(TabLayout.Create(out var pager));
        Show(pager);
        // The strip is hidden or shown before Setup, because the buttons are built in a later
        // frame and a hidden strip gets none.
        strip.SetActive(shown);
        strip.Setup(null, null, new("a", Page.Template), new("b", Page.Template));
        Assert.Empty(strip.GetComponentsInChildren<TabLayoutElement>(includeInactive: true));

        game.Step(2);
        Assert.Equal(buttons, strip.GetComponentsInChildren<TabLayoutElement>(includeInactive: true).Count());
        // The pager receives both tabs in either case, so the missing buttons of a hidden strip do
        // not mean missing pages.
        Assert.Equal(2, pager.Tabs.Count);
    }

    /// <summary>
    /// Puts the widget on its own screen canvas and hands it back with its concrete type, so a test
    /// can create, show and keep it in one expression.
    /// </summary>
    private static T Show<T>(T widget)
        where T : Node
    {
        Scene.Current.Add(Ui.Screen(widget).With(new Canvas { SortOrder = 150 }));
        return widget;
    }

    private sealed class Page : ViewPagerTab
    {
        public static readonly Template<Page> Template = new("Page", _ => Ui.Area());
    }

    /// <summary>
    /// A list row without content, whose two templates differ in height so that a mixed list has to
    /// place rows of 60 and 130. It keeps no state, so the pool's callbacks have nothing to do.
    /// </summary>
    private sealed class Row : PoolPrefab
    {
        protected override void OnFromPoolActivated() { }

        protected override void OnFromPoolDeactivated() { }

        public static readonly Template<Row> Short = new("Short", _ => Ui.Area().Height(60));
        public static readonly Template<Row> Tall = new("Tall", _ => Ui.Area().Height(130));
    }
}
