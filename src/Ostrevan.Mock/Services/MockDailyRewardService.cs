using Ostrevan.Client.Services.DailyReward;

namespace Ostrevan.Mock.Services;

/// <summary>Stands in for the daily rewards; asked directly, it sets up no reminder.</summary>
public sealed class MockDailyRewardService() : Twin<IDailyRewardService>(new DailyRewardService(), Cancellation.Passed)
{
    public void SetupDailyRewardNotification(string? streakDate) { }
}
