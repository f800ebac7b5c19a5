/*
 * Carries the tab to open and two refresh flags into the leaderboards screen, which keeps the very
 * instance it is given and changes the flags on it, so whoever holds the payload sees those
 * changes.
 */
namespace Ostrevan.Client.UI.Screens.Leaderboards;

public sealed partial class LeaderboardsScreen
{
    public sealed class Payload : IScreenPayload
    {
        /// <param name="addedRemovedFriend">A friend was added or removed while the player was away.</param>
        public Payload(int tabIndex, bool shouldRefreshViewData, bool addedRemovedFriend) =>
            (TabIndex, ShouldRefreshViewData, AddedRemovedFriend) = (
                tabIndex,
                shouldRefreshViewData,
                addedRemovedFriend
            );

        public int TabIndex { get; }
        public bool ShouldRefreshViewData { get; set; }
        public bool AddedRemovedFriend { get; set; }
    }
}
