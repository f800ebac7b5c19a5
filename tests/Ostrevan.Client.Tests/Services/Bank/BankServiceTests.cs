/*
 * Exercises the bank service through a running test game: the offer catalogue, free chain offers,
 * reward wording, coin promotions, level-up offers and paid videos. Each test starts its own game,
 * which it disposes at the end. It then either changes the state of the game's server or scripts a
 * network answer, calls the service through game.Await, and compares the result with the player's
 * balance, the log or the requests sent. Errors a test provokes are named with ExpectError before
 * the call that causes them. The reward tests call the static BankService.GetRewards directly on
 * deserialized wire rewards.
 */
using Newtonsoft.Json;
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Server.Models.Bank;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Engine.Diagnostics;
using Ostrevan.OfflineServer.Bank;
using Ostrevan.Testing;
using CoinAdsToken = Ostrevan.Client.Models.Bank.CoinAdsToken;
using IAP = Ostrevan.Client.Models.Bank.IAP;
using WireReward = Ostrevan.Client.Server.Models.Bank.Rewards;

namespace Ostrevan.Client.Tests.Services.Bank;

public class BankServiceTests
{
    /// <summary>
    /// Spliced into the scripted bundles so that a bundle meant to fail for another reason, or to
    /// pass, has a non-empty reward list. The unquoted names and single quotes are accepted by
    /// Json.NET.
    /// </summary>
    private const string Gift = "rewards: [{ rewardType: 'cash', cash: 5 }]";

    [Fact]
    public void The_catalogue_has_every_family_with_words_art_and_prices()
    {
        using var game = TestGame.Start(Account.Established);
        // Has to be set before the catalogue is fetched, because the test requires every family to
        // hold at least one offer.
        game.Server.World.State<Campaigns>().AreRunning = true;
        var all = Catalogue(game);
        var levelUp = game.Await(game.Service<IBankService>().GetLevelUpOffer("android", null)).Content!;
        // The three offers that come singly are wrapped in a list of their own, so that the same
        // checks run over them as over the families.
        IEnumerable<IAP>[] families =
        [
            all.iaps,
            all.bundles,
            all.rentManagerBundles,
            all.nonPayerBundles,
            all.flashOffers,
            all.lootboxOffers,
            all.lootboxSpecialOffers,
            all.chainOffers!.GetFlattenedChainOffers(),
            [all.newComer!, all.onboardingOffer!, levelUp],
        ];

        // Checked for each family before they are flattened, since an empty one would vanish
        // unnoticed in the joined list.
        Assert.All(families, family => Assert.NotEmpty(family));
        var offers = families.SelectMany(family => family).ToList();
        // Comparing the two booleans tests both directions: a purchasable offer must have a price
        // text, and one that can't be bought must have none.
        Assert.All(offers, offer => Assert.Equal(offer.IsPurchasable, offer.LocalizedPriceString != ""));
        Assert.All(
            offers.SelectMany(offer => offer.Rewards),
            reward => Assert.True(reward.RewardDataToDisplay is { Icon: not null, Value.Length: > 0 })
        );
        Assert.True(game.Service<IBankService>().IsThereSpecialEventOffer);
    }

