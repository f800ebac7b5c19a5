/*
 * Follows a lootbox from the map or the shop through its popup to the summary of rewards, and
 * checks what is logged, counted and saved on the way. Bought finalizes boxes on the server and
 * builds the payload, Open queues the popup with it, and OpenAndTurn lets the chest land, taps it
 * and turns its cards. Steps are separated by played game time, since a tap counts only once the
 * animation before it has come far enough. The saved LOOTBOX_LAST_FINALIZE_DATE decides whether a
 * summary of boxes opened earlier waits at the next start, so several tests read or set it.
 */
using System.Numerics;
using Ostrevan.Client.Auxiliary;
using Ostrevan.Client.Map.Markers;
using Ostrevan.Client.Models.Lootboxes;
using Ostrevan.Client.Services.Lootboxes;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Lootboxes;
using Ostrevan.Client.UI.Screens.Agents;
using Ostrevan.Engine;
using Ostrevan.Engine.Maps;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.Timing;
using Ostrevan.Engine.World;
using Ostrevan.Platform.Reporting;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Lootboxes;

public sealed class LootboxClaimTests
{
    /// <summary>
    /// Game time played before a chest is tapped, long enough for it to land.
    /// </summary>
    private const double FallSeconds = 1.3;

    /// <summary>A chest bursts open at the first tap once it has landed.</summary>
    private const int TapsToOpen = 1;

    [Fact]
    public void A_chest_found_from_home_is_tapped_open_its_cards_turned_and_its_rewards_summed_up()
    {
        using var game = TestGame.Start(Account.Established);
        game.Tap("Chests near you");
        game.Tap("TabLayoutElement-buy.properties.tab.nearby/Button");
        game.Tap("MapButton");
        // Compared with true so that a marker whose state is still unknown is passed over like one
        // that cannot be claimed.
        game.TapMarker<LootboxMarker>(marker => marker.CanClaim == true);
        game.Tap("ConfirmButton");
        game.AssertShows("Street chest");
        game.AssertShows("Tap to open");
        var popup = game.Find<LootboxClaimPopup>();
        // A single chest shows no counter, while three bought ones begin at "1 / 3".
        Assert.False(game.Shows("1 / 1"));

        game.Play(FallSeconds);
        for (var tap = 0; tap < TapsToOpen; tap++)
            game.Tap("LootboxButton");
        game.Play(1);
        game.AssertShows("Tap to reveal your rewards");
        var cards = popup.GetComponentsInChildren<LootboxClaimRewardCard>().ToList();
        Assert.Equal(3, cards.Count);
        // The way to the summary stays hidden until the cards have been turned.
        Assert.False(game.Shows("See all rewards"));

        cards.ForEach(card => game.Tap(card));
        // The names are read while the claim popup is still open and kept as plain strings, to be
        // compared with the summary after the popup has given way to it.
        var names = cards
            .Select(card =>
                card.GetComponentsInChildren<Label>().Single(label => label.Object.Name == "RewardName").PlainText
            )
            .ToList();
        game.Play(1);
        Assert.All(cards, card => Assert.Equal(LootboxClaimRewardCard.CardState.FRONT, card.State));
        // With one chest there is no next one, so the summary is the way on.
        Assert.False(game.Shows("Open the next one"));
        game.Tap("SummaryButton");

        game.AssertShows("Your rewards");
        var summary = game.Find<LootboxSummaryPopup>().Cards;
        // However few, the cards sit in the middle.
        Assert.Equal(
            game.Find("GetItButton").Rect.WorldBounds.Center.X,
            summary.Average(card => card.Object.Rect.WorldBounds.Center.X),
            1
        );
        // Each card holds a prize of its own, so the summary tells the very amounts the cards did.
        Assert.Equal(3, summary.Count);
        names.ForEach(game.AssertShows);
        // The summary has saved its time in UTC with milliseconds and a closing Z, in the form
        // 2024-01-01T00:00:00.000Z.
        Assert.Matches(
            @"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z$",
            game.Service<ISettingsService>().GetValue(ISettingsService.LOOTBOX_LAST_FINALIZE_DATE, "")
        );
        game.Tap("GetItButton");
        game.Play(1);
        // Nothing may be left in the popup stack: the claim popup has to be gone as well as the
        // summary.
        Assert.Empty(game.Service<IPopupsControllerService>().InstantiatedPopupsStack);
    }

