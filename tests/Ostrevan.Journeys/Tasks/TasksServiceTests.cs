/*
 * Drives the tasks service through a running test game whose server answers can be replaced, and
 * checks both what the service returns and what it sends. The tests that need a particular task
 * pass JSON fragments to Fetch, which puts them into one canned task and reads it back through
 * GetTasks. The others use the answers the game starts with, and look at the recorded requests or
 * the player's coins afterwards. Replies, language and expected errors are set up before the call
 * they affect.
 */
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.Models.Tasks;
using Ostrevan.Client.Services.Personalisation;
using Ostrevan.Client.Services.Tasks;
using Ostrevan.Client.UI.LocaleSystem;
using Ostrevan.Engine;
using Ostrevan.Platform.RemoteConfig;
using Ostrevan.Testing;
using GameTask = Ostrevan.Client.Models.Tasks.Task;

namespace Ostrevan.Journeys.Tasks;

public sealed class TasksServiceTests
{
    [Fact]
    public void Tasks_are_drawn_once_and_a_doubled_reward_is_paid_once()
    {
        using var game = Quiet.Start();
        // The quote right after "claim" matches a request with no query, which is how the second
        // claim goes out when its token is empty.
        game.ExpectError("/rewards/claim', reason: 'Client Error'");
        var service = game.Service<ITasksService>();
        var coins = game.Server.Player.Coins;

        var details = game.Await(service.GetDrawTasks(null)).Content!;
        var rows = service.ToTasksWithHeaders(details, TaskTabKind.TASKS);
        // Row 0 is the "Finished" header, so the first task is at index 1.
        var gift = (GameTask)rows[1];
        var token = game.Await(service.GetExtraTokenTasks(gift.Id, null)).Content!.Token;
        Assert.True(game.Await(service.PostClaimRewardsTasks(gift.Id, token, null)).HasNoErrors);
        Assert.False(game.Await(service.PostClaimRewardsTasks(gift.Id, "", null)).HasNoErrors);
        // Fetches again after the claim, so that the checks below cover state that has been
        // refreshed: still a single draw request, and a mega task with one collected.
        game.Await(service.GetDrawTasks(null));

        // The headers are built anew here, so this passes only while TaskHeader compares by value.
        Assert.Equal([new TaskHeader("Finished"), gift, new TaskHeader("In progress")], rows[..3]);
        Assert.Equal(2, service.ToTasksWithTabKind(TaskTabKind.EVENT_TASKS, details.Tasks)!.Count());
        // The empty-list test comes first because Rewards[^1] would throw on a task without
        // rewards.
        Assert.DoesNotContain(
            details.Tasks,
            task =>
                task.Rewards is []
                || $"{task.Title}{task.Content}{task.Rewards[^1].RewardValue}".Contains("KEY_NOT_FOUND")
        );
        // Two claims were sent, but the balance rises by 10 once, since the second was refused.
        Assert.Equal(coins + 10, game.Server.Player.Coins);
        Assert.Equal(
            (RewardType.vip, 1),
            (details.MegaTask!.RewardType, service.TasksDetails.Value!.MegaTask!.Collected)
        );
        var draw = Assert.Single(game.Network.Sent("POST /tasks/draw"));
        // Compared as text, so the minus sign before a zero offset is part of what is sent.
        Assert.Equal("-00:00:00", (string?)draw.Json!["timeZone"]);
        Assert.Equal(game.Server.Player.Id, draw.Headers["qx-ctx-caller-id"]);
    }

    /// <summary>The token goes in a web form's encoding, the task's id as an escaped piece of the path.</summary>
    [Fact]
    public void A_claims_token_is_form_encoded_in_its_query()
    {
        using var game = Quiet.Start();
        game.ExpectError("/rewards/claim?extra-rewards-token=', reason: 'Client Error'");

        game.Await(game.Service<ITasksService>().PostClaimRewardsTasks("t/1", "a b+c/=", null));

        var claim = Assert.Single(game.Network.Sent("/rewards/claim"));
        // The space becomes +, so the token's own + must become %2b or it would be read back as a
        // space. Case counts too: the hex digits are lower case here and upper case in the path.
        Assert.Equal("?extra-rewards-token=a+b%2bc%2f%3d", claim.Uri.Query);
        Assert.EndsWith("/tasks/t%2F1/rewards/claim", claim.Uri.AbsolutePath);
    }

