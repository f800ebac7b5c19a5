/*
 * Checks how the shop's limited offers look and behave, as panes in the shop, as popups and as a
 * toolbar icon. Most tests start a game, build an offer with the small factories at the end of the
 * class, and either show a pane through Show or queue a popup through the popups service. They
 * then play a little time where the view needs it and read texts, sprites, colours and button
 * states from the scene by object name or component type. Where reporting matters, the desktop
 * analytics are read as well.
 */
using Ostrevan.Client.Config;
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Shop;
using Ostrevan.Client.UI.Popups.Shop.ChainOffers;
using Ostrevan.Client.UI.Popups.Standard;
using Ostrevan.Client.UI.Screens.Dashboard;
using Ostrevan.Client.UI.Screens.Shop.Offers;
using Ostrevan.Client.UI.Widgets.Shop;
using Ostrevan.Engine;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.Timing;
using Ostrevan.Engine.UI;
using Ostrevan.Platform.Reporting;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.UI.Shop;

public class LimitedOfferViewTests
{
    /// <summary>
    /// A discount above zero wins over the extra value, and a discount of 0 counts as none: 0 with
    /// 0.5 gives the extra value's bare 50%. The ribbon differs only in breaking the line before
    /// OFF, so a text without OFF is the same on both.
    /// </summary>
    [Theory]
    [InlineData(0.25f, null, "25% OFF", "25%\nOFF")]
    [InlineData(0f, 0.5f, "50%", "50%")]
    [InlineData(1f, 0.5f, "100% OFF", "100%\nOFF")]
    [InlineData(null, null, null, null)]
    public void A_badge_names_the_discount_before_the_extra_value(
        float? discount,
        float? extraValue,
        string? stripe,
        string? ribbon
    )
    {
        using var game = TestGame.Start();
        var offer = new IAP { Discount = discount, ExtraValue = extraValue };
        Assert.Equal(stripe, OfferLook.StripeText(offer));
        Assert.Equal(ribbon, OfferLook.StripeText(offer, isRibbon: true));
    }

    /// <summary>
    /// None left and no limit given both yield null rather than a text such as "0 left", so a
    /// caller has to expect null.
    /// </summary>
    [Fact]
    public void Claims_left_are_told_only_while_there_are_some()
    {
        using var game = TestGame.Start();
        Assert.Equal("3 left", OfferLook.ClaimsLeftText(3));
        Assert.Equal("Only 1 left", OfferLook.ClaimsLeftText(1));
        Assert.Null(OfferLook.ClaimsLeftText(0));
        Assert.Null(OfferLook.ClaimsLeftText(null));
    }

    /// <summary>
    /// Tiles go two to the left, two to the right, then one to each side. With seven rewards the
    /// sixth place is given to AND MORE!, which stands for a5 and a6; with exactly six, a5 keeps
    /// that place.
    /// </summary>
    [Theory]
    [InlineData(7, "a0 a1 a4 | a2 a3 AND MORE!")]
    [InlineData(6, "a0 a1 a4 | a2 a3 a5")]
    [InlineData(2, "a0 a1 | ")]
    public void A_flash_pane_fills_its_left_column_first_and_shows_six_tiles_at_most(int count, string expected)
    {
        using var game = TestGame.Start();
        var pane = Show(FlashOfferPane.Template.Build());
        pane.Setup(Flash([.. Enumerable.Range(0, count).Select(index => Skill($"a{index}"))]));
        game.Play(0.5);

        Assert.Equal(expected, $"{Column(pane, "RewardsLeftColumn")} | {Column(pane, "RewardsRightColumn")}");
    }

    /// <summary>
    /// Given coins, vip, venue, the pane orders them venue, coins, vip, and its first two go to the
    /// left column. The popup moves only the coins to the end, so vip stays ahead of venue.
    /// </summary>
    [Fact]
    public void A_flash_pane_puts_money_and_vip_after_what_is_rarer_and_its_popup_keeps_vip_in_place()
    {
        using var game = TestGame.Start();
        var offer = Flash([
            Worded(RewardType.coin, "coins"),
            Worded(RewardType.vip, "vip"),
            Worded(RewardType.venue, "venue"),
        ]);
        var pane = Show(FlashOfferPane.Template.Build());
        pane.Setup(offer);
        game.Play(0.5);
        Assert.Equal(
            "venue coins | vip",
            $"{Column(pane, "RewardsLeftColumn")} | {Column(pane, "RewardsRightColumn")}"
        );

        var popup = game.Service<IPopupsControllerService>()
            .EnqueuePopup(PopupIdentifier.FlashOffer, new FlashOfferPopup.Payload(offer))!;
        game.Play(0.5);
        var tiles = popup.GameObjectReference.GetComponentsInChildren<PopupReward>();
        Assert.Equal(["vip", "venue", "coins"], tiles.Select(Text));
    }