    [Fact]
    public void The_chest_that_home_leads_to_stands_on_the_agents_map_where_it_opens()
    {
        using var game = TestGame.Start(Account.Established);
        game.Tap("Chests near you");
        game.AwaitAnswers();

        var tab = game.Find<PropertyAgentViewPagerTab>();
        Assert.True(tab.IsOnShow);
        // Exactly one nearby chest must lie at the very centre of the map. A list that was not
        // loaded counts as empty, so it fails here as an assertion and not as a null reference.
        var chest = Assert.Single(
            tab.LootboxesNearby ?? [],
            chest => new GeoPoint(chest.Location.Lat, chest.Location.Lon) == tab.MapCenter
        );
        // The chest also needs a marker on the map, since being in the tab's list does not yet
        // make it tappable.
        Assert.Contains(Scene.Current.FindAll<LootboxMarker>(), marker => marker.MarkerData.Id == chest.LootboxId);
        // Close enough that the venues around it stand apart as pins, not in one heap under the agent.
        game.Play(2);
        var screen = DeviceProfile.Current;
        // Projects the active pins to screen coordinates and keeps those inside the screen, as
        // pins beyond its edges would make the counts below look better than what the player sees.
        var pins = Scene
            .Current.FindAll<SimpleMarker>()
            .Where(pin => pin.Object.IsActive)
            .Select(pin => Camera.Main!.WorldToScreen(pin.Transform.Position))
            .Where(point => point.X >= 0 && point.X <= screen.Width && point.Y >= 0 && point.Y <= screen.Height)
            .ToList();
        Assert.True(pins.Count >= 10, $"Only {pins.Count} venues in sight");
        // A count alone would pass for pins lying on top of each other, so their spread is
        // measured too. On a screen 1080 wide, the leftmost and rightmost pin must be more than
        // 360 apart.
        Assert.True(pins.Max(pin => pin.X) - pins.Min(pin => pin.X) > screen.Width / 3, "The venues stand in one heap");
    }

    /// <summary>
    /// Cash of 15,000 is written with a currency sign and no name, while 1,500 of another prize is
    /// written as the number followed by the prize's name. Both are grouped by thousands.
    /// </summary>
    [Theory]
    [InlineData("cash", 15_000, "$15,000")]
    [InlineData("coin", 1_500, "1,500 Coins")]
    public void A_card_writes_cash_as_money_and_any_other_prize_as_a_count_of_it(string name, long amount, string shown)
    {
        using var game = Quiet.Start();
        var card = LootboxClaimRewardCard.Template.Instantiate();

        card.Setup(null, new LootboxFinalizeReward(name, amount, null));

        // The card has not been turned, so the label on its front may be inactive and is searched
        // for with inactive objects included.
        Assert.Equal(
            shown,
            card.GetComponentsInChildren<Label>(includeInactive: true)
                .Single(label => label.Object.Name == "RewardName")
                .PlainText
        );
    }

    [Fact]
    public void A_merchant_s_chest_opens_at_one_tap_and_its_cards_turn_only_where_tapped()
    {
        using var game = TestGame.Start(Account.Established);
        Open(game, Bought(game, 1));
        game.AssertShows("Merchant's chest");
        game.Play(FallSeconds);
        game.Tap("LootboxButton");
        game.Play(1);
        game.AssertShows("Tap to reveal your rewards");
        var cards = game.Find<LootboxClaimPopup>().GetComponentsInChildren<LootboxClaimRewardCard>().ToList();
        Assert.Equal(3, cards.Count);

        // Above the cards, where nothing else is, a tap turns none of them.
        var above = cards[1].Object.Rect.WorldBounds;
        // Half a card's height above the top edge of the middle card. With a top at 600 and a
        // height of 200, the tap lands at 700, clear of all three cards.
        game.Tap(new Vector2(above.Center.X, above.Max.Y + above.Height / 2));
        game.Play(1);
        Assert.All(cards, card => Assert.Equal(LootboxClaimRewardCard.CardState.BACK, card.State));

        cards.ForEach(card => game.Tap(card));
        game.Play(1);
        Assert.All(cards, card => Assert.Equal(LootboxClaimRewardCard.CardState.FRONT, card.State));
        game.Tap("SummaryButton");
        game.AssertShows("Your rewards");
    }

