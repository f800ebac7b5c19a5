/*
 * Plays the land map of a running game through taps, flings, drags and the wheel, then checks what
 * the map, its tutorial, its popups and its portfolio tab show. Each test starts its own game,
 * held by `using`, so no test leans on the state another one left. Shared steps such as opening a
 * level, sliding to a zoom level or tapping a pin are imported statically from LandMapSteps. Most
 * tests follow one order: set up the world or the preferences, open the map, act, let the game
 * settle or play for a while, and only then read the components. The private helpers at the end
 * hold the checks that several tests share or that work on pixels.
 */
using System.Numerics;
using Newtonsoft.Json.Linq;
using Ostrevan.Client.Auxiliary;
using Ostrevan.Client.Config;
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.Services.GPS;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.ColorModes;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Quendrix.MakeLandOffer;
using Ostrevan.Client.UI.Quendrix.QuendrixMap;
using Ostrevan.Client.UI.Widgets.Filters;
using Ostrevan.Client.UI.Widgets.Tabs;
using Ostrevan.Engine;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Storage;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.UI;
using Ostrevan.Engine.World;
using Ostrevan.Platform;
using Ostrevan.Platform.Positioning;
using Ostrevan.Testing;
using SkiaSharp;
using static Ostrevan.Journeys.Lands.LandMapSteps;

namespace Ostrevan.Journeys.Lands;

public sealed class LandMapTests
{
    // The steps on the map are shared with the journeys that trade land.

    [Fact]
    public void Refused_the_location_the_map_says_so_logs_what_each_layer_reports_and_goes_home()
    {
        using var game = TestGame.Start(
            Account.Established,
            _ =>
            {
                // The visit flag at 1 keeps the tutorial from opening over the map. It is set in
                // the start callback, along with the permission, so both hold before the map is
                // first opened.
                PreferenceStore.Current.SetInt(ISettingsService.VISITED_QUENDRIX, 1);
                Runtime.Get<DesktopLocationAccess>().Permission = PermissionState.Refused;
            }
        );
        game.OpenFromMenu("Quendrix");
        game.Play(2);

        game.AssertShowsText("alert.message.no.gps");
        // The expected log entry is built from the states the two services report at this moment,
        // so the test fixes the entry's form, both values with a blank line between them, and not
        // the values themselves.
        var (gps, access) = (game.Service<IGPSService>().Status, Runtime.Get<ILocationAccess>().State);
        Assert.True(game.HasLogged($"STATUS: {gps}\n\n{access}"));
        game.Tap("OK");
        Assert.Equal(ScreenIdentifier.Dashboard, game.CurrentScreen());
    }

    [Fact]
    public void An_owner_whose_picture_address_is_no_address_leaves_the_other_lands_drawn()
    {
        using var game = OpenBuyLevel();
        var screen = game.Find<QuendrixMapScreen>();
        var lands = Assert.IsType<LandsResult>(screen.CachedData);
        // The `with` copies leave the cached result as it was and change the picture address of
        // the first land only, so any other land that goes missing is lost through that one
        // address.
        var broken = lands with
        {
            Lands =
            [
                .. lands.Lands.Select((land, index) => index == 0 ? land with { AvatarURL = "no address" } : land),
            ],
        };
        // The keys are copied to a list before the drawer is cleared. A lazy sequence would be
        // read after the clearing and compare the new drawing with itself.
        var drawn = screen.Map!.CachedLands.Keys.Order().ToList();
        screen.Map.ClearDrawer(Drawer.LandDrawer);

        game.Find<BuyLandsMapScreen>().DrawDataOnMap(broken, ZoomLevel.BuyLand);

        // Without this guard a level that drew nothing would pass, as two empty lists are equal.
        // The comparison after it sorts both sides, so the order of drawing does not matter, and
        // it expects the land with the broken address to be back too.
        Assert.NotEmpty(drawn);
        Assert.Equal(drawn, screen.Map.CachedLands.Keys.Order());
    }

    [Fact]
    public void The_tutorial_greets_the_first_visit_only()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenFromMenu("Quendrix");
        game.AssertShows("Own the ground");

        var tutorial = game.Find<QuendrixTutorialController>();
        // A fling to the left turns one page forward here. CurrentIndex counts from 0 while the
        // step names count from 1, so index 2 is the page whose button is
        // TutorialStep3/CloseButton.
        game.Fling(TestRun.ScreenCenter, new(-300, 0));
        game.Play(1);
        Assert.Equal(1, tutorial.CurrentIndex);
        game.Fling(TestRun.ScreenCenter, new(-300, 0));
        game.Play(1);
        Assert.Equal(2, tutorial.CurrentIndex);
        game.Tap("TutorialStep3/CloseButton");
        Assert.False(game.Shows("Rule a region"));
        // This flag is what the second visit below depends on: once it is 1, opening the map again
        // must not bring the tutorial back.
        Assert.Equal(1, PreferenceStore.Current.GetInt(ISettingsService.VISITED_QUENDRIX));