    [Fact]
    public void Chain_steps_are_claimed_in_order_and_once()
    {
        using var game = TestGame.Start(Account.Guest);
        game.Server.World.State<Campaigns>().AreRunning = true;
        game.ExpectError("Client Error");
        var (bank, player) = (game.Service<IBankService>(), game.Server.Player);
        // The balance is read before any claim, so the last assertion can measure what all three
        // attempts paid together.
        var (steps, coins) = (Catalogue(game).chainOffers!.GetFlattenedChainOffers(), player.Coins);
        ChainIAP? announced = null;
        // Subscribed after the first fetch of the catalogue, so that fetch can't fill the
        // variable.
        bank.OnGetChainOffers += chain => announced = chain;

        bool Claim(int step) => game.Await(bank.ClaimFreeOffer(steps[step].BundleName, null)).Content;
        // The array is evaluated from left to right, so the order of the calls is the test: step 1
        // fails while step 0 is unclaimed, step 0 succeeds, and a second claim of step 0 fails.
        Assert.Equal([false, true, false], [Claim(1), Claim(0), Claim(0)]);

        // Fetched again for its event, which must now carry the chain as it stands after the
        // claim: one step claimed, the next one open and the one after it still closed.
        Catalogue(game);
        Assert.True(
            announced
                is { ClaimedTimes: 1, NextLevelIap: { CanClaim: true, OfferLevel: 1, NextLevelIap.CanClaim: false } }
        );
        // Three attempts, one payment: the two failed claims must leave the balance alone.
        Assert.Equal(coins + steps[0].Rewards[0].Coins, player.Coins);
    }

    [Fact]
    public void Faulty_and_expired_offers_are_dropped_and_the_rest_are_sorted()
    {
        using var game = TestGame.Start(Account.Guest);
        // In the order of the first three bundles below: one has neither name nor product ID,
        // 'bare' lacks extraDetails, and 'hollow' has an empty reward list.
        string[] complaints = ["empty name/productID", "To iap error", "Bundle hollow has empty reward"];
        Array.ForEach(complaints, game.ExpectError);
        // With two dollar signs, single braces are plain JSON and only the doubled ones insert
        // Gift. The families are written both as 'tourist' and 'Tourist' to show that case doesn't
        // matter.
        game.Network.On("GET /bundles/")
            .Reply(
                $$"""
                [
                  { {{Gift}}, extraDetails: {} },
                  { name: 'bare', {{Gift}} },
                  { name: 'hollow', rewards: [], extraDetails: {} },
                  { name: 'late', familyName: 'FlashOffers', expiry: 1, {{Gift}}, extraDetails: {} },
                  { name: 'coins1', familyName: 'Newcomer', rewards: [{ rewardType: 'coin', applicableForCoinPromotions: true }], extraDetails: {} },
                  { productId: 'nonpayer2', familyName: 'RentManager', {{Gift}}, extraDetails: {} },
                  { name: 'special', familyName: 'tourist', expiry: 1, {{Gift}}, extraDetails: { special: false } },
                  { name: 'plain', familyName: 'Tourist', {{Gift}}, extraDetails: {} }
                ]
                """
            );

        var all = Catalogue(game);

        // 'special' counts as special although its extraDetails say false, and its past expiry
        // doesn't drop it as it does the flash offer 'late'. The product IDs come from the names,
        // as neither bundle gives one.
        Assert.Equal(
            [("special", true), ("plain", false)],
            all.iaps.Select(offer => (offer.ProductId, offer.IsSpecial))
        );
        // 'coins1' is a Newcomer bundle with a coin reward open to promotions, and lands among the
        // bundles, leaving newComer null. 'nonpayer2' is filed by its product ID rather than its
        // RentManager family; the ID also supplies the tier "2" and the missing bundle name.
        Assert.True(
            all
                is {
                    flashOffers: [],
                    newComer: null,
                    bundles: [{ Newcomer: true, IsPurchasable: true }],
                    nonPayerBundles: [{ Tier: "2", BundleName: "nonpayer2" }]
                }
        );
        Assert.All(complaints, complaint => Assert.True(game.HasLogged(complaint), complaint));
    }

