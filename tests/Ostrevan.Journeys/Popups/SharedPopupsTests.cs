/*
 * Exercises popups and the push banner in a running game, opening most of them through
 * IPopupsControllerService and the banner through DesktopPushMessaging. The tests then tap named
 * buttons or fling, and check what shows along with what was stored, raised as an event or
 * credited on the server. Every test starts its own game with Quiet.Start, so they share no game
 * object. Game time moves on through calls such as Play and Settle, which is why these stand
 * between an action and its check.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Ostrevan.Client.Config;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.Services.Tasks;
using Ostrevan.Client.UI.Kit;
using Ostrevan.Client.UI.Navigation;
using Ostrevan.Client.UI.Popups.Account;
using Ostrevan.Client.UI.Popups.Events;
using Ostrevan.Client.UI.Popups.Tasks;
using Ostrevan.Client.UI.Widgets.Tasks;
using Ostrevan.Engine;
using Ostrevan.Engine.Controls;
using Ostrevan.Engine.Text;
using Ostrevan.Platform.Messaging;
using Ostrevan.Platform.Support;
using Ostrevan.Testing;

namespace Ostrevan.Journeys.Popups;

public sealed class SharedPopupsTests
{
    [Fact]
    public void A_deletion_is_pending_only_once_the_help_desk_has_it()
    {
        using var game = Quiet.Start();
        var (desk, settings) = (Runtime.Get<DesktopHelpDeskSdk>(), game.Service<ISettingsService>());
        game.Service<IPopupsControllerService>().EnqueuePopup(PopupIdentifier.AccountDeletion);

        // The failing attempt comes first. The setting is read with a default of false, so this
        // half passes whether the key is absent or stored as false.
        desk.IsReachable = false;
        game.Tap("YesButton");
        game.AssertShows("couldn't send");
        Assert.False(settings.GetValue(ISettingsService.ACCOUNT_DELETION_PENDING_KEY, false));

        // The popup isn't enqueued again, so the second tap also proves that a failed send leaves
        // it open with a working button.
        desk.IsReachable = true;
        game.Tap("YesButton");
        game.AssertShows("has been sent");
        Assert.True(settings.GetValue(ISettingsService.ACCOUNT_DELETION_PENDING_KEY, false));
    }

    [Fact]
    public void The_web_data_sheet_stands_a_hundred_dp_taller_than_its_texts_padding_and_gaps_and_closes_on_ok()
    {
        using var game = Quiet.Start();
        // The expectation has to be in place before the popup is enqueued, because showing it is
        // what can raise the error.
        game.ExpectError("Consent shown failed");
        game.Service<IPopupsControllerService>()
            .EnqueuePopup(PopupIdentifier.BrightPremiumRewardPopup, null, PopupPriority.High);
        var popup = game.Find<BrightSdkPremiumRewardPopup>();
        // Inactive objects are included so that the details are found before the link has opened
        // them.
        var details = popup.GetComponentInChildren<BrightSdkPremiumRewardDetails>(includeInactive: true)!;
        // The explanation's four links are blue and underlined in either colour mode.
        var explanation = popup.GetComponentsInChildren<Label>().Single(label => label.Text.Contains("<link="));
        Assert.Equal(4, Regex.Matches(explanation.Text, "<color=blue><u>").Count);

        // The link to the public web data opens the sheet.
        game.Tap(PointOnLink(explanation, "openPublicWebDataPopup"));
        game.Settle();
        Assert.True(details.Object.IsActive);
        var sheet = details.Object.Children.Single();
        // Relies on child order: the first two children of the sheet are its texts, and the button
        // comes after them.
        var texts = sheet.Children.Take(2).Sum(text => text.Rect.Height);
        var gaps = 3 * Ui.Margin - 1;

        game.AssertShows("What is public web data?");
        // Text heights are already in rect units, so only the bracket is scaled by Ui.Dp: 100 + 32
        // + 3 * Margin - 1, or 131 dp plus three margins. The last argument is a number of decimal
        // places, not a tolerance of 2.
        Assert.Equal(texts + (100 + 2 * 16 + gaps) * Ui.Dp, sheet.Rect.Height, 2);
        game.Tap("CloseDetailsButton");
        Assert.False(details.Object.IsActive);
    }

    /// <summary>
    /// Finds a tappable point by probing the label's bounds on a grid with a step of 2, row by row
    /// from Min with Max left out, and returns the first hit. A box 10 wide is probed at offsets 0,
    /// 2, 4, 6 and 8. A link that no probe hits throws, naming the link and the text.
    /// </summary>
    private static Vector2 PointOnLink(Label label, string link)
    {
        var box = label.Rect.WorldBounds;
        for (var y = box.Min.Y; y < box.Max.Y; y += 2)
        for (var x = box.Min.X; x < box.Max.X; x += 2)
            if (label.LinkAt(new Vector2(x, y)) == link)
                return new Vector2(x, y);
        throw new InvalidOperationException($"No link to {link} in \"{label.Text}\".");
    }

    [Fact]
    public void A_failed_task_claim_can_be_tried_again_and_then_shows_the_new_avatar()
    {
        using var game = Quiet.Start();
        var task = game.Await(game.Service<ITasksService>().GetDrawTasks(null))
            .Content!.Tasks.First(task => task.IsCompleted);
        // The avatar is added to the task before the payload is built, so the popup has a look to
        // show after the claim.
        task.Rewards.Add(new Client.Models.Tasks.TaskAvatarReward("pilot", null, null));
        var (coins, claims) = (game.Server.Player.Coins, 0);
        var popup = (TaskRewardPopup)
            game.Service<IPopupsControllerService>()
                .EnqueuePopup(PopupIdentifier.TaskRewardPopup, new TaskRewardPopupBase.Payload(task))!;
        var claim = popup
            .GameObjectReference.GetComponentsInChildren<Button>()
            .First(button => button.Object.Name == "ClaimButton");
        // Starts as true so that the false expected at the end can only come from the handler
        // having run while the button was disabled.
        var usableWhenTold = true;
        popup.OnClaimButtonClick += _ => (claims, usableWhenTold) = (claims + 1, claim.Interactable);
        game.ExpectError("Client Error");
        // The refusal applies once, so the first tap fails and the second gets the server's
        // ordinary reply.
        game.Network.On("POST /tasks").Refuse("NO").Times(1);

        game.Tap("ClaimButton");
        game.Tap("OK");
        game.Tap("ClaimButton");
        game.AssertShows("A new look");
        game.Tap("ClaimButton");

        game.AssertHides("Your reward");
        // Three taps on ClaimButton must add up to one event and five coins: the refused tap and
        // the one that leaves the avatar count for nothing.
        Assert.Equal((1, coins + 5, false), (claims, game.Server.Player.Coins, usableWhenTold));
    }

    [Fact]
    public void A_special_task_s_popup_puts_its_crown_beside_the_title_not_in_it()
    {
        using var game = Quiet.Start();
        var task = game.Await(game.Service<ITasksService>().GetDrawTasks(null))
            .Content!.Tasks.First(task => task.RewardsKind != Client.Models.Tasks.RewardsKind.Normal);
        var popup = game.Service<IPopupsControllerService>()
            .EnqueuePopup(PopupIdentifier.TasSpecialkRewardPopup, new TaskRewardPopupBase.Payload(task))!;
        game.Settle();

        var panel = popup
            .GameObjectReference.GetComponentsInChildren<Engine.Text.Label>()
            .Where(label => label.Object.Parent?.Name == "SpecialPanel")
            .Select(label => label.Text);
        // Compares the whole sequence, so the crown must come first, in a label of its own, and
        // the panel may hold no third label.
        Assert.Equal(["<sprite name=Crown>", "Special reward"], panel);
    }

    [Fact]
    public void An_item_reward_shown_again_after_a_popup_above_it_shows_its_item_once()
    {
        using var game = Quiet.Start();
        var task = game.Await(game.Service<ITasksService>().GetDrawTasks(null)).Content!.Tasks[0];
        var avatar = new Client.Models.Tasks.TaskAvatarReward("pilot", null, TaskRewardIcon.Portrait);
        var popups = game.Service<IPopupsControllerService>();
        var popup = popups.EnqueuePopup(
            PopupIdentifier.TaskItemReward,
            new TaskItemRewardPopup.Payload(avatar, task, AlreadyClaimed: true)
        )!;
        game.Settle();

        // High priority puts this popup above the item popup, and dismissing it makes the item
        // popup show a second time. An icon added on every showing would then be counted twice.
        popups.ShowInfo("Above it", priority: PopupPriority.High);
        game.Tap("OK");
        game.AssertShows("A new look");
        Assert.Single(popup.GameObjectReference.GetComponentsInChildren<TaskRewardIcon>());
    }

    [Theory]
    [InlineData("PositiveButton", 1)]
    [InlineData("NegativeButton", 0)]
    [InlineData("Background", 0)]
    public void The_wonders_news_tells_its_opener_only_of_a_yes(string button, int yeses)
    {
        using var game = Quiet.Start();
        var popup = (WondersArrivedPopup)
            game.Service<IPopupsControllerService>().EnqueuePopup(PopupIdentifier.WondersArrived)!;
        // A counter rather than a flag, so a yes reported twice fails too. All three ways out must
        // still destroy the popup.
        var told = 0;
        popup.OnPositiveButtonClick += () => told++;
        game.Settle();

        game.Tap(button);
        Assert.Equal(yeses, told);
        Assert.True(popup.IsDestroyed);
    }

    [Fact]
    public void A_story_is_watched_only_after_its_last_slide_and_taps_cannot_skip_one()
    {
        using var game = Quiet.Start();
        var story = game.Config<StoriesConfig>().stories[0];
        game.Service<IPopupsControllerService>()
            .EnqueuePopup(PopupIdentifier.StoryPopup, new AnimatedStoryPopup.Payload(story));

        foreach (var _ in story.StorySlides)
        {
            game.Play(1.2);
            Assert.False(IsWatched());
            // The double tap tries to skip a slide. If both taps counted in a story of three
            // slides, the second round would finish it and the third round's check would already
            // find it watched.
            game.DoubleTap("ContinueButton");
        }

        Assert.True(IsWatched());

        bool IsWatched() => game.Service<ISettingsService>().GetValue($"{story.StoryName}-story-watched", false);
    }

    [Fact]
    public void A_push_banner_springs_back_from_a_short_swipe_and_leaves_on_a_long_one_or_by_itself()
    {
        using var game = Quiet.Start();

        // The name carries a tag, and the next check expects that tag among the shown characters.
        Push("<i>Idris");
        game.AssertShows("<i>Idris outbid you");
        var middle = game.Find("Message").Rect.WorldBounds.Center;
        game.Fling(middle, new Vector2(90, 0));
        game.Play(1);
        // Exact equality: after one second the banner must be back at its starting point, not
        // merely near it.
        Assert.Equal(middle, game.Find("Message").Rect.WorldBounds.Center);
        game.Fling(middle, new Vector2(300, 0));
        game.Play(0.6);
        Assert.False(game.Shows("outbid"));

        Push("Noor");
        Assert.True(game.Shows("Noor"));
        // Nothing touches this banner. With the second played inside Push, it has had 5.5 seconds
        // in which to leave.
        game.Play(4.5);
        Assert.False(game.Shows("Noor"));

        // Delivers a message whose args value is a JSON array in a string. The rival's name is
        // inserted unescaped, so a quote or backslash in it would break the JSON. The second
        // played afterwards gives the banner time to appear.
        void Push(string rival)
        {
            Runtime
                .Get<DesktopPushMessaging>()
                .Deliver(
                    new(
                        new Dictionary<string, string>
                        {
                            ["key"] = "marketplace.outbid.toast",
                            ["args"] = $"""["{rival}", "Heron Park"]""",
                        }
                    )
                );
            game.Play(1);
        }
    }
}
