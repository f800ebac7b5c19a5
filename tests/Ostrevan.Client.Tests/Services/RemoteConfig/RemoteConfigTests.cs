/*
 * Checks how remote values reach the game: merged over defaults, turned into the maintenance and
 * update screens, and parsed under a culture with decimal commas. Most tests publish values on a
 * RemoteConfigRun, initialize it, then read the service or the list of opened screens. The last
 * test needs no run, since it validates catalogue values on their own.
 */
using System.Globalization;
using Ostrevan.Client.Config;
using Ostrevan.Client.Services.RemoteConfig;
using Ostrevan.Client.Services.Settings;
using Ostrevan.Client.UI.Navigation;
using Kind = Ostrevan.Client.Config.RemoteConfigValue.ValueType;

namespace Ostrevan.Client.Tests.Services.RemoteConfig;

public class RemoteConfigTests
{
    [Fact]
    public void Remote_values_go_over_defaults_and_an_unknown_key_keeps_its_fallback()
    {
        using var run = new RemoteConfigRun();
        run.Remote.Publish("color_mode", 1);

        run.Initialize();

        Assert.Empty(run.Opened);
        Assert.Equal(1, run.Service.GetLong("color_mode"));
        // Nothing was published for this key, so the text comes from the defaults.
        Assert.Contains("UI_ENABLED", run.Service.GetString("tasks_feature"));
        // Keys are matched by case, so the published 1 is not found and the fallback 7 is
        // returned.
        Assert.Equal(7, run.Service.GetLong("COLOR_MODE", 7));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gates_close_at_launch_and_live(bool isLive)
    {
        (string, object, ScreenIdentifier)[] gates =
        [
            ("maintenance", true, ScreenIdentifier.ServerMaintenance),
            ("min_app_version", long.MaxValue, ScreenIdentifier.UpdateRequired),
        ];
        // Each gate gets its own run, so the opened screens of one cannot mix with the other's.
        foreach (var (key, value, screen) in gates)
        {
            using var run = new RemoteConfigRun();
            // In the live case the values arrive after a first initialization has passed with the
            // gates open. Either way the screen must open exactly once.
            if (isLive)
                run.Initialize();

            run.Remote.Publish(key, value);
            run.Initialize();
            run.Step(3);

            Assert.Equal([screen], run.Opened);
        }
    }

    /// <summary>
    /// The device id is "abc". Another casing, a JSON null and unreadable text all count as not
    /// listed.
    /// </summary>
    [Theory]
    [InlineData("""{"devices":[{"deviceId":"abc"}]}""", true)]
    [InlineData("""{"devices":[{"deviceId":"ABC"}]}""", false)]
    [InlineData("null", false)]
    [InlineData("?", false)]
    public void Only_a_listed_device_plays_through_maintenance(string list, bool isExcluded)
    {
        using var run = new RemoteConfigRun();
        run.ExpectError("Unexpected character");
        Session.Service<ISettingsService>().SetValue(ISettingsService.DEVICE_ID, "abc");
        run.Remote.Publish("maintenance", true);
        run.Remote.Publish("maintenance_excluded_devices", list);

        run.Initialize();

        // Exclusion does not switch maintenance off; it only keeps the screen from opening.
        Assert.True(run.Service.IsMaintenance);
        Assert.Equal(isExcluded, run.Service.IsMaintenanceExcluded);
        Assert.Equal(isExcluded, run.Opened.Count == 0);
    }

    [Theory]
    [InlineData(0, BackendEnvironment.PROD, false)]
    [InlineData(1, BackendEnvironment.PROD, true)]
    [InlineData(1, BackendEnvironment.BETA, false)]
    public void A_production_build_below_the_minimum_must_update(
        int buildsBehind,
        BackendEnvironment backend,
        bool mustUpdate
    )
    {
        using var run = new RemoteConfigRun();
        BackendBetaInterpreter.Initialize(false, backend);
        // With 0 the minimum equals the running build, which is allowed. With 1 it is one build
        // higher, which forces an update on PROD but not on BETA.
        run.Remote.Publish("min_app_version", BuildInfo.Load()!.androidBuildNumber + buildsBehind);
        // Started before initialization and awaited after it, so the check has to wait for the
        // fetched minimum.
        var check = run.Service.CheckForForceUpdate();

        run.Initialize();

        Assert.Equal(mustUpdate, run.Await(check));
    }

    [Fact]
    public void A_failed_fetch_ends_the_update_check_and_the_next_check_fetches_again()
    {
        using var run = new RemoteConfigRun();
        run.Remote.IsUnreachable = true;
        var check = run.Service.CheckForForceUpdate();

        // The one failed fetch must reach both the caller of Initialize and the check already
        // waiting, which would otherwise hang.
        Assert.Throws<IOException>(run.Initialize);
        Assert.Throws<IOException>(() => run.Await(check));

        run.Remote.IsUnreachable = false;
        // No second Initialize is called: the check itself fetches and leaves the status at
        // FETCHED.
        Assert.False(run.Await(run.Service.CheckForForceUpdate()));
        Assert.Equal(FirebaseRemoteConfigServiceStatus.FETCHED, run.Service.Status);
    }

    [Fact]
    public void Defaults_that_do_not_parse_are_dropped_and_only_doubles_follow_the_culture()
    {
        using var run = new RemoteConfigRun();
        // German writes decimals with a comma, which reveals the parsers that follow the culture.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

        // "12.5" is no integer and its key is dropped. The float reads the point despite the
        // culture, the double reads the comma, and the bool ignores case and surrounding spaces.
        var defaults = run.Service.CreateDefaults([
            new("int", Kind.INT, "12.5"),
            new("float", Kind.FLOAT, "12.5"),
            new("double", Kind.DOUBLE, "12,5"),
            new("bool", Kind.BOOL, " TRUE "),
        ]);

        Assert.Equal(
            new Dictionary<string, object>
            {
                ["float"] = 12.5f,
                ["double"] = 12.5,
                ["bool"] = true,
            },
            defaults
        );
    }

    /// <summary>
    /// Unlike the defaults above, a float with a comma is valid here under the German culture. An
    /// empty string is a valid STRING, but null is not.
    /// </summary>
    [Theory]
    [InlineData(Kind.FLOAT, "12,5", true)]
    [InlineData(Kind.FLOAT, "twelve", false)]
    [InlineData(Kind.INT, "12", true)]
    [InlineData(Kind.INT, "12,5", false)]
    [InlineData(Kind.BOOL, "yes", false)]
    [InlineData(Kind.STRING, "", true)]
    [InlineData(Kind.STRING, null, false)]
    public void The_catalogue_checks_each_value_in_the_culture_of_the_machine_that_edits_it(
        Kind type,
        string? value,
        bool isValid
    )
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

        Assert.Equal(isValid, new RemoteConfigValue("key", type, value).IsValueValid);
    }
}
