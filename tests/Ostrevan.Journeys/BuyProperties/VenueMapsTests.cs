/*
 * Plays the venue maps: the nearby and global ones of the buying screen and the one of the
 * portfolio. Most tests start with OpenMap, which opens the nearby list through
 * NearbyListTests.Open and switches to its map, then tap a marker picked by its data and follow
 * the card or popup it opens. Server state, network answers and the clock are changed in between
 * to bring about failures, expiry and changed ownership. Results are read from the markers in the
 * scene, the player's coins and the requests sent. The later tests move the player or the camera
 * and check zoom and marker positions.
 */
using System.Numerics;
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Lootboxes;
using Ostrevan.Client.UI.Screens.BuyProperties;
using Ostrevan.Client.UI.Screens.BuyProperties.Listings;
using Ostrevan.Engine;
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.World;
using Ostrevan.Platform.Positioning;
using Ostrevan.Platform.Settings;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.BuyProperties;

public sealed class VenueMapsTests
{
    [Theory]
    [InlineData("MapButton")]
    [InlineData("Global")]
    public void A_marker_opens_its_card_the_card_its_venue_and_back_leads_to_the_same_map(string map)
    {
        using var game = NearbyListTests.Open();
        game.Tap(map);
        game.AwaitAnswers();

        // The tapped marker's id is kept, as it links the card, the venue and the marker looked
        // for after coming back.
        var id = game.TapMarker<SimpleMarker>().MarkerData.Id;
        var card = game.Find<BuyPropertyBottomSheet>();
        Assert.Equal(id, card.Property!.PropertyId);
        game.Tap(card.Button);
        Assert.NotEqual(ScreenIdentifier.BuyProperties, game.CurrentScreen());

        game.Back();
        game.Play(1.5);
        // The marker in the scene again shows that the way back led to the map and not to the
        // list.
        Assert.Contains(Scene.Current.FindAll<SimpleMarker>(), marker => marker.MarkerData.Id == id);
    }

    [Fact]
    public void The_place_handed_back_from_a_venue_centres_the_global_map_though_the_nearby_list_was_entered_first()
    {
        var place = new GeoPoint(40.41, -3.7);
        using var game = TestGame.Start(Account.Established);
        game.Service<IScreensControllerService>()
            .OpenScreen(
                ScreenIdentifier.BuyProperties,
                new BuyPropertiesScreen.Payload(
                    new NearbyPropertiesViewPagerTab.NearbyPropertiesPayloadOptions
                    {
                        DontRefreshPropertiesList = true,
                        MapCenter = place,
                    }
                )
            );
        game.AwaitAnswers();

        game.Tap("Global");

        Assert.Equal(place, game.Find<GlobalPropertiesViewPagerTab>().MapCenter);
    }

    [Fact]
    public void The_card_of_a_venue_held_whole_keeps_the_colour_of_its_button()
    {
        using var game = NearbyListTests.Open();
        game.Tap("MapButton");
        game.AwaitAnswers();
        var world = game.Server.World;
        // A venue with all its shares free, so that the player can be given the whole of it.
        // Continents are left out.
        var venue = Scene
            .Current.FindAll<SimpleMarker>()
            .Select(marker => world.Venue(marker.MarkerData.Id!))
            .First(venue =>
                venue.CategoryId != "continent" && world.Ledger.FreeShares(venue, world) == venue.MaxShares
            );
        game.TapMarker<SimpleMarker>(marker => marker.MarkerData.Id == venue.Id);
        var card = game.Find<BuyPropertyBottomSheet>();
        // Read while the venue can still be bought, as the role to compare with after the shares
        // change hands.
        var buying = ((TextButton)card.Button).Role;

        world.Ledger.Give(game.Server.Player, venue, venue.MaxShares);
        game.Await(game.Find<NearbyPropertiesViewPagerTab>().RefreshUI());
        // The refresh brings the new ownership to the markers, and the second tap fills the card
        // from them.
        game.TapMarker<SimpleMarker>(marker => marker.MarkerData.Id == venue.Id);

        Assert.Equal("All yours", ((TextButton)card.Button).Text);
        Assert.Equal(buying, ((TextButton)card.Button).Role);
    }

