/*
 * Tests the publishing of the player's position and the asking for permission to read it. Position
 * tests move the desktop location device and collect what IGPSService publishes. Permission tests
 * set the desktop access state, start a check through the shared LocationPermissionChecker and
 * answer the prompt by tapping before they await the result.
 */
using Ostrevan.Client.Native;
using Ostrevan.Client.Services.GPS;
using Ostrevan.Client.UI.Utils;
using Ostrevan.Engine;
using Ostrevan.Engine.Input;
using Ostrevan.Platform;
using Ostrevan.Platform.Positioning;
using Ostrevan.Platform.Reporting;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Services.GPS;

public sealed class LocationTests
{
    /// <summary>
    /// Length of one degree of latitude on a sphere with a radius of 6371 km. It doesn't hold for
    /// longitude away from the equator.
    /// </summary>
    private const double MetresPerDegree = 111_195;

    private static LocationPermissionChecker Checker => LocationPermissionChecker.Instance;

    [Fact]
    public void Small_moves_add_up_until_they_pass_500_metres_and_the_arrow_keys_make_them()
    {
        using var game = TestGame.Start(Account.Guest, settings: new PlatformSettings { Location = new(10, 20) });
        var device = Runtime.Get<DesktopLocation>();
        var published = new List<LocationModel>();
        using var following = new CancellationTokenSource();
        game.Service<IGPSService>().Follow(published.Add, following.Token);
        game.Step(2);

        // Distances from the start, not from the previous move. 300 and 499 stay within 500 metres
        // of the first fix, 501 passes it and is published, and 900 is only 399 metres beyond
        // that.
        foreach (var metres in new[] { 300, 499, 501, 900 })
        {
            device.MoveTo(10 + metres / MetresPerDegree, 20);
            game.Step(2);
        }
        Assert.Equal([0, 501], published.Select(fix => Math.Round((fix.latitude - 10) * MetresPerDegree)));

        // The key is never released, so the device keeps moving until a fix further east is
        // published.
        InputFeed.Current.KeyDown(Key.Right);
        game.PlayUntil(() => published[^1].longitude > 20);
        following.Cancel();
        Assert.False(device.IsUpdating);
    }

    [Fact]
    public void The_permission_is_asked_for_once_and_lasts_through_a_restart()
    {
        using var game = TestGame.Start(
            Account.Guest,
            _ => Runtime.Get<DesktopLocationAccess>().Permission = PermissionState.MayAsk
        );
        // Both checks start before the tap, so one answer must complete both and be reported once.
        var (first, second) = (Checker.CheckLocationPermission(), Checker.CheckLocationPermission());
        game.Tap("Allow");
        Assert.True(game.Await(first) && game.Await(second) && game.Await(Checker.CheckLocationPermission()));
        Assert.Single(Runtime.Get<DesktopAnalytics>().Sent("accepted_gps_permissions"));

        game.Restart();

        Assert.True(game.Await(Checker.CheckLocationPermission()));
        // Location switched off by the user outweighs a permission already granted.
        Runtime.Get<DesktopLocationAccess>().IsEnabledByUser = false;
        Assert.False(game.Await(Checker.CheckLocationPermission()));
    }

    [Fact]
    public void After_two_refusals_only_the_settings_page_can_grant_it()
    {
        using var game = TestGame.Start(
            Account.Guest,
            _ => Runtime.Get<DesktopLocationAccess>().Permission = PermissionState.MayAsk
        );
        for (var refusals = 0; refusals < 2; refusals++)
        {
            var question = Checker.CheckLocationPermission();
            game.Tap("StandInDismiss");
            Assert.False(game.Await(question));
        }
        // No tap here: after two refusals the check answers by itself without a prompt.
        Assert.False(game.Await(Checker.CheckLocationPermission()));
        Assert.Equal(LocationPermissionAndroidStatus.DeniedDontAsk, Checker.CheckPermissionStatusAndroid());

        LocationPermissionChecker.OpenSettings();
        game.Tap("Allow location");

        Assert.True(game.Await(Checker.CheckLocationPermission()));
        Assert.Equal(LocationPermissionAndroidStatus.Granted, Checker.CheckPermissionStatusAndroid());
    }

    [Fact]
    public void An_iPhone_gives_up_after_half_a_minute()
    {
        using var run = new TestRun(DeviceProfile.Phone with { Platform = DevicePlatform.IPhone });
        DesktopPlatform.Install(run.Runtime);
        var question = Checker.CheckLocationPermission();

        // Nobody answers the question. It's still open after 29 seconds and then ends as false.
        run.Play(29);
        Assert.False(question.IsCompleted);
        Assert.False(run.Await(question));
    }
}