    [Theory]
    [InlineData(null, null, true)] // neither a colour nor a promotion: the frame's own picture, untinted
    [InlineData(0.25f, null, false)] // the promotion's colour
    [InlineData(0.25f, "#3366CC", false)] // its own colour, over the promotion's
    public void A_flash_popup_is_framed_in_its_colour_and_otherwise_in_its_own_picture(
        float? discount,
        string? frameColor,
        bool isPictured
    )
    {
        using var game = TestGame.Start();
        // The plain offer sets no colours and serves as the measure for the coloured one. Both
        // have claims left, so that each popup has a PurchasesLeft text whose ink can be read.
        var plain = Flash([Worded(RewardType.coin, "coins")]);
        plain.ClaimsLeft = 3;
        var plainPopup = OpenFlash(plain);
        // The inks are taken now, before the coloured popup is opened.
        var (plainClaims, plainTile) = (Ink(plainPopup, "PurchasesLeft"), TileInk(plainPopup));
        var offer = Flash([Worded(RewardType.coin, "coins")]);
        (offer.ProductId, offer.Discount, offer.ClaimsLeft) = ("coloured", discount, 3);
        offer.FrameColor = frameColor is null ? null : Color.Parse(frameColor);
        (offer.BackgroundColor, offer.RewardColor) = (Color.Parse("#202040"), Color.Parse("#402020"));
        var popup = OpenFlash(offer);

        var border = Find(popup, "Border").RequireComponent<Image>();
        // A coloured frame is drawn with no sprite at all; only the uncoloured one loads the
        // picture, which White leaves untinted.
        Assert.Equal(isPictured ? Sprite.Load("backdrops/offer_border") : null, border.Sprite);
        if (isPictured)
            Assert.Equal(Color.White, border.Color);
        else if (frameColor is not null)
            Assert.Equal(Color.Parse(frameColor), border.Color);
        // The offer's own dark ground brings no art over its picture, and the words on it take the light ink where the
        // plain offer's keep the theme's.
        Assert.Null(Find(popup, "HeroArt").RequireComponent<Image>().Sprite);
        Assert.Equal((Color.White, Color.White), (Ink(popup, "PurchasesLeft"), TileInk(popup)));
        Assert.NotEqual((Color.White, Color.White), (plainClaims, plainTile));

        // Nothing closes the plain popup before the coloured one is queued, so both go in at high
        // priority. The half second of play lets the popup open before it is read.
        Component OpenFlash(FlashOfferIAP flash)
        {
            var opened = game.Service<IPopupsControllerService>()
                .EnqueuePopup(PopupIdentifier.FlashOffer, new FlashOfferPopup.Payload(flash), PopupPriority.High)!;
            game.Play(0.5);
            return (Component)opened;
        }

        // Labels are found by the name of their parent object, and the last match is taken where
        // several share it. Hidden labels count too.
        static Color Ink(Component popup, string name) =>
            popup
                .GetComponentsInChildren<Label>(includeInactive: true)
                .Last(label => label.Object.Parent?.Name == name)
                .Color;

        // Reads the last label of the first reward tile, the same label that Text takes for a
        // tile's wording.
        static Color TileInk(Component popup) =>
            popup
                .GetComponentsInChildren<PopupReward>(includeInactive: true)
                .First()
                .GetComponentsInChildren<Label>()
                .Last()
                .Color;
    }

