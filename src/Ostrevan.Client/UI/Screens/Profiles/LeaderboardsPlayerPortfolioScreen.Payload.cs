using Ostrevan.Client.Models.Leaderboards;

namespace Ostrevan.Client.UI.Screens.Profiles;

public sealed partial class LeaderboardsPlayerPortfolioScreen
{
    /// <summary>Whose holdings to show. Opened from a ranking row, back returns to that tab; otherwise to the opener.</summary>
    public sealed class Payload : IScreenPayload
    {
        public Payload(PlayerPosition playerPosition, int leaderboardTabIndexToGoBackTo) =>
            (PlayerID, PlayerPosition, LeaderboardTabIndexToGoBackTo) = (
                playerPosition.PlayerID,
                playerPosition,
                leaderboardTabIndexToGoBackTo
            );

        public Payload(string playerID, ScreenIdentifier screenToGoBackTo, IScreenPayload? screenPayload) =>
            (PlayerID, ScreenToGoBackTo, ScreenToGoBackToPayload) = (playerID, screenToGoBackTo, screenPayload);

        public string PlayerID { get; }
        public PlayerPosition? PlayerPosition { get; }
        public int LeaderboardTabIndexToGoBackTo { get; }
        public ScreenIdentifier ScreenToGoBackTo { get; }
        public IScreenPayload? ScreenToGoBackToPayload { get; }
    }
}
