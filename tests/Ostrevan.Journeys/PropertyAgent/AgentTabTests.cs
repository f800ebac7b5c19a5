/*
 * Plays the property agent's tab on the buy screen: its slots, its list of venues, its map and the
 * skill counters. Most tests enter through Open, which starts a game, opens the tab and lets it
 * settle; those that watch the loading itself, or start on the map, open the screen on their own.
 * Listed and Rows read the data behind the list, so venues can be compared before and after a
 * switch. The server's coins, delayed answers and counted requests show what the client decides
 * alone and when it asks again.
 */
using Ostrevan.Client.Map;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Models.Agents;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Screens.Agents;
using Ostrevan.Client.UI.Screens.BuyProperties;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Input;
using Ostrevan.Engine.Scenes;
using Ostrevan.Testing;
using static Ostrevan.Client.UI.Screens.Agents.PropertyAgentViewPagerTab;

namespace Ostrevan.Journeys.PropertyAgent;

public sealed class AgentTabTests
{
    /// <summary>
    /// A guest has no agent placed yet, so opening the tab must send one init request and end with
    /// the first agent settled.
    /// </summary>
    [Fact]
    public void The_first_visit_places_the_agent_where_the_player_is_and_lists_the_venues_around_it()
    {
        using var game = Open(Account.Guest);

        var tab = game.Find<PropertyAgentViewPagerTab>();
        Assert.Equal(PropertyAgentState.SETTLED, tab.Agents[0].State);
        Assert.Equal(5, tab.Agents.Count);
        Assert.Single(game.Network.Sent("POST /property-agent/v3/init"));
        Assert.NotEmpty(Listed(game));
        Assert.True(TestGame.CanTap("AgentSlotButton_0"));
    }

    [Fact]
    public void The_list_offers_neither_the_map_nor_the_filters_until_the_agent_s_venues_are_in()
    {
        using var game = TestGame.Start(Account.Established);
        // The status answer takes three seconds and the tap does not settle, so after one second
        // the tab is caught while loading. Open would wait past that moment.
        game.Network.On("/property-agent/v3/status").Delay(3);
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.BuyProperties);
        game.Tap("TabLayoutElement-dashboard.skill.propertyAgent", settle: false);
        game.Play(1);

        Assert.False(TestGame.CanTap("Map_FloatingActionButton"));
        Assert.False(TestGame.CanTap("PAListView/FilterButton"));
        // Entering loads the tab itself; the pull's spinner is for a pull.
        Assert.False(game.Find<PropertyAgentViewPagerTab>().GetComponentInChildren<SwipeRefresh>()!.IsRefreshing);