    /// <summary>
    /// Neither case can be bought, so there is no price to show: the caption depends on CanClaim
    /// alone, and a gift that cannot be taken leaves it empty rather than absent.
    /// </summary>
    [Theory]
    [InlineData(false, true, "Free")]
    [InlineData(false, false, "")]
    public void An_offer_pane_s_button_tells_a_gift_that_can_be_taken_and_nothing_otherwise(
        bool isPurchasable,
        bool canClaim,
        string caption
    )
    {
        using var game = TestGame.Start();
        var flash = Show(FlashOfferPane.Template.Build());
        var offer = Flash([Worded(RewardType.coin, "coins")]);
        (offer.IsPurchasable, offer.CanClaim) = (isPurchasable, canClaim);
        flash.Setup(offer);
        var lootbox = Show(SpecialLootboxOfferPane.Template.Build());
        lootbox.Setup(
            new LootboxSpecialOfferIAP
            {
                ProductId = "box",
                BundleName = "box.royal",
                IsPurchasable = isPurchasable,
                CanClaim = canClaim,
            },
            new()
            {
                Type = "royal",
                Label = "Royal chest",
                Icon = Sprite.Load("chests/royal"),
            }
        );
        game.Play(0.5);

        Assert.Equal(caption, flash.GetComponentsInChildren<TextButton>().Single().Text);
        // The lootbox's banner is its picture and its button alone.
        Assert.Equal(caption, string.Concat(lootbox.GetComponentsInChildren<Label>().Select(label => label.Text)));
        // The chest's icon is handed to Setup above, so this shows that the pane is given the
        // picture and still does not draw it.
        Assert.DoesNotContain(
            lootbox.GetComponentsInChildren<Image>(),
            image => image.Sprite == Sprite.Load("chests/royal")
        );
    }

    /// <summary>
    /// The lootbox has no bundle name to find its background by. That failure must end in a logged
    /// error and go no further, so the frame is still given its picture.
    /// </summary>
    [Fact]
    public void A_special_lootbox_whose_picture_cannot_be_addressed_is_laid_out_all_the_same()
    {
        using var game = TestGame.Start();
        // Announced before the popup is queued, because the error is logged while the popup is
        // being set up.
        game.ExpectError("Failed to setup background");
        var offer = new LootboxSpecialOfferIAP
        {
            ProductId = "box",
            BundleName = null!,
            CanClaim = true,
        };
        var popup = (Component)
            game.Service<IPopupsControllerService>()
                .EnqueuePopup(
                    PopupIdentifier.LootboxSpecialOfferPopup,
                    new SpecialLootboxOfferPopup.Payload(offer, null),
                    PopupPriority.High
                )!;
        game.Play(0.5);

        Assert.True(game.HasLogged("Failed to setup background"));
        Assert.Equal(Sprite.Load("backdrops/offer_border"), Find(popup, "Border").RequireComponent<Image>().Sprite);
    }

    [Fact]
    public void A_special_lootbox_popup_which_names_nothing_leaves_its_picture_unshaded()
    {
        using var game = TestGame.Start();
        var offer = new LootboxSpecialOfferIAP
        {
            ProductId = "box",
            BundleName = "box.royal",
            IsPurchasable = true,
        };
        var popup = (Component)
            game.Service<IPopupsControllerService>()
                .EnqueuePopup(
                    PopupIdentifier.LootboxSpecialOfferPopup,
                    new SpecialLootboxOfferPopup.Payload(offer, null),
                    PopupPriority.High
                )!;
        game.Play(0.5);

        // The shade is expected to be hidden, so the search has to include inactive objects;
        // without that, Single would find nothing and throw.
        var shade = popup
            .GetComponentsInChildren<Image>(includeInactive: true)
            .Single(image => image.Object.Name == "NameShade");
        // The active border proves that the popup itself is open, so the shade is hidden in its
        // own right and not along with its parents.
        Assert.True(Find(popup, "Border").IsActiveInHierarchy);
        Assert.False(shade.Object.IsActiveInHierarchy);
    }

    [Fact]
    public void The_head_start_popup_is_laid_out_as_it_is_queued_and_in_the_frame_of_its_template()
    {
        using var game = TestGame.Start();
        var popups = game.Service<IPopupsControllerService>();
        // This popup takes the screen first, so the head start offer behind it has to wait in the
        // queue.
        popups.EnqueuePopup(PopupIdentifier.InfoPopup, new InfoPopup.Payload("first", ""), PopupPriority.High);
        var offer = new IAP
        {
            ProductId = "headstart_1",
            BundleName = "headstart",
            Discount = 0.5f,
            Rewards = [Worded(RewardType.coin, "coins")],
        };
        var popup = (Component)
            popups.EnqueuePopup(PopupIdentifier.HeadStartOffer, new HeadStartOfferPopup.Payload(offer))!;
        game.Play(0.5);

        // The popup is still waiting and inactive, yet its display has been reported and its tiles
        // are filled: both happen on queueing, not on opening.
        Assert.False(popup.Object.IsActive);
        Assert.Single(Runtime.Get<DesktopAnalytics>().Sent("displayed_offer"));
        Assert.Equal(
            ["coins"],
            popup
                .GetComponentsInChildren<PopupReward>(includeInactive: true)
                .Select(tile => tile.GetComponentsInChildren<Label>(includeInactive: true).Last().Text)
        );
        // Find passes over inactive objects, and this popup is inactive, so the border is searched
        // for here with hidden ones included.
        var border = popup
            .GetComponentsInChildren<Image>(includeInactive: true)
            .First(image => image.Object.Name == "Border");
        Assert.Null(border.Sprite);
        Assert.NotEqual(Color.Parse("#F5B731"), border.Color);
    }

