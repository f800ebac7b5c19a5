/*
 * Covers offers made for land that another player owns, from a sold tile's pin to the offer form,
 * and on to the owner's counteroffer in the mailbox. OpenSoldTile leads to the form and returns
 * the land it was opened with, and Type replaces the amount in it. The offline server judges the
 * price and stores the offer, so the tests read its mail and registry to confirm what the messages
 * say. Two tests tap before the form has settled, to check that it never acts for the wrong land.
 */
using Newtonsoft.Json.Linq;
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Lands;
using Ostrevan.Client.UI.Quendrix.MakeLandOffer;
using Ostrevan.Client.UI.Quendrix.QuendrixMap;
using Ostrevan.Client.UI.Screens.Profiles;
using Ostrevan.Engine;
using Ostrevan.Engine.Input;
using Ostrevan.OfflineServer.Lands;
using Ostrevan.Platform.Reporting;
using Ostrevan.Testing;
using static Ostrevan.Journeys.Lands.LandMapSteps;

namespace Ostrevan.Journeys.Lands;

public sealed class MakeLandOfferTests
{
    // A land that another player owns comes without a price, so the form opens at nothing and the server judges it.
    [Fact]
    public void An_offer_on_another_players_land_opens_at_its_price_and_is_sent_once()
    {
        using var game = OpenBuyLevel();
        // The two status errors belong to the two refusals below: first a price that is too low,
        // then a second offer for the same land.
        game.ExpectError("Client Error");
        game.ExpectError("status: offer_price_low");
        game.ExpectError("status: offer_already_exists");
        var land = OpenSoldTile(game);
        var sheet = game.Find<MakeLandOfferScreen>().Controller.Sheet!;
        Assert.Equal(land.Price, sheet.CashInputController.CurrentValue);
        Assert.True(sheet.CanMakeOffer);
        Assert.EndsWith("2", sheet.ButtonText);

        game.Tap("MakeAnOfferButton");
        game.Tap("ButtonPositive");
        game.AssertShows("Your offer is below the land's value.");
        // The form sends its opening amount unchanged and leaves the judgement to the server.
        // Single also fails if the tap sent the request twice.
        Assert.Equal(land.Price, game.Network.Sent("/make_offer").Single().Json["offerPrice"]!.Value<long>());
        game.Tap("OK");

        var least = land.BaseValue;
        var cash = game.Server.Player.Cash;
        // One more than the balance is the smallest amount that brings the warning: with 1,000 in
        // cash, 1,001 is typed. Typing an affordable amount must take it away again.
        Type(game, $"{cash + 1}");
        game.AssertShows($"That is more than your cash: you have ${cash:n0}.");
        Type(game, $"{least + 500}");
        game.AssertHides("That is more than your cash");
        game.Tap("MakeAnOfferButton");
        game.AssertShows($"Do you want to offer ${least + 500:n0} for this land?");
        game.Tap("ButtonPositive");
        game.AssertShows("Offer sent");
        var offers = game.Server.Player.State<LandMail>().Offers;
        Assert.Contains(offers, offer => offer.Tile.Id == land.LandID && offer.Price == least + 500);
        Assert.Single(Runtime.Get<DesktopAnalytics>().Sent("p2p_land_make_offer"));
        game.Tap("OK");
        game.Find<QuendrixMapScreen>();

        // The same land is opened by its ID, as an offer for another one would be accepted. No
        // amount is typed, and the answer is about the offer already standing, not about the
        // price.
        OpenSoldTile(game, land.LandID);
        game.Tap("MakeAnOfferButton");
        game.Tap("ButtonPositive");
        game.AssertShows("You have already made an offer for this land.");
    }

    [Fact]
    public void The_owner_counters_even_the_least_offer_later_and_the_player_takes_it_from_the_mailbox()
    {
        using var game = OpenBuyLevel();
        var land = OpenSoldTile(game);
        var world = game.Server.World;
        var registry = world.State<LandRegistry>();
        var tile = new Tile((int)land.Row, (int)land.Col);

        // The base value is the lowest amount tried here that the server takes, so even an offer
        // with nothing on top must lead to a counteroffer.
        Type(game, $"{land.BaseValue}");
        game.Tap("MakeAnOfferButton");
        game.Tap("ButtonPositive");
        game.Tap("OK");
        // The owner does not answer at once; the counteroffer is looked for only after an hour of
        // game time.
        game.Skip(TimeSpan.FromHours(1));

        game.OpenFromMenu("MailboxButton");
        game.AwaitAnswers();
        // Matched by both column and row, because the mailbox may hold counteroffers for other
        // lands, and accepting one of those would leave this tile's deed unchanged.
        var row = game.Find<Client.UI.Screens.Mailbox.MailboxScreen>()
            .GetComponentsInChildren<Client.UI.Screens.Mailbox.OfferListElement>()
            .First(row =>
                row.OfferData is LandCounteroffer counter && counter.LandCol == land.Col && counter.LandRow == land.Row
            );
        game.Tap(row);
        game.Tap("AcceptOfferButton");
        game.Tap("ButtonPositive");
        game.AssertShows("Counteroffer accepted.");
        Assert.Equal(game.Server.Player.Id, registry.DeedOf(tile, world)?.OwnerId);
    }