    [Fact]
    public void Three_bought_lootboxes_count_up_and_open_all_leaves_the_rest_to_the_summary()
    {
        using var game = TestGame.Start(Account.Established);
        var analytics = Runtime.Get<DesktopAnalytics>();
        Open(game, Bought(game, 3));
        game.AssertShows("1 / 3");
        game.AssertShows("Tap to open, or");
        Assert.True(game.Find("ToastAutoLootButton").IsActiveInHierarchy);
        // Rewards are reported box by box as each comes on show: 3 events for the first box, and 6
        // in all once the second is up.
        Assert.Equal(3, analytics.Sent("lootbox_rewards_granted").Count);

        OpenAndTurn(game);
        Assert.True(game.Find("OpenNextButton").IsActiveInHierarchy);
        Assert.True(game.Find("AutoLootButton").IsActiveInHierarchy);
        game.Tap("OpenNextButton");
        game.AssertShows("2 / 3");
        Assert.Equal(6, analytics.Sent("lootbox_rewards_granted").Count);

        // Landed and still shut: open all opens it at once and ends at the summary.
        game.Play(FallSeconds);
        game.Tap("ToastAutoLootButton");
        game.Play(1);

        game.AssertShows("Your rewards");
        // The second of three boxes is on show, so the event counts 3 - 2 = 1 box still behind it.
        // The value is compared as a long, because a boxed int of 1 would not equal it.
        Assert.Equal(1L, analytics.Sent("auto_open_lootbox").Single()["lootboxes_amount"]);
        // Opening all does not count as opening the next one, so the single tap on OpenNextButton
        // remains the one event.
        Assert.Single(analytics.Sent("lootbox_open_next"));
    }

    [Fact]
    public void Auto_open_after_the_burst_goes_straight_to_the_summary()
    {
        using var game = TestGame.Start(Account.Established);
        // Two boxes are needed, so that one is left to open automatically after the first has
        // burst.
        Open(game, Bought(game, 2));
        game.Play(FallSeconds);
        for (var tap = 0; tap < TapsToOpen; tap++)
            game.Tap("LootboxButton");
        game.Play(1);

        // Only the popup's own timing can leave the button under a finger at this moment.
        game.Find<LootboxClaimPopup>().HandleOnClickAutoLoot();
        game.Play(1);

        game.AssertShows("Your rewards");
    }

    [Theory]
    [InlineData(PopupIdentifier.LootboxClaimPopup)]
    [InlineData(PopupIdentifier.LootboxSummaryPopup)]
    public void A_lootbox_popup_given_a_payload_of_another_kind_logs_it_and_stays_open_empty(PopupIdentifier popup)
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError($"Invalid payload provided to popup {popup}");
        var (popups, settings) = (game.Service<IPopupsControllerService>(), game.Service<ISettingsService>());
        // Read before the popup opens, to show afterwards that an empty popup did not move the
        // time of the last summary.
        var seen = settings.GetValue(ISettingsService.LOOTBOX_LAST_FINALIZE_DATE, "");

        // A plain string stands where a lootbox payload is expected.
        popups.EnqueuePopup(popup, "a lootbox");
        game.Play(1);

