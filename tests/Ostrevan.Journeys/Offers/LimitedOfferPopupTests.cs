/*
 * Covers the offer popups that home puts forward or that a test enqueues itself: lootbox, head
 * start, flash and level-up offers. The journeys use Brings to dig through the stacked popups to
 * the wanted one, tap its button and compare balances with those read beforehand. The theories
 * instead play gallery scenes, measure labels and colours in each, and report the faults that Play
 * returns.
 */
using System.Numerics;
using Ostrevan.Client.Config;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Shop;
using Ostrevan.Client.UI.Widgets.Shop;
using Ostrevan.Client.UI.Widgets.Tooltips;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.OfflineServer.Bank;
using Ostrevan.Testing;
using Ostrevan.Tools.Gallery;

namespace Ostrevan.Journeys.Offers;

public sealed class LimitedOfferPopupTests
{
    /// <summary>
    /// Bounds the search for the flash gift: home is searched at most six times, with a restart
    /// after each miss.
    /// </summary>
    private const int MostVisits = 6;

    [Fact]
    public void Home_puts_the_head_start_and_a_special_lootbox_forward_whose_buttons_go_to_the_store_and_credit_nothing()
    {
        using var game = TestGame.Start(Account.Established, game => game.RunCampaigns());
        var (coins, cash) = (game.Server.Player.Coins, game.Server.Player.Cash);

        // The order of the two searches matters. Brings closes whatever lies above the popup it
        // seeks, so looking for the head start first would close the lootbox on the way.
        Assert.True(Brings(game, "What could be inside"));
        game.Tap("InfoButton");
        game.AssertShows("Gold ticket");
        // The overlay is reached through the tooltip itself, so that it is the tooltip that gets
        // the tap and the lootbox popup stays open for the next one.
        game.Tap(Scene.Current.Find<TooltipLootboxProbability>()!.Object.FindChild("Overlay")!);
        game.Tap("BuyButton");
        Assert.Null(Scene.Current.Find<SpecialLootboxOfferPopup>());
        game.AssertShows("No store on this device");
        game.Tap("StandInDismiss");

        Assert.True(Brings(game, "Everything a new empire needs, in one bundle."));
        // Only labels that are active in the hierarchy count; a hidden one may still hold text
        // ending in " left".
        Assert.DoesNotContain(
            game.Find("HeadstartOfferPopup").GetComponentsInChildren<Label>(),
            label => label.Object.IsActiveInHierarchy && label.Text.EndsWith(" left", StringComparison.Ordinal)
        );
        game.Tap("BuyButton");
        game.AwaitAnswers();
        Assert.Null(Scene.Current.Find<HeadStartOfferPopup>());
        game.AssertShows("No store on this device");
        Assert.Equal((coins, cash), (game.Server.Player.Coins, game.Server.Player.Cash));
    }

    [Fact]
    public void A_free_flash_offer_that_home_puts_forward_is_claimed_once_and_gone_for_good()
    {
        using var game = TestGame.Start(Account.Established, game => game.RunCampaigns());
        // A hit ends the loop before any restart, which leaves the popup open for the tap below.
        for (var visit = 0; visit < MostVisits && !Brings(game, "Gift of the day"); visit++)
            game.Restart();
        // Read after the restarts, so that coins gained on earlier visits do not blur the 15
        // expected from the gift.
        var coins = game.Server.Player.Coins;

        game.Tap("BuyButton");

        game.AwaitAnswers();
        Assert.Null(Scene.Current.Find<FlashOfferPopup>());
        game.AssertShows("Claimed: the gift is yours.");
        Assert.Equal(coins + 15, game.Server.Player.Coins);
        game.Restart();
        Assert.DoesNotContain(game.Catalogue().flashOffers, offer => offer.BundleName == "flash.gift");
    }

    [Fact]
    public void A_new_level_brings_its_offer_forward_once_claimed_and_the_offer_goes_to_the_store_and_credits_nothing()
    {
        using var game = TestGame.Start(Account.Established, game => game.RunCampaigns());
        game.ClosePopups();
        // The bank has an offer every fifth level.
        game.Server.Player.Level += 5 - game.Server.Player.Level % 5;
        // The level rises by one to five: 7 becomes 10, and 10 becomes 15, so a new level is
        // reached even from a multiple of five. The balances are read before the level-up is
        // claimed, so the final comparison spans both that claim and the store visit.
        var (coins, cash) = (game.Server.Player.Coins, game.Server.Player.Cash);

        game.RefreshHome();
        Assert.Equal(ScreenIdentifier.LevelUp, game.CurrentScreen());
        game.Tap("ButtonPositive_Claim");
        game.Play(1);

        Assert.True(Brings(game, "level-up offer"));
        game.Tap("LevelUpOfferPopup/BuyButton");
        game.AwaitAnswers();
        Assert.Null(Scene.Current.Find<LevelUpOfferPopup>());
        game.AssertShows("No store on this device");
        Assert.Equal(ScreenIdentifier.Dashboard, game.CurrentScreen());
        Assert.Equal((coins, cash), (game.Server.Player.Coins, game.Server.Player.Cash));
    }

