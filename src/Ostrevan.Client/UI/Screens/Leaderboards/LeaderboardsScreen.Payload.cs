namespace Ostrevan.Client.UI.Screens.Leaderboards;

public sealed partial class LeaderboardsScreen
{
    /// <param name="AddedRemovedFriend">A friend was added or removed while the player was away.</param>
    public sealed record Payload(int TabIndex, bool ShouldRefreshViewData, bool AddedRemovedFriend) : IScreenPayload;
}