    [Fact]
    public void A_failed_draw_fails_the_whole_fetch_and_leaves_the_first_list()
    {
        using var game = Quiet.Start();
        game.ExpectError("/tasks/draw', reason: 'Client Error'");
        var service = game.Service<ITasksService>();
        game.Network.On("POST /tasks/draw").Refuse("ANYTHING");

        var result = game.Await(service.GetDrawTasks(null));

        // The caller gets a message and no content, while the service's own TasksDetails still
        // holds a list.
        Assert.Equal("We couldn't draw new tasks for you.", result.UserFacingErrorMessage);
        Assert.Null(result.Content);
        Assert.NotNull(service.TasksDetails.Value);
    }

    /// <summary>
    /// Fetch fixes the sentence, so only the inserted value varies. 5400000 ms over 3600000 ms an
    /// hour gives 1.5; a category map lists the entries still false, hence Zoo without Pub; 12500
    /// gets no digit grouping. With an unknown kind last, or no requirement, null is expected, even
    /// where an earlier requirement is known.
    /// </summary>
    [Theory]
    [InlineData("{kind:'CollectXProperties',toCollect:4}", "Buy shares in 4 new properties.")]
    [InlineData("{kind:'Novel'},{kind:'TravelAgentForDuration',toTravel:5400000}", "Buy shares in 1.5 new properties.")]
    [InlineData(
        "{kind:'SellPropertyOfEachCategoryOnAuction',isCategorySoldMap:{pub:true,zoo:false}}",
        "Buy shares in Zoo new properties."
    )]
    [InlineData("{kind:'ClaimXMoneyFromOneProperty',toClaim:12500}", "Buy shares in 12500 new properties.")]
    [InlineData(
        "{kind:'CollectAtLeastXSharesOfCertainProperties',collection:[{property:{id:'v',name:'Mill',coordinates:{latitude:1,longitude:2}},toCollectShares:3},{property:{name:'Pier'}}]}",
        "Buy shares in Mill, Pier new properties."
    )]
    [InlineData("{kind:'CollectXProperties'},{kind:'Novel'}", null)]
    [InlineData("", null)]
    public void The_last_requirement_words_a_task_or_drops_it(string requirements, string? description)
    {
        using var game = Quiet.Start();

        Assert.Equal(description, Fetch(game, requirements, rewards: "").Tasks.SingleOrDefault()?.Content);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("ar")]
    public void A_task_lists_its_categories_with_a_plain_comma_in_every_language(string language)
    {
        using var game = Quiet.Start();
        game.Await(game.Service<ILocalizationService>().SetLanguage(language, new()));
        // Both categories are false, that is unsold, so both are named and a separator is needed.
        var unsold = "{kind:'SellPropertyOfEachCategoryOnAuction',isCategorySoldMap:{pub:false,zoo:false}}";

        var words = Fetch(game, unsold, rewards: "").Tasks.Single().Content;

        Assert.Contains($"{Texts.Get("cat.pub")}, {Texts.Get("cat.zoo")}", words);
    }

    [Fact]
    public void Rewards_that_cannot_be_shown_are_left_out()
    {
        using var game = Quiet.Start();
        // Of seven entries three survive. The tickets show silver's 2 and not gold's 5, and the
        // certificate with a count of 0 is passed over for the second, with 3.
        const string Rewards = """
            {reward:{kind:'CoinsReward',coins:1500},multiplier:2}, {}, {reward:{kind:'Novel'}}, {reward:{kind:'ItemReward',collectionId:'HATS'}},
            {reward:{kind:'TravelTicketReward',bundleTickets:{silver:2,gold:5}}}, {reward:{kind:'TravelTicketReward',bundleTickets:{}}},
            {reward:{kind:'PaperworkCertificateReward',certificates:{paperworkGoldCertificate1:0,paperworkGoldCertificate2:3}}}
            """;

        var rewards = Fetch(game, "{kind:'NothingRequired'}", Rewards).Tasks.Single().Rewards;
        // The coins carry a multiplier of 2 and are doubled here as well, yet end at 3000, not
        // 6000. Tickets and certificates keep their counts.
        rewards.ForEach(reward => reward.Double());

        Assert.Equal(["3000", "+2", "+3 Gold certificate II"], rewards.Select(reward => reward.RewardValue));
    }