    [Fact]
    public void A_chain_pane_whose_countdown_ended_takes_taps_again_for_the_next_chain()
    {
        using var game = TestGame.Start();
        var pane = Show(ChainOfferPane.Template.Build());
        var ended = 0;
        pane.OnOfferEnd += () => ended++;
        pane.Setup(new ChainIAP { OfferExpire = Time.UtcNow.AddSeconds(2), UntranslatedName = "Ladder" });
        // Four seconds run two past the expiry, which also shows that the end is announced once
        // and not again on later ticks.
        game.Play(4);
        var button = pane.GetComponentsInChildren<TextButton>().Single();
        Assert.Equal((1, false), (ended, button.Interactable));

        // The same pane is set up anew and the button fetched earlier is checked again, so a
        // button disabled by the first chain's end must be enabled by the second Setup.
        pane.Setup(new ChainIAP { OfferExpire = Time.UtcNow.AddDays(1), UntranslatedName = "Ladder" });
        Assert.True(button.Interactable);
    }

    /// <summary>
    /// Cards stand two to a row, and each bridge points to the next card: right, down, left, down,
    /// and round again. The last step has none, whatever its place in the pattern, so step 4 is
    /// NONE among five steps but RIGHT among six.
    /// </summary>
    [Theory]
    [InlineData(5, "RIGHT DOWN LEFT DOWN NONE")]
    [InlineData(6, "RIGHT DOWN LEFT DOWN RIGHT NONE")]
    [InlineData(1, "NONE")]
    public void The_chain_snakes_across_and_down(int steps, string bridges) =>
        Assert.Equal(
            bridges,
            string.Join(' ', Enumerable.Range(0, steps).Select(step => ChainOffersPopup.Bridge(step, steps)))
        );

    /// <summary>
    /// A claim already made outweighs CanClaim: the first case has both and is still CLAIMED, with
    /// its button off. Without a claim, CanClaim alone decides between LOCKED and AVAILABLE.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, OfferState.CLAIMED, "Claimed")]
    [InlineData(0, false, false, OfferState.LOCKED, "Free")]
    [InlineData(0, true, true, OfferState.AVAILABLE, "Claim")]
    public void A_chain_card_takes_its_state_from_the_server(
        long claimedTimes,
        bool canClaim,
        bool isOpen,
        OfferState state,
        string buttonText
    )
    {
        using var game = TestGame.Start();
        var card = Show(ChainOfferElement.Template.Build());
        card.Setup(new ChainIAP { ClaimedTimes = claimedTimes, CanClaim = canClaim }, OfferBridgeLocation.NONE, true);

        var button = card.GetComponentsInChildren<TextButton>().Single();
        Assert.Equal((state, isOpen, buttonText), (card.OfferState, button.Interactable, button.Text));
        // The step that can be taken stands on its own picture, ground and frame alike; the others on plain colours.
        var pictured = card
            .Object.GetComponentsInChildren<Image>()
            .Where(image => image.Sprite == Sprite.Load("backdrops/chain_step"));
        Assert.Equal(isOpen ? 2 : 0, pictured.Count());
    }

    [Fact]
    public void The_level_up_popup_sums_up_every_skill_in_one_line_and_counts_only_the_first_ticket()
    {
        using var game = TestGame.Start();
        // The skills come from the game's configuration, so the offer covers every one of them
        // even when the list changes. The single summing line depends on that.
        var skills = game.Config<SkillsConfig>().PlayerSkills.Select(skill => Skill(skill.Name));
        var offer = new IAP { Rewards = [.. skills, Ticket("bronze", 2), Ticket("gold", 1)], ProductId = "levelup" };

        game.Service<IPopupsControllerService>()
            .EnqueuePopup(PopupIdentifier.LevelUpOffer, new LevelUpOfferPopup.Payload(offer, 25));
        game.Play(0.5);

        game.AssertShows("+1 level to every skill");
        // The gold ticket comes second, after the bronze one, and so must bring out no ticket
        // bonus of its own.
        Assert.DoesNotContain(TestRun.ShownObjects, shown => shown.Name is "SilverTicketBonus" or "GoldTicketBonus");
    }

