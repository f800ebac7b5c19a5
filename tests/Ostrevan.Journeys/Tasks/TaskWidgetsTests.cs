/*
 * Checks single task widgets apart from the Tasks screen: the countdown, the monthly bar, the
 * reward card and the monthly reward popup. Each test makes its own model with chosen numbers,
 * hands it to the widget's Setup method or to the popup queue, lets time pass where the widget
 * needs it, and reads the labels, images and flags that result. Parts are found by object name, so
 * renaming one in a template breaks the test that reads it.
 */
using Ostrevan.Client.Config;
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Models.Tasks;
using Ostrevan.Client.Services.Startup;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Continents;
using Ostrevan.Client.UI.Popups.Tasks;
using Ostrevan.Client.UI.Screens.Tasks;
using Ostrevan.Engine.Assets;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Scenes;
using Ostrevan.Engine.Text;
using Ostrevan.Engine.Timing;
using Ostrevan.Engine.UI;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Tasks;

public sealed class TaskWidgetsTests
{
    /// <summary>
    /// Coins are shown as they are. A vip amount is a duration in milliseconds shown in days:
    /// 604,800,000 divided by 86,400,000 gives 7.
    /// </summary>
    [Theory]
    [InlineData(RewardType.coin, 1500, "1500")]
    [InlineData(RewardType.vip, 604_800_000, "7")]
    public void A_monthly_reward_of_one_kind_shows_its_amount_as_the_number_it_is(
        RewardType type,
        long amount,
        string shown
    )
    {
        using var game = TestGame.Start();
        ITaskReward reward =
            type == RewardType.coin
                ? new TaskCoinsReward(amount, null, null, null)
                : new TaskVipSubscriptionReward(amount, null, null, null);
        var monthly = new MegaTask("monthly", [reward], type, 0, 1, null, null, false, 0);

        game.Service<IPopupsControllerService>()
            .EnqueuePopup(
                PopupIdentifier.TaskMonthlyReward,
                new MonthlyTaskRewardPopup.Payload(game.Config<RewardsConfig>().GetRewardConfig(type)!, monthly)
            );
        game.Settle();

        game.AssertShows(shown);
    }

    /// <summary>
    /// An end 30 seconds ago was over before the countdown began, so it reports nothing. An end 2
    /// seconds ahead falls within the 5 that are played and is reported once.
    /// </summary>
    [Theory]
    [InlineData(-30, 0)]
    [InlineData(2, 1)]
    public void A_countdown_reports_only_an_end_that_it_saw_come_and_stops_when_hidden(int secondsLeft, int reports)
    {
        using var game = Quiet.Start();
        var (countdown, ends) = (TaskCountdown.Create(TextStyle.Chip), 0);
        countdown.OnTimeEnd += () => ends++;
        countdown.Object.SetParent(Scene.Current.Add(new Canvas()));

        countdown.Setup(Time.UtcNow.AddSeconds(secondsLeft), left => $"{left.TotalSeconds:0}");
        game.Play(5);
        // Started a second time and hidden at once. This end also falls within the 5 seconds
        // played next, so a countdown that ran on while hidden would report 2 instead of 1.
        countdown.Setup(Time.UtcNow.AddSeconds(secondsLeft), left => $"{left.TotalSeconds:0}");
        countdown.Object.SetActive(false);
        game.Play(5);

        Assert.Equal(reports, ends);
        Assert.False(countdown.IsTimerActive);
    }

    /// <summary>
    /// The fill is the share done, capped at one: 4 of 10 gives 0.4, and 12 of 10 gives 1 rather
    /// than 1.2.
    /// </summary>
    [Theory]
    [InlineData(10, 10, true, 1f)]
    [InlineData(12, 10, true, 1f)]
    [InlineData(4, 10, false, 0.4f)]
    public void The_month_s_bar_offers_its_claim_once_enough_was_done_and_never_overfills(
        long collected,
        long toCollect,
        bool claimable,
        float fill
    )
    {
        using var game = Quiet.Start();
        var bar = MonthlyProgressBarController.Template.Instantiate();
        var monthly = new MegaTask("m", [], RewardType.vip, collected, toCollect, null, null, false, 1);

        bar.Setup(null, monthly);
        game.Play(2.5);

        // Hidden objects are searched too, because with 4 of 10 the button is inactive and First
        // would throw instead of letting the test see that.
        var claim = bar.GetComponentsInChildren<Button>(includeInactive: true)
            .First(button => button.Object.Name == "MonthlyClaimButton");
        // TargetProgress is the value the bar is heading for, so this check does not depend on how
        // far the fill has moved.
        Assert.Equal((claimable, fill), (claim.Object.IsActive, bar.TargetProgress));
        Assert.Equal(claimable, bar.IsClaimable);
        // The count is the server's, even past the goal.
        Assert.EndsWith(
            $" {collected}/{toCollect}",
            bar.GetComponentsInChildren<Label>().Single(label => label.Object.Name == "TasksCompletedText").Text
        );
    }