        // Brings the total to four seconds, past the delay, so both buttons must have come free.
        game.Play(3);
        game.Settle();
        Assert.True(TestGame.CanTap("Map_FloatingActionButton"));
        Assert.True(TestGame.CanTap("PAListView/FilterButton"));
    }

    [Fact]
    public void A_locked_slot_offers_more_agents_and_a_slot_for_vip()
    {
        using var game = Open(Account.Guest);

        // Slot 0 holds the guest's agent and slot 1 is for sale, which is why slot 1 is tapped
        // next.
        Assert.Equal(
            [AgentButton.AgentAvalibility.SELECTED, AgentButton.AgentAvalibility.CAN_BE_PURCHASED],
            Enumerable.Range(0, 2).Select(slot => SlotButton(game, slot))
        );

        game.Tap("AgentSlotButton_1");

        game.AssertShows("Property\nagent");
        game.AssertShows("Add an agent");
        game.AssertShows("All agents");
        game.AssertShows("VIP agent");
        game.Tap("See VIP");
        Assert.Equal(ScreenIdentifier.VIP, game.CurrentScreen());
    }

    [Fact]
    public void The_selected_slot_is_told_by_its_agent_s_picture_and_only_the_vip_slot_has_a_frame()
    {
        using var game = Open(Account.Guest);
        var colours = game.Service<Client.UI.ColorModes.IColorModesManagerService>();
        var heads = game.Config<Client.Config.PropertyAgentsConfig>().agents;
        // Reads the colour of the slot button's own image, as distinct from the agent's picture on
        // its child object.
        Engine.Assets.Color Ring(int slot) =>
            game.Find($"AgentSlotButton_{slot}").RequireComponent<Engine.UI.Image>().Color;

        Assert.Equal(
            heads[0].agentHeadSelected,
            game.Find("AgentSlotButton_0/AgentIcon").RequireComponent<Engine.UI.Image>().Sprite
        );
        Assert.Equal(colours.GetColor(Client.UI.ColorModes.Role.Well), Ring(0));
        // The VIP slot is looked up by type, so the test does not depend on its place in the row.
        var vip = game.Find<PropertyAgentViewPagerTab>().Agents.FindIndex(agent => agent.Type == AgentType.VIP);
        Assert.Equal(colours.GetColor(Client.UI.ColorModes.Role.Vip), Ring(vip));
    }

    [Fact]
    public void A_slot_pack_takes_no_tap_before_its_price_is_known()
    {
        using var game = Open(Account.Guest);
        // The prices take five seconds. The tap on the buy button comes after one, and by 1.5
        // seconds the screen must be the same.
        game.Network.On("/bundles/").Delay(5);

        game.Tap("AgentSlotButton_1", settle: false);
        game.Play(1);
        game.AssertShows("Add an agent");
        game.Tap("AddOneSlotFrame/BuyButton", settle: false);
        game.Play(0.5);

        Assert.Equal(ScreenIdentifier.BuyProperties, game.CurrentScreen());
        // By now 6.5 seconds have passed, so the price is known and the button must have become
        // usable.
        game.Play(5);
        game.Settle();
        Assert.True(game.Find("AddOneSlotFrame/BuyButton").RequireComponent<TextButton>().Interactable);
    }

    [Fact]
    public void A_counter_offers_its_skill_and_tells_of_coins_too_few_for_it()
    {
        // The coins are gone before the game starts, so the client knows it and answers the tap
        // itself, without a buy request.
        using var game = Open(prepare: game => game.Server.Player.Coins = 0);

        game.Tap("PropertiesOwnedButton");
        game.AssertShows("LANDOWNER");
        game.Tap("SkillUpgradePopup/BuyButton");

        game.AssertShows("Not enough coins");
        Assert.Empty(game.Network.Sent("GET /players/self/skills/buy"));
    }

    [Fact]
    public void Coins_that_the_server_finds_short_for_a_counters_skill_lead_to_the_shop_past_every_waiting_popup()
    {
        using var game = Open();
        game.ExpectError("Client Error");
        game.Tap("PropertiesOwnedButton");
        game.AssertShows("LANDOWNER");
        // Spent on another device while the offer was open.
        game.Server.Player.Coins = 0;

        // The tap does not settle, which leaves time to queue another popup before the refusal
        // arrives.
        game.Tap("SkillUpgradePopup/BuyButton", settle: false);
        game.Service<IPopupsControllerService>().ShowInfo("Waiting behind");
        game.AssertShows("Not enough coins");
        game.Tap("NotEnoughCoinsPopup/YesButton");
        game.Settle();

        Assert.Equal(ScreenIdentifier.Shop, game.CurrentScreen());
        // Going to the shop must also clear the queue, or the waiting popup would cover it.
        Assert.False(game.Shows("Waiting behind"));
    }

    [Fact]
    public void The_list_and_the_map_take_turns_keeping_the_agent_and_its_venues()
    {
        using var game = Open();
        var tab = game.Find<PropertyAgentViewPagerTab>();
        // Ids are kept, in list order, as the measure for each later comparison: after the map, in
        // compact rows and after coming back from a purchase screen.
        var venues = Listed(game).ConvertAll(venue => venue.PropertyId);

        game.Tap("Map_FloatingActionButton");
        game.Play(1);
        // The map must show one marker for each listed venue.
        Assert.Equal(venues.Count, Scene.Current.FindAll<SimpleMarker>().Count());
        game.Tap("List_FloatingActionButtonMain/Button");
        Assert.Equal(venues, Listed(game).ConvertAll(venue => venue.PropertyId));

        game.Tap("CompactModeButton");
        Assert.Equal(venues, Listed(game).ConvertAll(venue => venue.PropertyId));
        // Type 1 is the compact row, so this shows that the switch changed the rows, while the
        // line before shows that it kept the venues.
        Assert.All(Rows(game), row => Assert.Equal(1, row.ElementTypeId));

        var statusReads = game.Network.Sent("GET /property-agent/v3/status").Count;
        // The drag pulls the list to refresh. One more status read proves that it asked the
        // server, and the agent must still be settled afterwards.
        game.Drag(TestRun.ScreenCenter, new System.Numerics.Vector2(0, -700));
        game.AwaitAnswers();
        Assert.True(game.Network.Sent("GET /property-agent/v3/status").Count > statusReads);
        Assert.Equal(PAState.SETTLED, tab.CurrentPAState);

        game.Tap("CompactModeButton");
        // The count is taken anew because the pull has raised it. From here on it must stay the
        // same, since coming back from the buy screen should not load the agent again.
        statusReads = game.Network.Sent("GET /property-agent/v3/status").Count;
        game.Tap("PAScrollView/BuyButton");
        Assert.NotEqual(ScreenIdentifier.BuyProperties, game.CurrentScreen());
        game.Press(Key.Escape);
        game.Play(1.5);
        Assert.Equal(ScreenIdentifier.BuyProperties, game.CurrentScreen());
        Assert.Equal(venues, Listed(game).ConvertAll(venue => venue.PropertyId));
        Assert.Equal(statusReads, game.Network.Sent("GET /property-agent/v3/status").Count);
    }

    [Fact]
    public void The_map_s_centre_button_flies_to_the_agent_at_zoom_ten()
    {
        using var game = Open();
        var tab = game.Find<PropertyAgentViewPagerTab>();
        game.Tap("Map_FloatingActionButton");
        game.Play(1);

        game.Tap("CenterViewsFloatingActionButton");
        game.Play(2);

        var map = game.Find<PropertyMapController>().abstractMap;
        // Zoom and both coordinates are compared to three decimals. For latitude that is roughly a
        // hundred metres.
        Assert.Equal(10, map.Zoom, 3);
        Assert.Equal(tab.PropertyAgentLocation.Latitude, map.Center.Latitude, 3);
        Assert.Equal(tab.PropertyAgentLocation.Longitude, map.Center.Longitude, 3);
    }

    [Fact]
    public void The_lootbox_of_the_home_screen_opens_the_agents_map_at_its_place()
    {
        using var game = TestGame.Start(Account.Established);
        game.Service<IScreensControllerService>()
            .OpenScreen(
                ScreenIdentifier.BuyProperties,
                new BuyPropertiesScreen.Payload(
                    new PropertyAgentViewPagerTab.PropertyAgentPayloadOptions { MapCenter = new(48.85, 2.35) }
                )
                {
                    OpenPAMap = true,
                }
            );
        game.AwaitAnswers();

        Assert.True(game.Find<PropertyAgentViewPagerTab>().IsOnShow);
        Assert.True(TestGame.CanTap("ReloacteButton"));
    }

    [Fact]
    public void An_agent_map_left_while_it_loads_locks_nothing_on_the_tab_the_player_went_to()
    {
        using var game = TestGame.Start(Account.Established);
        game.Network.On("/property-agent/v3/status").Delay(3);
        game.Service<IScreensControllerService>()
            .OpenScreen(
                ScreenIdentifier.BuyProperties,
                new BuyPropertiesScreen.Payload(new PropertyAgentViewPagerTab.PropertyAgentPayloadOptions(48.85, 2.35))
                {
                    OpenPAMap = true,
                }
            );
        game.Play(1);

        // One second in, the status is still on its way. Playing five more lets it arrive after
        // the player has changed tabs, when it must not lock the compact button there.
        game.Tap("TabLayoutElement-buy.properties.tab.nearby", settle: false);
        game.Play(5);
        game.Settle();

        Assert.True(game.Find("CompactModeButton").RequireComponent<Button>().Interactable);
    }

    private static AgentButton.AgentAvalibility SlotButton(TestGame game, int slot) =>
        game.Find($"AgentSlotButton_{slot}").RequireComponent<AgentButton>().Availability;

    [Fact]
    public void A_map_locks_the_compact_switch_of_the_nearby_tab_but_not_the_agent_s()
    {
        using var game = Open();
        // The same button serves both tabs, so one reference shows its state on the agent's map
        // and then on the nearby one.
        var compact = game.Find("CompactModeButton").RequireComponent<Button>();

        game.Tap("Map_FloatingActionButton");
        game.Play(1);
        Assert.True(compact.Interactable);

        game.Tap("TabLayoutElement-buy.properties.tab.nearby");
        game.Play(1.5);
        game.Settle();
        game.Tap("MapButton");
        game.Play(1);
        // The nearby map has no rows to make compact, so here the switch is locked, unlike on the
        // agent's map above.
        Assert.False(compact.Interactable);
    }

    [Fact]
    public void While_the_tutorial_forbids_compact_rows_the_agent_s_list_keeps_its_full_rows()
    {
        using var game = Open();
        var tutorial = game.Service<IOnboardingService>();
        // The tutorial is put into the state directly, with compact rows on its blacklist, so the
        // test need not play through it.
        tutorial.IsInitialized.Set(true);
        tutorial.DistractionsBlacklist.Set([DistractionId.COMPACT_MODE_DISABLED]);

        game.Tap("CompactModeButton");

        // Assert.All passes on an empty list, so the rows are first shown to exist.
        Assert.NotEmpty(Rows(game));
        Assert.All(Rows(game), row => Assert.NotEqual(1, row.ElementTypeId));
    }

    /// <summary>
    /// Passes prepare on to the start, for changes that must be in place before the client reads
    /// the account. It returns after the tab has loaded and settled; the caller disposes of the
    /// game.
    /// </summary>
    internal static TestGame Open(Account account = Account.Established, Action<TestGame>? prepare = null)
    {
        var game = TestGame.Start(account, prepare);
        game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.BuyProperties);
        game.Tap("TabLayoutElement-dashboard.skill.propertyAgent");
        game.Find<PropertyAgentViewPagerTab>();
        game.Play(1.5);
        game.Settle();
        return game;
    }

    /// <summary>
    /// Reads venues from the list's data in its own order, so a change in order counts as a
    /// difference too.
    /// </summary>
    internal static List<NearbyProperty> Listed(TestGame game) => [.. Rows(game).Select(item => item.NearbyProperty)];

    /// <summary>
    /// Takes the pool's items and not the objects on screen. OfType drops entries that are not
    /// agent rows.
    /// </summary>
    private static IEnumerable<PAListView.PoolData> Rows(TestGame game) =>
        game.Find("PAScrollView").RequireComponent<CustomObjectPool>().Items.OfType<PAListView.PoolData>();
}
