/*
 * Opens reward popups through the popup service of a running game and checks what they show, when
 * they close and what they tell their opener. The chest tests enqueue the lootbox popup directly,
 * with a missing, wrong or pictureless payload. The cauldron tests build reward details with
 * Claim, pass them to Open, which enqueues the popup and plays a second, and read the buttons with
 * Shown. Errors that a popup is meant to report are announced with ExpectError before it is
 * opened.
 */
using Ostrevan.Client.Models.NearbyRewards;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Lootboxes;
using Ostrevan.Client.UI.Popups.NearbyRewards;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.BuyProperties;

public sealed class FindPopupsTests
{
    /// <summary>
    /// Null stands for no payload at all and the string for one of the wrong type; the player reads
    /// the same message, while the reported error tells the two apart.
    /// </summary>
    [Theory]
    [InlineData(null, "No payload!")]
    [InlineData("a chest", "Cannot cast payload")]
    public void A_found_chest_without_its_details_says_it_cannot_be_opened_and_closes(string? payload, string error)
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError(error);
        var popups = game.Service<IPopupsControllerService>();

        popups.EnqueuePopup(PopupIdentifier.BarrelLootboxFoundPopup, payload);
        game.Play(1);

        game.AssertShows("We couldn't open this chest. Please try again.");
        // The message alone would not show that the popup went away, so the stack of open popups
        // is searched too.
        Assert.DoesNotContain(
            PopupIdentifier.BarrelLootboxFoundPopup,
            popups.InstantiatedPopupsStack.Select(open => open.Identifer)
        );
    }

    [Fact]
    public void A_found_chest_without_a_picture_of_its_own_shows_the_default_one_square()
    {
        using var game = TestGame.Start(Account.Established);

        game.Service<IPopupsControllerService>()
            .EnqueuePopup(
                PopupIdentifier.BarrelLootboxFoundPopup,
                new BarrelLootboxFoundPopup.Payload("lootbox.found.header", "lootbox.found.content", null)
            );
        game.Play(1);

        var image = game.Find("NearbyLootboxImage");
        Assert.NotNull(image.GetComponent<Image>()?.Sprite);
        var picture = image.Rect.WorldBounds;
        Assert.True(picture.Width > 0);
        // Width and height come from layout arithmetic, so half a unit of difference is let
        // through.
        Assert.Equal(picture.Width, picture.Height, 0.5f);
    }

    /// <summary>
    /// The third value is the video button's text, null when it is hidden. With 50 and 100 it names
    /// the sum, 150; with no basic claim it names no number. The case with neither claim is left to
    /// the next test, as that popup closes at once.
    /// </summary>
    public static TheoryData<long?, long?, string?> Cauldrons =>
        new()
        {
            { 50, null, null },
            { 50, 100, "Watch for 150" },
            { null, 100, "Watch for" },
        };

    [Theory]
    [MemberData(nameof(Cauldrons))]
    public void A_cauldron_offers_its_coins_and_the_video_offers_both_claims_together(
        long? basic,
        long? bonus,
        string? watch
    )
    {
        using var game = TestGame.Start(Account.Established);
        // A null amount leaves its claim out of the list altogether, rather than adding a claim
        // without coins.
        List<RewardDetails> details =
        [
            .. basic is null ? [] : new[] { Claim(ClaimType.BasicNearbyRewardClaim, basic) },
            .. bonus is null ? [] : new[] { Claim(ClaimType.BonusNearbyRewardClaim, bonus) },
        ];

        var popup = Open(game, details);

        Assert.Equal(watch, Shown(popup, "WatchAdCoinsButton"));
        Assert.Equal(basic is null ? null : $"Claim {basic}", Shown(popup, "TakeCoinsButton"));
    }

    [Fact]
    public void A_cauldron_with_nothing_to_claim_closes_at_once_and_taking_coins_tells_its_opener()
    {
        using var game = TestGame.Start(Account.Established);
        game.ExpectError("There is no reward to claim");
        // Open still returns the popup although it closes during the second played there, so
        // IsAlive can be asked of it afterwards.
        var empty = Open(game, []);
        var full = Open(game, [Claim(ClaimType.BasicNearbyRewardClaim, 50)]);
        // A list holds both how often the event came and with what value: [false] means once,
        // without the bonus.
        var taken = new List<bool>();
        var closed = 0;
        full.OnTakeCoins += (_, withBonus) => taken.Add(withBonus);
        full.OnClose += (_, _) => closed++;

        full.HandleOnTakeCoins();
        game.Play(1);

        Assert.False(empty.IsAlive());
        Assert.Equal([false], taken);
        Assert.Equal(1, closed);
        Assert.False(full.IsAlive());
    }

    private static RewardDetails Claim(ClaimType type, long? coins) =>
        new(type, "token") { Rewards = [new(RewardType.Coin, coins, null)] };

    /// <summary>
    /// Wraps the details in a reward and returns the popup after a second of play, by when its
    /// buttons are filled or, with no details, it has closed.
    /// </summary>
    private static StPatrickRewardPopup Open(TestGame game, List<RewardDetails> details)
    {
        var reward = new NearbyReward("leprechaun23", RewardKind.Leprechaun, [new(40.4, -3.7)], null)
        {
            RewardsDetails = details,
        };
        var popup = game.Service<IPopupsControllerService>()
            .EnqueuePopup(PopupIdentifier.StPatrickReward, new NearbyRewardPopup_A.Payload(reward));
        game.Play(1);
        return (StPatrickRewardPopup)popup!;
    }

    /// <summary>The button's text without its sprites, or nothing when it is hidden.</summary>
    private static string? Shown(StPatrickRewardPopup popup, string name) =>
        popup.GetComponentsInChildren<TextButton>(includeInactive: true).Single(button => button.Object.Name == name)
            is { Object.IsActive: true } button
            ? System.Text.RegularExpressions.Regex.Replace(button.Text, "<[^>]*>", "").Trim()
            : null;
}