    [Fact]
    public void A_paid_offer_without_a_bundle_name_stays_open_and_reports_nothing()
    {
        using var game = TestGame.Start(Account.Established);
        game.ClosePopups();
        // The offer is purchasable and claimable, which leaves the missing bundle name as the one
        // thing that can stop it. The null-forgiving mark only silences the compiler; the name
        // really is null.
        var offer = new Client.Models.Bank.FlashOfferIAP
        {
            ProductId = "flash.nameless",
            BundleName = null!,
            IsPurchasable = true,
            CanClaim = true,
        };
        var popup = (FlashOfferPopup)
            game.Service<IPopupsControllerService>()
                .EnqueuePopup(PopupIdentifier.FlashOffer, new FlashOfferPopup.Payload(offer))!;
        var reported = false;
        // Subscribed before the tap, so a purchase report raised at any point afterwards would be
        // noticed.
        popup.OnIapPurchased += () => reported = true;
        game.Settle();

        game.Tap("FlashOfferPopup/BuyButton");
        game.Settle();

        Assert.False(reported);
        Assert.NotNull(Scene.Current.Find<FlashOfferPopup>());
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ar")]
    public void A_discount_badge_keeps_its_words_inside_its_circle_at_every_size(string language)
    {
        var scenes = GalleryScene
            .All.Where(scene => scene.Id.StartsWith("popups/FlashOffer.discount", StringComparison.Ordinal))
            .ToList();
        // Expects one scene for each window size and one more. Without the count, a filter that
        // matched nothing would yield no faults and pass.
        Assert.Equal(GalleryScene.WindowSizes.Count + 1, scenes.Count);
        // Words that neither spill nor lose their end stay in their box, so the box's corners must be in the circle.
        var faults = scenes
            .SelectMany(scene =>
                (scene with { Language = language }).Play(
                    ColorModeName.Basic,
                    game =>
                    {
                        var circle = game.Find("DiscountRibbon").Rect.WorldBounds;
                        var label = game.Find("DiscountRibbon").GetComponentsInChildren<Label>().Single();
                        var words = label.Rect.WorldBounds;
                        // Takes the larger distance from the centre on each axis, which gives the
                        // farthest corner of the box. Words from (-30, -8) to (26, 10) around the
                        // centre give (30, 10), about 31.6 long: a circle 64 wide holds that, one
                        // 60 wide does not.
                        var corner = Vector2.Max(
                            Vector2.Abs(words.Min - circle.Center),
                            Vector2.Abs(words.Max - circle.Center)
                        );
                        // Half a pixel of tolerance is allowed on the radius. Spilling and
                        // truncation are checked too, because the box says nothing about words
                        // that run out of it.
                        Assert.True(
                            corner.Length() <= circle.Width / 2 + 0.5f && !label.Spills && !label.IsTruncated,
                            $"{scene.Id}: \"{label.PlainText}\" reaches {corner.Length():0.#} px out of a {circle.Width / 2:0.#} px circle"
                        );
                    }
                )
            )
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ar")]
    public void A_reward_tiles_words_stand_whole_at_every_size(string language)
    {
        // This prefix also matches the discount scenes, so the tiles are checked with and without
        // a badge.
        var scenes = GalleryScene
            .All.Where(scene => scene.Id.StartsWith("popups/FlashOffer", StringComparison.Ordinal))
            .ToList();
        var faults = scenes
            .SelectMany(scene =>
                (scene with { Language = language }).Play(
                    ColorModeName.Basic,
                    game =>
                    {
                        // Collects the words rather than a count, so that a failure names what was
                        // cut.
                        var cut = Scene
                            .Current.FindAll<PopupReward>()
                            .SelectMany(tile => tile.GetComponentsInChildren<Label>())
                            .Where(label => label.IsTruncated || label.Spills)
                            .Select(label => label.PlainText);
                        Assert.Empty(cut);
                    }
                )
            )
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("popups/FlashOffer")]
    [InlineData("popups/FlashOffer.discount")]
    public void The_words_on_an_offers_dark_tiles_and_ground_are_written_light_in_the_light_mode(string id)
    {
        var scene = GalleryScene.All.Single(scene => scene.Id == id);
        var faults = scene.Play(
            ColorModeName.Basic,
            game =>
            {
                // The PurchasesLeft label is added by hand because it is looked up outside the
                // reward tiles. Single throws if there is not exactly one.
                var words = Scene
                    .Current.FindAll<PopupReward>()
                    .SelectMany(tile => tile.GetComponentsInChildren<Label>())
                    .Append(game.Find("PurchasesLeft").GetComponentsInChildren<Label>().Single())
                    .ToList();
                Assert.NotEmpty(words);
                Assert.All(
                    words,
                    label => Assert.False(label.Color.IsDark, $"{id}: \"{label.PlainText}\" is dark ink")
                );
            }
        );

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Closes the popups that home stacked, from the top, until one shows the text.</summary>
    private static bool Brings(TestGame game, string text)
    {
        var popups = game.Service<IPopupsControllerService>();
        while (true)
        {
            // Popups may still be opening or closing, so the screen must come to rest before its
            // text is read.
            game.Settle();
            // Checked before anything is closed, so on success the popup with the text is still
            // open and the caller can tap it.
            if (game.Shows(text))
                return true;
            if (!game.HasPopup)
                return false;

            // High-priority popups are closed first; the ordinary stack is used only when that one
            // is empty. The HasPopup check above comes before the last element is taken, since
            // indexing an empty stack would throw.
            var stack = popups.HighPrioriotyInstantiatedPopupsStack is []
                ? popups.InstantiatedPopupsStack
                : popups.HighPrioriotyInstantiatedPopupsStack;
            stack[^1].PopupGameObject.GetComponent<Popup>()!.ClosePopup();
        }
    }
}