    /// <summary>
    /// Each row gives the members of one wire reward and the texts of the resulting rewards, joined
    /// by '|'. Durations are in milliseconds: 129600000 is 36 hours, worded as 1.5 days, and
    /// 3600000 is 1 hour. The Premium manager shows no duration at all.
    /// </summary>
    [Theory]
    [InlineData("rewardType: 'COIN', coins: 1200", "1,200")]
    [InlineData(
        "rewardType: 'tickets', ticketsDetails: [{ ticketType: 'gold', quantity: 2 }, { ticketType: 'bronze', quantity: 1 }]",
        "Gold ticket +2|Bronze ticket +1"
    )]
    [InlineData("rewardType: 'Tickets', ticketsDetails: [{ ticketType: 'gold', quantity: 2 }]", "Bronze ticket +0")]
    [InlineData(
        "rewardType: 'paperworkCertificate', certificates: { 'paperworkBronzeCertificate2': 2, 'paperworkBronzeCertificate1': 1 }",
        "Bronze certificate II +2|Bronze certificate I +1"
    )]
    [InlineData("rewardType: 'multipleSkills', skills: [{ skillName: 'banker', plusLevels: 3 }]", "Banker +3")]
    [InlineData("rewardType: 'multipleSkills', skills: []", "")]
    [InlineData("rewardType: 'revenueManager', typeName: 'Premium', durationMillis: 1", "Premium manager")]
    [InlineData("rewardType: 'revenueManager', typeName: 'gold', durationMillis: 129600000", "Gold manager 1.5 days")]
    [InlineData("rewardType: 'vip', durationMillis: 3600000", "VIP 1 hour")]
    [InlineData("rewardType: '3'", "")]
    public void Rewards_are_expanded_and_worded(string members, string expected)
    {
        using var game = TestGame.Start(Account.Guest);
        // Registered for all rows, though only the row with type '3' is about a skipped reward.
        game.ExpectError("Skipped reward 3");

        IAPReward[] rewards = BankService.GetRewards([JsonConvert.DeserializeObject<WireReward>($"{{ {members} }}")]);

        // An empty expected text also fits an empty array, which is how a skipped reward or an
        // empty skill list passes.
        Assert.Equal(expected, string.Join('|', rewards.Select(reward => reward.RewardDataToDisplay!.Value)));
    }

    [Fact]
    public void Share_fragments_expand_into_one_reward_for_each_venue_in_the_records_order()
    {
        using var game = TestGame.Start(Account.Guest);
        // The tower's ID sorts after the library's but stands first in the record below, so
        // sorting by ID would break the expected order.
        const string library = "b690bed9-53fa-42fd-accf-8d1b6c031958",
            tower = "e890a3fa-a16b-4d78-85d9-f50afabd868d";

        var rewards = BankService.GetRewards([
            JsonConvert.DeserializeObject<WireReward>(
                $"{{ id: 'r1', source: 'event', rewardType: 'shareFragment', shareFragments: {{ '{tower}': 3, '{library}': 5 }} }}"
            ),
        ]);

        // The wire reward's ID 'r1' and source 'event' must not be carried over to the expanded
        // rewards. Null and empty text look the same between these quotes.
        Assert.Equal(
            [$"shareFragment {tower} 3 '' ''", $"shareFragment {library} 5 '' ''"],
            rewards.Select(reward =>
                $"{reward.RewardType} {reward.VenueId} {reward.SharesAmount} '{reward.Id}' '{reward.Source}'"
            )
        );
    }

    [Fact]
    public void A_failed_promotion_request_publishes_none_and_keeps_the_flag()
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Client Error");
        var bank = game.Service<IBankService>();
        // Answers one request only, so that the second call meets the refusal set up further down.
        game.Network.On("GET /coin-promotion").Answer(200, "{ id: 'sale', amountModifier: 25 }").Times(1);
        game.Await(bank.GetSpecialOffer(null));
        Assert.Equal(25, bank.CoinPromoObservable.Value!.AmountModifier);

        game.Network.On("GET /coin-promotion").Refuse("NO");
        game.Await(bank.GetSpecialOffer(null));