    [Fact]
    public void A_non_payer_bundle_of_five_rewards_lists_money_and_tickets_last()
    {
        using var game = TestGame.Start();
        var pane = Show(NonPayerBundlePane.Template.Build());
        IAPReward[] rewards =
        [
            new(RewardType.cash) { Cash = 5000 },
            new(RewardType.coin, 30),
            Skill("banker"),
            Ticket("gold", 3),
            new(RewardType.propertyAgentSlots) { SlotsAmount = 1 },
        ];
        pane.UpdateContent(
            new NonPayerIAP
            {
                ProductId = "nonpayer1",
                Rewards = rewards,
                Expiry = 0,
            }
        );

        // The expected columns match the given order dealt left and right by turns: the first,
        // third and fifth rewards on the left, the second and fourth on the right.
        Assert.Equal(
            ["<sprite name=money>5,000", "Banker skill +1", "<sprite name=PA_icon> Property agent +1"],
            Labels(pane, "Column1")
        );
        Assert.Equal(["<sprite=0>30", "<sprite name=gold-ticket> x3"], Labels(pane, "Column2"));
        // The first column takes the room that the short coin and ticket lines leave, so a skill fits at full size.
        game.Play(0.1);
        var skill = Find(pane, "Column1").GetComponentsInChildren<Label>().ElementAt(1);
        // The width the text would like at its set size must fit the label's own width, with half
        // a unit allowed for rounding.
        Assert.InRange(skill.PreferredWidth(skill.Text), 0, skill.Rect.Width + 0.5f);
    }

    [Fact]
    public void A_non_payer_pane_updated_again_closes_its_old_content_and_hears_only_a_new_subscription()
    {
        using var game = TestGame.Start();
        var pane = Show(NonPayerBundlePane.Template.Build());
        var bundle = new NonPayerIAP
        {
            ProductId = "nonpayer1",
            BundleName = "nonpayer",
            Rewards = [new(RewardType.coin, 30)],
            Expiry = 0,
        };
        var taps = 0;
        pane.UpdateContent(bundle);
        // Subscribed between the two updates on purpose: the second UpdateContent drops this
        // listener, so the first tap below counts nothing.
        pane.OnClick += _ => taps++;
        pane.UpdateContent(bundle);
        game.Play(0.1);

        game.Tap("NonPayerBundleButton");
        Assert.Equal(0, taps);
        pane.OnClick += _ => taps++;
        game.Tap("NonPayerBundleButton");
        // One and not two: the new listener is heard, and the dropped one has not come back.
        Assert.Equal(1, taps);
        var analytics = Runtime.Get<DesktopAnalytics>();
        // Each update reports a display, but only the first content has been closed, by the second
        // update; the second is still up.
        Assert.Equal(2, analytics.Sent("displayed_offer").Count);
        Assert.Equal("nonpayer1", Assert.Single(analytics.Sent("close_offer"))["product_id"]);
    }

