using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.Services.Attribution;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Engine;
using Ostrevan.Platform.Ads;
using Ostrevan.Platform.Panels;
using Ostrevan.Platform.Reporting;
using Ostrevan.Platform.Surveys;

namespace Ostrevan.Client.Tests.Services.Ads;

public class AdsTests
{
    private const string Placement = IronSourceService.FREE_COINS_PLACEMENT;

    [Theory]
    [InlineData(true, "opened, done, closed")]
    [InlineData(false, "opened, closed")]
    public void A_video_pays_before_it_closes_unless_it_is_cut_short(bool watched, string expected)
    {
        using var run = new OutsideServicesRun();
        var ads = StartAds(run);
        List<string> events = [];
        ads.OnRewardedAdOpened += () => events.Add("opened");
        ads.OnRewardedAdClose += () => events.Add("closed");

        var video = run.Await(ads.ShowRewardedVideo(Placement));
        // The handler needs the id of the video, so it is added only after the show call has
        // returned. That is in time, because no event has arrived before the panel is answered.
        ads.OnRewardedAdDone += id => events.Add(id == video.adId ? "done" : "done for another");
        Assert.Empty(events);
        run.AnswerPanel(watched);

        Assert.Equal(expected, string.Join(", ", events));
        Assert.Equal(watched, run.Analytics.Sent("ad_video_complete").Any());
        // After one video has closed, another must be ready to show.
        Assert.True(ads.IsRewardedAdAvaliable);
    }

    [Fact]
    public void A_video_that_fails_is_reported_by_id_and_a_missing_one_is_not()
    {
        using var run = new OutsideServicesRun();
        var ads = StartAds(run);
        var sdk = Runtime.Get<DesktopAdMediation>();
        List<string?> failed = [];
        ads.OnRewardedAdShowFailed += failed.Add;

        // With fill present the request gets an id before showing fails, so the failure can be
        // reported under it. Without fill the result is merely marked unavailable, and no failure
        // event follows.
        sdk.ShowError = new AdError(7, "broken");
        var broken = run.Await(ads.ShowRewardedVideo(Placement));
        sdk.HasFill = false;
        run.Step(2);
        var missing = run.Await(ads.ShowRewardedVideo(Placement));
        run.Step(2);

        Assert.False(missing.isAvailable);
        Assert.Equal([broken.adId], failed);
    }

    /// <summary>
    /// Openings are counted apart from the outcome: a skipped video did open, while a broken or
    /// missing one never did.
    /// </summary>
    [Theory]
    [InlineData("seen through", VideoOutcome.Watched, 1)]
    [InlineData("closed early", VideoOutcome.Skipped, 1)]
    [InlineData("paid just after its close", VideoOutcome.Watched, 1)]
    [InlineData("broken", VideoOutcome.Failed, 0)]
    [InlineData("missing", VideoOutcome.Unavailable, 0)]
    [InlineData("left playing", VideoOutcome.Skipped, 1)]
    public void A_video_ends_once_for_its_asker_and_always_takes_its_cover_down(
        string how,
        VideoOutcome expected,
        int openings
    )
    {
        using var run = new OutsideServicesRun();
        var ads = StartAds(run);
        var sdk = Runtime.Get<DesktopAdMediation>();
        using var shown = new CancellationTokenSource();
        List<bool> cover = [];
        var opened = 0;
        sdk.ShowError = how == "broken" ? new AdError(7, "broken") : null;
        sdk.HasFill = how != "missing";
        // Gives the service frames in which to notice the fill set above before it is asked for a
        // video.
        run.Step(2);

        var video = ads.Watch(Placement, shown.Token, cover.Add, () => opened++);
        switch (how)
        {
            case "seen through" or "closed early":
                run.AnswerPanel(accept: how == "seen through");
                break;
            // The listener is called directly because the panel cannot produce this order. A
            // reward one step after the close must still count as watched, so the close alone may
            // not settle the outcome at once.
            case "paid just after its close":
                run.PlayUntil(() => StandInPanel.Current is not null, "the video");
                ((IRewardedVideoListener)ads).OnClosed();
                run.Step();
                ((IRewardedVideoListener)ads).OnRewarded(Placement);
                break;
            case "left playing":
                run.PlayUntil(() => StandInPanel.Current is not null, "the video");
                // The asker goes away while the video is still open. Watch must then end by itself
                // as skipped, without a close from the SDK.
                shown.Cancel();
                break;
        }
        var result = run.Await(video);

        Assert.Equal(expected, result.Outcome);
        // Even the broken video has an id; only the unavailable one has none.
        Assert.Equal(expected == VideoOutcome.Unavailable, result.AdId is null);
        // Exactly one raise and one lowering in each case, including those in which nothing
        // played. A cover left up would stay over the game.
        Assert.Equal([true, false], cover);
        Assert.Equal(openings, opened);
    }