    [Fact]
    public void As_the_screen_comes_in_its_offer_button_waits_for_the_land()
    {
        using var game = OpenBuyLevel();
        // The steps of OpenSoldTile are repeated here because it settles the screen, and this test
        // needs the moment before that.
        var sold = game.Find<QuendrixMapScreen>()
            .Map!.landsDrawer.Lands.First(land => land.LandState == LandState.Sold);
        TapPin(game, sold.SpawnedPinObject!);
        game.Tap("MakeOfferButton", settle: false);
        var controller = game.Find<MakeLandOfferScreen>().Controller;
        // The sheet may not exist yet; a missing one counts as unable to make an offer.
        Assert.False(controller.Sheet?.CanMakeOffer ?? false);

        game.Settle();
        Assert.True(controller.Sheet!.CanMakeOffer);
        Assert.Equal(sold.LandID, game.Find<MakeLandOfferScreen>().Data!.GetMapLand.LandID);
    }

    [Fact]
    public void The_owner_tapped_while_the_next_land_opens_is_that_lands_own()
    {
        using var game = OpenBuyLevel();
        var first = OpenSoldTile(game);
        game.Back();
        game.Settle();
        // The owner must differ from the first land's, or the profile that opens could not show
        // whose avatar was tapped.
        var next = game.Find<QuendrixMapScreen>()
            .Map!.landsDrawer.Lands.First(land =>
                land.LandState == LandState.Sold && OwnerOf(game, land.LandID).Id != first.OwnerID
            );
        TapPin(game, next.SpawnedPinObject!);

        game.Tap("MakeOfferButton", settle: false);
        game.Tap("PlayerAvatar", settle: false);
        game.Settle();

        game.Find<OtherPlayerProfileScreen>();
        game.AssertShows(OwnerOf(game, next.LandID).Nickname);
        game.AssertHides(game.Server.World.Player(first.OwnerID!).Nickname);
    }

    [Fact]
    public void A_tap_on_the_owners_avatar_is_told_on_once()
    {
        using var game = OpenBuyLevel();
        OpenSoldTile(game);
        var taps = 0;
        // Adds a counting handler once the screen is open, so only the tap below is counted. An
        // event passed on twice would give 2.
        game.Find<MakeLandOfferScreen>().Controller.OnClickAvatar += () => taps++;

        game.Tap("PlayerAvatar");

        Assert.Equal(1, taps);
        game.Find<OtherPlayerProfileScreen>();
    }

    /// <summary>
    /// The land ID holds row and column joined by an underscore, so "12_34" becomes Tile(12, 34).
    /// The tile must have an owner: without a deed this throws.
    /// </summary>
    private static Ostrevan.OfflineServer.Players.Player OwnerOf(TestGame game, string landID)
    {
        var (world, at) = (game.Server.World, landID.Split('_').Select(int.Parse).ToArray());
        return world.Player(world.State<LandRegistry>().DeedOf(new Tile(at[0], at[1]), world)!.OwnerId!);
    }

    private static MapLand OpenSoldTile(TestGame game, string? landID = null)
    {
        // Callers may have just come back to the map, so it has to settle before its drawn lands
        // are searched.
        game.Settle();
        var map = game.Find<QuendrixMapScreen>().Map!;
        // Given an ID, the tile's state is not looked at; otherwise the first sold tile is taken.
        var tile = map.landsDrawer.Lands.First(land =>
            landID is null ? land.LandState == LandState.Sold : land.LandID == landID
        );
        TapPin(game, tile.SpawnedPinObject!);
        game.Tap("MakeOfferButton");
        var screen = game.Find<MakeLandOfferScreen>();
        game.Settle();
        return screen.Data!.GetMapLand;
    }

    /// <summary>
    /// Tapping the field first directs the keys to it. The twelve backspaces clear an amount of up
    /// to twelve characters, so the new digits do not follow the old ones.
    /// </summary>
    private static void Type(TestGame game, string amount)
    {
        game.Tap("CashInput");
        foreach (var _ in Enumerable.Range(0, 12))
            game.Press(Key.Backspace);
        game.Type(amount);
    }
}