        // Other popups may be waiting in the stack, so it is narrowed to the two lootbox kinds.
        // What remains must be this popup alone, still open and not followed by the other.
        Assert.Equal(
            [popup],
            popups
                .InstantiatedPopupsStack.Select(waiting => waiting.Identifer)
                .Where(waiting => waiting is PopupIdentifier.LootboxClaimPopup or PopupIdentifier.LootboxSummaryPopup)
        );
        Assert.Equal(seen, settings.GetValue(ISettingsService.LOOTBOX_LAST_FINALIZE_DATE, ""));
    }

    [Fact]
    public void The_last_summary_is_timed_in_UTC_and_a_time_kept_in_local_time_still_counts()
    {
        var east = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);
        // The device is put nine hours ahead of UTC before the game starts, so the time saved
        // during the start is already subject to the zone.
        using var game = TestGame.Start(Account.Established, game => game.Clock.SetLocalTimeZone(east));
        var settings = game.Service<ISettingsService>();
        var first = settings.GetValue(ISettingsService.LOOTBOX_LAST_FINALIZE_DATE, "");
        Assert.EndsWith("Z", first);
        // Local time saved as if it were UTC would lie nine hours ahead and make the difference
        // about -9 hours, which is outside the range of zero to one minute.
        Assert.InRange(
            Time.UtcNow - DateAndTime.DateTimeFromStringDate(first, "finalize date")!.Value,
            TimeSpan.Zero,
            Minute
        );

        // Written by an earlier version: the device's own time, without its zone.
        game.Await(game.Service<ILootboxService>().PostFinalizeCoinLootbox(2, null));
        // The "s" format writes no zone, as in 2024-01-01T09:00:00. The value is local time half
        // an hour ago, so the boxes finalized just now are newer. Read as UTC it would lie 8.5
        // hours in the future, and those boxes would wrongly count as seen.
        settings.SetValue(ISettingsService.LOOTBOX_LAST_FINALIZE_DATE, $"{Time.Now - 30 * Minute:s}");
        game.Restart();
        Assert.True(IsSummaryWaiting(game));

        // The summary has noted its own time, so the same lootboxes are not shown again.
        game.Restart();
        Assert.False(IsSummaryWaiting(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_history_that_fails_is_logged_for_each_kind_and_one_given_up_on_as_home_is_left_is_not(bool isGivenUp)
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("lootbox/");
        game.ExpectError("lootbox history error");
        // An old time in place of the one saved at the start, so that the next launch has a past
        // to look back on.
        game.Service<ISettingsService>().SetValue(ISettingsService.LOOTBOX_LAST_FINALIZE_DATE, "2024-01-01T00:00:00Z");
        // Either both histories take 10 seconds to answer, longer than the test goes on playing,
        // or both fail at once with 404.
        foreach (var history in (string[])["/lootbox/iap/history", "/lootbox/coin/history"])
            if (isGivenUp)
                game.Network.On(history).Delay(10);
            else
                game.Network.On(history).Answer(404, "{}");
        game.Relaunch();
        // Waits until the coin history has been asked for, so that leaving home interrupts a
        // request already under way.
        game.PlayUntil(() => game.Network.Sent("/lootbox/coin/history").Count > 0, "the history requests");

        // Opening another screen leaves home and gives up the requests that belong to it.
        if (isGivenUp)
            game.Service<IScreensControllerService>().OpenScreen(ScreenIdentifier.UpdateRequired);
        game.Play(2);

        // The filter on the ending sets these messages apart from the errors about the requests
        // themselves. Each kind is logged once, the Iap one first, and requests given up on log
        // nothing.
        Assert.Equal(
            isGivenUp ? [] : ["Iap lootbox history error", "Coin lootbox history error"],
            game.Log.Select(entry => entry.Message).Where(message => message.EndsWith("lootbox history error"))
        );
        Assert.False(IsSummaryWaiting(game));
    }

    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Looks through the whole stack and not just its top, because another popup may lie over the
    /// summary.
    /// </summary>
    private static bool IsSummaryWaiting(TestGame game) =>
        game.Service<IPopupsControllerService>()
            .InstantiatedPopupsStack.Any(popup => popup.Identifer == PopupIdentifier.LootboxSummaryPopup);

    /// <summary>
    /// Takes the chest on show from its fall to all cards turned. The cards are gathered into a
    /// list before the first tap, and the last second lets them finish turning.
    /// </summary>
    private static void OpenAndTurn(TestGame game)
    {
        game.Play(FallSeconds);
        for (var tap = 0; tap < TapsToOpen; tap++)
            game.Tap("LootboxButton");
        game.Play(1);
        foreach (var card in game.Find<LootboxClaimPopup>().GetComponentsInChildren<LootboxClaimRewardCard>().ToList())
            game.Tap(card);
        game.Play(1);
    }

    private static void Open(TestGame game, LootboxClaimPopup.Payload payload)
    {
        game.Service<IPopupsControllerService>().EnqueuePopup(PopupIdentifier.LootboxClaimPopup, payload);
        game.Settle();
    }

    /// <summary>Lootboxes bought with coins, as the shop opens them.</summary>
    internal static LootboxClaimPopup.Payload Bought(TestGame game, int amount)
    {
        // The boxes are really finalized on the server, so they also enter its history. The
        // payload pairs the first coin lootbox of the configuration with that answer, whatever the
        // amount.
        var service = game.Service<ILootboxService>();
        var config = game.Await(service.GetLootboxConfig(null)).Content!;
        return new(config.CoinLootboxes[0], game.Await(service.PostFinalizeCoinLootbox(amount, null)).Content!);
    }
}