    /// <summary>
    /// The number is how many claims reach the server: the coins alone are one, and the video adds
    /// the bonus as a second.
    /// </summary>
    [Theory]
    [InlineData("TakeCoinsButton", 1)]
    [InlineData("WatchAdCoinsButton", 2)]
    public void A_reward_is_claimed_with_its_bonus_only_after_a_video_and_leaves_the_map(string choice, int claims)
    {
        using var game = OpenMap();
        var coins = game.Server.Player.Coins;

        var id = game.TapMarker<RewardMarker>(marker => marker.MarkerData.Id!.StartsWith("leprechaun")).MarkerData.Id;
        game.Tap(choice);
        if (claims > 1)
        {
            // The video takes its time before StandInChoice can be tapped to finish it.
            game.Play(3);
            game.Tap("StandInChoice");
        }
        game.Play(2);

        Assert.Equal(claims, game.Network.Sent("POST /nearby-rewards/claim").Count());
        Assert.True(game.Server.Player.Coins > coins);
        // Only this reward's marker must go; others may stay on the map.
        Assert.DoesNotContain(Scene.Current.FindAll<RewardMarker>(), marker => marker.MarkerData.Id == id);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reward_whose_claim_failed_or_broke_can_be_claimed_again(bool breaks)
    {
        using var game = OpenMap();
        var coins = game.Server.Player.Coins;
        game.ExpectError("Client Error");
        // Either the request breaks before it leaves, or the server refuses it, once only so that
        // the second try can succeed.
        if (breaks)
            game.BreakBeforeSending("POST /nearby-rewards/claim", "The claim could not be sent.");
        else
            game.Network.On("POST /nearby-rewards/claim").Refuse("NO").Times(1);

        TakeCoins();
        // Only the refusal shows a message, which has to be put away before the marker can be
        // tapped again.
        if (!breaks)
            game.Tap("OK");
        TakeCoins();

        // Coins above the starting sum prove that the second claim went through, as the first gave
        // nothing.
        Assert.True(game.Server.Player.Coins > coins);

        void TakeCoins()
        {
            game.TapMarker<RewardMarker>(marker => marker.MarkerData.Id!.StartsWith("leprechaun"));
            game.Tap("TakeCoinsButton");
            game.Play(2);
        }
    }

    [Fact]
    public void A_reward_whose_token_ran_out_while_the_map_was_open_says_so()
    {
        using var game = OpenMap();
        game.ExpectError("Client Error");
        var coins = game.Server.Player.Coins;
        // A day outlasts the reward's token. The map is not refreshed afterwards, so the marker
        // still carries the old one.
        game.Skip(TimeSpan.FromDays(1));

        game.TapMarker<RewardMarker>(marker => marker.MarkerData.Id!.StartsWith("leprechaun"));
        game.Tap("TakeCoinsButton");

        game.AssertShows("Too late: this reward has expired.");
        Assert.Equal(coins, game.Server.Player.Coins);
    }

    [Fact]
    public void A_lootbox_is_refused_out_of_reach_and_opened_once_within_it()
    {
        using var game = OpenMap();

        // Too far away: the tap is answered with a message and offers nothing to open.
        game.TapMarker<LootboxMarker>(marker => marker.CanClaim == false);
        game.AssertShows("Come closer");
        game.Tap("OK");

        game.TapMarker<LootboxMarker>(marker => marker.CanClaim == true);
        game.Tap("ConfirmButton");
        game.Play(2);
        // Whatever the opened chest put on the screen is cleared, so that the map can be tapped
        // again.
        game.Service<IPopupsControllerService>().ClearPopups();

        game.TapMarker<LootboxMarker>(marker => marker.IsClaimed);
        game.AssertShows("opened this one already");
    }

    [Fact]
    public void A_lootbox_that_a_later_search_no_longer_finds_is_refused_before_it_is_opened_and_the_map_not_reloaded()
    {
        using var game = OpenMap();
        // The popup is opened while the lootbox is still known; only then does the search start to
        // come back empty, so that the refresh takes the lootbox away beneath the open popup.
        game.TapMarker<LootboxMarker>(marker => marker.CanClaim == true);
        game.Network.On("POST /lootbox/nearby").Reply(Array.Empty<object>());
        game.Await(game.Find<NearbyPropertiesViewPagerTab>().RefreshUI());
        game.ExpectError("Unknown lootbox claimed with ID:");
        game.AwaitAnswers();
        // Counted after the refresh has been answered, so that only a reload set off by the
        // confirmation would raise it.
        var reloads = game.Network.Sent("POST /assets/nearby").Count;

        game.Tap("ConfirmButton");
        game.AwaitAnswers();

        // Not opened unseen: the player would hear that it could not be opened while the server had opened it.
        Assert.Empty(game.Network.Sent("/lootbox/nearby/finalize"));
        game.AssertShows("We couldn't open this chest");
        Assert.Empty(Scene.Current.FindAll<LootboxClaimPopup>());
        Assert.Equal(reloads, game.Network.Sent("POST /assets/nearby").Count);
    }

    [Fact]
    public void An_opened_lootbox_reloads_the_map_once_when_it_expires_however_often_it_was_drawn()
    {
        var expiry = DateTimeOffset.MinValue;
        using var game = NearbyListTests.Open(prepare: game =>
        {
            // The server goes on naming the lootbox after it has expired.
            expiry = game.Clock.GetUtcNow().AddSeconds(30);
            game.Network.On("POST /lootbox/nearby").Reply(new[] { OpenedLootbox(game.Settings.Location, expiry) });
        });
        game.Tap("MapButton");
        Assert.Single(Scene.Current.FindAll<LootboxMarker>(), marker => marker.IsClaimed);
        var tab = game.Find<NearbyPropertiesViewPagerTab>();
        // Two more refreshes draw the same lootbox again. If each drawing set its own timer,
        // several reloads would follow at the expiry.
        game.Await(tab.RefreshUI());
        game.Await(tab.RefreshUI());
        var before = game.Network.Sent("POST /lootbox/nearby").Count;

        // Plays up to the expiry and five seconds beyond, time enough for a surplus reload to show
        // up in the count.
        game.Play((expiry - game.Clock.GetUtcNow()).TotalSeconds + 5);

        Assert.Equal(1, game.Network.Sent("POST /lootbox/nearby").Count - before);
        // The answer still names the lootbox, so its marker is gone because the client heeds the
        // expiry.
        Assert.Empty(Scene.Current.FindAll<LootboxMarker>());
    }

    [Fact]
    public void The_menu_can_be_dragged_in_over_a_map()
    {
        using var game = OpenMap();

        // Starts 40 units from the left edge and pulls right; a drag from further in would be the
        // map's own.
        game.Drag(new Vector2(40, 900), new Vector2(500, 0));

        game.AssertShows("Leaderboards");
    }

    [Fact]
    public void The_player_stands_above_the_pins_and_a_walk_keeps_the_zoom_the_wheel_chose()
    {
        // One metre in degrees of latitude, a degree being about 111 km. The walk of 600 metres is
        // thus about 0.0054 degrees due north, which needs no correction for longitude.
        const double Metre = 1 / 111_195.0;
        using var game = OpenMap();
        game.Play(4);
        var map = game.Find<PropertyMapController>();
        game.TapMarker<SimpleMarker>();
        var player = game.Find<PlayerMarker>().Object;
        var portrait = player.FindChild("Portrait")!.Transform.Position.Y;
        // The player's own sprites are set aside, or the highest pin could turn out to be a part
        // of the player.
        var own = player.SelfAndDescendants().ToHashSet();
        var highestPin = Scene
            .Current.FindAll<WorldSprite>()
            .Where(sprite => !own.Contains(sprite.Object))
            .Max(sprite => sprite.Object.Transform.Position.Y);
        Assert.True(highestPin < portrait, $"A pin stands at {highestPin}, above the player at {portrait}");

        game.Wheel(new Vector2(540, 1200), 3);
        // Read after the wheel has turned, so it is the player's choice and not the zoom the map
        // opened with.
        var chosen = map.abstractMap.Zoom;
        var location = Runtime.Get<DesktopLocation>();
        location.MoveTo(location.Position.Latitude + 600 * Metre, location.Position.Longitude);
        game.Play(6);
        game.AwaitAnswers();
        game.Play(4);

        // The walk makes the map follow and load again, and neither may bring back another zoom.
        Assert.Equal(chosen, map.abstractMap.Zoom, 3);
    }

    [Fact]
    public void The_map_shows_the_player_where_he_stands_without_the_centre_button_and_follows_his_walk()
    {
        const double Metre = 1 / 111_195.0;
        using var game = OpenMap();
        game.Play(3);
        var map = game.Find<PropertyMapController>();
        var location = Runtime.Get<DesktopLocation>();
        // Looks the marker up afresh on each call, as a reload may have replaced it, and compares
        // places in world units, so it holds wherever the map is centred.
        void AssertMarkerAtPlayer()
        {
            var here = new GeoPoint(location.Position.Latitude, location.Position.Longitude);
            var marker = Scene.Current.Find<PlayerMarker>();
            Assert.NotNull(marker);
            Assert.True(
                Vector3.Distance(map.abstractMap.GeoToWorld(here), marker.Transform.Position) < 0.01f,
                "the player's marker stands elsewhere than the player"
            );
        }

        // Checked before any tap on the centre button, so the marker must have found its place by
        // itself.
        AssertMarkerAtPlayer();

        location.MoveTo(location.Position.Latitude + 600 * Metre, location.Position.Longitude);
        game.Play(6);
        game.AwaitAnswers();
        game.Play(2);
        AssertMarkerAtPlayer();
    }

    /// <summary>
    /// A lootbox as the server would send it, 0.0003 degrees or some 33 metres north of the given
    /// place. Its finalizeAt lies an hour before the expiry: with an expiry 30 seconds ahead that
    /// is in the past, and the lootbox is drawn as claimed.
    /// </summary>
    private static object OpenedLootbox(Coordinates near, DateTimeOffset expiry) =>
        new
        {
            lootboxId = "chest-opened",
            type = "street",
            location = new { lat = near.Latitude + 0.0003, lon = near.Longitude },
            expireAt = expiry.ToString("O"),
            finalizeAt = expiry.AddHours(-1).ToString("O"),
            claimable = true,
        };

    [Theory]
    [InlineData("nearby")]
    [InlineData("portfolio")]
    public void The_centre_button_comes_close_to_the_player_where_the_venues_about_him_stand_apart(string view)
    {
        // The same button is tried on two maps, each reached in its own way; from there on the
        // steps are shared.
        using var game = view == "nearby" ? OpenMap() : TestGame.Start(Account.Established);
        if (view == "portfolio")
        {
            game.OpenPortfolio();
            game.OpenPortfolioMap();
        }
        game.Play(3);
        var map = game.Find<PropertyMapController>();

        // Far away and far out, as a whole portfolio or a pan across the world leaves it.
        map.CenterMapToPoint(new GeoPoint(10, 40), 4, MapController.Mode.INSTANT);
        game.Tap("CenterButton");
        game.Play(3);
        // From zoom 4 the button comes in to 15, near enough for neighbouring venues to stand
        // apart.
        Assert.Equal(15, map.abstractMap.Zoom, 3);
        var player = Camera.Main!.WorldToScreen(game.Find<PlayerMarker>().Transform.Position);
        var pins = Scene
            .Current.FindAll<SimpleMarker>()
            .Select(pin => Camera.Main!.WorldToScreen(pin.Transform.Position))
            .Where(pin => (pin - player).Length() < 400)
            .ToList();
        Assert.True(pins.Count > 2, $"{pins.Count} pins near the player");
        Assert.True(pins.Max(pin => (pin - player).Length()) > 150, "the venues near the player pile on his marker");

        // Brought closer by hand, the map stays as close.
        map.SetZoom(17, MapController.Mode.INSTANT);
        game.Tap("CenterButton");
        game.Play(3);
        // The button brings the map closer but does not back away: 17 is already nearer than 15
        // and stays.
        Assert.Equal(17, map.abstractMap.Zoom, 3);
    }

    /// <summary>
    /// Returns right after the tap on MapButton. Tests that depend on later answers or on the
    /// camera coming to rest play on or wait for them themselves.
    /// </summary>
    private static TestGame OpenMap()
    {
        var game = NearbyListTests.Open();
        game.Tap("MapButton");
        return game;
    }
}