    [Fact]
    public void A_rewards_days_are_written_with_a_d_in_every_language()
    {
        using var game = Quiet.Start();
        game.Await(game.Service<ILocalizationService>().SetLanguage("de", new()));

        // 604800000 ms is 7 days of 86400000 ms.
        var reward = Fetch(game, "{kind:'NothingRequired'}", "{reward:{kind:'VipReward',duration:604800000}}")
            .Tasks.Single()
            .Rewards.Single();

        Assert.EndsWith(" 7d", reward.RewardValue);
    }

    [Fact]
    public void Every_avatar_and_frame_has_a_name_as_a_reward()
    {
        using var game = Quiet.Start();
        var wardrobe = game.Service<IPersonaliseService>();
        var avatars = game.Await(wardrobe.GetAvatars(null)).Content!;
        var frames = game.Await(wardrobe.GetFrames(null)).Content!;
        var items = avatars
            .Select(avatar => $"collectionId:'AVATARS',itemId:'{avatar.AvatarID}'")
            .Concat(frames.Select(frame => $"collectionId:'FRAMES',itemId:'{frame.FrameID}'"))
            .Select(item => $$"""{reward:{kind:'ItemReward',{{item}} } }""");
        var details = Fetch(game, "{kind:'NothingRequired'}", string.Join(',', items));

        // Works on details in place, so the names must be read after this call.
        TasksService.UpdateFramesAndAvatars(details, avatars, frames);

        var names = details.Tasks.Single().Rewards.ConvertAll(reward => reward.RewardValue);
        Assert.Contains("The Broker", names);
        Assert.Contains("Laurel frame", names);
        Assert.DoesNotContain(names, name => name is null || name.Contains("KEY_NOT_FOUND"));
    }

    /// <summary>
    /// The name must match in case: PROD with status 1 changes the status and the BETA entry is
    /// ignored, while lower-case prod or unreadable JSON leaves the starting value.
    /// </summary>
    [Theory]
    [InlineData(
        "{feature_status:[{enviro:'BETA',status:0},{enviro:'PROD',status:1}]}",
        TasksFeatureStatus.BACKEND_ENABLED
    )]
    [InlineData("{feature_status:[{enviro:'prod',status:1}]}", TasksFeatureStatus.UI_ENABLED)]
    [InlineData("{broken", TasksFeatureStatus.UI_ENABLED)]
    public void The_feature_status_follows_only_a_sound_entry_for_this_backend(
        string remoteValue,
        TasksFeatureStatus status
    )
    {
        using var game = Quiet.Start();
        game.ExpectError("tasks_feature cannot be read");
        var service = game.Service<ITasksService>();
        Assert.Equal(TasksFeatureStatus.UI_ENABLED, service.TasksFeatureStatus.Value);

        Runtime.Get<DesktopRemoteConfig>().Publish("tasks_feature", remoteValue);
        // Lets the game run on, so that the published value can reach the service before it is
        // read.
        game.Play(1);

        Assert.Equal(status, service.TasksFeatureStatus.Value);
    }

    /// <summary>
    /// Both fragments are comma-separated JSON objects, placed inside array brackets as they stand;
    /// an empty string therefore gives an empty array.
    /// </summary>
    private static TasksDetails Fetch(TestGame game, string requirements, string rewards)
    {
        // The space between the last two braces is needed: with $$, two closing braces together
        // would be taken for the end of an interpolation.
        var task =
            $$"""{id:'t',expiry:' ',requirements:[{{requirements}}],rewards:{rewards:[{{rewards}}]},completionIndicator:{},extraDetails:{translationKey:'shopping'} }""";
        game.Network.On("GET /tasks").Reply($$"""{cycleDetails:[{tasks:[{{task}}]}]}""");
        return game.Await(game.Service<ITasksService>().GetTasks(null)).Content!;
    }
}