        // The failure replaces the published promotion of 25 with null, while IsCoinPromotion
        // stays true from the earlier success.
        Assert.True(bank is { IsCoinPromotion: true, CoinPromoObservable.Value: null });
    }

    [Fact]
    public void A_level_without_an_offer_is_a_success_with_none_and_a_404_says_the_same()
    {
        using var game = TestGame.Start(Account.Guest);
        var bank = game.Service<IBankService>();
        var none = game.Await(bank.GetLevelUpOffer("android", null));
        Assert.True(none is { HasNoErrors: true, Content: null });
        // Must run before the 404 below, which logs an error of its own. Having no offer is an
        // ordinary answer and may not be logged above Info.
        Assert.DoesNotContain(game.Log, entry => entry.Level > LogLevel.Info && entry.Message.Contains("level-up"));

        game.ExpectError("Client Error");
        game.Network.On("GET /level-up-offer/android").Refuse("NONE", status: 404);
        Assert.Equal(GetLevelUpOfferErrorCode.NoOffer, game.Await(bank.GetLevelUpOffer("android", null)).ErrorCode);
    }

    /// <summary>
    /// An empty list is a success. A null response or an empty body means there are no products,
    /// while a response of the wrong shape or a 500 is an unspecified failure with another message.
    /// </summary>
    [Theory]
    [InlineData(200, "{ meta: { code: 200 }, response: [] }", null, null)]
    [InlineData(200, "{ meta: { code: 200 }, response: null }", GetIAPsErrorCode.ProductsNull, "nothing on offer")]
    [InlineData(200, "", GetIAPsErrorCode.ProductsNull, "nothing on offer")]
    [InlineData(200, "{ meta: { code: 200 }, response: { bundles: 1 } }", GetIAPsErrorCode.Unspecified, "couldn't")]
    [InlineData(500, "", GetIAPsErrorCode.Unspecified, "couldn't")]
    public void A_catalogue_answer_without_offers_fails_apart_from_other_failures(
        int status,
        string body,
        GetIAPsErrorCode? code,
        string? message
    )
    {
        using var game = TestGame.Start(Account.Guest);
        game.ExpectError("Error");
        game.Network.On("GET /bundles/").Answer(status, body);

        var result = game.Await(game.Service<IBankService>().GetIAPs(BankService.Platform, null));

        // A null code stands for success, and content must be present exactly then.
        Assert.Equal((code, code is null), (result.HasNoErrors ? null : result.ErrorCode, result.Content is not null));
        // For the success row this compares with an empty text, which any message contains.
        Assert.Contains(message ?? "", result.UserFacingErrorMessage ?? "");
    }

    [Fact]
    public void Videos_pay_coins_until_the_day_has_none_left()
    {
        using var game = TestGame.Start(Account.Guest);
        var (bank, player) = (game.Service<IBankService>(), game.Server.Player);
        var (config, coins) = (game.Await(bank.GetVideoAdsConfig(null)).Content!, player.Coins);

        CoinAdsToken token;
        // A token without NextClaimAt can be claimed at once. The loop ends with the first token
        // that names a later time, when the day's videos are used up.
        while ((token = game.Await(bank.GetCoinsVideoAdsToken(null)).Content!).NextClaimAt is null)
            Assert.True(game.Await(bank.PostClaimCoinAds(token.Token, null)).HasNoErrors);

        // The first video of the day has its own reward and the others the regular one, so a
        // period of 5 ads pays the first reward plus 4 regular ones.
        Assert.Equal(
            coins + config.FirstCoinsRewardInDay + config.RegularCoinsReward * (config.AdsInOnePeriod - 1),
            player.Coins
        );
        Assert.All(
            game.Network.Sent("/video-ads/").Where(request => !request.Matches("daily")),
            request => Assert.Equal("2", request.Headers["api-version"])
        );
    }

    /// <summary>
    /// Asks the service anew on every call, which tests use to see the state after a change. A
    /// failed request gives null here, as the '!' checks nothing at run time.
    /// </summary>
    private static IAPs Catalogue(TestGame game) =>
        game.Await(game.Service<IBankService>().GetIAPs(BankService.Platform, null)).Content!;
}
