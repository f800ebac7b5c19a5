using Ostrevan.Client.Models.DailyReward;

namespace Ostrevan.Client.UI.Screens.DailyReward;

public sealed partial class DailyRewardScreen
{
    public sealed class Payload(DailyRewardAdRewardToken adToken, ScreenIdentifier nextScreen, DailyRewardStreak streak)
        : IScreenPayload
    {
        /// <summary>The video's token, for the claim after an ad.</summary>
        public DailyRewardAdRewardToken AdToken => adToken;

        /// <summary>Where the claim and the close button lead.</summary>
        public ScreenIdentifier NextScreen => nextScreen;
        public DailyRewardStreak Streak => streak;
    }
}
