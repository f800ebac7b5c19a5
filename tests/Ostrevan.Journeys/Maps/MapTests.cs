/*
 * Exercises the map's gestures, flights, markers, camera and pools of map instances in a quiet
 * test game. Most tests set the scene in one of two ways: Embed puts a bare map window on a canvas
 * and borrows a controller from the map service, while Open shows the property map screen with the
 * given venues and pinned points. Input goes in through the game's gestures or the input feed, and
 * takes effect only as frames are stepped or played. Movement is measured by where the camera
 * projects a marker on the screen, which ScreenPoint works out.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Ostrevan.Client.Config;
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Services.Maps;
using Ostrevan.Client.UI.ColorModes;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.Maps;
using Ostrevan.Client.UI.Widgets.Maps;
using Ostrevan.Engine;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.Layout;
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Timing;
using Ostrevan.Engine.UI;
using Ostrevan.Engine.World;
using Ostrevan.Platform.Positioning;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Maps;

using Mode = MapController.Mode;

public sealed class MapTests
{
    /// <summary>
    /// Embed centres its maps here and Venue places its pins from here, so a venue without an
    /// offset lies in the middle of an embedded map.
    /// </summary>
    private static readonly GeoPoint Home = new(40.4168, -3.7038);
    /// <summary>
    /// A screen point away from the centre, so that a tap here lands on bare map and not on a pin
    /// placed at Home.
    /// </summary>
    private static readonly Vector2 Ground = new(300, 500);

    /// <summary>
    /// One wheel unit is half a zoom level and a negative turn goes closer, so -2 takes the map
    /// from 4 to 5. The double click adds another half, and the last turn would add 50 levels but
    /// stops at 17.
    /// </summary>
    [Fact]
    public void The_ground_follows_a_drag_and_the_wheel_and_a_double_click_zoom()
    {
        using var game = Quiet.Start();
        var map = Embed(game, zoom: 4);
        var pin = map.AddPropertyMarker(Venue("a"), highlight: false);
        // The map reports a double tap with a point and a zoom; here the test's own handler turns
        // that into a flight.
        map.OnDoubleTap += (point, zoom) => map.CenterMapToPoint(point, zoom, Mode.FLY_TO);
        var before = ScreenPoint(pin);

        game.Drag(Ground, new(200, 700));
        Assert.True(Vector2.Distance(before + new Vector2(200, 700), ScreenPoint(pin)) < 1);

        game.Wheel(Ground, -2);
        Assert.Equal(5, map.abstractMap.Zoom);
        // Settling after the first tap would let the time for a double click run out.
        game.Tap(Ground, settle: false);
        game.Tap(Ground);
        Assert.Equal(5.5, map.abstractMap.Zoom, 3);
        game.Wheel(Ground, -100);
        Assert.Equal(17, map.abstractMap.Zoom);
    }

    [Fact]
    public void A_right_click_on_the_map_logs_the_place_and_zoom_under_it()
    {
        using var game = Quiet.Start();
        Embed(game, zoom: 4);

        InputFeed.Current.Move(TestRun.ScreenCenter);
        InputFeed.Current.SecondaryRelease();
        game.Step();

        var told = Assert.Single(game.Log, entry => entry.Message.StartsWith("Lat:", StringComparison.Ordinal));
        // The numbers are matched as runs without spaces because the current culture decides their
        // decimal mark; they are parsed in that same culture below.
        var match = Regex.Match(told.Message, @"^Lat:(?<lat>\S+) Lon:(?<lon>\S+)\nZoom: 4$");
        Assert.True(match.Success, told.Message);
        Assert.Equal(Home.Latitude, double.Parse(match.Groups["lat"].Value, CultureInfo.CurrentCulture), 1);
        Assert.Equal(Home.Longitude, double.Parse(match.Groups["lon"].Value, CultureInfo.CurrentCulture), 1);
    }

    /// <summary>
    /// Three things are tried on one map: a plain drag, a drag that ends over the top bar followed
    /// by a tap elsewhere, and an arrow key held for a second.
    /// </summary>
    [Fact]
    public void The_markers_map_follows_each_drag_from_its_own_press_and_an_arrow_key_pans_it_by_a_little()
    {
        using var game = Quiet.Start();
        Open(game, [Venue("a"), Venue("b", north: 0.01)]);
        var map = game.Find<PropertiesMap>();
        var pin = game.Find<SimpleMarker>();
        var before = ScreenPoint(pin);

        game.Drag(TestRun.ScreenCenter, new(120, -90));
        Assert.True(Vector2.Distance(before + new Vector2(120, -90), ScreenPoint(pin)) < 1);

        // A drag let go over the top bar leaves the map where the bar stopped it, and the next press starts afresh.
        game.Drag(TestRun.ScreenCenter, new(0, Stage.Current.ScreenSize.Y / 2 - 20));
        // If the drag's press were still in force, the tap at another place would pull the map
        // towards it, and the pin would leave this position.
        var afterDrag = ScreenPoint(pin);
        game.Tap(TestRun.ScreenCenter + new Vector2(200, -300));
        Assert.True(Vector2.Distance(afterDrag, ScreenPoint(pin)) < 1);

        // A frame's step is a small part of a tile, so that a key held for a second does not throw the map away.
        var (start, zoom) = (map.abstractMap.Center, map.abstractMap.AbsoluteZoom);
        InputFeed.Current.Move(TestRun.ScreenCenter);
        InputFeed.Current.KeyDown(Key.Right);
        game.Play(1);
        InputFeed.Current.KeyUp(Key.Right);
        game.Step();
        // A tile's width in degrees depends on latitude and zoom, so the allowed pan is measured
        // in tiles. One second must move the map by at least a tenth of a tile and by no more than
        // a whole one.
        var tile = TileMap.TileScaleInDegrees(start.Latitude, zoom);
        Assert.InRange(map.abstractMap.Center.Longitude - start.Longitude, tile / 10, tile);
        // The right arrow changes only the longitude.
        Assert.Equal(start.Latitude, map.abstractMap.Center.Latitude, 9);
    }

    [Fact]
    public void A_hold_reports_one_point_and_a_tap_ends_within_a_hundredth_of_an_inch()
    {
        using var game = Quiet.Start();
        var map = Embed(game, zoom: 2);
        var (holds, taps) = (new List<GeoPoint>(), 0);
        map.OnLongPress += holds.Add;
        map.OnSingleTap += _ => taps++;
        // Centred near the 180th meridian so that the held point lies beyond it. At zoom 2, 240
        // pixels are 20 degrees, and 170 + 20 = 190 has to be reported as -170.
        map.CenterMapToPoint(0, 170, Mode.INSTANT);

        game.Hold(TestRun.ScreenCenter + new Vector2(240, 0), 1.5);
        Assert.Equal(-170, Assert.Single(holds).Longitude, 3);
        // A hold must not count as a tap when it is let go.
        Assert.Equal(0, taps);

        // The phone has 480 dots to the inch: 2.4 of them are half a hundredth, 5.8 more than one.
        game.Fling(Ground, new(2.4f, 0));
        game.Settle();
        // Each axis moves by 4.1 dots, below the limit of 4.8, but the distance is 5.8. Only a
        // check of the full distance turns this one away, so the count stays at one.
        game.Fling(Ground, new(4.1f, 4.1f));
        Assert.Equal(1, taps);
    }

    /// <summary>
    /// Neither hold is long enough by itself, but together they last 1.2 seconds. A timer that kept
    /// running from the first press would report a hold during the second, which lands on a toolbar
    /// and not on the map.
    /// </summary>
    [Fact]
    public void A_hold_over_the_maps_buttons_counts_from_its_own_press()
    {
        using var game = Quiet.Start();
        var map = Embed(game, zoom: 2);
        var holds = 0;
        map.OnLongPress += _ => holds++;

        game.Hold(Ground, 0.5);
        // Sort order 6 puts the toolbar above the map's canvas, which Embed gives order 5.
        Scene.Current.Add(new Canvas { SortOrder = 6 }.Holding(Ui.Screen(Ui.Box(Role.Toolbar).Touchable())));
        game.Hold(Ground, 0.7);

        Assert.Equal(0, holds);
    }

    /// <summary>
    /// Three touches on the pin must not count as clicks: one that drags, one while the map is not
    /// interactive, and one that meets a popup. The clean tap after them has to fly to the pin and
    /// raise it.
    /// </summary>
    [Fact]
    public void Only_a_clean_tap_on_a_pin_flies_to_it()
    {
        using var game = Quiet.Start();
        var map = Embed(game, zoom: 15);
        // Placed a little north of the centre, so that the flight shows in the map's latitude.
        var venue = Venue("a", north: 0.003);
        var (pin, clicks) = (map.AddPropertyMarker(venue, highlight: false), 0);
        map.OnMarkerClick += _ => clicks++;

        game.Drag(ScreenPoint(pin), new(90, 0));
        map.SetInteractable(false);
        game.Tap(ScreenPoint(pin));
        map.SetInteractable(true);
        game.Service<IPopupsControllerService>().ShowInfo("In the way");
        game.Settle();
        // This tap goes to the popup and closes it, which is why the next tap on the same place
        // reaches the pin.
        game.Tap(ScreenPoint(pin));
        Assert.Equal(0, clicks);

        game.Tap(ScreenPoint(pin));
        Assert.Equal(1, clicks);
        Assert.Equal(venue.Latitude, map.abstractMap.Center.Latitude, 6);
        Assert.True(pin.Transform.LocalHeight > pin.StartPositionY);
        // A tap on bare ground lets go of the chosen pin, which drops back to its starting height.
        game.Tap(Ground);
        Assert.Equal(pin.StartPositionY, pin.Transform.LocalHeight);

        // Pins have to be added again after the map is disabled and enabled. The click handler is
        // not, and the count of 2 shows that it still fires, and only once.
        map.DisableMap();
        map.EnableMap(new Viewport(default));
        pin = map.AddPropertyMarker(venue, highlight: false);
        game.Step();
        game.Tap(ScreenPoint(pin));
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_later_flight_replaces_an_earlier_one_and_a_fit_shows_every_point()
    {
        using var game = Quiet.Start();
        var map = Embed(game, zoom: 4);
        var landings = new List<double>();
        map.OnFlyToZoomFinished += (latitude, _, _) => landings.Add(latitude);

        map.CenterMapToPoint(10, 10, Mode.FLY_TO);
        // Half a second leaves the first flight unfinished when the second one starts.
        game.Play(0.5);
        map.CenterMapToPoint(95, 10, Mode.FLY_TO);
        game.Settle();
        // Latitude 95 is out of range and lands as 0. The single entry therefore shows both that
        // the first flight, bound for 10, never reported a landing and how the second one's
        // latitude was handled.
        Assert.Equal([0], landings);

        map.CenterMapToPoints([new(10, 20), new(12, 18), new(11, 25)], Mode.INSTANT);
        // The centre is the middle of the box around the points, not their average: (10 + 12) / 2
        // = 11 and (18 + 25) / 2 = 21.5, where the mean longitude would be 21.
        Assert.Equal(new GeoPoint(11, 21.5), map.abstractMap.Center);
        // The longitudes span 7 degrees. A zoom of log2(360 / 7), about 5.68, would just fit them,
        // and 0.2 less leaves a margin, giving about 5.48.
        Assert.Equal(Math.Log2(360 / 7.0) - 0.2, map.abstractMap.Zoom, 2);
    }

    [Fact]
    public void Markers_are_kept_by_id_and_a_claimed_lootbox_counts_down_once()
    {
        using var game = Quiet.Start();
        var map = Embed(game, zoom: 15);
        var first = map.AddPropertyMarker(Venue("a"), highlight: true);
        // The same id gives back the marker already there, even though this venue lies a degree
        // further north.
        Assert.Same(first, map.AddPropertyMarker(Venue("a", north: 1), highlight: true));
        // A highlighted marker starts at 100.2 and a plain one at 0.3.
        Assert.Equal(100.2, first.StartPositionY, 3);
        Assert.Equal(0.3, map.AddPropertyMarker(Venue("b"), highlight: false).StartPositionY, 3);

        var (box, ends) = (map.AddLootboxMarker(new("box", Home.Latitude, Home.Longitude)), 0);
        box.OnTimerEnd += () => ends++;
        box.UpdateContent(new LootboxMarker.Payload(null, null, false, Time.UtcNow.AddSeconds(3), isClaimed: true));
        Assert.Equal("00:00:03", box.GetComponentInChildren<WorldText>()!.Text);
        // Twice the length of the count, so that a timer which ended more than once would be
        // caught.
        game.Play(6);
        Assert.Equal(1, ends);

        // Hidden in the last second of its count, the timer says it has stopped and does not end.
        box.UpdateContent(new LootboxMarker.Payload(null, null, false, Time.UtcNow.AddSeconds(3), isClaimed: true));
        game.Play(2.5);
        var timer = box.GetComponentInChildren<WorldSpaceTextTimer>()!;
        timer.SetActive(false);
        Assert.Equal(
            ("-", false),
            (box.GetComponentInChildren<WorldText>(includeInactive: true)!.Text, timer.IsTimerActive)
        );
        // The count would have run out 3 seconds after it began, and by now 4.5 have passed, so a
        // timer still counting while hidden would have raised the number of ends.
        game.Play(2);
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// Colours tell the two maps apart. The frame is centred in the Atlantic and should show water,
    /// while the embedded map around Home shows land where it is sampled.
    /// </summary>
    [Fact]
    public void A_frame_fades_in_on_its_own_map_while_another_is_alive()
    {
        using var game = Quiet.Start();
        Embed(game, zoom: 15);
        var (frame, taps) = (MapFrame.Create(200), 0);
        Scene.Current.Add(new Canvas { SortOrder = 6 }.Holding(frame.Dock(Anchor.Top)));
        frame.OnBackgroundClick += () => taps++;

        frame.UpdateContent(30, -40);
        // Before any frame has passed the new map is not visible yet; the 1.6 seconds that follow
        // let it fade in.
        Assert.NotEqual(MapStyle.Light.Water, PixelAt(100, 100));
        game.Play(1.6);
        Assert.Equal(MapStyle.Light.Water, PixelAt(100, 100));
        Assert.NotEqual(MapStyle.Light.Water, PixelAt(540, 1200));

        game.Tap(frame);
        Assert.Equal(1, taps);
        frame.ReleaseMapInstance();
        // Giving the map back has to empty the frame, so the water must be gone at once.
        Assert.NotEqual(MapStyle.Light.Water, PixelAt(100, 100));
    }

    [Fact]
    public void The_players_marker_only_follows_a_real_walk_and_back_returns()
    {
        // The degrees of latitude in one metre, at 111,195 metres to the degree. The walks go due
        // north, so the longitude needs no such factor.
        const double Metre = 1 / 111_195.0;
        using var game = Quiet.Start();
        // The list starts with a null, which the screen has to pass over without failing.
        Open(game, [null, Venue("a")]);
        var (marker, location) = (game.Find<PlayerMarker>(), Runtime.Get<DesktopLocation>());
        var start = ScreenPoint(marker);

        location.MoveTo(Home.Latitude + 400 * Metre, Home.Longitude);
        game.Play(6);
        Assert.Equal(start, ScreenPoint(marker));
        // This step is only 200 metres, but the player is now 600 from where the marker stands.
        // The distance counts from the marker and not from the last position, so small steps add
        // up until it follows.
        location.MoveTo(Home.Latitude + 600 * Metre, Home.Longitude);
        game.Play(6);
        Assert.True(ScreenPoint(marker).Y > start.Y + 100);

        game.Tap("CenterButton");
        Assert.Equal(15, game.Find<PropertiesMap>().abstractMap.Zoom);
        game.Tap("BackButton");
        // Open names this screen in its payload as the one to return to.
        Assert.Equal(ScreenIdentifier.UpdateRequired, game.CurrentScreen());
        // Leaving the map has to stop the position updates as well.
        Assert.False(location.IsUpdating);
    }

    /// <summary>
    /// Level 0 stands for a level that is not known and hides the text. A later update with a real
    /// level must bring the same text back.
    /// </summary>
    [Fact]
    public void A_player_whose_level_is_not_known_shows_no_level_on_the_map()
    {
        using var game = Quiet.Start();
        Open(game, [Venue("a")]);
        var marker = game.Find<PlayerMarker>();
        // The text is searched for among inactive objects too, since hiding it is part of what is
        // tested.
        var level = marker
            .GetComponentsInChildren<WorldText>(includeInactive: true)
            .Single(text => text.Object.Name == "Level");

        marker.UpdateContent(new PlayerMarker.Payload { Level = 0 });
        Assert.False(level.Object.IsActiveInHierarchy);

        marker.UpdateContent(
            new PlayerMarker.Payload
            {
                Level = 3,
                CurrentValue = 1,
                NextLevelValue = 3,
            }
        );
        Assert.Equal(("3", true), (level.Text, level.Object.IsActiveInHierarchy));
    }

    [Fact]
    public void The_players_level_stays_inside_its_disc_up_to_three_digits()
    {
        using var game = Quiet.Start();
        Open(game, [Venue("a")]);
        var marker = game.Find<PlayerMarker>();
        var level = marker
            .GetComponentsInChildren<WorldText>(includeInactive: true)
            .Single(text => text.Object.Name == "Level");
        // The sprite's size is the disc's full width, so half of it is the limit for the text's
        // corners.
        var radius = level.Object.Parent!.GetComponent<WorldSprite>()!.Size.X / 2;
        // One to three digits, with figures such as 108 and 999 that differ in width.
        foreach (var figure in new[] { 7L, 25, 99, 108, 999 })
        {
            marker.UpdateContent(
                new PlayerMarker.Payload
                {
                    Level = figure,
                    CurrentValue = 1,
                    NextLevelValue = 2,
                }
            );
            // The disc is round: the corners of the line's box must lie on it.
            var corner = WorldText.SizeOf(level.Text, level.FontSize, level.Weight) * level.PointSize / 2;
            Assert.True(
                corner.Length() <= radius,
                $"level {figure} reaches {corner.Length():0.###} out of a disc of {radius:0.###}"
            );
            // The digits must all be there, so the text cannot be made to fit by shortening the
            // number.
            Assert.Contains($"{figure}", level.Text);
        }
    }

    /// <summary>
    /// The zoom is followed step by step: 13, a turn of -2 to 14, a double click to 14.5, and a
    /// turn of 2 back to 13.5. The centre button then raises it to 15, but after a turn of -3 to
    /// 16.5 it leaves the zoom alone.
    /// </summary>
    [Fact]
    public void A_propertys_map_zooms_as_the_others_do_and_its_centre_button_keeps_a_closer_zoom()
    {
        using var game = Quiet.Start();
        Open(game, [Venue("a")]);
        var map = game.Find<PropertiesMap>();
        Assert.Equal(13, map.abstractMap.Zoom);

        game.Wheel(Ground, -2);
        Assert.Equal(14, map.abstractMap.Zoom);
        game.Tap(Ground, settle: false);
        game.Tap(Ground);
        Assert.Equal(14.5, map.abstractMap.Zoom, 3);
        game.Wheel(Ground, 2);
        Assert.Equal(13.5, map.abstractMap.Zoom, 3);
        game.Tap("CenterButton");
        Assert.Equal(15, map.abstractMap.Zoom, 3);
        game.Wheel(Ground, -3);
        Assert.Equal(16.5, map.abstractMap.Zoom, 3);
        game.Tap("CenterButton");
        Assert.Equal(16.5, map.abstractMap.Zoom, 3);

        // A fit may leave a map closer than its gestures go; a turn for more then leaves it, and one for less comes back.
        map.CenterMapToPoint(Home, 19, Mode.INSTANT);
        game.Wheel(Ground, -2);
        Assert.Equal(19, map.abstractMap.Zoom);
        // One level out from 19 would be 18, still closer than gestures may go, so the map comes
        // to 17.
        game.Wheel(Ground, 2);
        Assert.Equal(17, map.abstractMap.Zoom);
    }

    /// <summary>
    /// Leaving the map restores the camera's earlier position and size, unless another map has
    /// posed the camera meanwhile. In that case restoring would spoil the next map's view.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_propertys_map_gives_the_camera_back_as_it_found_it_unless_the_next_map_has_posed_it(
        bool isPosedByTheNext
    )
    {
        using var game = Quiet.Start();
        // The camera gets a pose unlike the map's, a height of 50 and a size of 30, so that a
        // restored camera can be told from one left as it was.
        var camera = Camera.Main!;
        (camera.Transform.LocalPosition, camera.OrthographicSize) = (new Vector3(5, 50, 5), 30);
        Open(game, [Venue("a")]);
        Assert.Equal(MainCamera.OrthographicSize, camera.OrthographicSize);

        // Takes the place of a next map that poses the camera before this one has closed.
        if (isPosedByTheNext)
            MainCamera.PoseForMap();
        game.Find<PropertyMapScreen>().OnBackButtonPress();
        game.Play(2);

        Assert.Equal(isPosedByTheNext ? MainCamera.OrthographicSize : 30, camera.OrthographicSize);
        Assert.Equal(isPosedByTheNext ? 999 : 50, camera.Transform.LocalPosition.Y);
    }

    [Fact]
    public void Without_a_fix_the_centre_button_says_so()
    {
        // The signal is cut in the start callback, so the map has no position to centre on when
        // the button is tapped.
        using var game = Quiet.Start(_ => Runtime.Get<DesktopLocation>().HasSignal = false);
        Open(game, [Venue("a")]);

        game.Tap("CenterButton", settle: false);
        // Half a second is played instead of settling, so that the alert is looked for soon after
        // the tap.
        game.Play(0.5);

        game.AssertShows(Client.UI.LocaleSystem.Texts.Get("alert.message.no.gps"));
    }

    [Theory]
    [InlineData(ColorModeName.Basic)]
    [InlineData(ColorModeName.Dark)]
    public void A_reopened_map_wears_the_colour_mode_and_holds_no_old_pins(ColorModeName mode)
    {
        using var game = Quiet.Start();
        // The pinned point "a" has the same id as the venue and gets no marker of its own, so
        // three entries give two markers.
        Open(game, [Venue("a")], [Point("a"), Point("wonder")]);
        Assert.Equal(["a", "wonder"], Scene.Current.FindAll<IMarker>().Select(marker => marker.MarkerData.Id));
        game.Back();

        game.Service<IColorModesManagerService>().SetColorMode(mode);
        Open(game, [Venue("b")]);

        // Exactly one marker may be left, so those of the first visit must be gone and not just
        // hidden behind the new one.
        Assert.Equal("b", Assert.Single(Scene.Current.FindAll<IMarker>()).MarkerData.Id);
        Assert.Equal(mode == ColorModeName.Dark, game.Find<PropertiesMap>().abstractMap.Style.IsDark);

        static PinnedPoint Point(string id) => new(id, 1, 1, id, null, Color.White, null, null, true, null, false);
    }

    /// <summary>
    /// Neither has an icon to show at first. The pinned point's sprite must be empty, while the
    /// venue's marker keeps the one it was built with.
    /// </summary>
    [Fact]
    public void A_pinned_point_without_an_icon_shows_none_while_a_venue_keeps_its_own_until_its_icon_comes()
    {
        using var game = Quiet.Start();
        var point = new PinnedPoint("p", 1, 1, "p", null, Color.White, null, null, true, null, false);
        Open(game, [Venue("a")], [point]);

        Assert.Null(IconOf(game.Find<PinnedPointMarker>()));
        Assert.NotNull(IconOf(game.Find<SimpleMarker>()));

        // Single throws if the marker has no such part, so a null result means an empty sprite and
        // not a missing one.
        static Sprite? IconOf(Component marker) =>
            marker
                .Object.SelfAndDescendants()
                .Single(part => part.Name == "CategoryIcon")
                .GetComponent<WorldSprite>()!
                .Sprite;
    }

    /// <summary>
    /// Asking again under an id that is in use logs an error and hands out the same map. Returned
    /// maps queue up, so the one returned first is the next to be lent, whatever order they were
    /// taken in.
    /// </summary>
    [Fact]
    public void A_pool_lends_in_the_order_of_return_and_refuses_a_second_return()
    {
        using var game = Quiet.Start();
        var pool = game.Service<IMapFrameService>();
        var (first, second) = (pool.GetMapInstance("1"), pool.GetMapInstance("2"));
        game.ExpectError("Cannot get second instance");
        Assert.Same(first, pool.GetMapInstance("1"));

        pool.ReturnMapInstance(second);
        pool.ReturnMapInstance(first);

        Assert.Throws<InvalidOperationException>(() => pool.ReturnMapInstance(first));
        Assert.Same(second, pool.GetMapInstance("3"));
    }

    /// <summary>
    /// A map returned to this pool must forget where it was, going back to latitude 0, longitude 0
    /// and zoom 5, so that the next borrower does not start at the last one's place.
    /// </summary>
    [Fact]
    public void A_land_map_comes_back_at_rest()
    {
        using var game = Quiet.Start();
        var pool = game.Service<IMapQuendrixService>();
        var map = pool.GetMapInstance("1");
        map.CenterMapToPoint(40, -3, 16, MapController.Mode.INSTANT);

        pool.ReturnMapInstance(map);

        Assert.Equal(
            (0d, 0d, 5f),
            (map.abstractMap.Center.Latitude, map.abstractMap.Center.Longitude, map.abstractMap.Zoom)
        );
    }

    /// <summary>
    /// The offset is in degrees of latitude. The icon list is empty, so tests that look at icons
    /// see what the marker shows without one.
    /// </summary>
    private static Property Venue(string id, double north = 0) =>
        new()
        {
            ID = id,
            Latitude = Home.Latitude + north,
            Longitude = Home.Longitude,
            PropertyIcon = [],
        };

    /// <summary>
    /// Gives the marker's place in screen pixels as it is now; it changes with each movement of the
    /// map, so callers ask again after one.
    /// </summary>
    private static Vector2 ScreenPoint(Node marker) => Camera.Main!.WorldToScreen(marker.Transform.Position);

    /// <summary>
    /// Takes full-size screen coordinates and divides them by 4 to match a capture at a quarter of
    /// the size, so (540, 1200) is read at (135, 300).
    /// </summary>
    private static SkiaSharp.SKColor PixelAt(int x, int y) => Stage.Current.Capture(0.25f).PixelAt(x / 4, y / 4);

    /// <summary>
    /// The map is enabled before it is centred, and one frame is stepped before it is handed over,
    /// so that gestures and projected positions work from the new centre. Its canvas has order 5;
    /// tests that cover it use a higher one.
    /// </summary>
    private static PropertyMapController Embed(TestGame game, float zoom)
    {
        Scene.Current.Add(new Canvas { SortOrder = 5 }.Holding(Ui.Screen(Ui.MapWindow())));
        var map = game.Service<IPropertyMapService>().GetMapInstance("test");
        map.EnableMap(new Viewport(default));
        map.CenterMapToPoint(Home, zoom, Mode.INSTANT);
        game.Step();
        return map;
    }

    /// <summary>
    /// Plays three seconds after the screen opens, so that it is in place before callers look for
    /// its map and markers. The screen named last in the payload is where the back button leads.
    /// </summary>
    private static void Open(TestGame game, IMapProperty?[] properties, List<PinnedPoint>? points = null)
    {
        var payload = new PropertyMapScreen.ScreenPayload(properties, points, ScreenIdentifier.UpdateRequired);
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.PropertyMap, payload);
        game.Play(3);
    }
}