    [Fact]
    public void A_video_hears_nothing_of_the_one_asked_for_after_it()
    {
        using var run = new OutsideServicesRun();
        var ads = StartAds(run);
        var first = ads.Watch(Placement, default);
        run.PlayUntil(() => StandInPanel.Current is not null, "the video");

        var listener = (IRewardedVideoListener)ads;
        // The second request replaces the first as the current video, so the calls below belong to
        // the second id. If the first watcher heard them, it would end as watched or failed
        // instead of skipped.
        var second = run.Await(ads.ShowRewardedVideo(Placement));
        ads.OnRewardedAdDone += id => Assert.Equal(second.adId, id);
        listener.OnRewarded(Placement);
        listener.OnShowFailed(new AdError(7, "broken"));
        listener.OnClosed();

        Assert.Equal(VideoOutcome.Skipped, run.Await(first).Outcome);
    }

    [Fact]
    public void Adverts_recover_from_a_start_that_threw()
    {
        using var run = new OutsideServicesRun();
        var ads = run.Get<IIronSourceService>();
        var sdk = Runtime.Get<DesktopAdMediation>();

        sdk.InitFault = new IOException();
        // The exception from the start comes back in the task and is not thrown at the caller.
        Assert.True(ads.ShowRewardedVideo(Placement).IsFaulted);
        sdk.InitFault = null;
        // The first Init shows that a failed start can be repeated, the second that a finished one
        // is not: a second reporter in the scene would break the Single below.
        ads.Init(null);
        ads.Init(null);
        run.Step();

        Assert.True(ads.IsRewardedAdAvaliable);
        Assert.Single(run.Runtime.Scene.FindAll<IronSourceStateReporter>());
    }

    [Fact]
    public void Revenue_adds_up_until_it_passes_the_threshold()
    {
        using var run = new OutsideServicesRun();
        run.UseRemoteValues(("ad_revenue_treshold", 0.5));
        var listener = (IRewardedVideoListener)StartAds(run);

        // The sum stands at 0.25, 0.25, 0.5 and then 0.75. Reaching 0.5 is not enough, so the
        // fourth report is the first to pass the threshold and sends 0.75. The fifth sends no
        // further event.
        foreach (var revenue in new double?[] { 0.25, null, 0.25, 0.25, 0.25 })
            listener.OnImpressionDataReady(new("network", "unit", "instance", "ES", Placement, revenue));

        Assert.Equal(0.75, run.Analytics.Sent("ad_revenue_with_threshold").Single()["value"]);
        // Index 1 is the impression without revenue. It is still reported, as "0", and counts
        // among the five below.
        Assert.Equal(
            "0",
            run.Analytics.Sent("af_ad_impression", AnalyticsSink.Attribution)[1]["af_ad_impression_revenue"]
        );
        Assert.Equal(5, run.Analytics.Sent("ad_revenue", AnalyticsSink.Attribution).Count);
    }

    [Fact]
    public void A_refusal_of_tracking_is_remembered_and_the_prompt_is_not_repeated()
    {
        using var run = new OutsideServicesRun(DevicePlatform.IPhone);
        run.ExpectError("Att consent listener already exists!");
        var consent = run.Get<IAdAttributionConsentService>();
        Assert.Equal(UserTrackingAuthorizationResult.NotDetermined, consent.GetStatus());

        consent.ShowTrackingConsentNativePopup();
        // Asking again while the prompt is open only logs the expected error. The one refusal
        // below settles the status and marks the consent as shown.
        consent.ShowTrackingConsentNativePopup();
        run.AnswerPanel(accept: false);

        Assert.Equal(UserTrackingAuthorizationResult.Denied, consent.GetStatus());
        Assert.True(run.Settings.GetValue(ISettingsService.TRACKING_CONSENT_SHOWN, false));
        Assert.True(run.HasLogged("already exists"));
    }

    /// <summary>
    /// The first row meets the conditions, and each other row breaks just one: level 4 is below the
    /// minimum of 5, the reward is already claimed, or the platform is Android.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.IPhone, 5, false, true)]
    [InlineData(DevicePlatform.IPhone, 4, false, false)]
    [InlineData(DevicePlatform.IPhone, 5, true, false)]
    [InlineData(DevicePlatform.Android, 5, false, false)]
    public void Web_indexing_is_offered_by_platform_level_and_claim(
        DevicePlatform platform,
        long level,
        bool claimed,
        bool offered
    )
    {
        using var run = new OutsideServicesRun(platform);
        run.UseRemoteValues(("premium_reward_enabled", true), ("premium_reward_min_level", 5));
        run.Profile.Answers["Level"] = level;
        run.Profile.Answers["Self"] = new PlayerSelf { Consents = claimed ? [new(PlayerConsentSubject.Bright)] : [] };

        Assert.Equal(offered, run.Get<IBrightSdkService>().ShouldAsk);
    }

