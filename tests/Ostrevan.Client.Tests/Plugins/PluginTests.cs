using Ostrevan.Client.Plugins;
using Ostrevan.Engine;
using Ostrevan.Platform;
using Ostrevan.Platform.Native;
using Ostrevan.Platform.Panels;
using Ostrevan.Testing;

namespace Ostrevan.Client.Tests.Plugins;

public class PluginTests
{
    [Theory]
    [InlineData(DevicePlatform.Android, 300.5f)]
    [InlineData(DevicePlatform.IPhone, 601)]
    public void Only_changes_of_the_keyboards_height_are_reported(DevicePlatform platform, float expected)
    {
        using var run = new TestRun(DeviceProfile.Phone with { Platform = platform });
        DesktopPlatform.Install(run.Runtime);
        var keyboard = Runtime.Get<DesktopKeyboardSize>();
        List<float> heights = [];
        KeyboardHeightPlugin.OnKeyboardSizeChanged += heights.Add;
        KeyboardHeightPlugin.Init();
        // The second Init must not subscribe again, or each height would land in the list twice.
        KeyboardHeightPlugin.Init();

        // Four reports give two heights: the repeated "300.5" is no change, "tall" is no number,
        // and "0" counts as a change. The iPhone row expects 601, twice the reported 300.5.
        foreach (var report in new[] { "300.5", "300.5", "tall", "0" })
            keyboard.Report(report);
        run.Step();

        Assert.Equal([expected, 0], heights);
        run.Runtime.SetPaused(true);
        Assert.False(keyboard.IsListening);
        run.Runtime.SetPaused(false);
        Assert.True(keyboard.IsListening);
    }

    [Fact]
    public void A_check_in_login_runs_one_at_a_time_and_keeps_its_token_out_of_the_log()
    {
        using var run = new TestRun();
        DesktopPlatform.Install(run.Runtime);
        var token = Runtime.Get<DesktopCheckInLogin>().Token;
        List<(bool, string)> answers = [];
        FoursquarePlugin.OnMessageReceived += (success, message) => answers.Add((success, message));
        FoursquarePlugin.Init();

        // A null answer closes the panel without a choice and arrives as (false, "Cancelled").
        foreach (var choice in new[] { null, "Your own account" })
        {
            FoursquarePlugin.Login("", "client", "secret", "hash");
            // Asked while the first login is open, this call must add neither a panel nor an
            // answer.
            FoursquarePlugin.Login("", "client", "secret", "hash");
            StandInPanel.Current!.Answer(choice);
            run.Step(3);
            Assert.Null(StandInPanel.Current);
        }

        Assert.Equal([(false, "Cancelled"), (true, token)], answers);
        Assert.False(run.HasLogged(token));
        Assert.False(WechatPlugin.IsInitialized);
    }
}