    [Fact]
    public void A_newcomer_pane_updated_three_times_reports_a_tap_once()
    {
        using var game = TestGame.Start();
        var pane = Show(NewComerOfferPane.Template.Build());
        var taps = 0;
        // Unlike the non-payer pane, this one keeps its listener through later updates, so it is
        // subscribed once, before them all.
        pane.OnNewComerOfferClick += _ => taps++;
        var offer = new IAP { Rewards = [new(RewardType.coin, 1000)], LocalizedPriceString = "$1.99" };
        // Were each update to hook the button up again without letting go of the last hook, one
        // tap would count three times.
        for (var update = 0; update < 3; update++)
            pane.UpdateContent(offer);

        game.Tap("NewComerOfferButton");
        Assert.Equal(1, taps);
        game.AssertShows("10x");
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_chain_alone_on_its_side_of_the_shop_brings_its_block_of_offers_out(bool isSpecial, bool shows)
    {
        using var game = TestGame.Start();
        var block = Show(ShopOfferBlock.Template.Build());
        // Set before SetUp, which takes up only a chain whose IsSpecial matches the block's. The
        // catalogue holds nothing else, so the returned value tells whether the chain alone was
        // enough.
        block.IsSpecial = true;
        var catalogue = new IAPs
        {
            chainOffers = new ChainIAP
            {
                BundleName = "chain",
                IsSpecial = isSpecial,
                OfferExpire = Time.UtcNow.AddHours(1),
            },
        };

        Assert.Equal(shows, block.SetUp(catalogue));
    }

    [Fact]
    public void The_toolbar_s_offer_icon_shows_from_level_11_until_its_offer_ends_and_a_tap_hands_the_offer_on()
    {
        using var game = TestGame.Start();
        var level = game.Service<IUserProfileService>().LevelObservable;
        var icon = Show(SpecialOfferIconWidget.Template.Build().Hidden());
        var offer = Flash([]);
        IAP? tapped = null;
        icon.OnClick += iap => tapped = iap;

        level.Set(10);
        icon.SetupSpecialOfferWidget(offer);
        Assert.False(icon.Object.IsActive);

        // The level is raised first and the same offer is then set up again, so the check at 11 is
        // made by a fresh call to SetupSpecialOfferWidget.
        level.Set(11);
        icon.SetupSpecialOfferWidget(offer);
        Assert.True(icon.Object.IsActive);
        game.Tap(icon);
        Assert.Same(offer, tapped);
        var click = Assert.Single(Runtime.Get<DesktopAnalytics>().Sent("special_offer_icon_clicked"));
        Assert.Equal((offer.ProductId, offer.BundleName), (click["bundle_id"], click["offer_id"]));

        // The same offer fed again once it has run out is dropped, and a tap then hands nothing on.
        offer.OfferExpire = Time.UtcNow.AddMinutes(-1);
        icon.SetupSpecialOfferWidget(offer);
        Assert.False(icon.Object.IsActive);
        // Asking for the icon outright does not bring it back either, since it no longer has an
        // offer to show.
        icon.SetActiveWidget(true);
        Assert.False(icon.Object.IsActive);
    }

    /// <summary>
    /// Puts the widget on a page within a screen and hands the same instance back, so a test can
    /// build, show and keep it in one line.
    /// </summary>
    private static T Show<T>(T widget)
        where T : Node
    {
        Scene.Current.Add(Ui.Screen(Ui.Page(widget)).With(new Canvas { SortOrder = 150 }));
        return widget;
    }

    /// <summary>
    /// The identifiers follow the number of rewards, so two offers with one reward each are both
    /// flash1; a test that needs them told apart sets its own ProductId. The expiry is an hour from
    /// the game's present time, which keeps the offer running through a short test.
    /// </summary>
    private static FlashOfferIAP Flash(IAPReward[] rewards) =>
        new()
        {
            ProductId = $"flash{rewards.Length}",
            BundleName = $"flash{rewards.Length}",
            UntranslatedName = "Flash",
            Rewards = rewards,
            OfferExpire = Time.UtcNow.AddHours(1),
        };

    /// <summary>
    /// The name doubles as the displayed value, so a tile can be recognised by its text, as a0 or
    /// a1.
    /// </summary>
    private static IAPReward Skill(string name) =>
        new(RewardType.skill)
        {
            SkillName = name,
            PlusLevels = 1,
            RewardDataToDisplay = new(null, null) { Value = name },
        };

    private static IAPReward Worded(RewardType type, string value) =>
        new(type) { RewardDataToDisplay = new(null, null) { Value = value } };

    private static IAPReward Ticket(string subtype, long quantity) =>
        new(RewardType.tickets) { BundleTicket = new(subtype, quantity) };

    /// <summary>
    /// A tile may hold several labels; its wording is in the last one.
    /// </summary>
    private static string Text(Component tile) => tile.GetComponentsInChildren<Label>().Last().Text;

    /// <summary>
    /// Joins the tiles' wordings in tree order, so both their order and their number are checked. A
    /// column without tiles gives an empty string.
    /// </summary>
    private static string Column(Component pane, string name) =>
        string.Join(' ', Find(pane, name).GetComponentsInChildren<Reward>().Select(Text));

    private static List<string> Labels(Component pane, string name) =>
        [.. Find(pane, name).GetComponentsInChildren<NonPayerBundleElement>().Select(Text)];

    /// <summary>
    /// Searches by way of components and takes the first object of that name. Inactive objects are
    /// passed over, so a hidden or missing one makes First throw instead of returning null.
    /// </summary>
    private static SceneObject Find(Component parent, string name) =>
        parent
            .GetComponentsInChildren<Component>()
            .Select(component => component.Object)
            .First(found => found.Name == name);
}