        game.GoHome();
        game.OpenFromMenu("Quendrix");
        game.Settle();
        Assert.False(game.Shows("Own the ground"));
    }

    [Fact]
    public void Entered_again_the_map_marks_the_tab_on_show()
    {
        using var game = LandMapSteps.OpenMap();
        AssertMarked(game, "BuyTab");

        // Leaving and entering again is the case at stake: the mark has to be right on a screen
        // that was shown before, without any tap on a tab.
        game.GoHome();
        game.OpenFromMenu("Quendrix");
        game.Settle();
        AssertMarked(game, "BuyTab");

        game.Tap("PortfolioTab/Button");
        game.Settle();
        AssertMarked(game, "PortfolioTab");

        // The marked tab shows its bar beneath and takes no tap; the other is there to be tapped.
        static void AssertMarked(TestGame game, string name)
        {
            // The filter goes by the end of the object's name, so the count of two guards it: a
            // renamed tab would otherwise drop out and go unchecked.
            var tabs = Scene.Current.FindAll<TabLayoutElement>().Where(tab => tab.Object.Name.EndsWith("Tab")).ToList();
            Assert.Equal(2, tabs.Count);
            foreach (var tab in tabs)
            {
                // Both tabs are checked in both directions. With BuyTab expected, BuyTab must have
                // an active marker and a dead button, and PortfolioTab a hidden marker and a live
                // button.
                var isMarked = tab.Object.Name == name;
                Assert.Equal(isMarked, tab.Object.FindChild("Marker")!.IsActive);
                Assert.Equal(!isMarked, tab.Button.Interactable);
            }
        }
    }

    [Fact]
    public void The_tutorial_shows_only_the_page_it_turned_to_and_opens_again_on_step_one()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenFromMenu("Quendrix");
        // The pages are sorted by their index so that a position in the array from OnShow is the
        // page's number. The list is taken once, and the same page objects are read again after
        // the tutorial is closed and reopened.
        var pages = game.Find<QuendrixTutorialController>()
            .Object.GetComponentsInChildren<TutorialPagerTab>()
            .OrderBy(page => page.Index)
            .ToList();
        // A local function and not a value, since the pages have to be asked anew after every
        // turn.
        bool[] OnShow() => [.. pages.Select(page => page.IsOnShow)];

        Assert.Equal([true, false, false], OnShow());
        game.Fling(TestRun.ScreenCenter, new(-300, 0));
        game.Play(1);
        Assert.Equal([false, true, false], OnShow());

        // The tutorial is closed on its second page on purpose: closed on the first, it would open
        // on step one again even if it merely kept its place.
        game.Tap("TutorialStep2/CloseButton");
        game.Tap("TutorialButton");
        game.Play(1);
        Assert.Equal(0, game.Find<QuendrixTutorialController>().CurrentIndex);
        Assert.Equal([true, false, false], OnShow());
        game.AssertShows("Own the ground");
    }

    [Fact]
    public void The_tutorials_strip_marks_the_page_on_show_and_turns_to_a_dots_page_while_a_drag_that_rests_settles_back()
    {
        using var game = TestGame.Start(Account.Established);
        game.OpenFromMenu("Quendrix");
        var tutorial = game.Find<QuendrixTutorialController>();
        // A dot's colour is read from the image on its first child, not from the dot itself. The
        // tests compare dots with one another, so they hold whatever colours the theme gives them.
        Ostrevan.Engine.Assets.Color Dot(int index) =>
            game.Find($"QuendrixTabLayout/TabDot{index}")
                .Children[0]
                .RequireComponent<Ostrevan.Engine.UI.Image>()
                .Color;
        // On opening, dot 0 is the marked one: it differs from dot 1, while dots 1 and 2 look
        // alike. After the tap on dot 2 the same comparison is made with the roles moved.
        Assert.NotEqual(Dot(1), Dot(0));
        Assert.Equal(Dot(1), Dot(2));

        game.Tap("QuendrixTabLayout/TabDot2");
        game.Play(2);
        Assert.Equal(2, tutorial.CurrentIndex);
        Assert.Equal(Dot(0), Dot(1));
        Assert.NotEqual(Dot(0), Dot(2));

        // The finger stops before it lifts, so the pages settle on the nearest, the one they started from.
        game.Drag(TestRun.ScreenCenter, new(200, 0));
        game.Play(2);
        Assert.Equal(2, tutorial.CurrentIndex);
        // The same distance as the drag above, but the finger is still moving as it lifts, so this
        // time the page turns back from 2 to 1.
        game.Fling(TestRun.ScreenCenter, new(200, 0));
        game.Play(2);
        Assert.Equal(1, tutorial.CurrentIndex);
        Assert.NotEqual(Dot(0), Dot(1));
    }

    // The strip of dots stands on the tutorial's own card, under the pages, and so covers nothing of the map.
    [Theory]
    [InlineData("en", 1080, 2160, 480)]
    [InlineData("ar", 1080, 2160, 480)]
    [InlineData("en", 1536, 2048, 320)]
    public void The_tutorials_strip_stands_on_its_card_under_the_pages(string locale, int width, int height, int dpi)
    {
        using var game = TestGame.Start(
            Account.Established,
            settings: new() { Locale = locale },
            device: new DeviceProfile(width, height, dpi)
        );
        game.OpenFromMenu("Quendrix");
        game.Play(2);
        // The three boxes are read in world coordinates after the game has played, so they can be
        // compared though the objects have different parents, and the layout has had time to take
        // its place.
        var panel = game.Find("QuendrixTutorialPanel").Rect.WorldBounds;
        var pages = game.Find("QuendrixTutorialPanel/QuendrixViewPager").Rect.WorldBounds;
        var strip = game.Find("QuendrixTutorialPanel/QuendrixTabLayout").Rect.WorldBounds;

        // Two opposite corners are enough, since the boxes are aligned with the axes: with Min and
        // Max inside the panel, the whole strip is.
        Assert.True(panel.Contains(strip.Min) && panel.Contains(strip.Max), $"The strip at {strip} leaves {panel}.");
        Assert.False(strip.Overlaps(pages), $"The strip at {strip} lies over the pages at {pages}.");
        // The strip has to be centred on the card, give or take one unit for rounding in the
        // layout.
        Assert.InRange(strip.Center.X, panel.Center.X - 1, panel.Center.X + 1);
    }

    [Fact]
    public void Read_from_the_right_the_tutorial_turns_to_the_page_that_a_dot_or_a_swipe_asks_for()
    {
        using var game = TestGame.Start(Account.Established, settings: new() { Locale = "ar" });
        game.OpenFromMenu("Quendrix");
        var tutorial = game.Find<QuendrixTutorialController>();
        // Buttons are looked up within one step, because the same button name occurs on several
        // pages. The page number counts from 1 here, so Close(3) goes with CurrentIndex 2.
        Ostrevan.Engine.Controls.Button On(int page, string name) =>
            game.Find($"TutorialStep{page}")
                .GetComponentsInChildren<Ostrevan.Engine.Controls.Button>()
                .First(button => button.Object.Name == name);
        SceneObject Close(int page) => On(page, "CloseButton").Object;

        game.Tap(On(1, "Dot2"));
        game.Play(2);
        Assert.Equal(2, tutorial.CurrentIndex);
        // The index alone could be right while another page stood on the screen, so the close
        // button of the page asked for must have a point on it as well.
        Assert.NotNull(TestRun.PointOn(Close(3)));

        // The fling that turns forward when read from the left turns back here, from index 2 to 1.
        game.Fling(TestRun.ScreenCenter, new(-300, 0));
        game.Play(2);
        Assert.Equal(1, tutorial.CurrentIndex);
        Assert.NotNull(TestRun.PointOn(Close(2)));
    }

    // The small screen draws the tiles smaller, as the map's camera keeps its height, while the controls keep their size.
    [Theory]
    [InlineData(1080, 2160, 480)]
    [InlineData(640, 1136, 320)]
    public void The_slider_and_the_centre_button_cover_no_tile_before_a_tap_while_its_popup_shows_or_after(
        int width,
        int height,
        int dpi
    )
    {
        using var game = OpenBuyLevel(device: new DeviceProfile(width, height, dpi));
        var map = game.Find<QuendrixMapScreen>().Map!;
        // The boxes are worked out anew on every call, since the tap on a tile moves the map.
        // Lands without a pin, or with a pin of another type, drop out in OfType.
        Box[] Tiles() =>
            [.. map.landsDrawer.Lands.Select(land => land.SpawnedPinObject).OfType<LandPinPrefab>().Select(ScreenBox)];
        AssertControlsCoverNone(game, Tiles(), atLeast: 6);

        // A tapped tile flies its north edge to the middle, which brings the next column to the map's edge, and the
        // map stays there once the popup has closed.
        var tapped = map
            .landsDrawer.Lands.Where(land => land.LandState == LandState.CanBuy)
            .Select(land => land.SpawnedPinObject!)
            .MinBy(pin => Vector2.Distance(Screen(pin), MapPoint()))!;
        TapPin(game, tapped);
        Assert.True(map.quendrixPopupsController.buyLandPopup.IsContentShown);
        AssertControlsCoverNone(game, Tiles(), atLeast: 1);

        TapPin(game, tapped);
        Assert.False(map.quendrixPopupsController.buyLandPopup.Object.IsActive);
        AssertControlsCoverNone(game, Tiles(), atLeast: 6);

        // What lies beneath the controls' strip takes no tap through it.
        var rail = game.Find("ControlsRail").Rect.WorldBounds;
        // The test needs a tile whose centre lies under the strip: First throws if there is none,
        // so the check below cannot pass for want of something to hit.
        game.Tap(Tiles().Select(tile => tile.Center).First(rail.Contains));
        Assert.DoesNotContain(
            map.quendrixPopupsController.GetComponentsInChildren<MapPopup>(includeInactive: true),
            popup => popup.Object.IsActive
        );
    }

    [Fact]
    public void The_map_runs_on_beneath_the_controls_strip_to_the_windows_edge_and_moves_there_with_a_drag()
    {
        using var game = OpenBuyLevel();
        var rail = game.Find("ControlsRail").Rect.WorldBounds;
        var window = game.Find("MapWindow").Rect.WorldBounds;
        // The strip's right edge is compared with the window's to one decimal place, which shows
        // that the strip reaches the edge before its pixels are examined.
        Assert.Equal(window.Max.X, rail.Max.X, 1);

        // Both captures use the same box, taken before the drag, so they have the same size and
        // can be compared pixel by pixel.
        using var before = Stage.Current.Capture(rail);
        game.Drag(TestRun.ScreenCenter, new(-120, 260));
        game.Play(0.5);
        using var after = Stage.Current.Capture(rail);

        // A pixel counts as changed when one of its colour channels moved by more than 8 of 255,
        // which leaves out slight differences in drawing.
        var changed = (
            from x in Enumerable.Range(0, before.Width)
            from y in Enumerable.Range(0, before.Height)
            where Difference(before.PixelAt(x, y), after.PixelAt(x, y)) > 8
            select 1
        ).Count();
        // More than a twentieth of the pixels must change. For a strip of 100 by 400 that is more
        // than 2,000 of 40,000, so a strip hiding the map behind a solid fill would fail.
        Assert.True(
            changed > before.Width * before.Height / 20,
            $"{changed} of {before.Width * before.Height} changed"
        );
    }

    /// <summary>
    /// The Arabic run reads from the right, and the helper below trims the map on whichever side
    /// the strip stands, so the one check serves both layouts.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void The_slider_and_the_centre_button_cover_none_of_the_rulers_on_either_side(string locale)
    {
        using var game = TestGame.Start(
            Account.Established,
            _ => PreferenceStore.Current.SetInt(ISettingsService.VISITED_QUENDRIX, 1),
            settings: new() { Locale = locale }
        );
        game.OpenFromMenu("Quendrix");
        game.Settle();
        var kings = game.Find<QuendrixMapScreen>().Map!.regionKingAvatarOnMapController.Spawned;

        AssertControlsCoverNone(game, [.. kings.Select(king => king.Rect.WorldBounds)], atLeast: 2);
    }

    /// <summary>
    /// No part of what the map shows lies under its controls. The strip that holds them, where there is one, ends the
    /// map, which runs on beneath it veiled.
    /// </summary>
    private static void AssertControlsCoverNone(TestGame game, Box[] drawn, int atLeast)
    {
        var window = game.Find("MapWindow").Rect.WorldBounds;
        // A lookup gives an empty sequence for a name that is absent, where a dictionary would
        // throw. That lets the check run on a screen that has no ControlsRail. Inactive parts are
        // left out, as they cover nothing.
        var parts = game.Find<QuendrixMapScreen>()
            .Object.SelfAndDescendants()
            .Where(part => part.IsActiveInHierarchy)
            .ToLookup(part => part.Name, part => part.Rect.WorldBounds);
        // The visible map is the window less the strip, or the whole window when there is no
        // strip. Single makes a second active strip an error.
        var shown = parts["ControlsRail"].Select(rail => Cut(window, rail)).DefaultIfEmpty(window).Single();
        Box[] controls = [.. parts["ZoomLevelSliderController"], .. parts["CenterButton"]];
        // Only the visible part of a box is judged. With a window from 0 to 1000 and a strip from
        // 900 to 1000, a tile from 850 to 950 is cut to 850 to 900, so its veiled part cannot
        // count as covered.
        var seen = drawn.Where(box => box.Overlaps(shown)).Select(box => Within(box, shown)).ToList();

        // The least count keeps the check from passing on an empty map, where there is nothing for
        // the controls to cover.
        Assert.True(seen.Count >= atLeast, $"{seen.Count} shown");
        foreach (var part in seen)
            Assert.DoesNotContain(controls, control => control.Overlaps(part));

        // The overlap of two boxes: the greater of the lower corners and the lesser of the upper
        // ones. It gives a proper box only if the two do overlap, which the filter above has made
        // sure of.
        static Box Within(Box box, Box frame) => new(Vector2.Max(box.Min, frame.Min), Vector2.Min(box.Max, frame.Max));
        // The strip's centre tells which side it stands on. Right of the window's centre, the map
        // ends at the strip's left edge; otherwise it begins at the strip's right edge. The height
        // is left alone.
        static Box Cut(Box window, Box strip) =>
            strip.Center.X > window.Center.X
                ? window with
                {
                    Max = window.Max with { X = strip.Min.X },
                }
                : window with
                {
                    Min = window.Min with { X = strip.Max.X },
                };
    }

    [Fact]
    public void A_tap_on_a_levels_picture_jumps_to_that_level_whose_tiles_a_search_then_brings()
    {
        using var game = OpenMap();
        var screen = game.Find<QuendrixMapScreen>();

        game.Tap("ZoomLevel0");
        Assert.Equal(ZoomLevel.BuyLand, screen.Slider.CurrentZoomLevel);
        Assert.Equal(screen.Slider.GetValueToZoom(ZoomLevel.BuyLand), screen.Map!.abstractMap.Zoom);
        // The jump alone loads no tiles. Checking for none here is what proves that those found
        // further down came from the search button.
        Assert.Empty(screen.Map.landsDrawer.Lands);
        game.Tap("GetDataButton");
        game.Settle();
        Assert.NotEmpty(screen.Map.landsDrawer.Lands);

        game.Tap("ZoomLevel3");
        Assert.Equal(ZoomLevel.Governor, screen.Slider.CurrentZoomLevel);
    }

    [Fact]
    public void Asked_for_lands_before_the_position_is_known_the_map_loads_what_it_shows_once_the_position_comes()
    {
        using var game = OpenMap();
        // A change of language makes every screen anew, while the pooled map keeps the view it was given last.
        game.Service<IScreensControllerService>().ClearScreens(ScreenIdentifier.Dashboard);
        game.Settle();
        // The map asks for the position once the balance is in.
        game.Network.On("/players/self/balance").Delay(2);
        var entry = game.OpenMenu()
            .GetComponentsInChildren<Ostrevan.Engine.Controls.Button>()
            .First(button => button.Object.Parent?.Name == "Quendrix");
        // Settling is turned off for this tap and the next ones, since settling could run the game
        // on past the delayed answer and close the gap under test.
        game.Tap(entry, settle: false);
        game.PlayUntil(() => TestRun.CanTap("ZoomLevel0"), "the land map");
        game.Play(0.5);
        var screen = game.Find<QuendrixMapScreen>();
        var track = game.Find("ZoomLevelSlider/Track").Rect;
        // The point is half the track's width across and half its length along: on a track of 40
        // by 400 it lies 20 and 200 from the lower corner. ToWorld then turns it into a place to
        // tap.
        game.Tap(track.ToWorld(track.LocalBounds.Min + track.Size * new Vector2(0.5f, 2f / 4)), settle: false);
        game.Tap("GetDataButton", settle: false);
        // Nothing is loaded yet, as the position is still out. The final check looks for rulers
        // and not lands, since rulers are what the level chosen on the track shows.
        Assert.Empty(screen.Map!.landsDrawer.Lands);
        game.Settle();

        Assert.NotEmpty(screen.Map.regionKingAvatarOnMapController.Spawned);
    }

    [Fact]
    public void A_double_tap_zooms_the_map_in_on_the_spot_and_the_slider_follows()
    {
        using var game = OpenMap();
        var screen = game.Find<QuendrixMapScreen>();
        // The map starts from a middling level, which leaves room to zoom in further.
        Slide(game, ZoomLevel.Mayor);
        var map = screen.Map!.abstractMap;
        var zoom = map.Zoom;
        var spot = TestRun.ScreenCenter + new Vector2(60, 120);
        // The place under the finger is worked out before the taps, because the same point of the
        // screen shows another place once the map has moved.
        var aimed = map.WorldToGeo(Camera.Main!.ScreenToWorld(spot));

        // The first tap must not settle: the time that takes would part it from the second, and
        // the two would no longer make a double tap.
        game.Tap(spot, settle: false);
        game.Tap(spot);
        game.Play(1);

        Assert.True(map.Zoom > zoom, $"{map.Zoom} after {zoom}");
        // The slider's level is compared with the one its own conversion gives for the new zoom,
        // so the test needs no fixed figure for how far a double tap zooms.
        Assert.Equal(screen.Slider.GetZoomLevelByZoomValue(map.Zoom), screen.Slider.CurrentZoomLevel);
        // The new centre may miss the spot by a hundredth of a degree, about 1.1 kilometres of
        // latitude.
        Assert.InRange(map.Center.Latitude - aimed.Latitude, -0.01, 0.01);
        Assert.InRange(map.Center.Longitude - aimed.Longitude, -0.01, 0.01);
    }

    [Fact]
    public void A_tap_on_the_current_levels_step_takes_the_map_back_to_that_levels_zoom()
    {
        using var game = OpenMap();
        var screen = game.Find<QuendrixMapScreen>();
        Slide(game, ZoomLevel.BuyLand);
        // The zoom is set on the map itself, not through the slider, so the next step asks for the
        // level that was chosen before. A slider that acted only on a change of level would leave
        // the map at 15.5.
        screen.Map!.abstractMap.UpdateMap(15.5f);
        game.Settle();

        Slide(game, ZoomLevel.BuyLand);
        Assert.Equal(screen.Slider.GetValueToZoom(ZoomLevel.BuyLand), screen.Map.abstractMap.Zoom);
    }

    [Fact]
    public void Zoomed_out_the_presidents_show_and_lead_to_their_candidates()
    {
        using var game = OpenMap();
        var screen = game.Find<QuendrixMapScreen>();
        Assert.Equal(ZoomLevel.President, screen.Slider.CurrentZoomLevel);
        var king = Central(screen.Map!.regionKingAvatarOnMapController.Spawned);
        // The plate is examined before the tap, while no popup stands over the map.
        AssertUncoveredByThePlayersMarker(game, king);

        game.Tap(king.Object.FindChild("Content")!.Children[0]);
        game.Settle();
        var popup = screen.Map.quendrixPopupsController.regionDetailsPopup;
        Assert.True(popup.IsContentShown);
        Assert.StartsWith("President of", popup.Title);

        game.Tap("ShowCandidatesButton");
        Assert.False(popup.Object.IsActive);
    }

    [Fact]
    public void A_tapped_king_is_drawn_over_the_others_until_the_map_is_touched_again()
    {
        using var game = OpenMap();
        var map = game.Find<QuendrixMapScreen>().Map!;
        // A ruler that is already the last child is left out, since its move to the end could not
        // be seen.
        var king = Central(
            map.regionKingAvatarOnMapController.Spawned.Where(king => king.Object.Parent!.Children[^1] != king.Object)
        );
        var place = king.Object.SiblingIndex;

        game.Tap(king.Object.FindChild("Content")!.Children[0]);
        game.Settle();
        // Selected, the ruler has the sort order -2 and is the last among its siblings. Letting go
        // must restore both: the order -3 and the very index kept in `place`.
        Assert.Equal((-2, king.Object.Parent!.Children[^1]), (king.SortOrder, king.Object));

        map.DeselectActiveObject();
        Assert.Equal((-3, place), (king.SortOrder, king.Object.SiblingIndex));
    }

    [Theory]
    [InlineData(ColorModeName.Basic)]
    [InlineData(ColorModeName.Dark)]
    public void The_presidents_plates_stand_off_the_land_and_the_sea_and_their_words_off_the_plates(ColorModeName mode)
    {
        using var game = TestGame.Start(
            Account.Established,
            _ => PreferenceStore.Current.SetInt(ISettingsService.VISITED_QUENDRIX, 1)
        );
        // The colour mode is set before the map is opened, and the style is then asked whether it
        // is dark, so the contrasts below are surely measured in the mode named.
        game.Service<IColorModesManagerService>().SetColorMode(mode);
        game.OpenFromMenu("Quendrix");
        game.Settle();
        var map = game.Find<QuendrixMapScreen>().Map!;
        var style = map.abstractMap.Style;
        Assert.Equal(mode == ColorModeName.Dark, style.IsDark);

        var president = Central(map.regionKingAvatarOnMapController.Spawned);
        var plate = president.Object.FindChild("Content")!.FindChild("NameAndTitlePlate")!;
        Assert.True(plate.IsActiveInHierarchy);
        foreach (
            var ground in new[] { style.Water, style.Land }.Select(ground =>
                Color.FromBytes(ground.Red, ground.Green, ground.Blue)
            )
        )
        {
            // The plate may be see-through, so its colour is first laid over the ground. What the
            // eye sees is this mixture, and the words are then measured against it too.
            var seen = Over(plate.RequireComponent<Graphic>().Color, ground);
            Assert.True(Contrast(seen, ground) >= 3, $"The plate fades into the map's {ground} in {mode}");
            foreach (var words in plate.GetComponentsInChildren<Label>())
                Assert.True(Contrast(words.Color, seen) >= 4.5, $"{words.PlainText} fades into its plate in {mode}");
        }

        // Plain alpha blending for each channel: a top of 1 at alpha 0.8 over a ground of 0.5
        // gives 0.8 + 0.1 = 0.9.
        static Color Over(Color top, Color ground) =>
            new(
                top.R * top.A + ground.R * (1 - top.A),
                top.G * top.A + ground.G * (1 - top.A),
                top.B * top.A + ground.B * (1 - top.A)
            );
        // The WCAG contrast ratio. Greater over lesser makes the order of the colours irrelevant:
        // equal colours give 1, and black with white gives 1.05 / 0.05 = 21.
        static double Contrast(Color one, Color other) =>
            (Math.Max(Luminance(one), Luminance(other)) + 0.05) / (Math.Min(Luminance(one), Luminance(other)) + 0.05);
        static double Luminance(Color color) =>
            0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);
        // Undoes the sRGB curve, so that luminance is summed from amounts of light. Channels run
        // from 0 to 1, and 0.5 becomes about 0.214.
        static double Linear(float channel) =>
            channel <= 0.03928 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
    }

    [Fact]
    public void Rivals_names_written_as_markup_show_as_written_on_the_plates_and_in_the_popups_at_every_level()
    {
        using var game = OpenMap(NameRivalsInMarkup);
        var screen = game.Find<QuendrixMapScreen>();
        var map = screen.Map!;

        var president = Central(map.regionKingAvatarOnMapController.Spawned);
        // The shared check passes when no rival's name is on show, so each level first makes sure
        // that a marked-up name is really there.
        Assert.Contains(president.Name, MarkedUpNames.Keys);
        AssertNamesShowAsWritten();
        game.Tap(president.Object.FindChild("Content")!.Children[0]);
        game.Settle();
        Assert.Equal(president.Name, map.quendrixPopupsController.regionDetailsPopup.PlayerName);
        AssertNamesShowAsWritten();

        Slide(game, ZoomLevel.Mayor);
        game.Tap("GetDataButton");
        game.Settle();
        Assert.Contains(Central(map.regionKingAvatarOnMapController.Spawned).Name, MarkedUpNames.Keys);
        AssertNamesShowAsWritten();

        Slide(game, ZoomLevel.LandsOwner);
        game.Tap("GetDataButton");
        game.Settle();
        // The player's own holder is passed over, since only the rivals were given names with
        // markup.
        var rival = Central(
            map.holderAvatarOnMapController.Spawned.Where(holder => holder.ID != game.Server.Player.Id)
        );
        game.Tap(rival.Object.FindChild("AvatarButton")!);
        game.Settle();
        Assert.Contains(map.quendrixPopupsController.holderPopup.PlayerName, MarkedUpNames.Keys);
        AssertNamesShowAsWritten();

        // The player walks to where the map looks, so that its lands are in reach of an offer.
        var (lat, lon) = map.GetMapCenter();
        // The position is changed before the lands are fetched, so the tiles that come back are
        // judged from the new place.
        Runtime.Get<DesktopLocation>().MoveTo(lat, lon);
        Slide(game, ZoomLevel.BuyLand);
        game.Tap("GetDataButton");
        game.Settle();
        var sold = map.landsDrawer.Lands.First(land => land.LandState == LandState.Sold);
        TapPin(game, sold.SpawnedPinObject!);
        Assert.Contains(map.quendrixPopupsController.makeOfferLandPopup.OwnerName, MarkedUpNames.Keys);
        AssertNamesShowAsWritten();
        game.Tap("MakeOfferButton");
        game.Settle();
        Assert.Contains(game.Find<MakeLandOfferScreen>().Controller.OwnerName, MarkedUpNames.Keys);
        AssertNamesShowAsWritten();
    }

    [Fact]
    public void Back_from_the_menu_at_another_level_than_the_data_it_kept_the_map_loads_that_level_afresh()
    {
        using var game = OpenMap();
        // Turning the wheel down by ten brings the map from the presidents to the mayors, whose
        // data is what the screen will keep.
        game.Wheel(MapPoint(), -10);
        game.Tap("GetDataButton");
        game.Settle();
        var mayor = Central(game.Find<QuendrixMapScreen>().Map!.regionKingAvatarOnMapController.Spawned);
        game.Tap(mayor.Object.FindChild("Content")!.Children[0]);
        game.Settle();
        game.Tap("ShowCandidatesButton");
        game.Settle();
        game.Tap("BackButton");
        game.Settle();
        // Back from the candidates at the same level, the mayors are there again without another
        // tap on the search button.
        Assert.NotEmpty(game.Find<QuendrixMapScreen>().Map!.regionKingAvatarOnMapController.Spawned);

        // The mayors handed back stay with the payload that the menu leads back with, while the map goes on zooming.
        Slide(game, ZoomLevel.President);
        game.OpenFromMenu("MailboxButton");
        game.Settle();
        game.Tap("BackButton");
        game.Settle();

        var screen = game.Find<QuendrixMapScreen>();
        Assert.Equal(ZoomLevel.President, screen.Slider.CurrentZoomLevel);
        // The kept data must be a list of rulers at the presidents' level, and they must be drawn,
        // although the search button was not tapped after the slide.
        Assert.IsType<List<RegionKingDetails>>(screen.CachedData);
        Assert.NotEmpty(screen.Map!.regionKingAvatarOnMapController.Spawned);
    }

    [Fact]
    public void Entered_from_the_menu_and_back_from_the_mailbox_the_map_starts_again_at_the_player()
    {
        // The test starts on the other tab and slides to another level, so that tab, zoom and
        // centre all have something to be reset from.
        using var game = OpenPortfolio();
        Slide(game, ZoomLevel.Mayor);
        game.OpenFromMenu("MailboxButton");
        game.Settle();
        game.Tap("BackButton");
        game.Settle();

        var screen = game.Find<QuendrixMapScreen>();
        Assert.Equal(MapTab.Buy, screen.Setting!.MapTab);
        Assert.Equal(4.9f, screen.Setting.Zoom);
        Assert.Equal((screen.Setting.PlayerLat, screen.Setting.PlayerLon), (screen.Setting.Lat, screen.Setting.Lon));
    }

    [Theory]
    [InlineData(4.6f)]
    [InlineData(7.5f)]
    [InlineData(14.5f)]
    public void The_rulers_and_holders_leave_the_players_own_marker_uncovered(float zoom)
    {
        using var game = TestGame.Start(
            Account.Established,
            _ => PreferenceStore.Current.SetInt(ISettingsService.VISITED_QUENDRIX, 1)
        );
        // The two pairs of coordinates are equal, which puts the map's centre on the player. That
        // is where rulers and holders are most likely to stand in the marker's way.
        var home = new QuendrixMapSetting(zoom, 40.4168, -3.7038, 40.4168, -3.7038, MapTab.Buy, false);
        game.Service<IScreensControllerService>()
            .OpenScreen(ScreenIdentifier.QuendrixMap, new QuendrixMapScreen.ScreenPayload(home, null));
        game.Play(3);

        var map = game.Find<QuendrixMapScreen>().Map!;
        // The player's own picture, about the point of his place on the screen.
        var point = Ostrevan.Engine.World.Camera.Main!.WorldToScreen(
            game.Find<Ostrevan.Client.Map.Markers.PlayerMarker>().Transform.Position
        );
        // A box of no size at the marker's point is grown by 16 dp, scaled to the device, to stand
        // for the picture about it.
        var player = new Ostrevan.Engine.UI.Box(point, point).Inflate(16 * Ostrevan.Client.UI.Kit.Ui.Dp);
        // Rulers and holders are gathered together, because which of them are drawn depends on the
        // zoom. Only active parts with an enabled graphic count, so an empty container reaching
        // over the marker does no harm.
        var people = map
            .regionKingAvatarOnMapController.Spawned.Select(king => king.Object)
            .Concat(map.holderAvatarOnMapController.Spawned.Select(holder => holder.Object))
            .Where(avatar => avatar.IsActiveInHierarchy)
            .SelectMany(avatar => avatar.SelfAndDescendants())
            .Where(part =>
                part.IsActiveInHierarchy && part.GetComponent<Ostrevan.Engine.UI.Graphic>() is { Enabled: true }
            )
            .ToList();
        // At every zoom tried there must be someone on the map, or the check below would have
        // nothing to compare.
        Assert.NotEmpty(people);
        Assert.DoesNotContain(people, part => part.Rect.WorldBounds.Overlaps(player));
    }

    [Fact]
    public void Far_out_at_sea_the_mayors_level_says_that_no_region_has_a_ruler()
    {
        using var game = TestGame.Start(
            Account.Established,
            _ => PreferenceStore.Current.SetInt(ISettingsService.VISITED_QUENDRIX, 1)
        );
        // The first pair of coordinates lies in the middle of the Atlantic and the second on land,
        // so the map looks far away from the player.
        var atSea = new QuendrixMapSetting(11, 35, -40, 40.4168, -3.7038, MapTab.Buy, false);
        game.Service<IScreensControllerService>()
            .OpenScreen(ScreenIdentifier.QuendrixMap, new QuendrixMapScreen.ScreenPayload(atSea, null));

        game.AssertShows("No region here has a ruler yet.");
        Assert.Empty(game.Find<QuendrixMapScreen>().Map!.regionKingAvatarOnMapController.Spawned);
    }

    [Fact]
    public void The_wheel_and_the_slider_walk_the_levels_and_each_loads_what_it_shows()
    {
        using var game = OpenMap();
        var screen = game.Find<QuendrixMapScreen>();
        var map = screen.Map!;

        game.Wheel(MapPoint(), -10);
        Assert.Equal(ZoomLevel.Mayor, screen.Slider.CurrentZoomLevel);
        Assert.True(screen.IsGetDataShown);
        // Changing the level clears the old rulers and offers the search button. Every level below
        // goes through the same steps: slide, fetch, settle, then look at the drawer that has
        // become active.
        Assert.Empty(map.regionKingAvatarOnMapController.Spawned);
        game.Tap("GetDataButton");
        game.Settle();
        Assert.Equal(Drawer.MayorRegionDrawer, map._activeDrawer);
        var mayor = Central(map.regionKingAvatarOnMapController.Spawned);
        game.Tap(mayor.Object.FindChild("Content")!.Children[0]);
        game.Settle();
        // Tapping the ruler also makes the region active, and its shapes must have been made, so
        // that the popup and the outlined region speak of the same place.
        Assert.Equal(mayor.ID, map.mapRegionDrawer.ActiveRegion?.ID);
        Assert.NotEmpty(map.mapRegionDrawer.ActiveRegion!.SpawnedRegionShapes);
        Assert.StartsWith("Mayor of", map.quendrixPopupsController.regionDetailsPopup.Title);

        Slide(game, ZoomLevel.LandsOwner);
        game.Tap("GetDataButton");
        game.Settle();
        Assert.Equal(Drawer.AgregateDrawer, map._activeDrawer);
        Assert.NotEmpty(map.landAgregateDrawer.Agregates);
        Assert.NotEmpty(map.holderAvatarOnMapController.Spawned);

        Slide(game, ZoomLevel.BuyLand);
        game.Tap("GetDataButton");
        game.Settle();
        Assert.Equal(Drawer.LandDrawer, map._activeDrawer);
        Assert.InRange(map.landsDrawer.Lands.Count, 10, 200);
    }

    [Fact]
    public void A_tile_stays_in_place_and_its_pin_opens_its_popup_until_the_second_tap()
    {
        using var game = OpenBuyLevel();
        var map = game.Find<QuendrixMapScreen>().Map!;
        var land = map.landsDrawer.Lands.First(land => land.LandState == LandState.CanBuy);
        var pin = land.SpawnedPinObject!;
        var before = Screen(pin);

        game.Drag(MapPoint() + new Vector2(0, 120), new(60, 40));
        // The tile must move by just what the finger did, 60 and 40, within a pixel and a half.
        // The start lies off the map's middle.
        Assert.True(Vector2.Distance(before + new Vector2(60, 40), Screen(pin)) < 1.5f);

        TapPin(game, pin);
        var popup = map.quendrixPopupsController.buyLandPopup;
        Assert.True(popup.IsContentShown);
        Assert.Equal(land.LandID, popup.ID);
        Assert.True(popup.CanBuy);

        TapPin(game, pin);
        Assert.False(popup.Object.IsActive);
    }

    [Fact]
    public void A_tiles_popups_write_its_money_as_short_as_its_pin_does()
    {
        using var game = OpenBuyLevel();
        var map = game.Find<QuendrixMapScreen>().Map!;
        var lands = map.landsDrawer.Lands;
        var sold = lands.First(land => land.LandState == LandState.Sold);
        TapPin(game, sold.SpawnedPinObject!);
        Assert.Equal(
            "$" + StringFormat.ToKMBTQ(sold.BaseValue),
            PriceOn(map.quendrixPopupsController.makeOfferLandPopup.Object)
        );

        // A price with its tax has odd figures, which the buy popup once wrote to two decimals: "$1.54K" above 1.5K.
        foreach (
            var land in lands.Where(land => land.LandState is LandState.CanBuy or LandState.TooFar).Take(6).ToList()
        )
        {
            TapPin(game, land.SpawnedPinObject!);
            // At most one decimal and one suffix may stand: "$950" and "$1.5K" pass, "$1.54K" does
            // not. Lands that are too far away open the same buy popup, so both states are tried.
            Assert.Matches(@"^\$\d+(\.\d)?[KM]?$", PriceOn(map.quendrixPopupsController.buyLandPopup.Object));
        }

        // A taxed tile's pin writes its value over its tax, and its popup the price with the tax on it: "5.7K, 5% tax"
        // and "$6K, 5% tax" read as one amount rounded twice, so the popup says that its figure has the tax on it.
        var taxed = new MapLand
        {
            LandID = "taxed",
            Coordinates =
            [
                new(sold.South, sold.West),
                new(sold.South, sold.East),
                new(sold.North, sold.West),
                new(sold.North, sold.East),
            ],
            BaseValue = 5_700,
            Price = 5_985,
            BuyTax = 0.05,
        };
        // The popup is called up directly, since this land is made by hand and has no pin to tap.
        // Its corners are borrowed from a real tile.
        map.quendrixPopupsController.ShowBuyLandPopup(taxed);
        game.Settle();
        var popup = map.quendrixPopupsController.buyLandPopup.Object;
        // The price is the value with its tax, 5,700 × 1.05 = 5,985, which shortens to "$6K",
        // while the pin shortens the bare value to "5.7K".
        Assert.Equal("$6K", PriceOn(popup));
        var pinLines = Markup.Strip(LandPinPrefab.LabelOf(taxed.BaseValue, taxed.BuyTax)).Split('\n');
        Assert.Equal("5.7K", pinLines[0]);
        // The pin's second line is its tax. The popup must word its own tax differently, and a
        // mere change of capitals does not count.
        Assert.NotEqual(pinLines[1], TextOn(popup, "Tax"), StringComparer.CurrentCultureIgnoreCase);

        static string PriceOn(SceneObject popup) => TextOn(popup, "Price");

        // Single fails when a popup has no label of that name or more than one, so a price is
        // never read from the wrong label.
        static string TextOn(SceneObject popup, string name) =>
            Markup.Strip(
                popup
                    .GetComponentsInChildren<Label>(includeInactive: true)
                    .Single(label => label.Object.Name == name)
                    .Text
            );
    }

    [Fact]
    public void A_sold_land_offers_to_make_an_offer_and_its_button_leads_to_the_offer_screen()
    {
        using var game = OpenBuyLevel();
        var map = game.Find<QuendrixMapScreen>().Map!;
        var sold = map.landsDrawer.Lands.First(land => land.LandState == LandState.Sold);

        TapPin(game, sold.SpawnedPinObject!);
        Assert.Equal(sold.LandID, map.quendrixPopupsController.makeOfferLandPopup.ID);
        Assert.False(string.IsNullOrEmpty(map.quendrixPopupsController.makeOfferLandPopup.OwnerName));
        game.Tap("MakeOfferButton");

        Assert.NotNull(game.Find<MakeLandOfferScreen>());
        // The popup must be closed once the offer screen is open, or it would still stand on the
        // map on the way back.
        Assert.False(map.quendrixPopupsController.makeOfferLandPopup.Object.IsActive);
    }

    [Fact]
    public void A_sold_land_out_of_reach_says_so_before_any_offer_is_typed()
    {
        // A rival's land three hundred metres south of where the player stands, as the device starts.
        var start = new PlatformSettings().Location;
        // The 0.003 degrees of latitude are some 330 metres. The tile is worked out from the
        // device's starting place, so the test moves along if that place changes.
        var distant = OfflineServer.Lands.Tile.At(new(start.Latitude - 0.003, start.Longitude));
        // The land is handed to a rival while the world is set up, before the map fetches it, so
        // it arrives as sold.
        using var game = OpenBuyLevel(world =>
            world.State<OfflineServer.Lands.LandRegistry>().Transfer(distant, world.Rivals[0], world)
        );
        var map = game.Find<QuendrixMapScreen>().Map!;
        var far = map.landsDrawer.Lands.Single(land => land.LandID == distant.Id);
        // Being out of reach does not change the state: the land is still Sold and not TooFar. The
        // distance shows in the popup alone, which is why its text and button are checked below.
        Assert.Equal(LandState.Sold, far.LandState);

        TapPin(game, far.SpawnedPinObject!);

        Assert.Equal(far.LandID, map.quendrixPopupsController.makeOfferLandPopup.ID);
        game.AssertShows("Too far");
        Assert.False(TestGame.CanTap("MakeOfferButton"));
    }

    [Fact]
    public void Lands_are_coloured_by_state_and_a_far_one_cannot_be_bought()
    {
        using var game = OpenBuyLevel();
        var map = game.Find<QuendrixMapScreen>().Map!;
        var states = map.landsDrawer.Lands.Select(land => land.LandState).ToHashSet();
        // The first argument is the set that must be contained in the second, so further states on
        // the map are allowed but none of these five may be missing.
        Assert.Superset(
            new HashSet<LandState>
            {
                LandState.CanBuy,
                LandState.Sold,
                LandState.Owned,
                LandState.TooFar,
                LandState.CannotAfford,
            },
            states
        );

        var far = map.landsDrawer.Lands.First(land => land.LandState == LandState.TooFar);
        TapPin(game, far.SpawnedPinObject!);
        Assert.False(map.quendrixPopupsController.buyLandPopup.CanBuy);
        game.AssertShows("Too far away to buy");
    }

    [Fact]
    public void The_portfolio_counts_its_lands_and_lists_them_by_country()
    {
        using var game = OpenPortfolio();
        var screen = game.Find<QuendrixMapScreen>();
        var tab = game.Find<PortfolioMapScreen>();
        Assert.Matches(@"^\d+/\d+$", tab.LandsOwned);
        Assert.NotEmpty(screen.Map!.portfolioLandsDrawer.Lands);

        game.Wheel(MapPoint(), 8);
        // Turning the wheel up zooms out. Below this threshold the drawer shows groups in place of
        // single lands, so this check makes sure that the search that follows is made on the right
        // side of it.
        Assert.True(screen.Map.Zoom < screen.Map.portfolioLandsDrawer.ZoomFromWhichNotGroupLands);
        game.Tap("GetDataButton");
        game.Settle();
        Assert.Empty(screen.Map.portfolioLandsDrawer.Lands);
        Assert.Contains(screen.Map.portfolioLandsDrawer.Groups, group => group.LandsCoords.Count > 1);

        game.Tap("ListButton");
        game.Settle();
        var list = tab.List;
        var all = list.ShownLands.Count;
        // The number before the stroke is the count of lands owned: for "12/50" the list must hold
        // 12.
        Assert.Equal(int.Parse(tab.LandsOwned.Split('/')[0]), all);

        game.Tap("FiltersButton");
        game.Tap("CountriesButton");
        // A country other than the first land's is chosen, which proves that the list holds at
        // least two. The filter must then leave some lands out; with a single country, First
        // throws.
        var country = list.ShownLands.First(land => land.CountryCode != list.ShownLands[0].CountryCode).CountryCode!;
        game.Tap(
            game.Find("CountryFilterSection")
                .GetComponentsInChildren<CountryFilterListElement>()
                .First(row =>
                    row.GetComponentsInChildren<Label>()
                        .Any(label => label.Text == CountryFilterSection.NameOf(country))
                )
        );
        game.Tap("AcceptButton");
        Assert.All(list.ShownLands, land => Assert.Equal(country, land.CountryCode));
        // The check above also passes on an empty list, so at least one land must be left, and at
        // least one fewer than before.
        Assert.InRange(list.ShownLands.Count, 1, all - 1);
    }

    [Fact]
    public void A_player_whose_lands_are_all_sold_finds_the_list_saying_so()
    {
        using var game = OpenPortfolio();
        game.Server.Change(world =>
        {
            var registry = world.State<OfflineServer.Lands.LandRegistry>();
            // The deeds are copied to a list first, because each transfer changes the registry
            // they are read from. Null in place of a new owner leaves the tile with none.
            foreach (var deed in registry.DeedsOf(game.Server.Player).ToList())
                registry.Transfer(deed.Tile, null, world);
        });

        game.Tap("ListButton");
        game.Settle();
        Assert.Empty(game.Find<PortfolioMapScreen>().List.ShownLands);
        game.AssertShowsText("quendrix.portfolio.empty");
    }

    /// <summary>Names that a rival could choose, each with the word that shows when its markup is taken as such.</summary>
    private static readonly Dictionary<string, string> MarkedUpNames = new()
    {
        ["<color=red>Redd"] = "Redd",
        ["<b>Bold</b>"] = "Bold",
        ["<size=80>Bigg"] = "Bigg",
        ["<sprite name=coin>Coyn"] = "Coyn",
    };

    /// <summary>
    /// The plate of the ruler of where the player stands looks much the same with the player's marker gone: the marker
    /// shows through its faint see-through at the most.
    /// </summary>
    private static void AssertUncoveredByThePlayersMarker(TestGame game, RegionKingAvatarPrefab king)
    {
        // The greatest difference allowed in a colour channel, out of 255, between the plate with
        // the marker and without it.
        const int MostShownThrough = 40;
        game.Play(0.5);
        var plate = king.Object.SelfAndDescendants().Single(part => part.Name == "NameAndTitlePlate").Rect.WorldBounds;
        using var withMarker = Stage.Current.Capture(plate);
        var marker = Scene.Current.FindAll<PlayerMarker>().Single(marker => marker.IsActiveAndEnabled);
        marker.Object.SetActive(false);
        // A short while must pass after the marker is hidden, so that the second capture is of a
        // newly drawn picture.
        game.Play(0.1);
        using var withoutMarker = Stage.Current.Capture(plate);
        // The marker is put back before the assertion, as the caller goes on with the same game.
        marker.Object.SetActive(true);
        // The greatest difference over the whole plate counts, not an average, so a single pixel
        // of the marker over the plate is enough to fail.
        var difference = (
            from x in Enumerable.Range(0, withMarker.Width)
            from y in Enumerable.Range(0, withMarker.Height)
            select Difference(withMarker.PixelAt(x, y), withoutMarker.PixelAt(x, y))
        ).Max();
        Assert.InRange(difference, 0, MostShownThrough);
    }

    /// <summary>
    /// The widest gap in red, green or blue, from 0 to 255, with alpha left out. For (200, 100, 50)
    /// and (190, 130, 50) the gaps are 10, 30 and 0, which gives 30.
    /// </summary>
    private static int Difference(SKColor one, SKColor other) =>
        new[] { one.Red - other.Red, one.Green - other.Green, one.Blue - other.Blue }.Max(Math.Abs);

    /// <summary>
    /// Gives the markup names out in turn, starting over when they run out: with four names, the
    /// player at index 5 gets the second. Several rivals may thus share a name. Sample players keep
    /// theirs.
    /// </summary>
    private static void NameRivalsInMarkup(OfflineServer.World world)
    {
        var names = MarkedUpNames.Keys.ToArray();
        foreach (
            var (rival, index) in world
                .Players.Where(player => !player.IsSample)
                .Select((rival, index) => (rival, index))
        )
            rival.Nickname = names[index % names.Length];
    }

    /// <summary>Wherever a rival's word shows, the whole of their name shows around it, tags and all.</summary>
    private static void AssertNamesShowAsWritten()
    {
        // A label reading just "Redd" fails, because the whole "<color=red>Redd" is not in it: the
        // tag was taken as markup. Labels without any of the words are passed over, so callers
        // must make sure that a rival's name is on show.
        foreach (var shown in TestRun.ShownLabels.Select(label => label.PlainText))
        foreach (var (name, word) in MarkedUpNames)
            if (shown.Contains(word))
                Assert.Contains(name, shown);
    }
}
