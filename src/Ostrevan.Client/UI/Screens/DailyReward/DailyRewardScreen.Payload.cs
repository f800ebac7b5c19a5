using Ostrevan.Client.Models.DailyReward;

namespace Ostrevan.Client.UI.Screens.DailyReward;

public sealed partial class DailyRewardScreen
{
    public sealed record Payload(
        DailyRewardAdRewardToken AdToken,
        ScreenIdentifier NextScreen,
        DailyRewardStreak Streak
    ) : IScreenPayload;
}