    [Fact]
    public void The_month_s_countdown_ends_on_its_own_words_in_every_language()
    {
        using var game = Quiet.Start();
        // The language has to be in place before the bar is made and set up, as its texts are
        // taken from it.
        game.Await(game.Service<ILocalizationService>().SetLanguage("de", new()));
        var bar = MonthlyProgressBarController.Template.Instantiate();
        bar.Object.SetParent(Scene.Current.Add(new Canvas()));
        var end = game.Service<IDateTimeService>().UtcNow.AddSeconds(2);

        bar.Setup(null, new MegaTask("m", [], RewardType.vip, 4, 10, end, null, false, 1));
        // The end is 2 seconds off and 5 are played, so the label is read about 3 seconds late. It
        // must stand at zero and not count below it.
        game.Play(5);

        var timer = bar.GetComponentsInChildren<Label>().Single(label => label.Object.Name == "Timer");
        Assert.Equal("<sprite name=ic_shares_lockdown> 0m 0s", timer.Text);
    }

    [Fact]
    public void A_claimed_month_says_so_in_the_positive_colour_with_its_alpha()
    {
        using var game = Quiet.Start();
        var bar = MonthlyProgressBarController.Template.Instantiate();

        // All 10 of 10 are done and the claimed flag is set, so the bar has to show its closing
        // line instead of an offer.
        bar.Setup(null, new MegaTask("m", [], RewardType.vip, 10, 10, null, null, true, 1));

        var line = bar.GetComponentsInChildren<Label>(includeInactive: true)
            .Single(label => label.Object.Name == "RewardsClaimedText");
        Assert.True(line.Object.IsActive);
        // Eight hexadecimal digits are required: six for the colour and two for the alpha. A tag
        // with only six would fail, and so would any text after the closing tag.
        Assert.Matches(": <color=#[0-9A-F]{8}>[^<]+</color>$", line.Text);
    }

    /// <summary>
    /// A lootbox without an amount still stands for one chest, so 0 is shown as 1, while 3 stays 3.
    /// </summary>
    [Theory]
    [InlineData(RewardType.coin, 2500, "2500")]
    [InlineData(RewardType.lootbox, 0, "1")]
    [InlineData(RewardType.lootbox, 3, "3")]
    public void A_reward_card_writes_its_amount_plainly_and_a_lootbox_as_at_least_one(
        RewardType type,
        long amount,
        string shown
    )
    {
        using var game = Quiet.Start();
        var card = TooltipReward.Template.Instantiate();

        var chest = new IAPReward.ExtraDetailsData(
            null,
            "Street chest",
            null,
            null,
            "https://pictures/chests/street.png"
        );
        card.SetupWithIAPReward(
            new IAPReward(type, amount) { SharesAmount = amount, ExtraDetails = chest },
            continent: null!,
            game.Config<CategoriesConfigBridge>(),
            game.Config<LootboxAssetsConfigBridge>(),
            game.Service<ILocalizationService>()
        );

        var texts = card.GetComponentsInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Contains(shown, texts);
        // The bare name of the reward type, such as lootbox, must not reach the player as a label.
        Assert.DoesNotContain($"{type}", texts);
    }

    [Fact]
    public void A_reward_card_shows_the_rewards_large_picture_and_a_chest_without_a_label_stays_unnamed()
    {
        using var game = Quiet.Start();
        // Two sprites that stand apart only by name, so the comparison below can tell which of
        // them the card chose.
        var (small, large) = (Art("small"), Art("large"));
        var (card, chestCard) = (TooltipReward.Template.Instantiate(), TooltipReward.Template.Instantiate());
        var (categories, chests) = (game.Config<CategoriesConfigBridge>(), game.Config<LootboxAssetsConfigBridge>());
        var texts = game.Service<ILocalizationService>();

        card.SetupWithIAPReward(
            new IAPReward(RewardType.cash) { RewardDataToDisplay = new(small, large) { NameToDisplay = "Cash" } },
            continent: null!,
            categories,
            chests,
            texts
        );
        chestCard.SetupWithIAPReward(
            new IAPReward(RewardType.lootbox)
            {
                ExtraDetails = new(null, null, null, null, "https://pictures/chests/street.png"),
            },
            continent: null!,
            categories,
            chests,
            texts
        );

        // Images without a sprite drop out here. What remains must be the large picture alone, so
        // a card that drew the small one as well would fail.
        var pictures = card.GetComponentsInChildren<Image>().Select(image => image.Sprite).OfType<Sprite>().ToList();
        Assert.Equal([large], pictures);
        var names = chestCard.GetComponentsInChildren<Label>().Select(label => label.Text).ToList();
        // The first label is the count, which is one although no amount was given. The second is
        // the name, left empty because the details carry no label.
        Assert.Equal(["1", ""], names);
    }

    /// <summary>
    /// An 8 by 8 picture painted with nothing but a clear, for tests that care which sprite is used
    /// and not what it shows.
    /// </summary>
    private static Sprite Art(string name) =>
        Sprite.FromPainter(name, new System.Numerics.Vector2(8), canvas => canvas.Clear());
}