    [Fact]
    public void The_web_indexing_offer_waits_for_its_cooldown_and_the_tutorial_and_runs_out()
    {
        using var run = new OutsideServicesRun(DevicePlatform.IPhone);
        // PT1H is an ISO 8601 duration of one hour. The first offer needs no wait; the cooldown
        // counts from the screen shown.
        run.UseRemoteValues(("premium_reward_max_screens", 2), ("premium_reward_cooldown", "PT1H"));
        var indexing = run.Get<IBrightSdkService>();

        Assert.True(indexing.CanAsk);
        indexing.ShowRewardScreen(null);
        run.Skip(TimeSpan.FromMinutes(59));
        Assert.False(indexing.CanAsk);
        // Brings the wait to exactly 60 minutes, which is enough. The tutorial is therefore the
        // only thing holding the offer back in the next check.
        run.Skip(TimeSpan.FromMinutes(1));
        run.IsInTutorial.Set(true);
        Assert.False(indexing.CanAsk);
        run.IsInTutorial.Set(false);
        Assert.True(indexing.CanAsk);
        // This is the second of two allowed screens, so even a day later no offer follows.
        indexing.ShowRewardScreen(null);
        run.Skip(TimeSpan.FromDays(1));
        Assert.False(indexing.CanAsk);
    }

    [Fact]
    public void An_unreadable_cooldown_makes_no_offer_and_breaks_nothing()
    {
        using var run = new OutsideServicesRun(DevicePlatform.IPhone);
        // "an hour" is no ISO 8601 duration. With a readable cooldown the same setup would offer
        // at once, so the false comes from the value, and reading it must not throw.
        run.UseRemoteValues(("premium_reward_max_screens", 2), ("premium_reward_cooldown", "an hour"));

        Assert.False(run.Get<IBrightSdkService>().CanAsk);
    }

    [Fact]
    public void Agreeing_in_the_sdks_dialog_claims_the_reward()
    {
        using var run = new OutsideServicesRun(DevicePlatform.IPhone);
        var indexing = run.Get<IBrightSdkService>();

        indexing.InitShowConsent();
        run.AnswerPanel(accept: true);

        Assert.True(indexing.Agreed);
        // Agreeing sends the claim by itself, exactly once. The explicit claim below is then
        // refused, and the server's code must come back as its own error code.
        Assert.Single(run.Network.Sent("POST /players/consent/bright"));
        run.Network.On().Refuse("CONSENT_ALREADY_GAVE");
        Assert.Equal(
            PostClaimPremiumRewardErrorCode.ConsentAlreadyGave,
            run.Await(indexing.PostClaimPremiumReward(null)).ErrorCode
        );
    }

    [Fact]
    public void Surveys_need_a_player_and_stay_with_the_first()
    {
        using var run = new OutsideServicesRun();
        var surveys = run.Get<IInBrainService>();
        List<string> events = [];
        surveys.OnRewardsReceived += rewards => events.Add($"{rewards.Count} reward");
        surveys.OnSurveyDismissed += () => events.Add("dismissed");

        // The empty id gets no callback, so the events begin with "first". The second player is
        // answered too, yet the SDK keeps the user id it was first given.
        foreach (var player in new[] { "", "first", "second" })
        {
            run.Profile.Answers["ID"] = player;
            surveys.CheckSurveysAvailability(_ => events.Add(player));
        }
        surveys.ShowSurvey();
        run.AnswerPanel(accept: true);

        Assert.Equal(["first", "second", "dismissed", "1 reward"], events);
        Assert.Equal("first", Runtime.Get<DesktopSurveys>().AppUserId);
    }

    /// <summary>
    /// Starts attribution, then its revenue service, then the ad mediation, and steps three frames
    /// so that the mediation can finish starting before a video is requested.
    /// </summary>
    private static IIronSourceService StartAds(OutsideServicesRun run)
    {
        run.Get<IAppsFlyerService>().Initialize();
        run.Get<IAppsFlyerService>().StartSDK();
        run.Get<IAppsFlyerAdRevenueService>().StartSDK();
        var ads = run.Get<IIronSourceService>();
        ads.Init(null);
        run.Step(3);
        return ads;
    }
}
