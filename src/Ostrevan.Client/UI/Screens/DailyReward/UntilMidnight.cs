using Ostrevan.Client.Services.Startup;

namespace Ostrevan.Client.UI.Screens.DailyReward;

/// <summary>The countdown to the next daily reward, which falls due at midnight UTC.</summary>
internal static class UntilMidnight
{
    /// <summary>Shows hours and minutes once a second, two digits each ("02h 38m" in English), and null at the end.</summary>
    public static async Task Count(Action<string?> show, CancellationToken token)
    {
        var clock = Service<IDateTimeService>();
        var end = clock.UtcNow.Date.AddDays(1);
        while (end - clock.UtcNow is { Ticks: > 0 } left)
        {
            show(left.ToPaddedHHMM());
            await Wait.Seconds(1, token);
        }
        show(null);
    }
}
