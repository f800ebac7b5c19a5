/*
 * Checks single mock services and the mock connection, mostly where they behave unlike the
 * production ones. No whole game is started: each test builds the service it needs inside a
 * TestRun, which supplies the clock, the frames, the log and the preference store that the mocks
 * read through statics. Time passes only when a test plays or steps the run, so a check made
 * before that sees what happened within the call itself.
 */
using System.Net;
using Ostrevan.Client;
using Ostrevan.Client.Config;
using Ostrevan.Client.Models.SignIn;
using Ostrevan.Client.Onboarding;
using Ostrevan.Client.Plugins;
using Ostrevan.Client.Server.Transport;
using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.Services.Inventory;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Engine;
using Ostrevan.Engine.Storage;
using Ostrevan.Mock.Onboarding;
using Ostrevan.Mock.Server;
using Ostrevan.Mock.Services;
using Ostrevan.Mock.Services.Outside;
using Ostrevan.Mock.Services.SignIn;
using Ostrevan.Testing;
using static Ostrevan.Client.Onboarding.StageIdentifier;

namespace Ostrevan.Mock.Tests.Services;

/// <summary>The mocks where they answer otherwise than the production services, one run each.</summary>
public sealed class MockServicesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, each row of a theory included,
    /// so settings and log entries do not carry over from one to the next.
    /// </summary>
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_clock_starts_at_the_scenario_in_UTC_and_local_time_is_the_same_instant()
    {
        // The scenario's date has no kind of its own, and the clock has to read it as UTC and not
        // as local time.
        var clock = new MockDateTimeService(new DateTime(2024, 3, 1, 10, 30, 0));
        _run.Play(5);

        // Playing 5 seconds moves 10:30:00 to 10:30:05. The tolerance allows for play being made
        // of whole frames.
        Assert.Equal(new DateTime(2024, 3, 1, 10, 30, 5, DateTimeKind.Utc), clock.UtcNow, TimeSpan.FromSeconds(0.1));
        // The comparison of two DateTime values ignores their kind, so the kind is checked by
        // itself.
        Assert.Equal(DateTimeKind.Utc, clock.UtcNow.Kind);
        Assert.Equal(clock.UtcNow, clock.Now.ToUniversalTime());

        // It moves with the frames, not in between them.
        var thisFrame = clock.UtcNow;
        // Advancing the run's clock plays no frame, so the service still gives the time of the
        // current one. The next step then shows the 3 seconds and its own frame time together.
        _run.Clock.Advance(TimeSpan.FromSeconds(3));
        Assert.Equal(thisFrame, clock.UtcNow);
        _run.Step();
        Assert.Equal(
            thisFrame + TimeSpan.FromSeconds(3) + TestRun.FrameTime,
            clock.UtcNow,
            TimeSpan.FromMilliseconds(1)
        );
    }

    /// <summary>
    /// Most keys are stored with mock- in front. A story's key has it after the story's name, so
    /// intro gives intro-mock-story-watched, and two keys are stored as they are and thus shared
    /// with a real install.
    /// </summary>
    [Theory]
    [InlineData(ISettingsService.PLAYER_ID_KEY, "mock-player-id")]
    [InlineData(ISettingsService.LANGUAGE_SAVE_KEY, "mock-LANGUAGE")]
    [InlineData(ISettingsService.TASKS_TAB_LAST_OPENED_TIMESTAMP, "tasks-tab-last-opened-timestamp")]
    [InlineData(ISettingsService.BRIGHT_SDK_AGREED, "bright-sdk-agreed")]
    [InlineData("intro" + ISettingsService.STORY_WATCHED_SUFFIX, "intro-mock-story-watched")]
    public void The_mock_keeps_its_settings_apart_from_a_real_install_but_for_a_few(string key, string stored)
    {
        new MockSettingsService().SetValue(key, "value");

        Assert.Equal("value", PreferenceStore.Current.GetString(stored));
        // The plain key may exist only where it is also the stored one. For the others this proves
        // that the value was moved and not written twice.
        Assert.Equal(key == stored, PreferenceStore.Current.Has(key));
    }

    [Fact]
    public void A_mock_log_out_forgets_the_mock_runs_values_and_leaves_a_real_installs_alone()
    {
        // Both services write to the same preference store, so only the names of the keys keep
        // their values apart.
        var real = new SettingsService();
        real.SetValue(ISettingsService.PLAYER_ID_KEY, "real-player");
        real.SetValue(ISettingsService.USER_REFRESH_TOKEN_KEY, "real-token");
        real.SetValue(ISettingsService.TASKS_TAB_LAST_OPENED_TIMESTAMP, "shared");
        var mock = (ISettingsService)new MockSettingsService().Registered;
        mock.SetValue(ISettingsService.PLAYER_ID_KEY, "mock-player");
        mock.SetValue(ISettingsService.USER_REFRESH_TOKEN_KEY, "mock-token");
        mock.SetValue("intro" + ISettingsService.STORY_WATCHED_SUFFIX, true);

        mock.DeleteAll();

        // Reading with an empty or false default shows that the values are gone, as each was set
        // to something else before.
        Assert.Equal(
            ("", "", false),
            (
                mock.GetValue(ISettingsService.PLAYER_ID_KEY, ""),
                mock.GetValue(ISettingsService.USER_REFRESH_TOKEN_KEY, ""),
                mock.GetValue("intro" + ISettingsService.STORY_WATCHED_SUFFIX, false)
            )
        );
        // The shared value survives too: the mock reads the same key, but its log-out does not
        // delete it.
        Assert.Equal(
            ("real-player", "real-token", "shared"),
            (
                real.GetValue(ISettingsService.PLAYER_ID_KEY, ""),
                real.GetValue(ISettingsService.USER_REFRESH_TOKEN_KEY, ""),
                real.GetValue(ISettingsService.TASKS_TAB_LAST_OPENED_TIMESTAMP, "")
            )
        );
    }

    [Fact]
    public void The_generic_settings_read_goes_by_the_value_it_holds_and_counts_only_a_one_as_true()
    {
        var settings = (ISettingsService)new MockSettingsService().Registered;
        // The static type here is object, so the kind of setting has to be told from the value:
        // true is stored as the integer 1, as the check of mock-flag below shows.
        settings.SetValue<object>("flag", true);
        settings.SetValue("two", 2);
        object flag = false,
            two = false,
            name = "";
        // The start value differs from the default of 0 passed below, so an untouched variable can
        // be told from one that was given the default.
        long wide = 7;
        _run.ExpectErrorExactly("SettingsService->GetValue : Type Int64 is not supported!");

        // The variables are of type object, so the value each holds decides how it is read: false
        // asks for a flag and an empty string for text. The stored 2 reads as false this way,
        // because only 1 counts as true.
        settings.GetValue("flag", ref flag, false);
        settings.GetValue("two", ref two, false);
        settings.GetValue("name", ref name, "fallback");
        settings.GetValue("two", ref wide, 0L);

        Assert.Equal(1, PreferenceStore.Current.GetInt("mock-flag", 0));
        Assert.Equal([true, false, "fallback"], new[] { flag, two, name });
        // The typed read follows another rule than the one by reference: the same stored 2 is true
        // here.
        Assert.True(settings.GetValue("two", false));
        Assert.Equal(7, wide);
    }

    [Fact]
    public void The_analytics_mock_logs_only_the_plain_values_and_leaves_the_parameters_as_they_were()
    {
        var parameters = new Dictionary<string, object?>
        {
            ["count"] = 3,
            ["items"] = new[] { 1 },
            ["none"] = null,
        };

        new MockAnalyticsLoggerService().LogEvent("opened", parameters);

        // Only count is logged. The array is no plain value and the null has nothing to print, so
        // both are left out of the text but stay in the caller's dictionary.
        Assert.Contains(
            _run.Log,
            entry => entry.Message == "AnalyticsLogger:LogEvent:\nEventName:opened\nParameter:count, Value:3\n"
        );
        Assert.Equal(["count", "items", "none"], parameters.Keys);
    }

    [Fact]
    public void The_inventory_mock_refuses_certificates_and_the_fragment_event_before_asking_anyone()
    {
        var inventory = (IInventoryService)new MockInventoryService().Registered;

        // Assert.Throws runs the call synchronously, so the exception has to leave the method
        // itself; one held in a returned task would not be seen.
        Assert.Throws<NotImplementedException>(() =>
        {
            _ = inventory.UseCertificate("c", "v", null);
        });
        Assert.Throws<NotImplementedException>(() =>
        {
            _ = inventory.GetShareFragmentsEvent(null);
        });
    }

    [Fact]
    public void A_canned_answer_is_there_as_soon_as_its_request_is_sent()
    {
        var sent = new MockConnection().CreateGet<object>("https://h/ostrevan/players/self/level", cts: null).Send();

        // No frame is played between sending and this check, so the task has to be complete when
        // Send returns.
        Assert.True(sent.IsCompletedSuccessfully);
        Assert.Equal(HttpStatusCode.OK, _run.Await(sent).Response?.StatusCode);
    }

    [Fact]
    public void Tokens_stay_out_of_the_log()
    {
        Runtime.Current.Provide<HttpMessageHandler>(new SocketsHttpHandler());
        // The real connection, the mock one and the sign-in plugin are each given a value
        // containing the word secret. One search of the log then covers all three, and only the
        // header's name may appear.
        new Connection(1000).SetDefaultHeader("x-fs-token", "secret-access");
        new MockConnection().SetDefaultHeader("x-fs-token", "secret-access");
        new FoursquarePlugin().LoginSuccess("secret-provider");

        Assert.Contains(_run.Log, entry => entry.Message == "Set default header: x-fs-token");
        Assert.DoesNotContain(_run.Log, entry => entry.Message.Contains("secret"));
    }

    [Fact]
    public void Every_provider_signs_in_with_a_new_token_of_its_own()
    {
        // Apple's mock hands its result to a callback, while Google's raises an event, so both
        // ways fill the same list. Two Google sign-ins and one Apple sign-in must give three
        // different tokens.
        var tokens = new List<string?>();
        new MockAppleSignInProviderService().SignIn(result => tokens.Add(result.Token));
        var google = new MockGoogleSignInProviderService();
        google.OnLoggedIn += result => tokens.Add(Assert.IsType<ProviderSignInResult>(result).Token);
        google.SignIn();
        google.SignIn();

        Assert.Equal(3, tokens.Distinct().Count());
        Assert.All(tokens, token => Assert.Equal(36, token!.Length));
    }

    [Fact]
    public void Each_stage_of_the_tutorial_waits_for_one_before_it_that_can_be_done()
    {
        var onboarding = new MockOnboardingService(new Bootstrap());
        var stages = _run.Await(onboarding.GetOnboardingConfig(null)).Content!.Stages;

        // Maps each stage to the stage it waits for, or to null where it waits for none.
        // SingleOrDefault throws if a stage names more than one, so the test also holds each stage
        // to a single predecessor.
        var after = stages.ToDictionary(
            stage => stage.StageIdentifier,
            stage => stage.Requirements.Values.OfType<StageDoneStageRequirement>().SingleOrDefault()?.StageIdentifier
        );
        Assert.Equal(Offer, after[PurchasePropertyUsingCoins]);
        // A stage that waited for itself could never begin.
        Assert.All(after.Where(pair => pair.Value is not null), pair => Assert.NotEqual(pair.Key, pair.Value));
    }

    [Fact]
    public void The_tutorial_may_always_begin_and_the_progress_reported_is_the_progress_read()
    {
        var onboarding = new MockOnboardingService(new Bootstrap());
        Assert.True(_run.Await(onboarding.BeginOnboarding(null)).HasNoErrors);

        var progress = new OnboardingProgress(Bank, 2);
        // The progress is kept by the service object, so the same instance has to come back from
        // GetProgress.
        _run.Await(onboarding.ReportProgress(progress, null));

        Assert.Same(progress, _run.Await(onboarding.GetProgress(null)).Content);
    }

    [Fact]
    public void The_forced_update_check_waits_for_the_remote_values()
    {
        var remote = new MockFirebaseRemoteConfigService();
        // The check is started before Initialize on purpose: half a second of play must not finish
        // it while the remote values are missing.
        var check = remote.CheckForForceUpdate();
        _run.Play(0.5);
        Assert.False(check.IsCompleted);

        // Initialize is not awaited here, because it completes only as the run is played. Once it
        // has, the waiting check ends with false, meaning that no update is forced.
        var initializing = remote.Initialize(CancellationToken.None);
        _run.Play(0.5);
        Assert.False(_run.Await(check));
        Assert.True(initializing.IsCompleted);
    }

    [Fact]
    public void A_video_watched_is_reported_done_by_its_id()
    {
        // The configurations are registered before the advertising service is made and asked for a
        // video.
        GameSession.RegisterConfiguration(new Configs(CatalogueLoader.ProductionFolder));
        var ads = new MockIronSourceService();
        var done = new List<string?>();
        ads.OnRewardedAdDone += done.Add;

        var video = _run.Await(ads.ShowRewardedVideo(IronSourceService.FREE_COINS_PLACEMENT));
        // The event is given a moment of play to arrive, and it has to carry the id that the call
        // returned, exactly once.
        _run.Play(0.1);

        Assert.True(video.isAvailable);
        Assert.Equal([video.adId], done);
    }

    [Fact]
    public void A_survey_shown_is_only_logged_and_nothing_comes_back_from_it()
    {
        var surveys = new MockInBrainService();
        // One counter serves both events and the callback, so any of them would raise it above 0.
        var heard = 0;
        surveys.OnSurveyDismissed += () => heard++;
        surveys.OnRewardsReceived += _ => heard++;

        surveys.ShowSurvey();
        surveys.GetCurrencySale(_ => heard++);
        _run.Play(0.5);

        Assert.Equal(0, heard);
        Assert.True(_run.HasLogged("InBrainService:ShowSurvey"));
    }

    [Fact]
    public void The_help_desk_is_never_ready_and_files_nothing()
    {
        var desk = new MockZendeskUnityService();
        var (initialised, failed, answered) = (false, false, false);
        desk.Init(() => initialised = true, () => failed = true);
        desk.SendAccountDeletionRequest(_ => answered = true);

        // No frame is played, so the failure has to be reported within Init. The deletion request
        // gets no reply at all, not even a refusal.
        Assert.Equal((false, true, false), (initialised, failed, answered));
    }
}
